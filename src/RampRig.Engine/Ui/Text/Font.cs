using System.Collections.Concurrent;
using SkiaSharp;

namespace RampRig.Engine.Ui;

/// <summary>One of the embedded typefaces. Its measures are in ems: multiply them by a font size.</summary>
public sealed class Font
{
    /// <summary>Height of a capital letter. Text is centred on its capitals, which is how the eye centres it.</summary>
    public const float CapHeight = 0.711f;

    /// <summary>Distance between the baselines of two lines.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Outlines are read at this size, large enough that rounding does not distort them.</summary>
    const float ReferenceSize = 256;

    readonly Lazy<SKFont> face;
    readonly ConcurrentDictionary<char, float> advances = new();

    Font(string resource) => face = new Lazy<SKFont>(() => Load(resource));

    /// <summary>Heavy and slanted, for titles, buttons and numbers.</summary>
    public static Font Display { get; } = new("Roboto-BlackItalic.ttf");

    /// <summary>Upright, for sentences.</summary>
    public static Font Body { get; } = new("Roboto-Bold.ttf");

    /// <summary>How far the pen moves on after a character.</summary>
    public float Advance(char character) =>
        advances.GetOrAdd(character, static (character, font) => font.Measure(character), this);

    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (char character in text)
            width += Advance(character);
        return width;
    }

    /// <summary>The outline of some text at a size in pixels, starting at the origin on its baseline, y down.</summary>
    internal SKPath Outline(ReadOnlySpan<char> text, float size)
    {
        SKPath path;
        lock (face)
            path = face.Value.GetTextPath(text);
        path.Transform(SKMatrix.CreateScale(size / ReferenceSize, size / ReferenceSize));
        return path;
    }

    float Measure(char character)
    {
        lock (face)
            return face.Value.MeasureText([character]) / ReferenceSize;
    }

    static SKFont Load(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), ReferenceSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
