namespace RampRig.Engine.Graphics;

/// <summary>
/// How a surface answers to light. Its colour is the product of the mesh's vertex colour, <see cref="Color"/> and
/// <see cref="Texture"/>. Materials never change, so any number of objects and stages can share one.
/// </summary>
public sealed record Material
{
    /// <summary>Rock, wood, rubber.</summary>
    public static Material Matte { get; } = new();

    /// <summary>Paint and plastic.</summary>
    public static Material Glossy { get; } = new() { Shine = 0.5f };

    /// <summary>Chrome, gold and dark glass.</summary>
    public static Material Metal { get; } = new() { Shine = 1 };

    /// <summary>Lamps, lit windows and lava.</summary>
    public static Material Glowing { get; } = new() { Unlit = true };

    /// <summary>Open water, for a level mesh of any coarseness.</summary>
    public static Material Water { get; } = new() { Waves = 1 };

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Light that the surface gives off by itself, added to its lit colour.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>From 0 to 1: the strength of the sun's highlight and of the mirrored sky.</summary>
    public float Shine { get; init; }

    /// <summary>Shows its own colour whatever the light and shadow; haze still covers it.</summary>
    public bool Unlit { get; init; }

    public Blend Blend { get; init; }

    /// <summary>Also seen from behind, like a flag or a leaf.</summary>
    public bool DoubleSided { get; init; }

    /// <summary>Above 0 the surface is moving water that mirrors the sky; 1 is a breezy sea.</summary>
    public float Waves { get; init; }
}
