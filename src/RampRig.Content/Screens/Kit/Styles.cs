using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Content.Screens;

/// <summary>The game's type. Vary a style with <see cref="TextStyle.Sized"/> and <see cref="TextStyle.Colored"/>.</summary>
public static class Styles
{
    /// <summary>
    /// Canvas units: the least height of any letters, fitted or not. In the smallest window, 640×480 pixels at two
    /// thirds of a pixel to the unit, they still stand 12 pixels high.
    /// </summary>
    public const float Smallest = 18;

    /// <summary>Canvas units: the height of a box that holds two lines of the smallest letters.</summary>
    public const float TwoSmallestLines = 42;

    /// <summary>Buttons and figures.</summary>
    public static TextStyle Label { get; } =
        new(Font.Display, 30)
        {
            Outline = 0.1f,
            OutlineColor = Palette.Ink,
            Shadow = 0.07f,
            ShadowColor = Palette.Ink,
        };

    /// <summary>Ribbons and the names of screens.</summary>
    public static TextStyle Title { get; } = Label with { Size = 44, FootTint = Color.Hex(0xCFE2FF) };

    /// <summary>Golden, for prizes and exclamations.</summary>
    public static TextStyle Hero { get; } =
        Label with
        {
            Size = 64,
            Color = Color.Hex(0xFFF27A),
            FootTint = Color.Hex(0xFFA030),
        };

    /// <summary>The race clock and other big figures over the world.</summary>
    public static TextStyle Clock { get; } = Label with { Size = 60, Outline = 0.12f, Shadow = 0.09f };

    /// <summary>Small print over pictures and the world.</summary>
    public static TextStyle Caption { get; } = Label with { Size = 20, Outline = 0.13f };

    /// <summary>Sentences on a dark panel.</summary>
    public static TextStyle Body { get; } = new(Font.Body, 24) { Shadow = 0.08f, ShadowColor = Palette.Ink };

    /// <summary>Lesser remarks on a dark panel.</summary>
    public static TextStyle Note { get; } = new(Font.Body, 19) { Color = Palette.Muted };

    /// <summary>Sentences on white, as in a speech bubble.</summary>
    public static TextStyle Speech { get; } = new(Font.Body, 24) { Color = Palette.Ink };
}
