using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>Makes the quads of an <see cref="Image"/>: stretched, sliced in nine or partly filled.</summary>
sealed class ImagePainter(Atlas atlas, UiQuads quads)
{
    /// <summary>Drawings are rasterised in sizes this many to a doubling, so a growing image needs only a few.</summary>
    const int SizesPerOctave = 4;

    /// <summary>A little more detail than the screen has keeps edges sharp between pixels and while they pop.</summary>
    const float Oversampling = 1.4f;

    /// <summary>Beyond this many pixels a side, a drawing is a glow or a backdrop, and oversampling it only costs memory.</summary>
    const float LargestOversampled = 360;

    public void Paint(Image image, Color color, Tone tone, float pixelsPerUnit)
    {
        var area = image.Area;
        if (area.IsEmpty || image.Fill <= 0)
            return;
        var region = image.Picture switch
        {
            null => AtlasRegion.Whole(null),
            { Texture: { } texture } => AtlasRegion.Whole(texture),
            var drawing => Rasterised(drawing, area.Size, tone, pixelsPerUnit),
        };
        if (image.CoversArea)
            region = region.Part(image.ShownPart);
        if (image is { Fill: < 1, FillMode: FillMode.Clockwise })
            PaintSweep(area, region, image.Fill, color);
        else
            PaintSlices(image, area, region, color);
    }

    AtlasRegion Rasterised(Picture drawing, Vector2 size, Tone tone, float pixelsPerUnit)
    {
        int width = Pixels(drawing.Border.X > 0 ? drawing.Size.X : size.X, pixelsPerUnit);
        int height = Pixels(drawing.Border.Y > 0 ? drawing.Size.Y : size.Y, pixelsPerUnit);
        return atlas.RegionOf(drawing, width, height, tone);
    }

    static int Pixels(float units, float pixelsPerUnit)
    {
        float pixels = MathF.Max(units * pixelsPerUnit, 1);
        pixels = MathF.Max(pixels, MathF.Min(pixels * Oversampling, LargestOversampled));
        float stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * SizesPerOctave) / SizesPerOctave);
        return Math.Min((int)MathF.Ceiling(stepped), Atlas.LargestSide);
    }

    void PaintSlices(Image image, Rect area, AtlasRegion region, Color color)
    {
        var border = image.Picture?.Border ?? Vector2.Zero;
        var inPicture = border / (image.Picture?.Size ?? Vector2.One);
        var inArea = border * BorderScale(border, area.Size) / area.Size;
        var filled = image.FillMode == FillMode.FromLeft ? new Vector2(image.Fill, 1) : new Vector2(1, image.Fill);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var slice = Slice(inArea, column, row);
            var shown = slice.Intersect(new Rect(Vector2.Zero, filled));
            if (shown.IsEmpty)
                continue;
            var source = region.Part(Slice(inPicture, column, row));
            source = source.Part(new Rect(Vector2.Zero, slice.FractionOf(shown.Max)));
            quads.Add(new Rect(area.At(shown.Min), area.At(shown.Max)), source, color, color);
        }
    }

    /// <summary>Corners that have no room shrink alike on both axes, so they stay round.</summary>
    static float BorderScale(Vector2 border, Vector2 size) =>
        MathF.Min(1, MathF.Min(size.X / (2 * border.X), size.Y / (2 * border.Y)));

    static Rect Slice(Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, border, Vector2.One - border, Vector2.One];
        return new Rect(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    /// <summary>Eighths of a turn, because each of them ends on one straight edge of the square.</summary>
    void PaintSweep(Rect area, AtlasRegion region, float fill, Color color)
    {
        const float eighth = 0.125f;
        for (float turn = 0; turn < fill; turn += eighth)
            quads.AddWedge(area, region, OnEdge(turn), OnEdge(MathF.Min(turn + eighth, fill)), color);
    }

    static Vector2 OnEdge(float turn)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }
}
