using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Content.Courses;

/// <summary>
/// The printed faces of the gates' banners, one texture for every course: a checkpoint's blue banner with its word
/// between two flags, and the finish's chequers around its word. Each kind takes a band of the picture, one banner's
/// face high; its trims along the top and foot are printed too, so that they cost no triangles.
/// </summary>
static class BannerArt
{
    /// <summary>Pixels across the picture, and down each band of it.</summary>
    const int Width = 512,
        Band = 64;

    /// <summary>Pixels down each trim, the share of the banner's height that the trims had as strips.</summary>
    const float Trim = 6;

    /// <summary>Pixels of an em of each banner's word: its capitals fill about half the band between the trims.</summary>
    const float WordSize = 40;

    /// <summary>Pixels from either end of the banner to the middle of the flag beside a checkpoint's word.</summary>
    const float FlagInset = 58;

    /// <summary>Pixels across the finish's plate under its word, which stands over the middle of its chequers.</summary>
    const float PlateWidth = 190;

    /// <summary>Which band of the picture a banner prints.</summary>
    public enum Kind
    {
        Checkpoint,
        Finish,
    }

    /// <summary>The material of the printed faces: matte, as the rest of the gate, and lit as it is.</summary>
    public static Material Material => field ??= Material.Matte with { Texture = Picture() };

    /// <summary>
    /// The texture coordinates of a kind's band: v from its top row to its bottom one, half a pixel in from either
    /// edge so that the band next to it never bleeds in.
    /// </summary>
    public static (float Top, float Bottom) Rows(Kind kind)
    {
        float top = (int)kind * Band;
        return ((top + 0.5f) / (2 * Band), (top + Band - 0.5f) / (2 * Band));
    }

    static Texture Picture()
    {
        var background = ((Engine.Ui.Picture)Background()).ToTexture(Width, 2 * Band);
        var words = new[] { ("CHECKPOINT", Kind.Checkpoint), ("FINISH", Kind.Finish) };
        var style = new TextStyle(Font.Display, WordSize) { Outline = 0.09f, OutlineColor = Palette.Ink };
        return new Texture(Width, 2 * Band, pixels =>
        {
            background.Pixels.CopyTo(pixels, 0);
            foreach (var (word, kind) in words)
                Stamp(pixels, Lettering.ToTexture(word, style), (int)kind * Band + Band / 2);
        });
    }

    /// <summary>Both bands without their words, y down from the top of the checkpoint's band.</summary>
    static Sketch Background()
    {
        var sketch = new Sketch(Width, 2 * Band);
        var blue = Color.Hex(GateLook.Checkpoint);
        var white = Color.Hex(GateLook.CheckpointAccent);
        sketch.Gradient(Paths.Box(0, 0, Width, Band), Color.Lerp(blue, Color.White, 0.12f), blue.Shaded(0.82f));
        Trims(sketch, 0, white);
        foreach (float middle in (ReadOnlySpan<float>)[FlagInset, Width - FlagInset])
            sketch.Group($"translate({middle - 22} {Trim + 3}) scale(0.44)", flag =>
                flag.Solid(Symbols.FlagPath, Hue.White, ink: 7)
            );

        var chequer = Color.Hex(GateLook.Chequer);
        sketch.Flat(Paths.Box(0, Band, Width, Band), Color.Hex(GateLook.Finish));
        float square = (Band - 2 * Trim) / 2;
        for (int row = 0; row < 2; row++)
        for (int column = row; column * square < Width; column += 2)
            sketch.Flat(Paths.Box(column * square, Band + Trim + row * square, square, square), chequer);
        var red = Color.Hex(GateLook.FinishAccent);
        Trims(sketch, Band, red);
        float plate = (Width - PlateWidth) / 2;
        sketch.Line(Paths.Box(plate, Band + Trim - 1, PlateWidth, Band - 2 * Trim + 2), Palette.Ink, 5);
        sketch.Gradient(
            Paths.Box(plate, Band + Trim - 1, PlateWidth, Band - 2 * Trim + 2),
            Color.Lerp(red, Color.White, 0.1f),
            red.Shaded(0.8f)
        );
        return sketch;
    }

    static void Trims(Sketch sketch, float top, Color color)
    {
        sketch.Flat(Paths.Box(0, top, Width, Trim), color);
        sketch.Flat(Paths.Box(0, top + Band - Trim, Width, Trim), color);
    }

    /// <summary>Lays a word's straight-alpha pixels over the picture, centred across it and on a row.</summary>
    static void Stamp(byte[] pixels, Texture word, int middleRow)
    {
        var letters = word.Pixels;
        int left = (Width - word.Width) / 2;
        int top = middleRow - word.Height / 2;
        for (int y = 0; y < word.Height; y++)
        for (int x = 0; x < word.Width; x++)
        {
            int px = left + x,
                py = top + y;
            if (px < 0 || px >= Width || py < 0 || py >= 2 * Band)
                continue;
            int from = (y * word.Width + x) * 4;
            int to = (py * Width + px) * 4;
            float alpha = letters[from + 3] / 255f;
            for (int channel = 0; channel < 3; channel++)
                pixels[to + channel] = (byte)
                    MathF.Round(float.Lerp(pixels[to + channel], letters[from + channel], alpha));
        }
    }
}
