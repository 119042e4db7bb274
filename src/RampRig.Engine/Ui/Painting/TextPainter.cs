using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>Makes the quads of a <see cref="Text"/>: first every shadow, then every outline, then the letters.</summary>
sealed class TextPainter(Atlas atlas, UiQuads quads)
{
    /// <summary>Letters are rasterised at twice their size, which keeps them sharp between pixels, up to this many pixels.</summary>
    const float LargestOversampled = 128;

    const float LargestSize = 512;

    /// <summary>Sizes come in steps of this many pixels, so that near sizes share their glyphs.</summary>
    const int SizeStep = 4;

    public void Paint(Text text, Color color, float pixelsPerUnit)
    {
        var bounds = text.Rect.Bounds;
        var margin = new Vector2(text.FontSize);
        if (!new Rect(bounds.Min - margin, bounds.Max + margin).Transformed(quads.Matrix).Overlaps(quads.Clip))
            return;

        var style = text.Style;
        int size = GlyphSize(text, pixelsPerUnit);

        // The layers lie over one another, so the lower ones fade faster or they would darken a fading letter.
        var backing = Color.White with { A = color.A * color.A };
        var (shadow, outline) = (text.ShadowColor * backing, text.OutlineColor * backing);
        if (style.Shadow > 0)
            PaintLayer(text, size, style.Outline, style.Shadow, shadow, shadow);
        if (style.Outline > 0)
            PaintLayer(text, size, style.Outline, 0, outline, outline);
        PaintLayer(text, size, 0, 0, color * style.FootTint, color);
    }

    /// <summary>
    /// Rasterises the glyphs that painting these characters in the text's style and size would need, so that a text
    /// kept hidden until a moment of the race (a lead over the opponent, say) costs that moment no rasterising.
    /// </summary>
    public void Warm(Text text, ReadOnlySpan<char> characters, float pixelsPerUnit)
    {
        var style = text.Style;
        int size = GlyphSize(text, pixelsPerUnit);
        foreach (char character in characters)
        {
            if (character == ' ')
                continue;
            if (style.Shadow > 0 || style.Outline > 0)
                atlas.GlyphOf(style.Font, character, size, style.Outline);
            atlas.GlyphOf(style.Font, character, size, 0);
        }
    }

    /// <summary>The size in pixels to the em that the text's glyphs are rasterised at.</summary>
    static int GlyphSize(Text text, float pixelsPerUnit)
    {
        float pixels = text.UsedFontSize * pixelsPerUnit;
        pixels = MathF.Min(MathF.Max(pixels, MathF.Min(2 * pixels, LargestOversampled)), LargestSize);
        return Math.Max(1, (int)(pixels / SizeStep)) * SizeStep;
    }

    void PaintLayer(Text text, int size, float spread, float drop, Color foot, Color top)
    {
        var (layout, font, bounds) = (text.Layout, text.Style.Font, text.Rect.Bounds);
        float em = layout.Size;
        float blockTop = bounds.Max.Y - (bounds.Size.Y - layout.Extent.Y) * (1 - text.Alignment.Y);
        float baseline = blockTop - ((1 + Font.CapHeight) / 2 + drop) * em;
        foreach (var line in layout.Lines)
        {
            var pen = new Vector2(bounds.Min.X + (bounds.Size.X - line.Width * em) * text.Alignment.X, baseline);
            foreach (char character in text.Characters.Slice(line.Start, line.Length))
            {
                if (character != ' ')
                {
                    var (region, box) = atlas.GlyphOf(font, character, size, spread);
                    quads.Add(new Rect(pen + box.Min * em, pen + box.Max * em), region, foot, top);
                }
                pen.X += font.Advance(character) * em;
            }
            baseline -= Font.LineHeight * em;
        }
    }
}
