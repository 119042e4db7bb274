/*
 * Holds the table of paint jobs and turns a model and skin number into a texture. Texture looks up
 * the model's list through Of, replaces an unknown skin with 0, and has LiveryArt paint the result
 * for that model's design when the cache has none. The police livery stands apart from the table
 * with a texture of its own, so no model and skin number leads to it.
 */
using RampRig.Engine.Graphics;
using static RampRig.Content.Trucks.Looks.LiveryPattern;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// The paint jobs of every model, by model index; the first is the one it comes in. A truck with no paint jobs to buy
/// still wears its first. A texture is shared while any truck wears it, and painted when first drawn.
/// </summary>
public static class Liveries
{
    /// <summary>
    /// These shades are shared across the table, so changing one repaints each livery that names
    /// it; Black and White also colour the police livery.
    /// </summary>
    const uint White = 0xF4F6FA,
        Black = 0x17181C,
        Yellow = 0xFFC21A,
        Red = 0xE0301E,
        Orange = 0xF57A14;
    const uint Navy = 0x1C2A52,
        Blue = 0x1F5FD6,
        Green = 0x2FA84A,
        Purple = 0x6B2FD6,
        Cyan = 0x28C8E8;
    const uint Lime = 0x9BE22E,
        Pink = 0xFF7FB8,
        Cream = 0xF1E6C8,
        Teal = 0x169C8C,
        Olive = 0x59613B,
        Sand = 0xC9A46A;

    static readonly WeakCache<(int Model, int Skin), Texture> textures = new();

    /// <summary>
    /// A model out of range gives the nearest list: with sixteen models, -1 gives the first and 20
    /// gives the last.
    /// </summary>
    public static IReadOnlyList<Livery> Of(int model) => All[Math.Clamp(model, 0, All.Count - 1)];

    /// <summary>The texture of a model's paint job; an unknown paint job gives the first.</summary>
    public static Texture Texture(int model, int skin)
    {
        var liveries = Of(model);
        // Unlike the model, an unknown skin is not clamped to the nearest: for a model with five
        // paint jobs, both -1 and 5 give 0. This relies on each list holding at least one livery.
        skin = skin >= 0 && skin < liveries.Count ? skin : 0;
        // The key carries the checked skin, so unknown skins share the first paint job's entry,
        // and key.Skin is a valid index into liveries when the lambda runs.
        return textures.Get((model, skin), key => LiveryArt.Texture(TruckDesigns.Of(key.Model), liveries[key.Skin]));
    }

    /// <summary>
    /// Painted on the first read and then held in the property's own field, so it stays in memory
    /// whether or not a truck wears it.
    /// </summary>
    public static Texture PoliceTexture => field ??= LiveryArt.Texture(TruckDesigns.Police, PoliceLivery);

    public static Livery PoliceLivery { get; } = new(LiveryPattern.Police, Black, White, 0xF2C12E);

    /// <summary>
    /// The position of a list is the model number, which Texture also passes to TruckDesigns.Of, so
    /// the order here must match the designs there. The position within a list is the skin number:
    /// Texture(2, 1) gives Stampede's blue Flames, and Texture(4, 3) falls back to Schoolzilla's
    /// only livery. Add new paint jobs at the end of a list, since inserting one shifts the skin
    /// numbers after it. Colours run base, accent, trim.
    /// </summary>
    public static IReadOnlyList<IReadOnlyList<Livery>> All { get; } =
    [
        // Rumbler
        [
            new(Swoosh, Blue, White, Orange),
            new(Flames, Black, Yellow, Red),
            new(RacingStripes, Red, White, Black),
            new(TwoTone, Green, Cream, Black),
            new(RaceNumber, Orange, White, Navy, 7),
            new(Lightning, Purple, Yellow, White),
            new(Checker, White, Black, Red),
        ],
        // Dust Devil
        [
            new(Camo, Sand, 0x8A6B3E, 0x5E4A2E),
            new(Tiger, Orange, Black, White),
            new(TwoTone, Teal, White, Black),
            new(Stars, Navy, Red, White),
        ],
        // Stampede
        [
            new(RaceNumber, Yellow, Black, Red, 22),
            new(Flames, Blue, White, Cyan),
            new(Checker, Red, White, Black),
            new(Swoosh, Lime, Black, White),
            new(Lightning, Black, Lime, Green),
        ],
        // Hot Rod Harry
        [
            new(Scallops, Red, Yellow, White),
            new(Flames, Black, Yellow, Orange),
            new(TwoTone, Cyan, White, Red),
            new(Scallops, Purple, Pink, White),
            new(Flames, White, Cyan, Blue),
            new(RaceNumber, 0x2E3038, White, Red, 32),
            new(Swoosh, 0xF0D9A8, Red, 0x6B3A1E),
        ],
        // Schoolzilla
        [new(SchoolBus, 0xFFBE1A, Black, Black)],
        // Sandviper
        [
            new(Tiger, Lime, Black, White),
            new(Camo, 0x6E8B3D, 0x3F5A26, 0xC9B47A),
            new(Lightning, Cyan, Yellow, Navy),
            new(Stars, White, Blue, Red),
            new(Swoosh, Orange, White, Black),
            new(Hazard, 0x303238, Yellow, Black),
        ],
        // Sarge
        [
            new(Camo, Olive, 0x3C4229, 0x8A8458),
            new(Camo, Sand, 0xA07A48, 0xE3CFA0),
            new(Camo, 0xE6EAEE, 0xA8B0BA, 0x6C7480),
            new(Camo, 0x6C7480, 0x3A3F48, 0xA8B0BA),
            new(Stars, Olive, 0x3C4229, White),
            new(Tiger, 0xB5651D, 0x2E2418, Black),
        ],
        // Night Courier
        [
            new(Courier, 0x3A3F9C, Yellow, White),
            new(Swoosh, White, Red, Blue),
            new(Flames, Navy, Yellow, Red),
            new(Checker, Yellow, Black, White),
            new(Stars, Red, White, Yellow),
            new(RaceNumber, Teal, White, Black, 99),
            new(Lightning, Black, Orange, Yellow),
            new(Hazard, Orange, White, Black),
        ],
        // Lumberjack
        [
            new(Plaid, Red, Black, 0x1A1A1A),
            new(Hazard, Yellow, Yellow, Black),
            new(Checker, Green, White, Black),
            new(TwoTone, Cream, 0x7A4A22, Black),
            new(Swoosh, 0x2E3038, Orange, Yellow),
            new(Flames, 0x7A1A18, Yellow, Orange),
            new(RaceNumber, Blue, Yellow, Black, 8),
        ],
        // Blizzard
        [new(Lightning, White, Cyan, Blue)],
        // Scorcher
        [new(Checker, Red, White, Yellow)],
        // Junkyard Dog
        [new(Camo, 0x8A4B24, 0x5A2E14, 0xB8783C)],
        // Goliath GT
        [
            new(RacingStripes, Orange, Black, White),
            new(Flames, Purple, Yellow, Red),
            new(TwoTone, Black, Red, White),
            new(Checker, Yellow, Black, White),
            new(Scallops, Blue, White, Red),
            new(RaceNumber, Green, White, Black, 1),
            new(Lightning, Red, White, Yellow),
        ],
        // Wheelie Willie
        [new(RaceNumber, Lime, White, Black, 13)],
        // Frosty Treat
        [new(Stars, Pink, White, Cyan)],
        // Big Rig Bandit
        [new(Flames, 0x1B2C6B, Yellow, Red)],
    ];
}
