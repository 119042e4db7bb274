using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery;

/// <summary>
/// The desert's colours. They are warm and calm, and none is as bright or as saturated as the red, yellow and blue of
/// what can hurt or help the truck.
/// </summary>
public static class DesertPalette
{
    public static Color Sand => Color.Hex(0xEDC58E);
    public static Color SandShade => Color.Hex(0xE0B27A);
    public static Color SandLight => Color.Hex(0xF4D4A2);

    public static Color RoadShoulder => Color.Hex(0xE3BB86);
    public static Color RoadLane => Color.Hex(0xD8AD77);
    public static Color RoadTrack => Color.Hex(0xC99D69);

    public static Color Cactus => Color.Hex(0x5E9A42);
    public static Color CactusRib => Color.Hex(0x4C8236);
    public static Color PricklyPear => Color.Hex(0x79A24A);

    public static Color Rock => Color.Hex(0xB86A4A);
    public static Color RockDark => Color.Hex(0x9E5A43);
    public static Color RockPale => Color.Hex(0xC98C66);

    public static Color GrassRoot => Color.Hex(0x8F8A4A);
    public static Color GrassTip => Color.Hex(0xD1BC7C);

    public static Color Wood => Color.Hex(0x8C6A49);
    public static Color Wire => Color.Hex(0x5F5852);

    /// <summary>
    /// Layered rock as the mesas show it, thick bands between thin dark ones, in a few mixes so that neighbours differ.
    /// </summary>
    public static IReadOnlyList<Strata> MesaRock { get; } =
    [
        Layers(0xEBA276, [0xD9794E, 0xB65434, 0xEC9A6A, 0xC2603C, 0xE2875A]),
        Layers(0xF0AC7E, [0xE08C5E, 0xBF5B38, 0xF0A878, 0xC9663F, 0xDA7E52, 0xB04E30, 0xEE9E70]),
        Layers(0xE9A070, [0xCF6E46, 0xA94B2F, 0xE48E60, 0xB8573A, 0xF2B086]),
    ];

    static Strata Layers(uint top, uint[] bands) =>
        new([.. bands.Select(band => Color.Hex(band))], Color.Hex(top), Color.Hex(0xE6AE7E));
}
