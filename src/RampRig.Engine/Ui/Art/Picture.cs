using RampRig.Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace RampRig.Engine.Ui;

/// <summary>
/// What an <see cref="Image"/> shows: a drawing in SVG, or a texture. A drawing costs nothing until it is first
/// painted. Pictures never change, so games on different threads may share them.
/// </summary>
public sealed class Picture
{
    readonly Lazy<SKSvg>? drawing;

    Picture(Texture texture)
    {
        Texture = texture;
        Size = new Vector2(texture.Width, texture.Height);
    }

    /// <summary>A drawing made of the given SVG elements, whose y points down as in any SVG.</summary>
    public Picture(float width, float height, string elements)
    {
        Size = new Vector2(width, height);
        Elements = elements;
        drawing = new Lazy<SKSvg>(() =>
            SKSvg.CreateFromSvg(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{elements}</svg>"""
            )
        );
    }

    /// <summary>
    /// Parses and paints a small drawing of the kinds of elements that the game's drawings use, on a worker: the first
    /// drawing that the SVG and raster libraries meet costs about 130 ms of their setting up, which a window's first
    /// picture would otherwise wait for. Call it as a window opens, which leaves that worker the time.
    /// </summary>
    /// <returns>The drawing's pixels, once painted.</returns>
    public static Task<byte[]> WarmUp() => Task.Run(static () => WarmUpDrawing.ToTexture(4, 4).Pixels);

    static Picture WarmUpDrawing =>
        new(
            4,
            4,
            """
            <linearGradient id="a" x2="0" y2="1"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#000" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="b"><stop offset="0" stop-color="#f00"/><stop offset="1" stop-color="#00f"/></radialGradient>
            <g transform="rotate(10 2 2)"><path d="M0 0H4V4Z" fill="url(#a)"/><path d="M0 4L4 0" fill="none" stroke="#123" stroke-width="1" stroke-linecap="round" stroke-linejoin="round"/></g>
            <path d="M1 1H3V3Z" fill="url(#b)"/>
            """
        );

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>
    /// Width of the left and right edges and height of the top and bottom edges that keep their size while the
    /// middle stretches. Zero stretches the whole picture along that axis.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>The SVG elements of a drawing, for building other drawings from it.</summary>
    public string Elements { get; } = "";

    /// <summary>The texture that this picture shows; null for a drawing.</summary>
    public Texture? Texture { get; }

    public static Picture Of(Texture texture) => new(texture);

    /// <summary>A texture of the drawing, for use in the world. It is rasterised when its pixels are first read.</summary>
    public Texture ToTexture(int width, int height) =>
        Texture ?? Raster.Deferred(width, height, canvas => Draw(canvas, new Vector2(width, height)));

    /// <summary>The opacity at a point given as fractions from the lower left corner.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        var mask = HitMask;
        int x = Math.Clamp((int)(fraction.X * mask.Width), 0, mask.Width - 1);
        int y = Math.Clamp((int)((1 - fraction.Y) * mask.Height), 0, mask.Height - 1);
        return mask.Pixels[(y * mask.Width + x) * 4 + 3] / 255f;
    }

    Texture HitMask => field ??= ToTexture((int)Size.X, (int)Size.Y);

    /// <summary>Draws the drawing stretched over the given number of pixels.</summary>
    internal void Draw(SKCanvas canvas, Vector2 pixels, SKPaint? filter = null)
    {
        canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        canvas.DrawPicture(drawing!.Value.Picture, filter);
    }
}
