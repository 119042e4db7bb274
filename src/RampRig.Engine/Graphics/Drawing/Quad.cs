namespace RampRig.Engine.Graphics;

/// <summary>An unlit, see-through rectangle in the world: a particle, a sprite or a letter.</summary>
/// <param name="Right">From the centre to the middle of the right side.</param>
/// <param name="Up">From the centre to the middle of the top side.</param>
public readonly record struct Quad(Vector3 Center, Vector3 Right, Vector3 Up, Color Color)
{
    /// <summary>The texture coordinates of the top left corner.</summary>
    public Vector2 UvMin { get; init; }

    /// <summary>The texture coordinates of the bottom right corner.</summary>
    public Vector2 UvMax { get; init; } = Vector2.One;

    /// <summary>The outline, where there is no texture.</summary>
    public ParticleShape Shape { get; init; }

    public bool Additive { get; init; }
}
