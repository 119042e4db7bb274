namespace RampRig.Engine.Graphics;

/// <summary>A rectangle of a <see cref="PatchedTexture"/>, in pixels from its upper left corner.</summary>
/// <param name="Pixels">
/// Red, green, blue and straight alpha bytes, row by row from the top, <paramref name="Width"/> to a row; the array may
/// run on past them.
/// </param>
public readonly record struct TexturePatch(int Left, int Top, int Width, int Height, byte[] Pixels);
