namespace RampRig.Engine.Graphics;

/// <summary>The sun: it shines along its object's forward and casts the shadows. The newest running one counts.</summary>
public sealed class Light : Component
{
    /// <summary>Tints the <see cref="Sky.SunLight"/> of the scene.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A factor on the brightness of the sunlight: 1 as the sky has it, 0 dark.</summary>
    public float Intensity { get; set; } = 1;

    protected override void OnEnabled() => VisibleWorld.Of(Stage).Lights.Add(this);

    protected override void OnDisabled() => VisibleWorld.Of(Stage).Lights.Remove(this);
}
