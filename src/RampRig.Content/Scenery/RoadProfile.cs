namespace RampRig.Content.Scenery;

/// <summary>
/// The line of a course's road, which scenery is laid along. Metres: the road runs along +x from <see cref="Start"/>
/// to <see cref="End"/>, centred on z = 0, with its surface at <see cref="HeightAt"/>.
/// </summary>
public sealed record RoadProfile(float Start, float End, Func<float, float> HeightAt)
{
    /// <summary>From the middle of the road to either edge.</summary>
    public float HalfWidth { get; init; } = 4.5f;

    public float Length => End - Start;

    /// <summary>
    /// Where the ground drops into a canyon under a gap in the road, metres along from its lip to its far side; the
    /// scenery paints a canyon's floor as rock rather than open ground.
    /// </summary>
    public IReadOnlyList<(float From, float To)> Pits { get; init; } = [];

    /// <summary>Whether an x lies over one of the <see cref="Pits"/>; a plain loop, as the race camera asks it many times a frame.</summary>
    public bool OverAPit(float x)
    {
        for (int i = 0; i < Pits.Count; i++)
            if (x > Pits[i].From && x < Pits[i].To)
                return true;
        return false;
    }

    public static RoadProfile Flat(float start, float end, float height = 0) => new(start, end, _ => height);

    /// <summary>
    /// The ground line of a course, straight between points of it. Where two points lie over one metre of x the lower
    /// counts, so that a loop or a bridge over the road raises no ground below it.
    /// </summary>
    public static RoadProfile Through(IEnumerable<Vector2> points, float halfWidth)
    {
        var lowest = new SortedDictionary<int, float>();
        foreach (var point in points)
        {
            int metre = (int)MathF.Round(point.X);
            lowest[metre] = lowest.TryGetValue(metre, out float height) ? MathF.Min(height, point.Y) : point.Y;
        }
        if (lowest.Count == 0)
            throw new ArgumentException("A road needs at least one point.", nameof(points));
        float[] xs = [.. lowest.Keys.Select(metre => (float)metre)];
        float[] heights = [.. lowest.Values];
        return new RoadProfile(xs[0], xs[^1], x => Between(xs, heights, x)) { HalfWidth = halfWidth };
    }

    /// <summary>The height at x on the straight lines between points sorted by x.</summary>
    static float Between(float[] xs, float[] heights, float x)
    {
        int after = Array.BinarySearch(xs, x);
        if (after >= 0)
            return heights[after];
        after = ~after;
        if (after == 0)
            return heights[0];
        if (after == xs.Length)
            return heights[^1];
        return float.Lerp(heights[after - 1], heights[after], (x - xs[after - 1]) / (xs[after] - xs[after - 1]));
    }

    /// <summary>The height of the road, held level beyond its ends.</summary>
    public float HeightNear(float x) => HeightAt(Math.Clamp(x, Start, End));

    /// <summary>The road's mean height, sampled every <paramref name="step"/> metres: the level of the open desert.</summary>
    public float MeanHeight(float step = 10)
    {
        int samples = Math.Max(1, (int)(Length / step) + 1);
        float sum = 0;
        for (int i = 0; i < samples; i++)
            sum += HeightAt(Start + Length * i / Math.Max(1, samples - 1));
        return sum / samples;
    }
}
