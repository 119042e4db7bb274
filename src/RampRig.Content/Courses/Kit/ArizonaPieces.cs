namespace RampRig.Content.Courses.Kit;

/// <summary>Pieces of the Arizona courses: holes, ledges and drops in the desert floor.</summary>
public static class ArizonaPieces
{
    /// <summary>
    /// A hole in the road, metres wide, with nothing under it; its far side lies <paramref name="drop"/> metres lower,
    /// as at a ledge or a cliff.
    /// </summary>
    public static CourseBuilder Hole(this CourseBuilder road, float width, float drop = 0) =>
        road.Gap(road.End + new Vector2(width, -drop));
}
