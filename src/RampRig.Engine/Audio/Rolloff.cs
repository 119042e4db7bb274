namespace RampRig.Engine.Audio;

/// <summary>How a sound in the world fades between its source's least and greatest distance.</summary>
public enum Rolloff
{
    /// <summary>Evenly.</summary>
    Linear,

    /// <summary>Quickly at first and then slowly, as in open air.</summary>
    Natural,
}
