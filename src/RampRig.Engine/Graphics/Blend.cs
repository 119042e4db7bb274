namespace RampRig.Engine.Graphics;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Covers by its alpha, like glass or smoke.</summary>
    Transparent,

    /// <summary>Only adds light, like fire or a beam.</summary>
    Additive,
}
