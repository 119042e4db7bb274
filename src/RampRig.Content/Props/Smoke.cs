using RampRig.Engine.Graphics;

namespace RampRig.Content.Props;

/// <summary>Grey smoke that rises, swells and thins, as from a smouldering fire.</summary>
public static class Smoke
{
    public static ParticleStyle Rising { get; } =
        new()
        {
            StartSize = 0.7f,
            EndSize = 4.2f,
            Speed = 2.4f,
            Spread = 14,
            Radius = 0.25f,
            Gravity = -0.7f,
            Drag = 0.5f,
            Spin = 35,
            MaxParticles = 64,
        };

    public static ColorRamp Colors =>
        new(Color.Hex(0x4A4440, 0.85f), Color.Hex(0x8A8480, 0.5f), Color.Hex(0xB8B2AC, 0));

    /// <summary>A column of smoke from the object, pointed straight up.</summary>
    public static ParticleEmitter Column(SceneObject owner, float rate = 9)
    {
        owner.Transform.Rotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        return owner.Add(
            new ParticleEmitter
            {
                Style = Rising,
                Colors = Colors,
                Rate = rate,
                Lifetime = 4.5f,
            }
        );
    }
}
