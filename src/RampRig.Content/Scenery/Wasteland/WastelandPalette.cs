using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>
/// The wasteland's colours: burnt earth, ash and soot, rust and bare concrete, under the glow of fires. The fires
/// burn orange and yellow but small, so that the red of what can hurt the truck still stands out.
/// </summary>
public static class WastelandPalette
{
    public static Color Earth => Color.Hex(0x6E5546);
    public static Color EarthDark => Color.Hex(0x4E3D34);
    public static Color Ash => Color.Hex(0x8E8580);
    public static Color Soot => Color.Hex(0x3A3230);
    public static Color Ember => Color.Hex(0xE0632A);

    public static Color Concrete => Color.Hex(0x9A928A);
    public static Color ConcreteDark => Color.Hex(0x756E68);
    public static Color Brick => Color.Hex(0x8A5242);
    public static Color Hole => Color.Hex(0x2A2422);
    public static Color Rust => Color.Hex(0x8E4E30);
    public static Color RustDark => Color.Hex(0x6A3A26);
    public static Color Steel => Color.Hex(0x5A5552);
    public static Color Rubber => Color.Hex(0x2A2828);

    /// <summary>Spilt fuel, black and glossy.</summary>
    public static Color Oil => Color.Hex(0x1A1614);
    public static Color DeadWood => Color.Hex(0x4A3A30);
    public static Color Flame => Color.Hex(0xFF8A2A);
    public static Color FlameCore => Color.Hex(0xFFD060);

    /// <summary>The faded paint of wrecked cars.</summary>
    public static IReadOnlyList<Color> Paint { get; } =
    [Color.Hex(0x7A6A5A), Color.Hex(0x5E6A6E), Color.Hex(0x8A7A4E), Color.Hex(0x6E4A3E), Color.Hex(0x55605A)];

    /// <summary>Scorched rock of the far mesas, in bands from the foot up.</summary>
    public static Strata Rock { get; } =
        new(
            [.. new uint[] { 0x6A4A3A, 0x4A3530, 0x7A5544, 0x3E2E2A, 0x6E4E3E }.Select(band => Color.Hex(band))],
            Color.Hex(0x5A4A42),
            Color.Hex(0x6E5A4E)
        );
}
