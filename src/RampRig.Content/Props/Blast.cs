using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Content.Props;

/// <summary>
/// The explosion of a barrel: a white flash, a fireball that swells and darkens, sparks and debris thrown out, and
/// black smoke that rolls up and lingers, with its bang. It is gone once the smoke has thinned.
/// </summary>
public static class Blast
{
    /// <summary>Seconds until the last of the smoke is gone.</summary>
    const float Life = 5;

    /// <summary>Seconds over which the emitters fire; each sends its burst at once.</summary>
    const float Firing = 0.05f;

    public static SceneObject Create()
    {
        var blast = new SceneObject("Blast");
        var up = blast.AddChild("Up");
        up.Transform.LocalRotation = Rotations.Looking(Vector3.UnitY, Vector3.UnitZ);
        foreach (var emitter in (ParticleEmitter[])[Flash(), Smoke(), Fireball(), Core(), Sparks(), Debris()])
        {
            emitter.Duration = Firing;
            emitter.Rate = 0;
            up.Add(emitter);
        }
        // The barrel that made the blast decides whether the bang is heard.
        blast.Add(
            new SoundSource
            {
                Clip = LevelSounds.Explosion,
                SpatialBlend = 0.5f,
                MinDistance = 30,
                MaxDistance = 400,
                PlayOnEnable = MySoundManager.EffectsOn,
            }
        );
        blast.DestroyAfter(Life);
        return blast;
    }

    /// <summary>One great white glow for a blink, over everything.</summary>
    static ParticleEmitter Flash() =>
        new()
        {
            Style = new ParticleStyle
            {
                Additive = true,
                StartSize = 9,
                EndSize = 14,
                Speed = 0,
                MaxParticles = 3,
            },
            Colors = new ColorRamp(Color.White, Color.Hex(0xFFE9A0, 0.8f), Color.Hex(0xFFB040, 0)),
            Burst = 2,
            Lifetime = 0.18f,
        };

    /// <summary>Orange flame that billows out and darkens to soot, solid enough to read against a bright sky.</summary>
    static ParticleEmitter Fireball() =>
        new()
        {
            Style = new ParticleStyle
            {
                StartSize = 2.4f,
                EndSize = 6.5f,
                Speed = 8,
                Spread = 180,
                Radius = 0.8f,
                Drag = 3.5f,
                Gravity = -3,
                Spin = 60,
                MaxParticles = 64,
            },
            Colors = new ColorRamp(Color.Hex(0xFFC83C), Color.Hex(0xF25A12, 0.95f), Color.Hex(0x5A2418, 0)),
            Burst = 48,
            Lifetime = 1,
        };

    /// <summary>The white-hot heart of the fireball, for its first moments.</summary>
    static ParticleEmitter Core() =>
        new()
        {
            Style = new ParticleStyle
            {
                Additive = true,
                StartSize = 2.5f,
                EndSize = 4,
                Speed = 4,
                Spread = 180,
                Radius = 0.5f,
                Drag = 4,
                MaxParticles = 24,
            },
            Colors = new ColorRamp(Color.Hex(0xFFF6C8), Color.Hex(0xFFA030, 0.7f), Color.Hex(0xFF5010, 0)),
            Burst = 18,
            Lifetime = 0.45f,
        };

    /// <summary>Bright streaks that fly far and fall.</summary>
    static ParticleEmitter Sparks() =>
        new()
        {
            Style = new ParticleStyle
            {
                Additive = true,
                Shape = ParticleShape.Disc,
                StartSize = 0.14f,
                EndSize = 0.05f,
                Speed = 24,
                Spread = 85,
                Stretch = 0.05f,
                Gravity = 18,
                Drag = 0.8f,
                MaxParticles = 64,
            },
            Colors = new ColorRamp(Color.Hex(0xFFE070), Color.Hex(0xFFA020), Color.Hex(0xFF5010, 0)),
            Burst = 40,
            Lifetime = 1.1f,
        };

    /// <summary>Shards of red drum and black scraps, tumbling.</summary>
    static ParticleEmitter Debris() =>
        new()
        {
            Style = new ParticleStyle
            {
                Shape = ParticleShape.Square,
                Palette = [Color.Hex(0xC81E22), Color.Hex(0x2A2A2E), Color.Hex(0x8A1416), Color.Hex(0xF2C230)],
                StartSize = 0.38f,
                EndSize = 0.3f,
                Speed = 17,
                Spread = 75,
                Gravity = 24,
                Spin = 900,
                MaxParticles = 40,
            },
            Burst = 34,
            Lifetime = 1.8f,
        };

    static ParticleEmitter Smoke() =>
        new()
        {
            Style = new ParticleStyle
            {
                StartSize = 2.4f,
                EndSize = 9,
                Speed = 3.5f,
                Spread = 60,
                Radius = 1,
                Gravity = -2.2f,
                Drag = 0.9f,
                Spin = 30,
                MaxParticles = 40,
            },
            Colors = new ColorRamp(Color.Hex(0x2A2624, 0.9f), Color.Hex(0x4A4442, 0.55f), Color.Hex(0x7A7674, 0)),
            Burst = 32,
            Lifetime = 4,
        };
}
