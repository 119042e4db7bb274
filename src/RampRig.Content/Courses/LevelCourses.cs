using RampRig.Content.Scenery;
using RampRig.Content.Scenes;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Courses;

/// <summary>The course of each level, laid with its scenery.</summary>
public static class LevelCourses
{
    /// <summary>Spreads the scenery's seeds so that neighbouring levels do not share a desert.</summary>
    const int SeedsPerTheme = 100;

    /// <summary>Metres from the world's floor down to a canyon's floor.</summary>
    const float CanyonBelowFloor = 6;

    /// <summary>The road of a level, which every level of every theme has of its own.</summary>
    public static Func<CourseBuilder, CourseBuilder> RoadOf(Theme theme, int level) =>
        ThemeCourses.Of(theme)[CourseOf(theme, level)];

    /// <summary>The place of a level's course in its theme's list: the racing levels share seven tracks, by level.</summary>
    static int CourseOf(Theme theme, int level) =>
        theme == Theme.ERacing ? level % LevelDataManager.RacesPerOpponent : level;

    /// <summary>The template of a level's course.</summary>
    public static Template Of(Theme theme, int level) => () => Lay(theme, level);

    /// <summary>
    /// A level's course under one object: the road with its triggers, coins and truck placeholder, the scenery of its
    /// theme along it, and the sky it is raced under.
    /// </summary>
    /// <param name="course">Lays another road in the level's place, as a test course of the kit's pieces.</param>
    /// <param name="time">The light to race in, when not the level's own.</param>
    public static SceneObject Lay(
        Theme theme,
        int level,
        Func<CourseBuilder, CourseBuilder>? course = null,
        TimeOfDay? time = null
    ) =>
        Lay(
            $"Course {ThemeInfo.Of(theme).AnalyticsWord} {level + 1}",
            course ?? RoadOf(theme, level),
            ThemeScenery.Of(ThemeScenery.LandOf(theme, level)),
            time ?? ThemeScenery.TimeOf(theme, level),
            SeedOf(theme, level)
        );

    /// <summary>
    /// A course under one object of that name: the road that it describes, painted as the land's roads are, the
    /// land's scenery along it, and the land's sky in a light.
    /// </summary>
    /// <param name="land">The look of the land that the course is laid in.</param>
    /// <param name="seed">Picks the scenery.</param>
    public static SceneObject Lay(
        string name,
        Func<CourseBuilder, CourseBuilder> describe,
        Land land,
        TimeOfDay time,
        int seed
    )
    {
        var root = new SceneObject(name);
        var road = describe(new CourseBuilder(root) { RoadLook = land.Road });
        road.Build();
        var ground = GroundOf(root, road);
        root.Add(new ViewFloor { heightAt = road.OverBackWall(ground.HeightNear) });
        land.Create(ground, seed, time, root);
        Atmosphere.Create(land.SkyFor(time), root);
        return root;
    }

    /// <summary>The line of a laid course's ground, which its scenery follows.</summary>
    public static RoadProfile GroundOf(SceneObject course, CourseBuilder road) =>
        WithCanyons(CourseLine.Of(course), road.Pits, road.FloorHeight - CanyonBelowFloor);

    /// <summary>The seed of a level's scenery, so that neighbouring levels do not share their looks.</summary>
    public static int SeedOf(Theme theme, int level) => (int)theme * SeedsPerTheme + level + 1;

    /// <summary>
    /// The ground line with a canyon under each pit, its floor deeper than the world's end, so that a truck that falls
    /// in leaves the course before it would pass through the canyon's floor.
    /// </summary>
    static RoadProfile WithCanyons(RoadProfile line, IReadOnlyList<(float From, float To)> pits, float floor)
    {
        if (pits.Count == 0)
            return line;
        var canyons = line with { Pits = pits };
        return canyons with { HeightAt = x => canyons.OverAPit(x) ? floor : line.HeightAt(x) };
    }
}
