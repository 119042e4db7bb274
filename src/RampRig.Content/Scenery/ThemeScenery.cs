using RampRig.Content.Courses;
using RampRig.Content.Scenery.City;
using RampRig.Content.Scenery.Desert;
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
    /// <summary>The 49 races share seven tracks.</summary>
    const int RacingTracks = 7;

    /// <summary>
    /// The desert. Its first levels are raced in the plain light of day, and later ones now and then at dusk or by
    /// night.
    /// </summary>
    static readonly Land Desert = new(
        [
            TimeOfDay.Day,
            TimeOfDay.Day,
            TimeOfDay.Day,
            TimeOfDay.Sunset,
            TimeOfDay.Day,
            TimeOfDay.Day,
            TimeOfDay.Overcast,
            TimeOfDay.Day,
            TimeOfDay.Sunset,
            TimeOfDay.Day,
            TimeOfDay.Night,
            TimeOfDay.Day,
        ],
        DesertSkies.For,
        RoadLook.Sand,
        (road, seed, _, parent) => DesertScenery.Create(road, seed, withRoadSurface: false, parent),
        (road, seed, _) => DesertScenery.Lay(road, seed, withRoadSurface: false)
    );

    /// <summary>The port, its road a concrete quay with a yellow line along its brink, worn and stained by traffic.</summary>
    static readonly Land Port = new(
        [TimeOfDay.Day, TimeOfDay.Sunset, TimeOfDay.Day, TimeOfDay.Overcast, TimeOfDay.Day, TimeOfDay.Night],
        PortSkies.For,
        new RoadLook(Color.Hex(0xA9A59D), Color.Hex(0xB9803F))
        {
            EdgeLine = Color.Hex(0xD6B449),
            Seams = 6,
            Ruts = Color.Hex(0x99958D),
            Patches = Color.Hex(0x8C8881),
        },
        PortScenery.Create,
        PortScenery.Lay
    );

    /// <summary>The city, its road asphalt between kerbs, mended in patches.</summary>
    static readonly Land City = new(
        [TimeOfDay.Day, TimeOfDay.Night, TimeOfDay.Sunset, TimeOfDay.Day, TimeOfDay.Overcast, TimeOfDay.Night],
        CitySkies.For,
        new RoadLook(Color.Hex(0x5A5D63), Color.Hex(0xB9803F))
        {
            Kerb = Color.Hex(0xC4C0B8),
            CentreLine = Color.Hex(0xE6E2D6),
            Patches = Color.Hex(0x4C4F55),
        },
        CityScenery.Create,
        CityScenery.Lay
    );

    /// <summary>The bay, its road asphalt between granite kerbs with a yellow line down the middle, mended in patches.</summary>
    static readonly Land GoldenGate = new(
        [TimeOfDay.Day, TimeOfDay.Overcast, TimeOfDay.Sunset, TimeOfDay.Day, TimeOfDay.Night, TimeOfDay.Overcast],
        GoldenGateSkies.For,
        new RoadLook(Color.Hex(0x5F6166), Color.Hex(0xB9803F))
        {
            Kerb = Color.Hex(0xA9A49A),
            CentreLine = Color.Hex(0xDDBE4E),
            Patches = Color.Hex(0x515358),
        },
        GoldenGateScenery.Create,
        GoldenGateScenery.Lay
    );

    /// <summary>The wasteland, its road cracked and its ramps rusted steel.</summary>
    static readonly Land Wasteland = new(
        [TimeOfDay.Day, TimeOfDay.Sunset, TimeOfDay.Overcast, TimeOfDay.Night, TimeOfDay.Sunset],
        WastelandSkies.For,
        new RoadLook(Color.Hex(0x5A524C), Color.Hex(0x9A5A3A))
        {
            Seams = 7,
            CentreLine = Color.Hex(0x8E8060),
            DashGap = 11,
            Patches = Color.Hex(0x3F3A36),
        },
        (road, seed, _, parent) => WastelandScenery.Create(road, seed, parent),
        (road, seed, _) => WastelandScenery.Lay(road, seed)
    );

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

    /// <summary>The look of the land of a theme, as <see cref="LandOf"/> names it.</summary>
    public static Land Of(Theme land) =>
        land switch
        {
            Theme.EPort => Port,
            Theme.ECity => City,
            Theme.EGoldenGate => GoldenGate,
            Theme.EApocalypse => Wasteland,
            _ => Desert,
        };

    /// <summary>The light of a level. Each racing track has one light for all the races on it.</summary>
    public static TimeOfDay TimeOf(Theme theme, int level)
    {
        int turn = theme == Theme.ERacing ? level % RacingTracks : level;
        var times = Of(LandOf(theme, level)).Times;
        return times[turn % times.Count];
    }

    public static Sky SkyOf(Theme land, TimeOfDay time) => Of(land).SkyFor(time);

    /// <summary>The meshes of a land's scenery along a road, laid out but not yet shown.</summary>
    public static SceneryBatch Lay(Theme land, RoadProfile ground, int seed, TimeOfDay time) =>
        Of(land).Lay(ground, seed, time);
}
