using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>A column of dark smoke that rises from a fire, spreads and drifts off with the wind.</summary>
public static class SmokePlume
{
    static ParticleStyle Rising { get; } =
        new()
        {
            StartSize = 5,
            EndSize = 22,
            Speed = 4,
            Spread = 14,
            Radius = 2,
            Variation = 0.4f,
            Gravity = -0.15f,
            Spin = 10,
            MaxParticles = 28,
        };

    static ColorRamp Colors { get; } =
        new(Color.Hex(0x3A2E2A, 0.75f), Color.Hex(0x4A3C36, 0.45f), Color.Hex(0x5A4A42, 0));

    /// <summary>Makes an object whose emitter sends smoke up from a point.</summary>
    public static SceneObject Create(Vector3 foot, SceneObject? parent = null)
    {
        var smoke = new SceneObject("Smoke", parent);
        smoke.Transform.Position = foot + Vector3.UnitY * 4;
        smoke.Transform.Rotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        smoke.Add(
            new ParticleEmitter
            {
                Style = Rising,
                Colors = Colors,
                Rate = 2.5f,
                Lifetime = 11,
            }
        );
        return smoke;
    }
}
