using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// The ways into a level that a player takes, from a game that has just booted: Career's level select and Tour's list
/// through the menu's buttons, for a player who has come as far as the level, and an arena through the Online tab's
/// battle button. The test courses are loaded straight away, as the scenes that play them.
/// </summary>
static class LevelWays
{
    /// <summary>The themes' tabs in the level select, by theme; Tour's first three are named alike.</summary>
    public static readonly string[] ThemeTabs =
    [
        "Arizona",
        "Port",
        "City",
        "Golden Gate",
        "Wasteland",
        "Racing",
        "Cop Chase",
    ];

    /// <summary>Pixels of one drag of the level grid, and the most drags to bring a level into sight.</summary>
    static readonly Vector2 scrollDown = new(0, 180);
    const int MostDrags = 12;

    /// <summary>Seconds for the menu to open, and for the chosen level's scene to load.</summary>
    const float MenuPatience = 3;
    const float LoadPatience = 10;

    /// <summary>Seconds for a theme's page to slide into place.</summary>
    const float SlideSeconds = 1;

    public static void Enter(HeadlessHost host, LevelEntry entry)
    {
        var stage = host.Stage;
        stage.MakeCurrent();
        switch (entry.Way)
        {
            case LevelWay.Career:
                ThroughLevelSelect(host, entry.Theme, entry.Level);
                break;
            case LevelWay.Tour:
                ThroughTourList(host, (int)entry.Theme, entry.Level);
                break;
            case LevelWay.Arena:
                ThroughBattleButton(host, entry.Level);
                break;
            case LevelWay.Kit:
                var levels = GameData.data.mLevelDataManager;
                (levels.CurrentTheme, levels.CurrentLevel) = (entry.Theme, entry.Level);
                WaitForTheBeat(host);
                stage.Scenes.Load(TestCourseScene.Of(entry.Course!));
                break;
        }
        host.Step();
    }

    /// <summary>
    /// Makes the player one of the arena, by their trophies, and starts a duel with the Online tab's battle button.
    /// The road is raced alone: it must be won by itself, and the opponents that ship are replayed by the tests.
    /// </summary>
    static void ThroughBattleButton(HeadlessHost host, int arena)
    {
        var hub = GameData.data;
        var player = hub.mPlayerDataManager;
        player.arena = arena;
        if (hub.mArena.GiveArenaCorrespondingToGivenTrophies(player.trophies) != arena)
            player.trophies = arena == 0 ? 0 : hub.mArena.arenaLimits[arena - 1];
        hub.Get<OpponentFeed>().drives = [];
        hub.mGameEngine.mainMenuLaunchTo = MenuItems.Online;
        host.Stage.Scenes.Load(SceneNames.MainMenu);
        host.RunUntil(() => host.Stage.Scenes.Active.Name == SceneNames.MainMenu, MenuPatience);
        host.Run(0.3f);
        WaitForTheBeat(host);
        host.Click("Battle");
        host.RunUntil(() => host.Stage.Scenes.Active.Name == SceneNames.Arena(arena), LoadPatience);
    }

    /// <summary>
    /// Opens the level and its theme, as three stars on every level before it would, and chooses it on its theme's
    /// page.
    /// </summary>
    static void ThroughLevelSelect(HeadlessHost host, Theme theme, int level)
    {
        var levels = GameData.data.mLevelDataManager;
        bool racing = theme == Theme.ERacing;
        foreach (var earlier in ThemeInfo.All.Where(earlier => earlier < theme && earlier != Theme.ERacing))
            for (int each = 0; each < levels.GetNumberOfLevels(earlier); each++)
                levels.SetLevelStars(earlier, each, LevelDataManager.MaxStars);
        for (int each = 0; each < level && !racing; each++)
            levels.SetLevelStars(theme, each, LevelDataManager.MaxStars);
        int first = racing ? level - level % LevelDataManager.RacesPerOpponent : 0;
        levels.SetLevelOpen(theme, first);
        levels.SetLevelOpen(theme, level);
        OpenLevelsPage(host);
        host.Click("Career");
        host.Click(ThemeTabs[(int)theme]);
        host.Run(SlideSeconds);
        if (racing)
        {
            host.Click($"Opponent{level / LevelDataManager.RacesPerOpponent + 1}");
            WaitForTheBeat(host);
            host.Click($"Race{level % LevelDataManager.RacesPerOpponent + 1}");
        }
        else
        {
            // The theme's page has slid in over the last one: its own cards are named by their path.
            string page = $"Theme{(int)theme}/Levels";
            var card = ScrollTo(host, page, $"{page}/Content/Grid/Level{level + 1}");
            WaitForTheBeat(host);
            host.Click(card);
        }
        host.RunUntil(() => host.Stage.Scenes.Active.BuildIndex == levels.GetSceneNumberToLoad(), LoadPatience);
    }

    /// <summary>Opens Tour's theme and course, as finishing the ones before them would, and chooses the course.</summary>
    static void ThroughTourList(HeadlessHost host, int theme, int level)
    {
        var preferences = host.Stage.Preferences;
        preferences.SetInt(PreferenceKeys.ThemeNo, Math.Max(theme, preferences.GetInt(PreferenceKeys.ThemeNo)));
        preferences.SetInt(PreferenceKeys.FinalLevel(theme), level);
        OpenLevelsPage(host);
        host.Click("Tour");
        host.Click(ThemeTabs[theme]);
        WaitForTheBeat(host);
        host.Click($"TourTheme{theme}/Levels/Course{level + 1}");
        host.RunUntil(() => host.Stage.Scenes.Active.Name == SceneNames.Tour[theme], LoadPatience);
    }

    static void OpenLevelsPage(HeadlessHost host)
    {
        GameData.data.mGameEngine.mainMenuLaunchTo = MenuItems.Levels;
        host.Stage.Scenes.Load(SceneNames.MainMenu);
        host.RunUntil(() => host.Stage.Scenes.Active.Name == SceneNames.MainMenu, MenuPatience);
        host.Run(0.3f);
    }

    /// <summary>
    /// Frames of 1/60 s and physics steps of 1/50 s fall in a beat that repeats every six frames, and a level keeps the
    /// point of the beat at which it was chosen: its truck then settles and takes the gas up to a step earlier or later,
    /// and a drive can end otherwise. Chooses at one point of the beat, the frame that falls just short of a step, so
    /// that each drive of a level is the same however many frames the menu took to reach it.
    /// </summary>
    static void WaitForTheBeat(HeadlessHost host)
    {
        var clock = host.Stage.Clock;
        for (int frame = 0; frame < BeatFrames && clock.StepFraction < ChoiceFraction; frame++)
            host.Step();
    }

    /// <summary>
    /// Frames in which the steps fall in the same places again, a tenth of a second; and how far past its last step,
    /// as a share of a step, the frame of the choice lies: 5/6, which one frame in each six reaches.
    /// </summary>
    const int BeatFrames = 6;
    const float ChoiceFraction = 0.8f;

    /// <summary>Drags a list up until a control in it is within reach.</summary>
    public static Control ScrollTo(HeadlessHost host, string list, string name)
    {
        for (int drag = 0; !host.CanReach(name) && drag < MostDrags; drag++)
            host.Drag(list, scrollDown);
        return host.Reach(name);
    }
}
