using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.GoldenGate;

/// <summary>
/// The bay's colours: the bridge's red, grey-green water, pale granite, and hills of dry golden grass and dark trees.
/// </summary>
public static class GoldenGatePalette
{
    public static Color Bridge => Color.Hex(0xB9452F);
    public static Color BridgeShade => Color.Hex(0x8F3424);
    public static Color Deck => Color.Hex(0x6A6C70);

    public static Color Water => Color.Hex(0x3F7584);
    public static Color WaterFar => Color.Hex(0x5E8C97);

    public static Color Granite => Color.Hex(0xA9A49A);
    public static Color GraniteDark => Color.Hex(0x8A867E);
    public static Color Promenade => Color.Hex(0xC9C0AE);
    public static Color Grass => Color.Hex(0x7E9A58);
    public static Color DryGrass => Color.Hex(0xBFA56A);
    public static Color DryGrassShade => Color.Hex(0xA88F58);
    public static Color Scrub => Color.Hex(0x5F7A48);
    public static Color Cypress => Color.Hex(0x3F5E3A);
    public static Color CypressCrown => Color.Hex(0x587D45);
    public static Color Iron => Color.Hex(0x3A3D40);
    public static Color Lamp => Color.Hex(0xFFE3A8);
    public static Color Sail => Color.Hex(0xF2EFE6);
    public static Color Hull => Color.Hex(0xE8E6E0);

    /// <summary>The houses on the far hills, painted in soft colours.</summary>
    public static IReadOnlyList<Color> Houses { get; } =
    [
        Color.Hex(0xE8DCC6),
        Color.Hex(0xC9D6D8),
        Color.Hex(0xE3C6B8),
        Color.Hex(0xD8D2A8),
        Color.Hex(0xF0EEE8),
        Color.Hex(0xB9C8B0),
    ];
}
