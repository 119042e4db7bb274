/*
 * Checks the level rules: which levels, themes and trucks open, which scene, name and goal time a
 * level has, and how old progress is merged in. Most tests set stars or open flags on the level
 * manager, call GoThroughLevelsAndOpenIfNecessary where openings should follow, and read the state
 * back. CurrentTheme and CurrentLevel are shared state that the getters without arguments read, so
 * they are set before those calls. Levels are counted from 0 throughout.
 */
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Levels;

public sealed class LevelRulesTests : IDisposable
{
    readonly TestGame game = new();

    LevelDataManager Levels => game.Levels;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Lists the open levels in order of theme value and then level, which is the order the
    /// expected lists must have. The last member of Theme is left out, since only the seven before
    /// it have levels.
    /// </summary>
    static IEnumerable<(Theme, int)> OpenLevels(LevelDataManager levels) =>
        from theme in Enum.GetValues<Theme>().SkipLast(1)
        from level in Enumerable.Range(0, levels.GetNumberOfLevels(theme))
        where levels.GetLevelOpen(theme, level)
        select (theme, level);

    [Fact]
    public void A_star_opens_the_next_level_and_no_more()
    {
        Assert.Equal([(Theme.EArizona, 0), (Theme.ERacing, 0)], OpenLevels(Levels));

        Levels.SetLevelStars(Theme.EArizona, 0, 1);
        // Level 5 gets its stars while the levels before it are closed. It ends up open together
        // with level 6, but 2 to 4 stay closed, and its second star opens nothing further.
        Levels.SetLevelStars(Theme.EArizona, 5, 2);
        Levels.GoThroughLevelsAndOpenIfNecessary();

        Assert.Equal(
            [(Theme.EArizona, 0), (Theme.EArizona, 1), (Theme.EArizona, 5), (Theme.EArizona, 6), (Theme.ERacing, 0)],
            OpenLevels(Levels)
        );
    }

    [Fact]
    public void Themes_open_at_their_star_counts_which_racing_does_not_count()
    {
        // Racing gets three stars everywhere, straight in the array, to show that the total leaves
        // them out. Arizona then has 11 x 3 + 1 = 34, one short of what Port needs.
        Levels.Stars[(int)Theme.ERacing].AsSpan().Fill(3);
        for (int level = 0; level < 11; level++)
            Levels.SetLevelStars(Theme.EArizona, level, 3);
        Levels.SetLevelStars(Theme.EArizona, 11, 1);
        Levels.GoThroughLevelsAndOpenIfNecessary();
        Assert.Equal(34, Levels.TotalStarsAchieved());
        Assert.False(Levels.GetThemeOpen(Theme.EPort));

        // Raises level 11 from one star to two, which makes 33 + 2 = 35. Port opens at that count,
        // though not its second level, and City needs more.
        Levels.SetLevelStars(Theme.EArizona, 11, 2);
        Levels.GoThroughLevelsAndOpenIfNecessary();
        Assert.True(Levels.GetThemeOpen(Theme.EPort));
        Assert.False(Levels.GetLevelOpen(Theme.EPort, 1));
        Assert.False(Levels.GetThemeOpen(Theme.ECity));
        Assert.Equal(35, Levels.StarsAchievedFromTheme(Theme.EArizona));
    }

    [Fact]
    public void Trucks_open_with_the_last_levels_of_three_themes()
    {
        // Level 22 is the last of Arizona's 23. For Port the level that counts is 19, although
        // that theme has 24 levels.
        Levels.SetLevelOpen(Theme.EArizona, 22);
        Levels.SetLevelOpen(Theme.EPort, 19);
        // While truck 0 is closed, the pass opens no truck at all, even with both levels open.
        // Once it is open, the same two levels open trucks 1 and 3; truck 2 stays closed.
        game.Player.carsOpen[0] = false;
        Levels.GoThroughLevelsAndOpenIfNecessary();
        Assert.Equal([false, false, false, false], game.Player.carsOpen.Take(4));

        game.Player.carsOpen[0] = true;
        Levels.GoThroughLevelsAndOpenIfNecessary();
        Assert.Equal([true, true, false, true], game.Player.carsOpen.Take(4));
    }

