using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.City;

/// <summary>
/// The city's colours: grey asphalt and paving, brick and painted fronts, glass that mirrors the sky. The billboards
/// and awnings are bright but not as bright as what can hurt or help the truck.
/// </summary>
public static class CityPalette
{
    public static Color Asphalt => Color.Hex(0x5D6066);
    public static Color AsphaltLight => Color.Hex(0x6A6D73);
    public static Color Paving => Color.Hex(0xB9B3A8);
    public static Color PavingShade => Color.Hex(0xA59F95);

    /// <summary>The white of the lines painted on the streets.</summary>
    public static Color Marking => Color.Hex(0xE6E2D6);
    public static Color Kerb => Color.Hex(0xC4C0B8);
    public static Color Rail => Color.Hex(0x8E9196);

    public static Color Steel => Color.Hex(0x4B5057);
    public static Color Glass => Color.Hex(0x3F5468);
    public static Color GlassLight => Color.Hex(0x6F8AA0);
    public static Color LitWindow => Color.Hex(0xFFD995);
    public static Color LitShop => Color.Hex(0xFFE6B8);
    public static Color Lamp => Color.Hex(0xFFE3A8);
    public static Color Leaves => Color.Hex(0x5E8A46);
    public static Color LeavesShade => Color.Hex(0x4E7A3C);
    public static Color Bark => Color.Hex(0x6B5040);
    public static Color Hydrant => Color.Hex(0xB8503C);
    public static Color Bin => Color.Hex(0x4E6B58);
    public static Color Tank => Color.Hex(0x8A6A50);

    public static Color Red => Color.Hex(0xC2453B);
    public static Color Amber => Color.Hex(0xE8A53A);
    public static Color Green => Color.Hex(0x4FBF6A);

    /// <summary>The paint of parked cars.</summary>
    public static IReadOnlyList<Color> Cars { get; } =
    [
        Color.Hex(0x8A9096),
        Color.Hex(0x2E3A4E),
        Color.Hex(0xD8D6D0),
        Color.Hex(0x6E2E30),
        Color.Hex(0x4A5E4E),
        Color.Hex(0x2A2A2E),
    ];

    /// <summary>The streetcars' livery.</summary>
    public static Color Streetcar => Color.Hex(0xB89A4A);

    /// <summary>The walls of the fronts along the street: brick, render and stone.</summary>
    public static IReadOnlyList<Color> Fronts { get; } =
    [
        Color.Hex(0xA9593F),
        Color.Hex(0x8E4A3A),
        Color.Hex(0xC9B79A),
        Color.Hex(0xD8CDB8),
        Color.Hex(0x9AA3A6),
        Color.Hex(0xB98A62),
        Color.Hex(0x7E8C7A),
        Color.Hex(0xC28F7E),
    ];

    /// <summary>The walls of the towers, paler and cooler the farther they stand.</summary>
    public static IReadOnlyList<Color> Towers { get; } =
    [Color.Hex(0xBFC6CC), Color.Hex(0xA7B1BA), Color.Hex(0xD2CCC0), Color.Hex(0x8E9AA6), Color.Hex(0xC4B8A6)];

    /// <summary>Awnings, shop signs and billboards.</summary>
    public static IReadOnlyList<Color> Signs { get; } =
    [
        Color.Hex(0x2F7FB8),
        Color.Hex(0xC2523E),
        Color.Hex(0x3E9A6A),
        Color.Hex(0xE0B040),
        Color.Hex(0x8A4E9E),
        Color.Hex(0xE8E4DA),
        Color.Hex(0x2C3A4E),
    ];
}
