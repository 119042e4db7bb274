namespace RampRig.Engine.Graphics;

/// <summary>The picture settings that outlive scenes.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current => VisibleWorld.Of(Stage.Current).Settings;

    /// <summary>Level 0 already has the full look; only optional screen effects ask for more.</summary>
    public int QualityLevel { get; set; }

    /// <summary>Metres from the camera at which shadows have faded out; 0 turns them off.</summary>
    public float ShadowDistance { get; set; } = 100;
}
