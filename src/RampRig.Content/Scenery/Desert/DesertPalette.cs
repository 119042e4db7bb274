using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Desert;

/// <summary>
/// The desert's colours. They are warm and calm, and none is as bright or as saturated as the red, yellow and blue of
/// what can hurt or help the truck.
/// </summary>
public static class DesertPalette
{
    public static Color Sand => Color.Hex(0xEDC58E);
    public static Color SandShade => Color.Hex(0xE0B27A);
    public static Color SandLight => Color.Hex(0xF4D4A2);

    public static Color RoadShoulder => Color.Hex(0xDDB47F);
    public static Color RoadLane => Color.Hex(0xD3A671);
    public static Color RoadTrack => Color.Hex(0xC29463);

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
        Layers(0xDB8558, [0xC65A36, 0x9E3E26, 0xD9784C, 0xAA4A2E, 0xCE6A42]),
        Layers(0xE08E62, [0xCC6C44, 0xA4452A, 0xDE8458, 0xB24F31, 0xC4613B, 0x983C25, 0xD97B52]),
        Layers(0xD98055, [0xBA5634, 0x923A25, 0xCF6F45, 0xA2442C, 0xDE8A5E]),
    ];

    static Strata Layers(uint top, uint[] bands) =>
        new([.. bands.Select(band => Color.Hex(band))], Color.Hex(top), Color.Hex(0xE6AE7E));
}
