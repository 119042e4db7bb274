using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Game.Menu;

/// <summary>
/// Tour's level list of one theme. How far the player has come lives in a preference key per theme: the levels up to
/// there are open, the furthest is marked, and the next may be opened by a video. A level button stores its level and
/// loads the theme's scene through the progress bar.
/// </summary>
public sealed class LevelsController : Component
{
    /// <summary>The names of the children that a level button switches.</summary>
    public const string LockImage = "LockImage",
        Green = "Green",
        Yellow = "yellow",
        WatchAdButton = "watchAdBtn";

    /// <summary>The level buttons in level order.</summary>
    public SceneObject[] levelsList = [];

    /// <summary>Shown when a level starts; it carries the progress bar.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The theme of this list, when the scene sets it; else the one stored as chosen.</summary>
    public int? theme;

    public int delay = 40;
    public int counter;
    public bool toggle;
    public int currentThemeNo;
    public int currentLevel;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    protected override void OnWake()
    {
        currentThemeNo = theme ?? Preferences.GetInt(PreferenceKeys.CurrentTheme);
        currentLevel = IsTourTheme(currentThemeNo) ? Preferences.GetInt(PreferenceKeys.FinalLevel(currentThemeNo)) : 0;
        for (int i = 0; i < levelsList.Length; i++)
            ShowButton(i);
    }

    public void LevelSelectionFun(int level)
    {
        AdManager.instance?.ShowInterstitialAd();
        StartTheGame(level);
        Feedback.ClickAndTap();
    }

    public void StartTheGame(int levelno)
    {
        currentThemeNo = theme ?? Preferences.GetInt(PreferenceKeys.CurrentTheme);
        Preferences.SetInt(PreferenceKeys.Level, levelno);
        if (IsTourTheme(currentThemeNo))
        {
            // A truck left on show in the garage but not bought stays in the garage.
            if (!Player.carsOpen.ElementAtOrDefault(Player.selectedCar))
                Player.selectedCar = 0;
            loadingPanel?.SetActive(true);
            if (loadingPanel?.TryGet<LoadingBarScript>() is { } loader)
            {
                loader.Enabled = true;
                loader.LoadingAsyncFun(SceneNames.Tour[currentThemeNo], 0);
            }
        }
        AdManager.instance?.ShowInterstitialAd();
    }

    public void WatchAdToUnlockLevelBtnListner()
    {
        AdManager.instance?.ShowRewardedVideoAd(RewardType.NextLevel);
        Feedback.ClickAndTap();
    }

    /// <summary>The reward of a watched video: the next level opens.</summary>
    public void WatchAdToUnlockLevel()
    {
        if (!IsTourTheme(currentThemeNo))
            return;
        string key = PreferenceKeys.FinalLevel(currentThemeNo);
        int c = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, c);
        currentLevel = c;
        Child(c, LockImage)?.SetActive(false);
        Child(c, Green)?.SetActive(true);
        Child(c, WatchAdButton)?.SetActive(false);
        if (currentThemeNo == 0)
        {
            Child(c - 1, Green)?.SetActive(false);
            Child(c - 1, Yellow)?.SetActive(true);
            Child(c + 1, WatchAdButton)?.SetActive(AdManager.IsOnline);
        }
        ButtonOf(c)?.Interactable = true;
    }

    public void Flash()
    {
        if (counter >= delay)
        {
            counter = 0;
            toggle = !toggle;
        }
        else if (currentLevel <= Level.GameManager.LastLevel)
            counter++;
    }

    void ShowButton(int i)
    {
        if (i > currentLevel)
        {
            Child(i, LockImage)?.SetActive(true);
            ButtonOf(i)?.Interactable = false;
            return;
        }
        Child(i, LockImage)?.SetActive(false);
        ButtonOf(i)?.Interactable = true;
        if (i < currentLevel)
        {
            Child(i, Yellow)?.SetActive(true);
            return;
        }
        Child(i, Green)?.SetActive(true);
        Child(i, Yellow)?.SetActive(false);
        // The offer of a video needs an ad service to show it.
        if (currentLevel < levelsList.Length - 1 && AdManager.IsOnline)
            Child(i + 1, WatchAdButton)?.SetActive(true);
    }

    static bool IsTourTheme(int theme) => theme >= 0 && theme < SceneNames.Tour.Count;

    SceneObject? Child(int level, string name) => levelsList.ElementAtOrDefault(level)?.FindChild(name);

    Button? ButtonOf(int level) => levelsList.ElementAtOrDefault(level)?.TryGet<Button>();
}
