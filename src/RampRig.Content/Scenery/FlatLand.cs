namespace RampRig.Content.Scenery;

/// <summary>
/// Made ground beside a road, as a quay or a town has. Metres. In front of the road it keeps the road's height; behind
/// it, it meets the road and levels out to the flat that the land has far from the road. Where the road has a gap,
/// the ground drops away with it.
/// </summary>
sealed class FlatLand
{
    /// <summary>How far the ground lies below the road's edge, so that the two never flicker through each other.</summary>
    public const float BelowRoad = 0.1f;

    /// <summary>How far below its neighbours the road must drop for a stretch to count as a gap in it.</summary>
    const float GapDepth = 15;

    readonly RoadProfile road;
    readonly float levelOut;

    /// <param name="levelOut">Metres behind the road over which the ground levels out.</param>
    public FlatLand(RoadProfile road, float levelOut)
    {
        this.road = road;
        this.levelOut = levelOut;
        var heights = Sample(road).Select(road.HeightAt).Order().ToArray();
        float middle = heights[heights.Length / 2];
        var solid = heights.Where(height => height > middle - GapDepth).ToArray();
        Plain = solid.Average();
        Lowest = solid.Min();
    }

    /// <summary>The height of the flat far from the road.</summary>
    public float Plain { get; }

    /// <summary>The height of the road's lowest point outside its gaps.</summary>
    public float Lowest { get; }

    public float HeightAt(float x, float z)
    {
        float roadHeight = road.HeightNear(x) - BelowRoad;
        if (z < 0)
            return roadHeight;
        float away = MathF.Max(0, z - road.HalfWidth);
        return float.Lerp(roadHeight, Plain, Maths.SmoothStep(away / levelOut));
    }

    /// <summary>The stretches of the road, from one x to another, where it lies below a height.</summary>
    public IEnumerable<(float From, float To)> StretchesBelow(float height)
    {
        float? from = null;
        foreach (float x in Sample(road, step: 1))
        {
            bool below = road.HeightAt(x) < height;
            if (below && from is null)
                from = x;
            else if (!below && from is { } start)
            {
                yield return (start, x);
                from = null;
            }
        }
        if (from is { } last)
            yield return (last, road.End);
    }

    static IEnumerable<float> Sample(RoadProfile road, float step = 5)
    {
        for (float x = road.Start; x <= road.End; x += step)
            yield return x;
    }
}
