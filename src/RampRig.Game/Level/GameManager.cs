using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Game.Level;

/// <summary>
/// Runs a Tour level: of the fifteen courses that its theme's scene holds, it shows the one chosen in the
/// preferences, keeps Tour's progress there, and goes on to the next course or home.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>Courses in each Tour scene.</summary>
    public const int LevelsPerTheme = 15;

    /// <summary>The last course of a Tour theme, after which Next goes home.</summary>
    public const int LastLevel = LevelsPerTheme - 1;

    static readonly StageLocal<GameManager?> newest = new();

    /// <summary>One course object per level index, all hidden until the level starts.</summary>
    public SceneObject?[] Levels = [];

    /// <summary>The truck's start per level index.</summary>
    public SceneObject?[] spawnPoint = [];

    /// <summary>The button that skips the fly-through, per level index.</summary>
    public SceneObject?[] SkipCameraButton = [];

    /// <summary>Plays <see cref="testingLevel"/> whatever was chosen.</summary>
    public bool isTestingLevel;
    public int testingLevel;

    /// <summary>The Tour theme (0, 1 or 2) and level index being played.</summary>
    public int currentTheme;
    public int currentLevel;

    /// <summary>Whether the run has been won or lost through this controller.</summary>
    public bool levlComplte;

    /// <summary>Of the jingle of a lost run, from 0 to 1.</summary>
    const float FailVolume = 0.3f;

    /// <summary>The newest controller of a Tour scene; null in Career levels.</summary>
    public static GameManager? instance => newest.Value;

    Preferences Stored => Stage.Preferences;

    protected override void OnWake()
    {
        newest.Value = this;
        Clock.Scale = 1;
        GameData.data.mGameEngine.levelsShowTour = true;
    }

    protected override void OnStart()
    {
        if (isTestingLevel)
            Stored.SetInt(PreferenceKeys.Level, testingLevel);
        currentTheme = Stored.GetInt(PreferenceKeys.CurrentTheme);
        currentLevel = Stored.GetInt(PreferenceKeys.Level);
        if (currentLevel is < 0 or > LastLevel)
            currentLevel = 0;
        MakeCourseCurrent();
        Levels.ElementAtOrDefault(currentLevel)?.SetActive(true);
        SkipCameraButton.ElementAtOrDefault(currentLevel)?.SetActive(true);
        AdManager.instance?.ShowBanner(false);
        Analytics.LevelStarted(currentTheme, currentLevel);
    }

    /// <summary>Moves Tour's frontier on after a win on it; after a theme's last course, opens the next theme.</summary>
    public void UnLockNextLevel()
    {
        if (currentTheme is < 0 or > 2)
            return;
        string key = PreferenceKeys.FinalLevel(currentTheme);
        int frontier = Stored.GetInt(key);
        if (currentTheme < 2 && frontier > LastLevel - 1)
            OpenTheme(currentTheme + 1);
        else if (frontier == currentLevel)
            Stored.SetInt(key, frontier + 1);
    }

    /// <summary>Goes on to the next course of the theme, or home after its last.</summary>
    public void Next()
    {
        ShowLoadingPanel();
        int level = currentLevel;
        UnLockNextLevel();
        if (level == LastLevel)
        {
            Stage.Scenes.LoadInBackground(BuildIndex.MainMenu);
            return;
        }
        Stored.SetInt(PreferenceKeys.Level, currentLevel + 1);
        Stage.Scenes.LoadInBackground(Stage.Scenes.Active.Name);
    }

    /// <summary>Asks for an interstitial after some game seconds.</summary>
    public Routine ShowInterstitialAdWait(float seconds) =>
        After(seconds, () => AdManager.instance?.ShowInterstitialAd());

    public Routine ShowInterstitialAd(float seconds) => ShowInterstitialAdWait(seconds);

    public void Restart()
    {
        Clock.Scale = 1;
        Stage.Scenes.LoadInBackground(Stage.Scenes.Active.Name);
    }

    public void PlayAgain() => Restart();

    public void GoToHome()
    {
        GameCanvasManager.instance?.LoadingPanel?.SetActive(true);
        Stage.Scenes.LoadInBackground(SceneNames.MainMenu);
        Clock.Scale = 1;
    }

    public void WinGame()
    {
        StartRoutine(Won());
        levlComplte = true;
        KeepTotalCoins();
        UnLockNextLevel();
    }

    public void LoseGame()
    {
        levlComplte = true;
        After(0.1f, () => SoundManager.PlaySound(SoundManager.NameOfSounds.LevelFail, FailVolume));
    }

    public void PauseFun() => Clock.Scale = 0;

    public void ResumeFun() => Clock.Scale = 1;

    public void PlayAgainFromRevive() => Clock.Scale = 1;

    public void DoubleRewardCoins() => KeepTotalCoins();

    /// <summary>Counts coins from one pile to another, one a frame, after a wait. It shows nothing.</summary>
    public void CountCash(int collectedCoins, int beforeCoins, float time) =>
        StartRoutine(CountingCash(collectedCoins, beforeCoins, time));

    /// <summary>Tour's courses are Career's first fifteen of the same theme, so a win is scored on its own course.</summary>
    void MakeCourseCurrent()
    {
        var levels = GameData.data.mLevelDataManager;
        levels.CurrentTheme = (Theme)currentTheme;
        levels.CurrentLevel = currentLevel;
    }

    void OpenTheme(int theme)
    {
        if (Stored.GetInt(PreferenceKeys.ThemeNo) < theme)
            Stored.SetInt(PreferenceKeys.ThemeNo, theme);
    }

    void KeepTotalCoins() => Stored.SetInt(PreferenceKeys.TotalCoins, Stored.GetInt(PreferenceKeys.TotalCoins));

    void ShowLoadingPanel()
    {
        if (Stage.Find(ObjectNames.GameCanvasNew)?.TryGet<Canvas>() is { } hud)
            hud.SortOrder = 1;
        GameCanvasManager.instance?.LoadingPanel?.SetActive(true);
    }

    IEnumerable<Wait> Won()
    {
        yield return Wait.Seconds(0.7f);
        Log.Line("Level completed");
        yield return Wait.Seconds(1);
    }

    static IEnumerable<Wait> CountingCash(int collected, int counter, float time)
    {
        yield return Wait.Seconds(time);
        for (; collected > 0; collected--, counter++)
            yield return Wait.NextFrame;
    }
}
