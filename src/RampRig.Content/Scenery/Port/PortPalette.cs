/*
 * Supplies the port's colours as constant data, with no method to call and no state that changes.
 * A single colour is worked out from its hex value at each read, while the lists are built once,
 * when the type is initialised, and shared by their readers.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Port;

/// <summary>
/// The port's colours: pale concrete, sea water and weathered paint. The containers are many-coloured but muted, so
/// that what can hurt or help the truck still stands out from them.
/// </summary>
public static class PortPalette
{
    public static Color Concrete => Color.Hex(0xBDB7AB);
    /// <summary>
    /// Concrete less about 20 in each channel, as ConcreteLight is Concrete plus 15, so the hue
    /// holds; change the three together.
    /// </summary>
    public static Color ConcreteShade => Color.Hex(0xA9A398);
    public static Color ConcreteLight => Color.Hex(0xCCC6BA);
    public static Color QuayWall => Color.Hex(0x8E8A82);
    public static Color QuayStain => Color.Hex(0x5E625C);
    public static Color SafetyLine => Color.Hex(0xD6B449);
    public static Color YardLine => Color.Hex(0xE2DED2);

    public static Color Water => Color.Hex(0x2F6F86);
    /// <summary>
    /// Paler than Water in all three channels.
    /// </summary>
    public static Color WaterFar => Color.Hex(0x4B8799);

    public static Color Iron => Color.Hex(0x34373B);
    public static Color Rubber => Color.Hex(0x26272A);
    public static Color Steel => Color.Hex(0x8C9298);
    public static Color Glass => Color.Hex(0xC9D4DA);
    public static Color Lamp => Color.Hex(0xFFE3A8);
    public static Color Window => Color.Hex(0x2E3E4E);

    public static Color Hill => Color.Hex(0x8E9A7E);
    /// <summary>
    /// Hill darkened by 14 to 18 a channel.
    /// </summary>
    public static Color HillShade => Color.Hex(0x7C8A70);
    public static Color Town => Color.Hex(0xC7C2B8);

    /// <summary>Cranes in two liveries: the frame, then the boom and machinery house.</summary>
    public static IReadOnlyList<(Color Frame, Color Boom)> Cranes { get; } =
    [(Color.Hex(0xB5483C), Color.Hex(0xE4E0D6)), (Color.Hex(0x3F6E9E), Color.Hex(0xE2E2DC))];

    /// <summary>
    /// Channels stay between 0x2F and 0xC4, which keeps the paint muted. Reordering or adding
    /// entries changes which colour an index gives.
    /// </summary>
    public static IReadOnlyList<Color> Containers { get; } =
    [
        Color.Hex(0xA9473A),
        Color.Hex(0x3D6B98),
        Color.Hex(0x4F8656),
        Color.Hex(0xC4843F),
        Color.Hex(0xBDBDB4),
        Color.Hex(0x2F8482),
        Color.Hex(0x86383A),
        Color.Hex(0x6D6F73),
        Color.Hex(0xC1A24B),
        Color.Hex(0x3C4F7A),
    ];

    /// <summary>
    /// Dark colours, with no channel above 0x6E, so the brighter red of Antifouling shows against
    /// each.
    /// </summary>
    public static IReadOnlyList<Color> Hulls { get; } =
    [Color.Hex(0x24364E), Color.Hex(0x6E2B2B), Color.Hex(0x2B2C30), Color.Hex(0x2E5A4C)];

    public static Color Antifouling => Color.Hex(0x9E3B30);
    public static Color Superstructure => Color.Hex(0xEAE8E0);

    /// <summary>
    /// Wall and roof are matched in pairs, the roof darker in every channel.
    /// </summary>
    public static IReadOnlyList<(Color Wall, Color Roof)> Sheds { get; } =
    [
        (Color.Hex(0x9CA6AE), Color.Hex(0x6F777E)),
        (Color.Hex(0xB07A5C), Color.Hex(0x6D5F58)),
        (Color.Hex(0xC7C2B2), Color.Hex(0x7B8A8E)),
    ];
}