    [Fact]
    public void Levels_map_to_their_scenes_names_and_goal_times()
    {
        (Theme, int, int)[] scenes = [(Theme.ERacing, 48, 9), (Theme.ECopChase, 19, 29), (Theme.ERacing, 0, 3)];
        foreach (var (theme, level, index) in scenes)
        {
            (Levels.CurrentTheme, Levels.CurrentLevel) = (theme, level);
            Assert.Equal(index, Levels.GetSceneNumberToLoad());
        }
        (Levels.CurrentTheme, Levels.CurrentLevel) = (Theme.EArizona, 0);
        // This level's scene is found by its name in the build list, and its index must not fall
        // below the first shared scene.
        Assert.Equal(game.Stage.Scenes.BuildIndexOf("_Scenes/FirstLevel"), Levels.GetSceneNumberToLoad());
        Assert.True(Levels.GetSceneNumberToLoad() >= BuildIndex.FirstSharedScene);
        (Levels.CurrentTheme, Levels.CurrentLevel) = (Theme.ECity, 7);
        // The scene name counts from 1 while CurrentLevel counts from 0, so level 7 is the eighth
        // and falls within 6-10. The analytics name keeps the 7.
        Assert.Equal(game.Stage.Scenes.BuildIndexOf("_Scenes/CityLevels_6-10"), Levels.GetSceneNumberToLoad());
        Assert.Equal(
            ("Beat the cops", 21f, "city_7"),
            (Levels.GetLevelName(), Levels.GetGoalTime(), Levels.GetSPLevelNameForAnalytics())
        );
        (Levels.CurrentTheme, Levels.CurrentLevel) = (Theme.ECopChase, 13);
        // The shown name adds one to the level: 13 becomes Level 14.
        Assert.Equal(("Cop chase Level 14", 20.5f), (Levels.GetLevelName(), Levels.GetGoalTime()));
        // The overload with arguments answers for the level it is given, whatever level is
        // current.
        Assert.Equal(
            (30f, 8.5f, 60f),
            (
                Levels.GetGoalTime(Theme.ERacing, 40),
                Levels.GetGoalTime(Theme.EArizona, 7),
                Levels.GetGoalTime(Theme.EApocalypse, 9)
            )
        );
        Assert.Equal(
            [23, 24, 20, 20, 10, 49, 20],
            Enum.GetValues<Theme>().SkipLast(1).Select(Levels.GetNumberOfLevels)
        );
    }

    [Fact]
    public void A_theme_outside_the_seven_is_reported_and_reads_as_empty()
    {
        var unknown = (Theme)9;
        Assert.Equal(
            (false, 0, 0f, 0),
            (
                Levels.GetLevelOpen(unknown, 2),
                Levels.GetLevelStars(unknown, 2),
                Levels.GetGoalTime(unknown, 0),
                Levels.GetNumberOfLevels(unknown)
            )
        );
        Levels.CurrentTheme = unknown;
        Assert.Equal(
            ("", "", 0),
            (Levels.GetLevelName(), Levels.GetSPLevelNameForAnalytics(), Levels.GetSceneNumberToLoad())
        );
        // An enum value without a name is printed as its number, hence the 9 in both messages.
        Assert.Contains("What level is this?? 9, 2", game.Errors);
        Assert.Contains("What theme is this?? 9", game.Errors);
    }

    /// <summary>
    /// The same number can be valid in one theme and not in another: 48 is Racing's last level but
    /// far beyond Apocalypse's ten. City has levels 0 to 19, so 20 is the first one outside. The
    /// setters run before the getters, so the empty readings also show that nothing was stored.
    /// </summary>
    [Theory]
    [InlineData(Theme.EApocalypse, 48)]
    [InlineData(Theme.EArizona, -1)]
    [InlineData(Theme.ECity, 20)]
    public void A_level_beyond_its_theme_is_reported_reads_as_closed_and_takes_no_stars(Theme theme, int level)
    {
        Levels.SetLevelOpen(theme, level);
        Levels.SetLevelStars(theme, level, 3);
        Assert.Equal((false, 0), (Levels.GetLevelOpen(theme, level), Levels.GetLevelStars(theme, level)));
        Assert.Contains($"What level is this?? {theme}, {level}", game.Errors);
    }

