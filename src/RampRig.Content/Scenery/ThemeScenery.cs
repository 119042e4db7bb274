using RampRig.Content.Courses;
using RampRig.Content.Scenery.City;
using RampRig.Content.Scenery.GoldenGate;
using RampRig.Content.Scenery.Port;
using RampRig.Content.Scenery.Wasteland;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Content.Scenery;

/// <summary>
/// What each theme's levels look like: the land along the road, the sky and its time of day, and the road itself.
/// The racing tracks and the chases borrow the look of the theme that they are driven in.
/// </summary>
public static class ThemeScenery
{
    /// <summary>The lights in which a theme's levels are raced, in turn from its first level on.</summary>
    static readonly TimeOfDay[] PortTimes =
    [
        TimeOfDay.Day,
        TimeOfDay.Sunset,
        TimeOfDay.Day,
        TimeOfDay.Overcast,
        TimeOfDay.Day,
        TimeOfDay.Night,
    ];

    static readonly TimeOfDay[] CityTimes =
    [
        TimeOfDay.Day,
        TimeOfDay.Night,
        TimeOfDay.Sunset,
        TimeOfDay.Day,
        TimeOfDay.Overcast,
        TimeOfDay.Night,
    ];

    static readonly TimeOfDay[] GoldenGateTimes =
    [
        TimeOfDay.Day,
        TimeOfDay.Overcast,
        TimeOfDay.Sunset,
        TimeOfDay.Day,
        TimeOfDay.Night,
        TimeOfDay.Overcast,
    ];

    static readonly TimeOfDay[] WastelandTimes =
    [
        TimeOfDay.Day,
        TimeOfDay.Sunset,
        TimeOfDay.Overcast,
        TimeOfDay.Night,
        TimeOfDay.Sunset,
    ];

    /// <summary>The theme whose land a level of a theme is laid in.</summary>
    public static Theme LandOf(Theme theme, int level) =>
        theme switch
        {
            Theme.ERacing => (level % RacingTracks) switch
            {
                < 3 => Theme.EArizona,
                3 => Theme.EPort,
                _ => Theme.ECity,
            },
            Theme.ECopChase => level is 4 or 5 or 7 or 8 ? Theme.EArizona : Theme.ECity,
            Theme.EPort or Theme.ECity or Theme.EGoldenGate or Theme.EApocalypse => theme,
            _ => Theme.EArizona,
        };

    /// <summary>The light of a level. The 49 races share the seven tracks, and each track has one light.</summary>
    public static TimeOfDay TimeOf(Theme theme, int level)
    {
        int turn = theme == Theme.ERacing ? level % RacingTracks : level;
        return LandOf(theme, level) switch
        {
            Theme.EPort => PortTimes[turn % PortTimes.Length],
            Theme.ECity => CityTimes[turn % CityTimes.Length],
            Theme.EGoldenGate => GoldenGateTimes[turn % GoldenGateTimes.Length],
            Theme.EApocalypse => WastelandTimes[turn % WastelandTimes.Length],
            _ => TimeOfDay.Day,
        };
    }

    const int RacingTracks = 7;

    public static Sky SkyOf(Theme land, TimeOfDay time) =>
        land switch
        {
            Theme.EPort => PortSkies.For(time),
            Theme.ECity => CitySkies.For(time),
            Theme.EGoldenGate => GoldenGateSkies.For(time),
            Theme.EApocalypse => WastelandSkies.For(time),
            _ => DesertSkies.For(time),
        };

    public static RoadLook RoadOf(Theme land) =>
        land switch
        {
            Theme.EPort => new RoadLook(Color.Hex(0xC4BEB2), Color.Hex(0xB9803F))
            {
                EdgeLine = Color.Hex(0xD6B449),
                Seams = 6,
            },
            Theme.ECity => new RoadLook(Color.Hex(0x5A5D63), Color.Hex(0xB9803F))
            {
                Kerb = Color.Hex(0xC4C0B8),
                CentreLine = Color.Hex(0xE6E2D6),
            },
            Theme.EGoldenGate => new RoadLook(Color.Hex(0x5F6166), Color.Hex(0xB9803F))
            {
                Kerb = Color.Hex(0xA9A49A),
                CentreLine = Color.Hex(0xDDBE4E),
            },
            Theme.EApocalypse => new RoadLook(Color.Hex(0x5A524C), Color.Hex(0x9A5A3A)) { Seams = 7 },
            _ => RoadLook.Sand,
        };

    /// <summary>An object that shows a land's scenery along a road, built when it is first drawn.</summary>
    public static SceneObject Create(Theme land, RoadProfile ground, int seed, TimeOfDay time, SceneObject parent) =>
        land switch
        {
            Theme.EPort => PortScenery.Create(ground, seed, time, parent),
            Theme.ECity => CityScenery.Create(ground, seed, time, parent),
            Theme.EGoldenGate => GoldenGateScenery.Create(ground, seed, time, parent),
            Theme.EApocalypse => WastelandScenery.Create(ground, seed, parent),
            _ => DesertScenery.Create(ground, seed, withRoadSurface: false, parent: parent),
        };

    /// <summary>The meshes of a land's scenery along a road, laid out but not yet shown.</summary>
    public static SceneryBatch Lay(Theme land, RoadProfile ground, int seed, TimeOfDay time) =>
        land switch
        {
            Theme.EPort => PortScenery.Lay(ground, seed, time),
            Theme.ECity => CityScenery.Lay(ground, seed, time),
            Theme.EGoldenGate => GoldenGateScenery.Lay(ground, seed, time),
            Theme.EApocalypse => WastelandScenery.Lay(ground, seed),
            _ => DesertScenery.Lay(ground, seed, withRoadSurface: false),
        };
}
