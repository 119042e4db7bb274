using System.Buffers.Binary;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Desktop;

/// <summary>A picture read back from the screen or from the drawing, with rows from the top.</summary>
public sealed class ScreenPicture(int width, int height, byte[] rgba)
{
    readonly byte[] pixels = rgba;

    public int Width => width;
    public int Height => height;

    /// <summary>The colour at a pixel counted from the top left corner.</summary>
    public Color At(int x, int y)
    {
        int at = (Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)) * 4;
        return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
    }

    /// <summary>How many pixels differ in any channel from those of a picture of the same size.</summary>
    public int PixelsApartFrom(ScreenPicture other)
    {
        int apart = 0;
        for (int at = 0; at < pixels.Length; at += 4)
            apart += pixels.AsSpan(at, 4).SequenceEqual(other.pixels.AsSpan(at, 4)) ? 0 : 1;
        return apart;
    }

    /// <summary>The colour at a point given as the engine gives it: pixels from the bottom left corner.</summary>
    public Color AtScreenPoint(Vector2 point) => At((int)point.X, height - 1 - (int)point.Y);

    /// <summary>The average colour of a band of rows, given as fractions of the height from the top.</summary>
    public Color Average(float fromTop, float toTop)
    {
        double r = 0,
            g = 0,
            b = 0;
        int count = 0;
        for (int y = (int)(fromTop * height); y < (int)(toTop * height); y++)
        for (int x = 0; x < width; x += 3)
        {
            var color = At(x, y);
            (r, g, b) = (r + color.R, g + color.G, b + color.B);
            count++;
        }
        return new Color((float)(r / count), (float)(g / count), (float)(b / count));
    }

    /// <summary>How many of a coarse grid of 4096 colours the picture uses: 1 for a blank one.</summary>
    public int ColourCount()
    {
        var seen = new HashSet<int>();
        for (int at = 0; at < pixels.Length; at += 4)
            seen.Add(pixels[at] >> 4 << 8 | pixels[at + 1] >> 4 << 4 | pixels[at + 2] >> 4);
        return seen.Count;
    }

    /// <summary>The share of pixels at which another picture of the same size is darker by more than a step of 0 to 1.</summary>
    public float ShareDarkerIn(ScreenPicture other, float step)
    {
        int darker = 0;
        for (int at = 0; at < pixels.Length; at += 4)
        {
            int mine = pixels[at] + pixels[at + 1] + pixels[at + 2];
            int theirs = other.pixels[at] + other.pixels[at + 1] + other.pixels[at + 2];
            darker += mine - theirs > step * 3 * 255 ? 1 : 0;
        }
        return darker / (float)(width * height);
    }

    /// <summary>Writes the picture as a PNG file, to look at when a test fails.</summary>
    public void Save(string path)
    {
        var info = new SkiaSharp.SKImageInfo(
            width,
            height,
            SkiaSharp.SKColorType.Rgba8888,
            SkiaSharp.SKAlphaType.Unpremul
        );
        using var image = SkiaSharp.SKImage.FromPixelCopy(info, pixels);
        using var data = image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>Reads what xwd writes: a big-endian header, a name, a colour map and then rows of pixels.</summary>
    public static ScreenPicture FromXwd(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        var header = new uint[25];
        for (int i = 0; i < header.Length; i++)
            header[i] = BinaryPrimitives.ReadUInt32BigEndian(reader.ReadBytes(4));
        var (headerSize, width, height) = ((int)header[0], (int)header[4], (int)header[5]);
        var (byteOrder, bitsPerPixel, bytesPerLine, colours) = (
            header[7],
            header[11],
            (int)header[12],
            (int)header[19]
        );
        if (bitsPerPixel != 32)
            throw new InvalidDataException($"xwd wrote {bitsPerPixel} bits a pixel; the test reads 32.");
        var (redMask, greenMask, blueMask) = (header[14], header[15], header[16]);
        reader.ReadBytes(headerSize - 100 + colours * 12);
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            var line = reader.ReadBytes(bytesPerLine);
            for (int x = 0; x < width; x++)
            {
                var bytes = line.AsSpan(x * 4, 4);
                uint pixel =
                    byteOrder == 0
                        ? BinaryPrimitives.ReadUInt32LittleEndian(bytes)
                        : BinaryPrimitives.ReadUInt32BigEndian(bytes);
                int at = (y * width + x) * 4;
                rgba[at] = Channel(pixel, redMask);
                rgba[at + 1] = Channel(pixel, greenMask);
                rgba[at + 2] = Channel(pixel, blueMask);
                rgba[at + 3] = 255;
            }
        }
        return new ScreenPicture(width, height, rgba);
    }

    static byte Channel(uint pixel, uint mask) =>
        (byte)((pixel & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask));
}
