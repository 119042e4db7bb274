namespace RampRig.Content.Scenery.Port;

/// <summary>
/// The lie of the port beside a road. Metres. In front of the road a narrow apron runs to the quay's edge over the
/// water; behind it the yard's concrete meets the road and levels out to the flat of the port, which ends at the
/// basin. Where the road has a gap, the ground drops away and the water runs in.
/// </summary>
sealed class PortGround
{
    /// <summary>How far the ground lies below the road's edge, so that the two never flicker through each other.</summary>
    public const float BelowRoad = 0.1f;

    /// <summary>Metres below the lowest road that the water lies.</summary>
    const float WaterBelowRoad = 3;

    /// <summary>Metres behind the road over which the yard levels out.</summary>
    const float LevelOut = 35;

    /// <summary>How far below its neighbours the road must drop for a stretch to count as a gap in it.</summary>
    const float GapDepth = 15;

    readonly RoadProfile road;

    public PortGround(RoadProfile road)
    {
        this.road = road;
        var heights = Sample(road).Select(road.HeightAt).Order().ToArray();
        float middle = heights[heights.Length / 2];
        var solid = heights.Where(height => height > middle - GapDepth).ToArray();
        Plain = solid.Average();
        Water = solid.Min() - WaterBelowRoad;
    }

    /// <summary>The height of the port's flat far from the road.</summary>
    public float Plain { get; }

    /// <summary>The height of the sea.</summary>
    public float Water { get; }

    public float HeightAt(float x, float z)
    {
        float roadHeight = road.HeightNear(x) - BelowRoad;
        if (z < 0)
            return roadHeight;
        float away = MathF.Max(0, z - road.HalfWidth);
        return float.Lerp(roadHeight, Plain, Maths.SmoothStep(away / LevelOut));
    }

    /// <summary>Whether the ground at a point lies under the water.</summary>
    public bool IsFlooded(float x, float z) => HeightAt(x, z) < Water + 0.3f;

    /// <summary>The stretches of the road, from one x to another, under which the ground drops below the water.</summary>
    public IEnumerable<(float From, float To)> Gaps()
    {
        float? from = null;
        foreach (float x in Sample(road, step: 1))
        {
            bool flooded = road.HeightAt(x) < Water;
            if (flooded && from is null)
                from = x;
            else if (!flooded && from is { } start)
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
