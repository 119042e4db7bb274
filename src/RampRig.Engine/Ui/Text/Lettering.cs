using RampRig.Engine.Graphics;
using SkiaSharp;

namespace RampRig.Engine.Ui;

/// <summary>Draws a line of text into a texture, for signs and labels in the world.</summary>
public static class Lettering
{
    /// <summary>Height of the texture in ems, with room for accents, tails and the outline.</summary>
    public const float Height = 1.5f;

    const float Margin = 0.25f;

    /// <summary>
    /// A texture of the text in which one em is as many pixels as the style's size. It is rasterised when its pixels
    /// are first read.
    /// </summary>
    public static Texture ToTexture(string text, TextStyle style)
    {
        int width = (int)MathF.Ceiling((style.Font.Width(text) + 2 * Margin) * style.Size);
        int height = (int)MathF.Ceiling(Height * style.Size);
        return Raster.Deferred(width, height, canvas =>
        {
            using var letters = style.Font.Outline(text, style.Size);
            canvas.Translate(Margin * style.Size, (Height + Font.CapHeight) / 2 * style.Size);
            if (style.Outline > 0)
                Draw(canvas, letters, style.Outline * style.Size, style.OutlineColor);
            Draw(canvas, letters, 0, style.Color);
        });
    }

    /// <summary>Fills letters, grown on every side by <paramref name="spread"/> pixels.</summary>
    internal static void Draw(SKCanvas canvas, SKPath letters, float spread, Color color)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorF = new SKColorF(color.R, color.G, color.B, color.A),
            StrokeWidth = 2 * spread,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(letters, paint);
        if (spread <= 0)
            return;
        paint.Style = SKPaintStyle.Stroke;
        canvas.DrawPath(letters, paint);
    }
}
