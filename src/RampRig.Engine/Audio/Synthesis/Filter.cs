namespace RampRig.Engine.Audio;

/// <summary>A 12 dB per octave state-variable filter, which stays stable while its cutoff moves.</summary>
sealed class Filter(FilterKind kind, float resonance)
{
    /// <summary>The resonance that leaves no bump at the cutoff.</summary>
    public const float Flat = 0.707f;

    /// <summary>Keeps a silent filter's state out of the denormal range, where arithmetic is very slow.</summary>
    const float Bias = 1e-15f;

    readonly float damping = 1 / resonance;
    float cutoff;
    float tangent;
    float scale;
    float bandState;
    float lowState;

    public bool IsTuned => cutoff > 0;

    public void Tune(float hertz)
    {
        hertz = Math.Clamp(hertz, 5, Wave.Rate * 0.45f);
        if (hertz == cutoff)
            return;
        cutoff = hertz;
        tangent = MathF.Tan(MathF.PI * hertz / Wave.Rate);
        scale = 1 / (1 + tangent * (tangent + damping));
    }

    public float Next(float input)
    {
        float band = scale * (bandState + tangent * (input + Bias - lowState));
        float low = lowState + tangent * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band * damping,
            _ => input - band * damping - low,
        };
    }
}
