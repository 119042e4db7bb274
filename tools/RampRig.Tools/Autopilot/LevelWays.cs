using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// The ways into a level that a player takes, from a game that has just booted: Career's level select and Tour's list
/// through the menu's buttons, for a player who has come as far as the level. The arenas' scenes and the test courses
/// are loaded straight away, as the scenes that play them.
/// </summary>
static class LevelWays
{
    /// <summary>The themes' tabs in the level select, by theme; Tour's first three are named alike.</summary>
    static readonly string[] themeTabs = ["Arizona", "Port", "City", "Golden Gate", "Wasteland", "Racing", "Cop Chase"];

    /// <summary>Pixels of one drag of the level grid, and the most drags to bring a level into sight.</summary>
    static readonly Vector2 scrollDown = new(0, 180);
    const int MostDrags = 12;

    /// <summary>Seconds for the menu to open, and for the chosen level's scene to load.</summary>
    const float MenuPatience = 3;
    const float LoadPatience = 10;

    /// <summary>Seconds for one theme's page of the level select to slide out and the next one in.</summary>
    const float ThemeSlide = 0.6f;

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
                stage.Scenes.Load(SceneNames.Arena(entry.Level));
                break;
            case LevelWay.Kit:
                var levels = GameData.data.mLevelDataManager;
                (levels.CurrentTheme, levels.CurrentLevel) = (entry.Theme, entry.Level);
                stage.Scenes.Load(TestCourseScene.Of(entry.Course!));
                break;
        }
        host.Step();
    }

    /// <summary>Opens the level, as winning the ones before it would, and chooses it on its theme's page.</summary>
    static void ThroughLevelSelect(HeadlessHost host, Theme theme, int level)
    {
        var levels = GameData.data.mLevelDataManager;
        bool racing = theme == Theme.ERacing;
        int first = racing ? level - level % LevelDataManager.RacesPerOpponent : 0;
        levels.SetLevelOpen(theme, first);
        levels.SetLevelOpen(theme, level);
        OpenLevelsPage(host);
        host.Click("Career");
        host.Click(themeTabs[(int)theme]);
        // The page of the theme shown before slides away: its cards are still in reach for a moment.
        host.Run(ThemeSlide);
        if (racing)
        {
            host.Click($"Opponent{level / LevelDataManager.RacesPerOpponent + 1}");
            host.Click($"Race{level % LevelDataManager.RacesPerOpponent + 1}");
        }
        else
            host.Click(ScrollTo(host, $"Theme{(int)theme}/Levels", $"Level{level + 1}"));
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
        host.Click(themeTabs[theme]);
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

    /// <summary>Drags a list up until a control in it is within reach.</summary>
    static Control ScrollTo(HeadlessHost host, string list, string name)
    {
        for (int drag = 0; !host.CanReach(name) && drag < MostDrags; drag++)
            host.Drag(list, scrollDown);
        return host.Reach(name);
    }
}
