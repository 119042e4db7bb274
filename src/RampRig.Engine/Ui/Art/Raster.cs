using RampRig.Engine.Graphics;
using SkiaSharp;

namespace RampRig.Engine.Ui;

/// <summary>Turns vector drawing into the straight-alpha pixels that a <see cref="Texture"/> holds.</summary>
static class Raster
{
    public const int BytesPerPixel = 4;

    /// <summary>A texture that is drawn when its pixels are first read, which a game without a window never does.</summary>
    public static Texture Deferred(int width, int height, Action<SKCanvas> draw) =>
        new(width, height, pixels => Draw(pixels, width * BytesPerPixel, width, height, draw));

    /// <summary>Draws into a rectangle of pixels whose rows lie <paramref name="stride"/> bytes apart.</summary>
    public static unsafe void Draw(Span<byte> pixels, int stride, int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear();
        draw(surface.Canvas);
        fixed (byte* first = pixels)
            surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)first, stride, 0, 0);
        BleedColours(pixels, stride, width, height);
    }

    /// <summary>Gives clear pixels the colour of a painted neighbour, or filtering would blend black into every edge.</summary>
    static void BleedColours(Span<byte> pixels, int stride, int width, int height)
    {
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int at = y * stride + x * BytesPerPixel;
            if (pixels[at + 3] != 0)
                continue;
            for (int row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, height - 1); row++)
            for (int column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, width - 1); column++)
            {
                int neighbour = row * stride + column * BytesPerPixel;
                if (pixels[neighbour + 3] != 0)
                    pixels.Slice(neighbour, 3).CopyTo(pixels[at..]);
            }
        }
    }
}
