using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>A part of a texture. <c>Uv.Min</c> belongs to its lower left corner and <c>Uv.Max</c> to its upper right.</summary>
readonly record struct AtlasRegion(Texture? Texture, Rect Uv)
{
    public static AtlasRegion Whole(Texture? texture) => new(texture, new Rect(Vector2.UnitY, Vector2.UnitX));

    /// <summary>The part of this region between two fractions of its size.</summary>
    public AtlasRegion Part(Rect fractions) => this with { Uv = new Rect(Uv.At(fractions.Min), Uv.At(fractions.Max)) };
}
