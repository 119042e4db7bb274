using RampRig.Game.Core;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each Wasteland course at its main stunt, in the level's own light: the truck thrown off the lip of the course's
/// biggest jump; on the course of the row of hammers, sent along the road toward the hammers as they swing.
/// </summary>
public static class WastelandCourseSheets
{
    public static IEnumerable<Sheet> All => CourseSheets.Of(Theme.EApocalypse, "Wasteland", HammerRow);

    /// <summary>Hammers on a course from which they, not its jumps, are its stunt.</summary>
    const int RowOfHammers = 3;

    /// <summary>Metres before the middle hammer from which the truck is sent, so that it runs under it as shown.</summary>
    const float RunIn = 30;

    /// <summary>Metres from a hammer's pivot down to the road under it.</summary>
    const float PivotHeight = 10;

    /// <summary>On a course with a row of hammers, a point on the road before the middle one of them.</summary>
    static (Vector3 Lip, float Degrees)? HammerRow(SceneObject course)
    {
        var hammers = course.Children.Where(child => child.Name == "Hammer").ToList();
        if (hammers.Count < RowOfHammers)
            return null;
        var pivot = hammers[hammers.Count / 2].Transform.Position;
        return (new Vector3(pivot.X - RunIn, pivot.Y - PivotHeight, 0), 0);
    }
}
