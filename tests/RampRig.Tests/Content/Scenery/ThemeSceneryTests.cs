using RampRig.Content.Courses.Arena;
using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Content.Scenery;

/// <summary>
/// Each theme's levels, and each arena, are laid in their own land under its own sky, and a picture of one costs no more than the
/// desert's: the picture that the game must match held 47,000 triangles in all, truck and course included, and the
/// desert's scenery draws about 90 meshes of them.
/// </summary>
public sealed class ThemeSceneryTests : IDisposable
{
    const int TrianglesInView = 47_000;

    /// <summary>The scenery's share of the triangles in view, as the desert's is held to.</summary>
    const int SceneryTrianglesInView = 36_000;

    /// <summary>Meshes that the scenery adds to a picture: the desert's 90, with a little room.</summary>
    const int SceneryDrawsInView = 100;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<Theme, int, string> Levels =>
        new()
        {
            { Theme.EArizona, 0, "Scenery" },
            { Theme.EArizona, 3, "Scenery" },
            { Theme.EPort, 0, "Port scenery" },
            { Theme.EPort, 5, "Port scenery" },
            { Theme.ECity, 0, "City scenery" },
            { Theme.ECity, 1, "City scenery" },
            { Theme.ECopChase, 0, "City scenery" },
            { Theme.EGoldenGate, 0, "Golden Gate scenery" },
            { Theme.EGoldenGate, 4, "Golden Gate scenery" },
            { Theme.EApocalypse, 0, "Wasteland scenery" },
            { Theme.EApocalypse, 3, "Wasteland scenery" },
            { Theme.ERacing, 10, "Port scenery" },
            // The heaviest race in view: the city's last track, whose start shows the most of the city, against the
            // third opponent, whose truck wears mid-sized tyres and its paint job's trim beside the player's.
            { Theme.ERacing, 20, "City scenery" },
        };

    [Theory, MemberData(nameof(Levels))]
    public void A_level_is_laid_in_its_themes_land_under_its_sky_within_the_budget_of_a_picture(
        Theme theme,
        int level,
        string scenery
    )
    {
        game.Open(theme, level);
        var land = ThemeScenery.LandOf(theme, level);
        AssertLaidWithinBudget(scenery, ThemeScenery.SkyOf(land, ThemeScenery.TimeOf(theme, level)));
    }

    /// <summary>The scenery of each arena's land, by arena: the desert's alone where the ground throws dust.</summary>
    public static TheoryData<int, string> Arenas =>
        new()
        {
            { 0, "Scenery" },
            { 1, "Port scenery" },
            { 2, "City scenery" },
            { 3, "Golden Gate scenery" },
            { 4, "Scenery" },
            { 5, "City scenery" },
            { 6, "Port scenery" },
            { 7, "Scenery" },
            { 8, "Port scenery" },
            { 9, "Wasteland scenery" },
        };

    [Theory, MemberData(nameof(Arenas))]
    public void An_arena_is_laid_in_the_land_of_its_name_and_throws_dust_in_the_desert_alone(int arena, string scenery)
    {
        game.Player.arena = arena;
        game.Open(SceneNames.Arena(arena));
        var setting = ArenaSetting.All[arena];
        AssertLaidWithinBudget(scenery, ThemeScenery.SkyOf(setting.Land, setting.Time));
        Assert.Equal(setting.Land == Theme.EArizona, game.Hub.mLevelDataManager.IsItDustLevel());
    }

    /// <summary>
    /// After the first half second the scenery is up, the sky is the course's own, and the picture and the scenery's
    /// share of it keep to their budgets.
    /// </summary>
    void AssertLaidWithinBudget(string scenery, Sky sky)
    {
        game.Step(30);
        Assert.NotNull(game.Stage.Find(scenery));
        var whole = Picture();
        Assert.Equal(sky, whole.Sky);
        Assert.InRange(Triangles(whole), 5_000, TrianglesInView);

        game.Stage.Find(scenery)!.SetActive(false);
        game.Step();
        var bare = Picture();
        Assert.InRange(Triangles(whole) - Triangles(bare), 5_000, SceneryTrianglesInView);
        Assert.InRange(whole.Opaque.Length - bare.Opaque.Length, 20, SceneryDrawsInView);
    }

    static int Triangles(DrawList list)
    {
        int triangles = 0;
        foreach (var draw in list.Opaque)
            triangles += draw.Mesh.TriangleCount;
        return triangles;
    }

    [Theory]
    [InlineData(Theme.ECity, true)]
    [InlineData(Theme.ECopChase, true)]
    [InlineData(Theme.EPort, false)]
    [InlineData(Theme.EArizona, false)]
    public void The_race_camera_takes_its_city_view_among_the_citys_houses_alone(Theme theme, bool city)
    {
        game.Open(theme, 0);
        game.Step(5);
        Assert.Equal(city, game.Stage.FindComponent<CarCamera>()!.isItSanFrancisco);
    }

    [Fact]
    public void A_Tour_level_shows_the_sky_of_its_own_course_and_not_that_of_the_courses_hidden_beside_it()
    {
        const int Overcast = 3;
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, (int)Theme.EPort);
        game.Preferences.SetInt(PreferenceKeys.Level, Overcast);
        game.Open(SceneNames.Tour[(int)Theme.EPort]);
        game.Step(30);
        Assert.Equal(TimeOfDay.Overcast, ThemeScenery.TimeOf(Theme.EPort, Overcast));
        Assert.Equal(ThemeScenery.SkyOf(Theme.EPort, TimeOfDay.Overcast), Picture().Sky);
    }

    static DrawList Picture()
    {
        var list = new DrawList();
        list.Gather(Camera.Main!);
        return list;
    }

    /// <summary>A road over hills, as wide as a course's.</summary>
    static readonly RoadProfile Hilly = new(0, 600, x => 6 * MathF.Sin(x / 40) + x / 30) { HalfWidth = 7 };

    /// <summary>Metres above the road that a thing in front of it may reach: about a wheel's height.</summary>
    const float LowInFront = 1.3f;

    public static TheoryData<Theme, TimeOfDay> Lands =>
        new()
        {
            { Theme.EPort, TimeOfDay.Day },
            { Theme.ECity, TimeOfDay.Night },
            { Theme.EGoldenGate, TimeOfDay.Sunset },
            { Theme.EApocalypse, TimeOfDay.Day },
        };

    [Theory, MemberData(nameof(Lands))]
    public void Nothing_in_front_of_the_road_stands_high_enough_to_hide_the_truck(Theme land, TimeOfDay time)
    {
        var batch = ThemeScenery.Lay(land, Hilly, seed: 4, time);
        foreach (var placement in batch.Placements)
        {
            var bounds = placement.Mesh.Bounds.Transformed(placement.Matrix);
            if (bounds.Max.Z > -Hilly.HalfWidth + 0.01f)
                continue;
            float road = float.MinValue;
            for (float x = bounds.Min.X; x <= bounds.Max.X + 1; x += 1)
                road = MathF.Max(road, Hilly.HeightNear(x));
            Assert.True(bounds.Max.Y <= road + LowInFront, $"{land}: something {bounds} stands in front of the road.");
        }
    }

    [Theory, MemberData(nameof(Lands))]
    public void Every_triangle_of_a_land_has_area_and_faces_the_way_its_normal_says(Theme land, TimeOfDay time)
    {
        var batch = ThemeScenery.Lay(land, Hilly, seed: 1, time);
        Faces.AssertOutward(
            batch.Placements.Select(placement => placement.Mesh).Concat(batch.Water).Distinct(),
            $"{land}"
        );
    }
}
