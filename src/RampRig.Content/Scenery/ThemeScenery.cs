using RampRig.Content.Courses;
using RampRig.Content.Scenery.Port;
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

    /// <summary>The theme whose land a level of a theme is laid in.</summary>
    public static Theme LandOf(Theme theme, int level) =>
        theme switch
        {
            Theme.ERacing => level % 7 == 3 ? Theme.EPort : Theme.EArizona,
            Theme.EPort => Theme.EPort,
            _ => Theme.EArizona,
        };

    public static TimeOfDay TimeOf(Theme theme, int level) =>
        LandOf(theme, level) switch
        {
            Theme.EPort => PortTimes[level % PortTimes.Length],
            _ => TimeOfDay.Day,
        };

    public static Sky SkyOf(Theme land, TimeOfDay time) =>
        land switch
        {
            Theme.EPort => PortSkies.For(time),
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
            _ => RoadLook.Sand,
        };

    /// <summary>An object that shows a land's scenery along a road, built when it is first drawn.</summary>
    public static SceneObject Create(Theme land, RoadProfile ground, int seed, TimeOfDay time, SceneObject parent) =>
        land switch
        {
            Theme.EPort => PortScenery.Create(ground, seed, time, parent),
            _ => DesertScenery.Create(ground, seed, withRoadSurface: false, parent: parent),
        };

    /// <summary>The meshes of a land's scenery along a road, laid out but not yet shown.</summary>
    public static SceneryBatch Lay(Theme land, RoadProfile ground, int seed, TimeOfDay time) =>
        land switch
        {
            Theme.EPort => PortScenery.Lay(ground, seed, time),
            _ => DesertScenery.Lay(ground, seed, withRoadSurface: false),
        };
}
