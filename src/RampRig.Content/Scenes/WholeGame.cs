using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Scenes;

/// <summary>Puts the game together. The window, the tools and the tests all start here.</summary>
public static class WholeGame
{
    /// <summary>
    /// A stage whose hub is awake, with the save file loaded, and whose first frame opens the boot scene. To start
    /// elsewhere, load another scene before that frame.
    /// </summary>
    /// <param name="options">What the host provides.</param>
    /// <param name="countryUrl">Where to ask for the player's country; without it nothing is asked.</param>
    public static Stage Create(StageOptions options, Uri? countryUrl = null)
    {
        var stage = new Stage(options, GameScenes.All);
        stage.Spawn(() => HubTemplate.Build(countryUrl));
        var splash = stage.Scenes.All.First(scene => scene.Name == SceneNames.Splash);
        // The menu is reached by way of the splash, until the splash has run.
        stage.Scenes.Redirect = index => index == BuildIndex.MainMenu && !SplashScript.splashDone ? splash : null;
        stage.Scenes.Load(SceneNames.Boot);
        return stage;
    }

    /// <summary>Makes a Career level the current one and loads its scene, without passing through any menu.</summary>
    public static void LoadLevel(this Stage stage, Theme theme, int level)
    {
        stage.MakeCurrent();
        var levels = GameData.data.mLevelDataManager;
        levels.CurrentTheme = theme;
        levels.CurrentLevel = level;
        if (theme == Theme.ERacing)
            GameData.data.mGameEngine.opponentCar = (OpponentCarType)(level / LevelDataManager.RacesPerOpponent);
        stage.Scenes.Load(levels.GetSceneNumberToLoad());
    }
}
