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

    public static RoadProfile Flat(float start, float end, float height = 0) => new(start, end, _ => height);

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
