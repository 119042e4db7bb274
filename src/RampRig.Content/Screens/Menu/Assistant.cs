using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using static RampRig.Content.Art.Paths;

namespace RampRig.Content.Screens.Menu;

/// <summary>The garage's assistant: a mechanic in overalls and a cap, who talks the player through the first steps.</summary>
public static class Assistant
{
    const float Width = 120,
        Height = 200;

    static readonly Hue Skin = new(Color.Hex(0xFFD9B8), Color.Hex(0xF2B98E), Color.Hex(0xB97B55));
    static readonly Hue Hair = new(Color.Hex(0xB0643A), Color.Hex(0x7A3B1E), Color.Hex(0x4A220F));

    /// <summary>Standing, with a hand raised to wave.</summary>
    public static Picture Waving => field ??= Figure(wave: true);

    /// <summary>Standing, pointing ahead.</summary>
    public static Picture Pointing => field ??= Figure(wave: false);

    static Picture Figure(bool wave) =>
        new Sketch(Width, Height)
            .Solid("M34 196L38 140H82L86 196H64L60 160L56 196z", Hue.Blue)
            .Solid("M30 150Q28 104 40 96H80Q92 104 90 150z", Hue.Blue)
            .Solid(Box(48, 96, 24, 40, 4), Hue.Orange)
            .Line("M44 98L48 140M76 98L72 140", Hue.Blue.Dark, 5)
            .Solid(wave ? "M84 104L104 70L112 76L94 112z" : "M84 108L116 112L114 122L84 122z", Hue.Blue)
            .Solid(wave ? Circle(108, 68, 8) : Circle(116, 117, 7), Skin)
            .Solid("M36 104L20 140L30 146L44 116z", Hue.Blue)
            .Solid(Circle(24, 144, 7), Skin)
            .Solid(Box(52, 82, 16, 16, 4), Skin)
            .Solid(Ellipse(60, 58, 24, 27), Skin)
            .Solid("M34 62Q30 90 42 98L44 66zM86 62Q90 90 78 98L76 66z", Hair)
            .Solid("M34 52Q36 26 60 26Q84 26 86 52L96 56L88 58Q60 46 34 56z", Hue.Red)
            .Flat(Circle(51, 60, 3.4f) + Circle(69, 60, 3.4f), Palette.Ink)
            .Line("M52 72Q60 78 68 72", Palette.Ink, 2.5f)
            .Flat(Circle(46, 68, 4) + Circle(74, 68, 4), Color.Hex(0xFF8A8A) with { A = 0.5f });

    /// <summary>The figure with a speech bubble beside it; returns the figure's object and the bubble's text.</summary>
    /// <param name="figureSize">Canvas units of the square that holds her.</param>
    /// <param name="bubbleWidth">Canvas units; the text inside is 50 narrower.</param>
    /// <param name="bubbleRaised">Canvas units from her middle up to the bubble's.</param>
    /// <remarks>
    /// Both are placed from the right edge of their area, which stays where it is when the area's left anchor moves.
    /// </remarks>
    public static (Image Figure, Text Bubble) WithBubble(
        Widget parent,
        string name,
        Picture pose,
        bool bubbleRight = true,
        float figureSize = 240,
        float bubbleWidth = 380,
        float bubbleRaised = 40
    )
    {
        const float width = 560;
        const float figureMiddle = 80;
        // The bubble's edge lies over the empty side of her square.
        const float overlap = 30;
        var place = parent.Area(name, width, 260);
        float figureAt = bubbleRight ? figureMiddle : width - figureMiddle;
        float apart = figureSize / 2 + bubbleWidth / 2 - overlap;
        float bubbleAt = bubbleRight ? figureAt + apart : figureAt - apart;
        var figure = place.Icon(pose, figureSize).Named("Figure").Pin(Anchor.Right, figureAt - width, 0);
        var bubble = place
            .Surface("Bubble", Skins.Bubble, bubbleWidth, 170)
            .Pin(Anchor.Right, bubbleAt - width, bubbleRaised);
        var text = bubble.Paragraph("", bubbleWidth - 50, 130, Styles.Speech).At(0, 4);
        return (figure, text);
    }
}
