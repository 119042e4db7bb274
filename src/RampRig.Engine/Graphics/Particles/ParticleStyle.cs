namespace RampRig.Engine.Graphics;

/// <summary>How the particles of an emitter look and fly. Lengths are metres, whatever the emitter's scale.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>A picture to show in place of the <see cref="Shape"/>.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; init; }

    /// <summary>When given, each particle is tinted with one of these.</summary>
    public Color[]? Palette { get; init; }

    /// <summary>The width at birth.</summary>
    public float StartSize { get; init; } = 0.5f;

    /// <summary>The width at death.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Metres per second at birth, along the emitter's forward.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Degrees by which a particle may stray from the emitter's forward; 180 is every way.</summary>
    public float Spread { get; init; } = 25;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>The fraction by which the size, speed and life of a particle may fall short.</summary>
    public float Variation { get; init; } = 0.35f;

    /// <summary>Metres per second squared, downwards; below 0 particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as a streak over the way that it flies in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>The fraction of the emitter's own velocity that a particle starts with.</summary>
    public float InheritedVelocity { get; init; }

    /// <summary>Particles are carried along by the emitter, like a flame, instead of staying behind, like smoke.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Beyond this many, a new particle replaces the oldest.</summary>
    public int MaxParticles { get; init; } = 128;
}
