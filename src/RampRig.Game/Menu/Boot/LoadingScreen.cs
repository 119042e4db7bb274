using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The loading scene that every "go to" of Career passes through: the current theme's picture, a caption and a hint,
/// then the destination, loaded in the background. A very first launch goes to the first Arizona level instead.
/// </summary>
public sealed class LoadingScreen : Component
{
    /// <summary>Seconds before the load starts, so that the screen is seen.</summary>
    const float LoadDelay = 0.1f;

    /// <summary>Degrees per second; negative turns clockwise.</summary>
    const float SpinnerSpeed = -200;

    const float WideAspect = 16f / 9f;

    public Slider? progressSlider;
    public Text? loadingLevelText;
    public Text? hintText;
    public UiRect? rotatingImage;

    public string[] hintStrings = [.. LoadingHints.All];

    /// <summary>One picture per theme that has its own (Arizona, Port, City, Golden Gate, Wasteland).</summary>
    public SceneObject?[] themeBackgrounds = new SceneObject?[5];
    public SceneObject? ArenaBG;
    public SceneObject? ArenaBGBackGround;
    public Image? arenaImage;
    public Picture?[] arenaSprites = [];

    public SceneLoad? asyncLoading;
    public int loadTheLevel;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    static LevelDataManager Levels => Hub.mLevelDataManager;
    static PlayerDataManager Player => Hub.mPlayerDataManager;

    protected override void OnStart()
    {
        Caption("Loading");
        loadTheLevel = Run.currentSceneToLoad == BuildIndex.Boot ? BuildIndex.MainMenu : Run.currentSceneToLoad;
        FitBackgrounds(Stage.ScreenSize.X / Stage.ScreenSize.Y);
        SendFirstLaunchToTheFirstLevel();
        if (hintStrings.Length > 0)
            hintText?.Value = hintStrings[Stage.Random.Next(hintStrings.Length)];
        Run.resetRacingTimers();
        if (!Player.carsOpen.ElementAtOrDefault(Player.selectedCar))
            Player.selectedCar = 0;
        ShowTheme();
        ShowArena();
        if (loadTheLevel > BuildIndex.MainMenu)
            Run.lastOpenedLevelSceneNumber = loadTheLevel;
        else
            Caption("Loading");
        After(LoadDelay, () => asyncLoading = Stage.Scenes.LoadInBackground(loadTheLevel));
        if (loadTheLevel == BuildIndex.MainMenu)
            Hub.mMusicPlayer.PlayMusic();
        else
            Hub.mMusicPlayer.StopMusic();
    }

    protected override void OnFrame()
    {
        if (asyncLoading is not null)
            progressSlider?.Value = asyncLoading.Progress;
        if (rotatingImage is not null)
            rotatingImage.Transform.LocalEuler += new Vector3(0, 0, SpinnerSpeed * Clock.Delta);
    }

    /// <summary>Pictures a little larger on screens wider than 16:9, so that no edge shows.</summary>
    void FitBackgrounds(float aspect)
    {
        bool wide = aspect > WideAspect;
        foreach (var background in themeBackgrounds)
            background?.Transform.LocalScale = new Vector3(wide ? 1.1f : 1);
        ArenaBGBackGround?.Transform.LocalScale = new Vector3(wide ? 2.5f : 2);
    }

    void SendFirstLaunchToTheFirstLevel()
    {
        if (Preferences.Has(PreferenceKeys.FirstTimeLaunch))
            return;
        Preferences.SetInt(PreferenceKeys.FirstTimeLaunch, 0);
        Log.Line("It was first time launch!");
        Levels.CurrentTheme = Theme.EArizona;
        Levels.CurrentLevel = 0;
        Run.currentSceneToLoad = loadTheLevel = Levels.GetSceneNumberToLoad();
        Run.firstTimeLaunch = false;
        LocalDataManager.Instance.Save();
    }

    void ShowTheme()
    {
        foreach (var background in themeBackgrounds)
            background?.SetActive(false);
        var theme = Levels.CurrentTheme;
        if (!ThemeInfo.Exists(theme))
            return;
        themeBackgrounds.ElementAtOrDefault(BackgroundOf(theme))?.SetActive(true);
        Caption($"Loading {ThemeTitles.Of(theme)} Level {Levels.CurrentLevel + 1}");
        Log.Line($"Analytics is not ready: {ThemeTitles.AnalyticsWord(theme)}{Levels.CurrentLevel + 1}");
    }

    void ShowArena()
    {
        ArenaBG?.SetActive(false);
        ArenaBGBackGround?.SetActive(false);
        int arena = Player.arena;
        if (
            arena < 0
            || arena >= Levels.ArenaSceneNumbers.Length
            || Run.currentSceneToLoad != Levels.ArenaSceneNumbers[arena]
        )
            return;
        ArenaBG?.SetActive(true);
        ArenaBGBackGround?.SetActive(true);
        if (arenaImage is not null && arenaSprites.Length > 0)
            arenaImage.Picture = arenaSprites[arena < arenaSprites.Length ? arena : 0];
        Caption($"Loading Arena {arena + 1}");
        Log.Line($"Analytics is not ready: arena_{arena + 1}");
        foreach (var background in themeBackgrounds)
            background?.SetActive(false);
    }

    /// <summary>The picture of a theme: racing shares Arizona's and the cop chase the city's.</summary>
    static int BackgroundOf(Theme theme) =>
        theme switch
        {
            Theme.ERacing => (int)Theme.EArizona,
            Theme.ECopChase => (int)Theme.ECity,
            _ => (int)theme,
        };

    void Caption(string text) => loadingLevelText?.Value = text;
}
