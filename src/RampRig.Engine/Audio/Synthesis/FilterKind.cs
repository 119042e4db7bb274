namespace RampRig.Engine.Audio;

/// <summary>Which frequencies a filter lets through: those below, around or above its cutoff.</summary>
public enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
