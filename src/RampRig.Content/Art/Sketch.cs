using System.Text;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Content.Art;

/// <summary>
/// Builds a <see cref="Picture"/> in the game's style, back to front, from SVG path data (y down). Icons use the
/// default square of 100 units.
/// </summary>
public sealed class Sketch(float width = 100, float height = 100)
{
    const float InkWidth = 4.5f;

    readonly StringBuilder elements = new();

    /// <summary>
    /// Gradients made so far by every sketch: each one's id is unique, so that a sketch drawn over another's elements
    /// never takes that one's gradient for its own.
    /// </summary>
    static int gradients;

    /// <summary>A glossy shape with an ink outline.</summary>
    public Sketch Solid(string path, Hue hue, float ink = InkWidth) =>
        Line(path, Palette.Ink, 2 * ink).Gradient(path, hue.Light, hue.Base);

    /// <summary>A shape shaded from top to bottom.</summary>
    public Sketch Gradient(string path, Color top, Color bottom) =>
        Shaded(path, "linearGradient", """x2="0" y2="1" """, top, bottom);

    /// <summary>A shape shaded from its middle to its rim.</summary>
    public Sketch Radial(string path, Color middle, Color rim) => Shaded(path, "radialGradient", "", middle, rim);

    public Sketch Flat(string path, Color color) => Svg($"""<path d="{path}" {Paint("fill", color)}/>""");

    /// <summary>A highlight: white, mostly clear.</summary>
    public Sketch Shine(string path, float opacity = 0.4f) => Flat(path, Color.White with { A = opacity });

    public Sketch Line(string path, Color color, float thickness) =>
        Svg(
            $"""<path d="{path}" fill="none" {Paint("stroke", color)} stroke-width="{thickness}" stroke-linecap="round" stroke-linejoin="round"/>"""
        );

    /// <summary>A line with an ink outline.</summary>
    public Sketch InkedLine(string path, Color color, float thickness) =>
        Line(path, Palette.Ink, thickness + 2 * InkWidth).Line(path, color, thickness);

    /// <summary>Draws under an SVG transform, such as <c>rotate(20 50 50)</c>.</summary>
    public Sketch Group(string transform, Action<Sketch> draw)
    {
        draw(Svg($"""<g transform="{transform}">"""));
        return Svg("</g>");
    }

    /// <summary>Any SVG elements.</summary>
    public Sketch Svg(string markup)
    {
        elements.Append(markup);
        return this;
    }

    /// <summary>The picture, with edges of these sizes kept unstretched.</summary>
    public Picture Sliced(float borderX, float borderY) =>
        new(width, height, elements.ToString()) { Border = new Vector2(borderX, borderY) };

    public static implicit operator Picture(Sketch sketch) => sketch.Sliced(0, 0);

    Sketch Shaded(string path, string kind, string direction, Color from, Color to)
    {
        string id = $"g{Interlocked.Increment(ref gradients)}";
        return Svg($"""<{kind} id="{id}" {direction}>{Stop(0, from)}{Stop(1, to)}</{kind}>""")
            .Svg($"""<path d="{path}" fill="url(#{id})"/>""");
    }

    static string Stop(float offset, Color color) =>
        $"""<stop offset="{offset}" stop-color="{Hex(color)}" stop-opacity="{color.A}"/>""";

    static string Paint(string property, Color color) =>
        $"{property}=\"{Hex(color)}\" {property}-opacity=\"{color.A}\"";

    static string Hex(Color color) =>
        $"#{(byte)color.Packed:x2}{(byte)(color.Packed >> 8):x2}{(byte)(color.Packed >> 16):x2}";
}
