using System.Runtime.CompilerServices;
using RampRig.Engine.Graphics;

namespace RampRig.Engine.Ui;

/// <summary>Shows words in its rectangle. They are measured only when they are painted or a measure is asked for.</summary>
public sealed class Text : Graphic
{
    /// <summary>Room for the longest text that <see cref="Show"/> can format.</summary>
    const int FormatCapacity = 128;

    readonly TextLayout layout = new();
    char[] characters = [];
    int length;
    string? asString = "";
    (TextStyle?, Vector2, bool, float, float, bool) laidOutFor;

    public Text(TextStyle style, string value = "") => (Style, Value) = (style, value);

    /// <summary>Setting it also resets the colours and the font size to the style's.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            (Color, FontSize) = (value.Color, value.Size);
            (OutlineColor, ShadowColor) = (value.OutlineColor, value.ShadowColor);
        }
    }

    public string Value
    {
        get => asString ??= new string(Characters);
        set
        {
            Set(value);
            asString = value;
        }
    }

    /// <summary>
    /// Characters that the text will come to show, such as the "GO" after a countdown's digits: they are rasterised
    /// when its canvas comes into view, so that their first showing costs that picture nothing.
    /// </summary>
    public string ShowsLater { get; set; } = "";

    /// <summary>The size of the letters; with <see cref="BestFit"/>, the largest size allowed.</summary>
    public float FontSize { get; set; }

    /// <summary>Whether the letters shrink, down to <see cref="MinFontSize"/>, until they fit the rectangle.</summary>
    public bool BestFit { get; set; }

    /// <summary>Canvas units: the smallest size to which <see cref="BestFit"/> may shrink the letters.</summary>
    public float MinFontSize { get; set; } = 10;

    /// <summary>Whether lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether wrapped lines are made as even as their number allows, rather than filled one by one.</summary>
    public bool Balanced { get; set; }

    /// <summary>Where the lines sit in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>It fades with the text's own colour, as does <see cref="ShadowColor"/>.</summary>
    public Color OutlineColor { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>The size that best fit arrives at.</summary>
    public float UsedFontSize => Layout.Size;

    /// <summary>The room that the lines take, in canvas units.</summary>
    public Vector2 Extent => Layout.Extent;

    internal ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    internal TextLayout Layout
    {
        get
        {
            float smallest = BestFit ? MinFontSize : FontSize;
            var wanted = (Style, Rect.Size, Wraps, smallest, FontSize, Balanced);
            if (laidOutFor != wanted)
                layout.Fit(Characters, Style.Font, Rect.Size, Wraps, smallest, FontSize, Balanced);
            laidOutFor = wanted;
            return layout;
        }
    }

    /// <summary>Formats a text without allocating, for clocks and counters: <c>text.Show($"{seconds:0.00}s")</c>.</summary>
    public void Show([InterpolatedStringHandlerArgument("")] TextWriting text)
    {
        if (text.Overflowed)
            Platform.Log.Error($"{Object.Path}: a formatted text ran past {FormatCapacity} characters; set it whole");
        Set(text.Written);
    }

    internal char[] FormatBuffer => field ??= new char[FormatCapacity];

    void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        if (text.Length > characters.Length)
            characters = new char[Math.Max(text.Length, 2 * characters.Length)];
        text.CopyTo(characters);
        length = text.Length;
        asString = null;
        laidOutFor = default;
    }
}
