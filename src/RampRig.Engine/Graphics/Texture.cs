using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>
/// A picture in memory. Whoever draws it keeps a copy on the graphics card and renews that copy when
/// <see cref="Version"/> changes.
/// </summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="paint">Fills in the pixels when they are first read, which a game without a window never does.</param>
public class Texture(int width, int height, Action<byte[]>? paint = null)
{
    byte[]? pixels;

    /// <summary>
    /// A texture whose every pixel is worked out on its own from its column and row, counted from the top left, when
    /// the pixels are first read.
    /// </summary>
    public static Texture Painted(int width, int height, Func<int, int, Color> colorAt, bool repeats = false) =>
        new(width, height, pixels =>
        {
            var packed = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
            for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                packed[y * width + x] = colorAt(x, y).Packed;
        }) { Repeats = repeats };

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Red, green, blue and straight alpha bytes, row by row from the top.</summary>
    public byte[] Pixels => pixels ??= FirstPixels();

    /// <summary>Whether the picture tiles outside 0..1; otherwise its edge is stretched.</summary>
    public bool Repeats { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>
    /// Whoever draws the texture may let go of its pixels here once it holds its own copy. Only a texture that is all
    /// its painter's work lets go, as it can paint them again if they are read; one that was written to keeps them.
    /// </summary>
    public void ReleasePixels()
    {
        if (paint is not null && Version == 0)
            pixels = null;
    }

    byte[] FirstPixels()
    {
        var pixels = new byte[Width * Height * 4];
        paint?.Invoke(pixels);
        return pixels;
    }
}