    [Fact]
    public void Share_of_open_levels_and_dusty_ground()
    {
        for (int level = 0; level < 6; level++)
            Levels.SetLevelOpen(Theme.EPort, level);
        // Six of Port's 24 levels are open, 6 / 24 = 0.25. Open levels count here, and none of
        // them has been given a star.
        Assert.Equal(0.25f, Levels.PercentageLevelsCompleted(Theme.EPort));

        (Theme, int, bool)[] dust =
        [
            (Theme.EArizona, 7, false),
            (Theme.EArizona, 8, true),
            (Theme.ERacing, 10, false),
            (Theme.ERacing, 15, true),
            (Theme.ECopChase, 5, true),
            (Theme.EPort, 3, false),
        ];
        foreach (var (theme, level, dusty) in dust)
        {
            (Levels.CurrentTheme, Levels.CurrentLevel) = (theme, level);
            Assert.Equal(dusty, Levels.IsItDustLevel());
        }
        // The loop ended on Port level 3, which is not dusty, so the answer now has to come from
        // opening this arena.
        game.Open(_ => { }, BuildIndex.FirstArena + 4, "ArenaLevel005");
        Assert.True(Levels.IsItDustLevel());
    }

    [Fact]
    public void After_the_last_level_of_a_theme_the_menu_opens_on_the_level_tab()
    {
        // Level 22 is Arizona's last, so there is no next level to load and the engine is sent to
        // the main menu instead.
        game.Open(Theme.EArizona, 22);
        Levels.LoadNextLevel(null);
        game.Step(3);
        Assert.Equal(
            (BuildIndex.MainMenu, MenuItems.Levels),
            (game.Engine.currentSceneToLoad, game.Engine.mainMenuLaunchTo)
        );

        // Level 13 is followed by another Racing level, so this time the level, the opponent's car
        // and the scene all move on. The scene takes some frames to become active, hence the wait.
        game.Open(Theme.ERacing, 13);
        Levels.LoadNextLevel(null);
        game.RunUntil(() => game.Stage.Scenes.Active.BuildIndex == BuildIndex.FirstRacingTrack, withinSeconds: 2);
        Assert.Equal(
            (14, OpponentCarType.ECarMustang, BuildIndex.FirstRacingTrack),
            (Levels.CurrentLevel, game.Engine.opponentCar, game.Stage.Scenes.Active.BuildIndex)
        );
    }

    [Fact]
    public void Old_progress_merges_into_each_theme_at_its_place_keeping_the_better_result()
    {
        // The old stars lie theme after theme: Arizona from 0, Port from 23, City from 43 and
        // Apocalypse from 83. In the new arrays index 48 is Racing level 48, 401 is Port level 21
        // and 519 is Cop Chase level 19.
        int[] stars = new int[93];
        bool[] open = new bool[50];
        int[] newStars = new int[520];
        bool[] newOpen = new bool[520];
        (stars[23 + 4], stars[83 + 9], open[43], open[22]) = (2, 3, true, true);
        (newStars[48], newStars[401], newOpen[401], newStars[519]) = (1, 3, true, 2);
        // Better than the 2 stars that the old array holds for the same level, so the merge must
        // keep the 3.
        Levels.SetLevelStars(Theme.EPort, 4, 3);

        Levels.MERGESetStars(stars, newStars, open, newOpen);

        Assert.Equal(
            (3, 3, 1, 3, 2),
            (
                Levels.GetLevelStars(Theme.EPort, 4),
                Levels.GetLevelStars(Theme.EApocalypse, 9),
                Levels.GetLevelStars(Theme.ERacing, 48),
                Levels.GetLevelStars(Theme.EPort, 21),
                Levels.GetLevelStars(Theme.ECopChase, 19)
            )
        );
        Assert.True(Levels.GetLevelOpen(Theme.ECity, 0) && Levels.GetLevelOpen(Theme.EArizona, 22));
        Assert.True(Levels.GetLevelOpen(Theme.EPort, 21));
        // Golden Gate starts at index 63 of the old order, past the end of the 50 open flags; the
        // merge must cope with the short array.
        Assert.False(Levels.GetLevelOpen(Theme.EGoldenGate, 0), "beyond the old array: closed");
    }
}
