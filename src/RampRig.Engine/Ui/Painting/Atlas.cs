using System.Runtime.InteropServices;
using RampRig.Engine.Graphics;
using SkiaSharp;

namespace RampRig.Engine.Ui;

/// <summary>Keeps glyphs and drawings rasterised, once per size, packed in rows on a few shared pages.</summary>
sealed class Atlas
{
    const int PageSize = 1024;

    /// <summary>The longest side that a drawing is rasterised at; larger ones are stretched.</summary>
    public const int LargestSide = PageSize - 2 * Gutter;

    /// <summary>Pages of 4 MB each on the card. Beyond this many the atlas starts afresh, dropping what old screens left in it.</summary>
    const int MostPages = 6;

    /// <summary>Pixels around each entry, so that filtering never reads a neighbour.</summary>
    const int Gutter = 1;

    /// <summary>Rows come in multiples of this height, so that entries of nearly one height share a row.</summary>
    const int RowStep = 8;

    readonly List<PatchedTexture> pages = [];
    readonly List<Row> rows = [];
    readonly Dictionary<(Font Font, char Character, int Size, float Spread), Glyph> glyphs = [];
    readonly Dictionary<(Picture Picture, int Width, int Height, Tone Tone), AtlasRegion> drawings = [];

    /// <summary>Call between pictures, never during one: regions handed out before may be overwritten.</summary>
    public void ClearIfFull()
    {
        if (!rows.Exists(static row => row.Page >= MostPages))
            return;
        rows.Clear();
        glyphs.Clear();
        drawings.Clear();
        // What waits to be copied up belongs to entries that no longer exist; without a card nothing else drops it.
        foreach (var page in pages)
            page.ForgetPending();
        Generation++;
    }

    /// <summary>Counts the times that the atlas started afresh, so that what was rasterised ahead is known to be gone.</summary>
    public int Generation { get; private set; }

    /// <summary>A white character, <paramref name="size"/> pixels to the em, grown by <paramref name="spread"/> ems.</summary>
    /// <remarks>
    /// A number that shows one digit soon shows the others, as a clock does: all ten are rasterised with the first,
    /// so that a digit new to the picture costs a running game no allocation and no new upload of its page.
    /// </remarks>
    public Glyph GlyphOf(Font font, char character, int size, float spread)
    {
        var key = (font, character, size, spread);
        if (glyphs.TryGetValue(key, out var glyph))
            return glyph;
        if (!char.IsAsciiDigit(character))
            return glyphs[key] = Add(font, character, size, spread);
        for (char digit = '0'; digit <= '9'; digit++)
        {
            if (!glyphs.ContainsKey((font, digit, size, spread)))
                glyphs[(font, digit, size, spread)] = Add(font, digit, size, spread);
        }
        return glyphs[key];
    }

    public AtlasRegion RegionOf(Picture picture, int width, int height, Tone tone)
    {
        var key = (picture, width, height, tone);
        return drawings.TryGetValue(key, out var region) ? region : drawings[key] = Add(picture, width, height, tone);
    }

    Glyph Add(Font font, char character, int size, float spread)
    {
        using var letter = font.Outline([character], size);
        float reach = spread * size + 1;
        var box = SKRectI.Ceiling(SKRect.Inflate(letter.Bounds, reach, reach), outwards: true);
        var region = Add(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            Lettering.Draw(canvas, letter, spread * size, Color.White);
        });
        return new Glyph(
            region,
            new Rect(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size)
        );
    }

    AtlasRegion Add(Picture picture, int width, int height, Tone tone)
    {
        using var filter = FilterFor(tone);
        using var paint = new SKPaint { ColorFilter = filter };
        return Add(width, height, canvas => picture.Draw(canvas, new Vector2(width, height), paint));
    }

    AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        var row = RowWithRoom(width + 2 * Gutter, height + 2 * Gutter);
        if (row.Page == pages.Count)
            pages.Add(new PatchedTexture(PageSize, PageSize));
        var page = pages[row.Page];
        int left = row.Used + Gutter;
        int top = row.Top + Gutter;
        row.Used += width + 2 * Gutter;
        page.Patch(Rasterised(left - Gutter, top - Gutter, width, height, draw));
        return new AtlasRegion(
            page,
            new Rect(new Vector2(left, top + height) / PageSize, new Vector2(left + width, top) / PageSize)
        );
    }

    /// <summary>An entry drawn within its gutter, as it goes on a page with its upper left corner where given.</summary>
    static TexturePatch Rasterised(int left, int top, int width, int height, Action<SKCanvas> draw)
    {
        var patch = new TexturePatch(
            left,
            top,
            width + 2 * Gutter,
            height + 2 * Gutter,
            PatchedTexture.RentPixels(width + 2 * Gutter, height + 2 * Gutter)
        );
        int stride = patch.Width * Raster.BytesPerPixel;
        Raster.Draw(patch.Pixels.AsSpan(Gutter * stride + Gutter * Raster.BytesPerPixel), stride, width, height, draw);
        RepeatEdges(patch);
        return patch;
    }

    Row RowWithRoom(int width, int height)
    {
        height = (height + RowStep - 1) / RowStep * RowStep;
        var row = rows.Find(row =>
            row.Height >= height && row.Height <= height * 3 / 2 && row.Used + width <= PageSize
        );
        if (row is not null)
            return row;

        int page = 0;
        while (FilledHeight(page) + height > PageSize)
            page++;
        rows.Add(new Row(page, FilledHeight(page), height));
        return rows[^1];
    }

    int FilledHeight(int page) => rows.Where(row => row.Page == page).Sum(row => row.Height);

    /// <summary>Fills the gutter with the entry's outermost pixels, so a stretched drawing stays solid to its edge.</summary>
    static void RepeatEdges(TexturePatch patch)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(patch.Pixels.AsSpan());
        int width = patch.Width;
        for (int y = Gutter; y < patch.Height - Gutter; y++)
        {
            var line = pixels.Slice(y * width, width);
            (line[0], line[^1]) = (line[1], line[^2]);
        }
        pixels.Slice(Gutter * width, width).CopyTo(pixels);
        pixels.Slice((patch.Height - 1 - Gutter) * width, width).CopyTo(pixels[((patch.Height - 1) * width)..]);
    }

    static SKColorFilter? FilterFor(Tone tone) =>
        tone switch
        {
            Tone.Bright => SKColorFilter.CreateLighting(new SKColor(255, 255, 255), new SKColor(22, 22, 22)),
            Tone.Grey => SKColorFilter.CreateHighContrast(true, SKHighContrastConfigInvertStyle.NoInvert, 0),
            _ => null,
        };

    /// <summary>A strip of a page that fills from the left.</summary>
    sealed class Row(int page, int top, int height)
    {
        public int Page => page;
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }
}
