using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Level;

/// <summary>Tour levels: one course of a theme's scene, its own pause, its results and its progress keys.</summary>
public sealed class TourRunTests : IDisposable
{
    readonly TestGame game = new();
    readonly EventRecorder events = new();
    StandInTruck truck = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up afresh at each use, so after a scene load it gives the current controller and not
    /// one kept from the scene before.
    /// </summary>
    GameManager Tour => GameManager.instance!;

    /// <summary>What the win screen's Next button says, as shown.</summary>
    string NextButtonCaption() =>
        Assert.Single(game.VisibleLabels(), label => label.Object.Parent?.Name == "Next").Value;

    [Fact]
    public void A_win_is_scored_on_its_own_course_moves_the_frontier_on_and_Next_drives_the_next_course()
    {
        // A different theme and level are left here on purpose. Opening the Tour scene has to
        // replace them with Arizona and 3, and the win must leave the stars of City's level 7 at
        // zero.
        game.Levels.CurrentTheme = Theme.ECity;
        game.Levels.CurrentLevel = 7;
        Play(theme: 0, level: 3, frontier: 3);
        Assert.Equal((Theme.EArizona, 3), (game.Levels.CurrentTheme, game.Levels.CurrentLevel));
        // Level index 3 is the object named "Level 4", and the events below write it as Level_04.
        // The next course must not be found in the scene.
        Assert.True(game.Stage.Find("Level 4")!.IsActive);
        Assert.Null(game.Stage.Find("Level 5"));

        game.Hold("GAS", 0.5f);
        truck.Finish();
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        Assert.Equal(4, game.Preferences.GetInt(PreferenceKeys.FinalLevel(0)));
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, 3));
        Assert.Equal(0, game.Levels.GetLevelStars(Theme.ECity, 7));
        Assert.Equal(["Theme_1Level_04__Start", "PlayerSelected_ 1", "Theme_1Level_04__Win"], events.Sent);
        Assert.Equal(NextCaption.ToNextCourse, NextButtonCaption());

        game.Press(Key.Enter);
        // The controller may be missing while the scene changes, so the null-conditional lets the
        // wait go on until the new one reports level 4.
        game.RunUntil(() => GameManager.instance?.currentLevel == 4, withinSeconds: 2);
        Assert.Equal(SceneNames.Tour[0], game.SceneName);
        // The win already moved the frontier from 3 to 4; reading 4 again shows that Next did not
        // move it a second time.
        Assert.Equal(4, game.Preferences.GetInt(PreferenceKeys.FinalLevel(0)));
        Assert.False(GameSucceededScript.isThisModulousLevel);
    }

    [Fact]
    public void The_course_s_targets_stand_through_the_fly_over_and_their_full_time_after_it()
    {
        // Set up by hand because Play would click Skip at once, and this test needs the fly-over
        // left running.
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 0);
        game.Preferences.SetInt(PreferenceKeys.Level, 0);
        game.Open(SceneNames.Tour[0]);
        truck = StandInTruck.Place(game.Stage);
        game.Run(8);
        Assert.True(game.CanReach("Skip"), "the fly-over still shows");
        Assert.True(game.Shows("Three stars:"));
        game.Click("Skip");
        // The targets must outlast the fly-over by more than 6.5 seconds and be gone by 8 (6.5 +
        // 1.5), however long the fly-over itself was watched.
        game.Run(6.5f);
        Assert.True(game.Shows("Three stars:"));
        game.Run(1.5f);
        Assert.False(game.Shows("Three stars:"));
    }

    [Fact]
    public void Home_from_a_Tour_course_comes_back_to_Tour_s_list()
    {
        Play(theme: 1, level: 2, frontier: 2);
        game.Press(Key.Escape);
        game.Click("Home");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
        game.Run(0.5f);
        // The main menu alone would not prove the return to Tour, as the same scene also lists
        // Career; the list must be showing its other mode.
        Assert.False(game.Stage.FindComponent<RampRig.Content.Screens.Menu.LevelsModes>()!.ShowsCareer);
    }

    [Fact]
    public void Next_after_an_even_course_opens_the_menu_on_the_garage()
    {
        // Even refers to the index counted from zero: 4 is the fifth course and leads to the
        // garage, while 3 in the first test goes straight on to the next course.
        Play(theme: 1, level: 4, frontier: 4);
        truck.Finish();
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        Assert.Equal(NextCaption.ToGarage, NextButtonCaption());
        game.Click("Next");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        Assert.True(GameSucceededScript.isThisModulousLevel);
        // Level has already moved on to 5 although the player is in the garage, so the next course
        // is stored before the menu opens.
        Assert.Equal(5, game.Preferences.GetInt(PreferenceKeys.Level));
    }

    [Fact]
    public void Next_goes_on_by_itself_once_the_interstitial_before_it_has_closed()
    {
        var ads = new FakeAdService();
        ads.Install(game.Stage);
        Play(theme: 0, level: 1, frontier: 1);
        truck.Finish();
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        // Leaves time for the win's own interstitial, so that it is counted before Next is pressed
        // and the one shown by Next can be told from it.
        game.Run(1.2f);
        int shownAfterWin = ads.InterstitialsShown;
        Assert.Equal(1, shownAfterWin);

        game.Press(Key.Enter);
        // Enter is pressed once and nothing else is touched, so reaching level 2 shows that
        // closing the advert carries the move on.
        game.RunUntil(() => GameManager.instance?.currentLevel == 2, withinSeconds: 2);
        Assert.Equal(shownAfterWin + 1, ads.InterstitialsShown);
    }

    [Fact]
    public void Revive_plays_a_video_and_drives_on_but_a_video_closed_early_pays_nothing()
    {
        // The same fake service plays both parts: it first closes its video early, then has the
        // flag cleared so that the second video pays.
        var ads = new FakeAdService { ClosesEarly = true };
        ads.Install(game.Stage);
        Play(theme: 2, level: 3, frontier: 3);
        game.Hold("GAS", 0.3f);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);

        game.Press(Key.Enter);
        Assert.Equal(1, ads.VideosShown);
        Assert.Equal(0, truck.Revivals);
        Assert.True(game.Shows("Revive?"));

        ads.ClosesEarly = false;
        // Taken before the revive so that the range below can show the race clock carrying on:
        // after half a second of play it may be at most one second further, and never back at
        // zero.
        float clock = game.Hub.mGameEngine.secondsSinceRaceStart;
        game.Click("Revive");
        Assert.Equal(1, truck.Revivals);
        Assert.False(game.Shows("Revive?"));
        Assert.True(game.CanReach("GAS"));
        game.Run(0.5f);
        Assert.InRange(game.Hub.mGameEngine.secondsSinceRaceStart, clock, clock + 1);
        // Finds the clock among the visible texts by its form, a number followed by "s": "4.2s"
        // loses its last character and parses as 4.2. The shown time must not be behind the one
        // before the revive.
        Assert.Contains(game.VisibleTexts(), text =>
            text.EndsWith('s') && float.TryParse(text[..^1], out float shown) && shown >= clock
        );
    }

    [Fact]
    public void Escape_opens_the_pause_panel_Enter_goes_on_and_R_restarts()
    {
        Play(theme: 2, level: 1, frontier: 1);
        game.Press(Key.Escape);
        Assert.True(game.Shows("Paused"));
        Assert.Equal(0, game.Stage.Clock.Scale);
        game.Press(Key.Enter);
        Assert.False(game.Shows("Paused"));
        Assert.Equal(1, game.Stage.Clock.Scale);

        game.Press(Key.Escape);
        // Restarting keeps the same scene and level, so neither could show that anything happened;
        // a rise in the load count does.
        int loads = game.Stage.Scenes.LoadCount;
        game.Press(Key.R);
        Assert.True(game.Shows("Loading"));
        game.RunUntil(() => game.Stage.Scenes.LoadCount > loads, withinSeconds: 1);
        Assert.Equal(1, GameManager.instance!.currentLevel);
    }

    [Theory]
    [InlineData(0, 6, false)]
    [InlineData(0, 2, true)]
    [InlineData(1, 12, false)]
    [InlineData(2, 0, true)]
    public void A_crash_opens_the_revive_offer_or_the_fail_panel_by_the_course(int theme, int level, bool offersRevive)
    {
        // The rows pair a course that offers a revive with one that does not in theme 0, and add
        // one of each from the other themes. The frontier equals the level, so each is played as
        // the newest course.
        Play(theme, level, frontier: level);
        game.Hold("GAS", 0.3f);
        truck.Crash();
        game.RunUntil(() => game.Shows(offersRevive ? "Revive?" : "Level Failed"), withinSeconds: 1.3f);
        // Where a revive is offered, the fail panel must not show yet; it comes within the next 4
        // seconds with the offer left unanswered.
        Assert.Equal(offersRevive, !game.Shows("Level Failed"));
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 4);
        game.Click("Home");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        // Both numbers go up by one and the level is padded to two digits: theme 0, level 6 gives
        // Theme_1Level_07. The separators before Start, Fail and Abandon differ, and the
        // comparison is exact.
        string name = $"Theme_{theme + 1}Level_{level + 1:00}";
        Assert.Equal(
            [name + "__Start", "PlayerSelected_ 1", name + "_Fail", name + "Abandon", "Main Menu Opened"],
            events.Sent
        );
    }

    [Fact]
    public void The_first_theme_s_offer_outlasts_the_revive_and_takes_its_button_away_when_a_video_could_no_longer_pay()
    {
        Play(theme: 0, level: 2, frontier: 2);
        game.Hold("GAS", 0.3f);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 1.3f);
        Assert.True(game.CanReach("Revive"));
        var screen = GameFailedScript.Of(game.Stage)!;
        // Waits on the screen's own count of seconds since death and not on a fixed time, so the
        // test follows ReviveLimit if it changes. The extra step lets the screen act on the limit
        // before its buttons are read.
        game.RunUntil(() => screen.secondsDead >= FailPlans.ReviveLimit, withinSeconds: 4);
        game.Step();
        Assert.True(game.Shows("Revive?"));
        Assert.False(game.CanReach("Revive"));
        Assert.True(game.CanReach("Restart"));
        Assert.Equal(0, game.Stage.FindAllComponents<Slider>().Single(bar => bar.Object.Name == "TimeLeft").Value);
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 1);
    }

    [Fact]
    public void A_stored_level_out_of_range_plays_the_first_course()
    {
        // A level of 23 falls back to the first course, index 0, and not to the last one.
        Play(theme: 0, level: 23, frontier: 0);
        Assert.Equal(0, Tour.currentLevel);
        Assert.True(game.Stage.Find("Level 1")!.IsActive);
    }

    /// <summary>Each row: theme, frontier, ThemeNo and the level won; then the frontier and ThemeNo after it.</summary>
    [Theory]
    [InlineData(0, 4, 0, 4, 5, 0)]
    [InlineData(0, 4, 0, 2, 4, 0)]
    [InlineData(0, 13, 0, 13, 14, 0)]
    [InlineData(0, 14, 0, 14, 14, 1)]
    [InlineData(0, 14, 2, 14, 14, 2)]
    [InlineData(1, 14, 2, 3, 14, 2)]
    [InlineData(1, 14, 1, 14, 14, 2)]
    [InlineData(2, 14, 2, 14, 15, 2)]
    public void Winning_moves_the_frontier_only_from_itself_and_opens_the_next_theme_after_the_last(
        int theme,
        int frontier,
        int themeNo,
        int won,
        int frontierAfter,
        int themeNoAfter
    )
    {
        // Stored before the scene opens, so each row starts from a known ThemeNo. The third theme
        // 0 row for level 14 starts at 2 and must stay there: winning an earlier theme's last
        // course never lowers it.
        game.Preferences.SetInt(PreferenceKeys.ThemeNo, themeNo);
        Play(theme, won, frontier);
        // Called without playing a win, to test the rule alone. Winning 2 with the frontier at 4
        // leaves 4; winning 4 makes it 5. At 14 the frontier stays and ThemeNo goes from 0 to 1,
        // except in the last theme, where the frontier becomes 15 and ThemeNo stays 2.
        Tour.UnLockNextLevel();
        Assert.Equal(frontierAfter, game.Preferences.GetInt(PreferenceKeys.FinalLevel(theme)));
        Assert.Equal(themeNoAfter, game.Preferences.GetInt(PreferenceKeys.ThemeNo));
    }

    [Fact]
    public void Next_after_the_last_course_goes_home_and_keeps_the_level()
    {
        Play(theme: 0, level: 14, frontier: 14);
        // Index 14 has no course after it, so Level must stay at 14 and the game goes to the menu
        // in place of a further course.
        Tour.Next();
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        Assert.Equal(14, game.Preferences.GetInt(PreferenceKeys.Level));
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.ThemeNo));
    }

    [Fact]
    public void The_controller_s_scene_entries_win_lose_pause_and_count_as_their_buttons_would()
    {
        Play(theme: 1, level: 6, frontier: 6);
        Tour.WinGame();
        Assert.Equal((true, 7), (Tour.levlComplte, game.Preferences.GetInt(PreferenceKeys.FinalLevel(1))));
        Assert.True(game.Preferences.Has(PreferenceKeys.TotalCoins));

        var jingles = game.Stage.FindComponent<SoundManager>()!;
        Tour.LoseGame();
        // A short run before looking at the music source, which must by then be playing the fail
        // jingle and not some other clip.
        game.Run(0.2f);
        Assert.Equal((true, jingles.levelFail), (jingles.musicSource.IsPlaying, jingles.musicSource.Clip));

        Tour.PauseFun();
        Assert.Equal(0, game.Stage.Clock.Scale);
        Tour.PlayAgainFromRevive();
        Assert.Equal(1, game.Stage.Clock.Scale);
        Tour.CountCash(collectedCoins: 5, beforeCoins: 100, time: 0.1f);
        game.Run(0.5f);

        // The replay loads the same Tour scene again, so its name would match even before the
        // load; the count is what the wait depends on.
        int loads = game.Stage.Scenes.LoadCount;
        Tour.PlayAgain();
        game.RunUntil(() => game.Stage.Scenes.LoadCount > loads, withinSeconds: 2);
        Assert.Equal(SceneNames.Tour[1], game.SceneName);
    }

    /// <summary>Keeps the names of the analytics events, in order.</summary>
    sealed class EventRecorder : IAnalyticsService
    {
        public List<string> Sent { get; } = [];

        /// <summary>
        /// Already completed, so a caller that awaits the check goes straight on.
        /// </summary>
        public Task CheckDependencies() => Task.CompletedTask;

        public void SetCollectionEnabled(bool enabled) { }

        public void Send(string eventName) => Sent.Add(eventName);
    }

    void Play(int theme, int level, int frontier)
    {
        // The preferences and the analytics service come before the scene is opened, since opening
        // it picks the course and the Start event must reach the recorder. The truck is placed on
        // the opened stage, and one step runs before Skip is clicked.
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, theme);
        game.Preferences.SetInt(PreferenceKeys.Level, level);
        game.Preferences.SetInt(PreferenceKeys.FinalLevel(theme), frontier);
        Analytics.Service = events;
        game.Open(SceneNames.Tour[theme]);
        truck = StandInTruck.Place(game.Stage);
        game.Step();
        game.Click("Skip");
    }
}
