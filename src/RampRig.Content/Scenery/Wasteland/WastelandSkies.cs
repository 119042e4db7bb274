/*
 * Gives the sky for a time of day by copying one base sky and changing some of its values. The
 * chain has two steps: Burning starts from Sky.Day and sets its own colours, sun, clouds and haze,
 * then For copies Burning and overrides values again for sunset, overcast and night. A value that
 * an arm leaves out therefore comes from Burning, and one that Burning leaves out comes from
 * Sky.Day, so a change to either reaches the skies built on it.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Content.Scenery.Wasteland;

/// <summary>
/// The wasteland's skies, all of them burning: an orange glare by day, blood red at dusk, brown with smoke and ash,
/// and at night a sky lit red from below by the fires.
/// </summary>
public static class WastelandSkies
{
    /// <summary>The sky of a burning day, from which the others are made.</summary>
    static readonly Sky Burning = Sky.Day with
    {
        Zenith = Color.Hex(0x6A2E24),
        Middle = Color.Hex(0xC2582E),
        Horizon = Color.Hex(0xF2A35A),
        SunLight = Color.Hex(0xFFC088),
        SkyLight = Color.Hex(0xA0685A),
        GroundLight = Color.Hex(0x7A4A3A),
        SunElevation = 34,
        DiscColor = Color.Hex(0xFFD9A0),
        DiscSize = 3.5f,
        DiscElevation = 12,
        CloudCover = 0.75f,
        CloudColor = Color.Hex(0x8A5040),
        CloudShade = Color.Hex(0x3E2220),
        HazeStart = 50,
        HazeEnd = 1400,
    };

    /// <summary>
    /// Times without an arm of their own get Burning itself. The other arms set only what differs:
    /// sunset keeps Burning's haze of 50 to 1400 and its cloud cover of 0.75, while night keeps the
    /// haze start of 50 but ends it at 1100. Overcast sets the disc's size to 0 and the cover to 1,
    /// yet still inherits the sun's elevation of 34.
    /// </summary>
    public static Sky For(TimeOfDay time) =>
        time switch
        {
            TimeOfDay.Sunset => Burning with
            {
                Zenith = Color.Hex(0x3A1420),
                Middle = Color.Hex(0xA02E2A),
                Horizon = Color.Hex(0xF07A3A),
                SunLight = Color.Hex(0xFF9A6A),
                SunElevation = 18,
                DiscColor = Color.Hex(0xFF8A50),
                DiscElevation = 5,
                DiscSize = 5,
            },
            TimeOfDay.Overcast => Burning with
            {
                Zenith = Color.Hex(0x4A3A34),
                Middle = Color.Hex(0x7E6454),
                Horizon = Color.Hex(0xB89478),
                SunLight = Color.Hex(0xC8A488),
                SkyLight = Color.Hex(0x8A7466),
                DiscSize = 0,
                CloudCover = 1,
                CloudColor = Color.Hex(0x6E5648),
                CloudShade = Color.Hex(0x3A2C26),
                HazeStart = 30,
                HazeEnd = 800,
            },
            TimeOfDay.Night => Burning with
            {
                Zenith = Color.Hex(0x140A12),
                Middle = Color.Hex(0x3A1418),
                Horizon = Color.Hex(0x8A3224),
                SunLight = Color.Hex(0xB07A6A),
                SkyLight = Color.Hex(0x5A3438),
                GroundLight = Color.Hex(0x6A3026),
                SunElevation = 40,
                DiscColor = Color.Hex(0xE8B0A0),
                DiscSize = 1.6f,
                DiscElevation = 24,
                CloudColor = Color.Hex(0x4A2024),
                CloudShade = Color.Hex(0x1E0E10),
                Stars = 0.3f,
                HazeEnd = 1100,
            },
            _ => Burning,
        };
}
