using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>The ways into a level that a player takes, from a game that has just booted.</summary>
static class LevelWays
{
    public static void Enter(HeadlessHost host, LevelEntry entry)
    {
        var stage = host.Stage;
        stage.MakeCurrent();
        switch (entry.Way)
        {
            case LevelWay.Career:
                stage.LoadLevel(entry.Theme, entry.Level);
                break;
            case LevelWay.Tour:
                stage.Preferences.SetInt(PreferenceKeys.CurrentTheme, (int)entry.Theme);
                stage.Preferences.SetInt(PreferenceKeys.Level, entry.Level);
                stage.Scenes.Load(SceneNames.Tour[(int)entry.Theme]);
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
}
