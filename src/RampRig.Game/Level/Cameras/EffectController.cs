using RampRig.Engine.Graphics;

namespace RampRig.Game.Level;

/// <summary>Runs the heavier effects of a camera only on the render quality levels above 2.</summary>
public sealed class EffectController : Component
{
    /// <summary>The highest quality level on which the heavier effects stay off.</summary>
    const int HighestPlainQuality = 2;

    public Component? generate2dReflection;
    public Component? glowEffect;
    public Component? motionBlur;
    public Component? colorCorrection;

    protected override void OnFrame()
    {
        bool on = RenderSettings.Current.QualityLevel > HighestPlainQuality;
        Switch(generate2dReflection, on);
        Switch(glowEffect, on);
        Switch(motionBlur, on);
        Switch(colorCorrection, on);
    }

    static void Switch(Component? effect, bool on)
    {
        if (effect is not null && effect.Enabled != on)
            effect.Enabled = on;
    }
}
