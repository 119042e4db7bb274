namespace RampRig.Engine.Graphics;

/// <summary>
/// The shadow maps from which the pixels of one draw may take their shadows, by where its bounds lie: a drawing can
/// leave the lookups of the others out.
/// </summary>
[Flags]
public enum ShadowMapsUsed
{
    /// <summary>Wholly beyond the shadow distance, where shadows have faded out, or in a picture without shadows.</summary>
    None = 0,

    /// <summary>The sharp map near the camera.</summary>
    Near = 1,

    /// <summary>The coarse map out to the shadow distance.</summary>
    Far = 2,
}
