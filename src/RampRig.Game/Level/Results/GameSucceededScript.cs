using RampRig.Engine.Animation;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// The win screen. Opening it books the run: flip coins, stars, the notes bonus, new levels, and a save. Its buttons
/// restart, go on or leave for the menu.
/// </summary>
public sealed class GameSucceededScript : Component
{
    /// <summary>Seconds after the win at which an interstitial is asked for.</summary>
    const float InterstitialDelay = 1;

    /// <summary>Seconds of the offer countdown before the level-win offer shows.</summary>
    const float OfferDelay = 1.5f;

    /// <summary>A scene whose Next button cannot be used.</summary>
    const int SceneWithoutNext = 113;

    static readonly StageLocal<GameSucceededScript?> first = new();
    static readonly StageLocal<bool> modulous = new();

    public bool isNextBtnFromWinPanel;
    public Text? starInfoText;

    /// <summary>The notes badge of a first three-star result.</summary>
    public SceneObject? greenbackBonus;

    // The button groups of ordinary levels, of online races and of arenas.
    public SceneObject? mOfflineUI;
    public SceneObject? mOnlineUI;
    public SceneObject? mArenaUI;

    public SceneObject? nextLevelButton;
    public SceneObject? starInfo;
    public Canvas? canvas;

    /// <summary>The in-race HUD of Tour levels.</summary>
    public SceneObject? mainGameCanvas;

    /// <summary>The HUD, looked up by name the first time that no template has given it.</summary>
    SceneObject? MainGameCanvas => mainGameCanvas ??= Stage.Find(ObjectNames.GameCanvasNew);

    public SceneObject? mArenaButton;
    public SceneObject? rewardedVideoOfferDialog;
    public bool amIonlineGame;
    public bool amIArenaGame;
    public bool amIRacingGame;
    public bool shouldShowRewardedOffer;
    public float waitedForRewardDialog;
    public bool shouldStartRewardedDialogCountdown;

    /// <summary>Announces a level reward that a video has paid; its first child holds a text and an animator.</summary>
    public SceneObject? rewardedVideoText;
    public SceneObject? bluebg;

    /// <summary>The first win screen of the scene.</summary>
    public static GameSucceededScript? instance => first.Value;

    /// <summary>Set by Tour's Next on an even level index, so that the menu opens on its garage. Never cleared.</summary>
    public static bool isThisModulousLevel
    {
        get => modulous.Value;
        set => modulous.Value = value;
    }

    /// <summary>Whether Tour's Next opens the menu on its garage: after the courses of even index (1st, 3rd, 5th …).</summary>
    public static bool NextOpensGarage => GameManager.instance is { currentLevel: var level } && level % 2 == 0;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    static LevelDataManager Levels => Hub.mLevelDataManager;

    protected override void OnWake()
    {
        if (instance is null)
            first.Value = this;
    }

    protected override void OnStart()
    {
        amIRacingGame = Levels.CurrentTheme == Theme.ERacing;
        if (amIRacingGame)
            starInfoText?.Value = "Beat the opponent to get the trophy and to unlock the next racing level.";
        amIonlineGame = amIArenaGame = false;
        canvas ??= TryGet<Canvas>();
        canvas?.Enabled = false;
        rewardedVideoOfferDialog?.SetActive(false);
        greenbackBonus?.SetActive(false);
        SetUpButtonGroups();
        if (!Levels.IsArenaUnlocked())
            mArenaButton?.SetActive(false);
    }

    protected override void OnFrame()
    {
        CountTowardsOffer();
        AnnounceLevelReward();
    }

    public bool IsGameSucceeded() => canvas is { Enabled: true };

    public void DisableGameSucceeded() => canvas?.Enabled = false;

    public void CalculateAndSaveGoalRewards() => Run.SetLevelFinished();

    /// <summary>Opens the screen and books the run, once.</summary>
    public void ShowGameSucceeded()
    {
        if (GameManager.instance is { } tour)
            Analytics.LevelWon(tour.currentTheme, tour.currentLevel);
        bluebg?.SetActive(true);
        if (IsGameSucceeded() || Run.failreason != FailReason.ENone || canvas is null)
            return;
        if (Run.IsItArenaLevel())
            mArenaUI?.SetActive(true);
        canvas.Enabled = true;
        Object.FindInChildren<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
        WinCoinsShow();
        if (Levels.GetSPLevelNameForAnalytics() is { Length: > 0 } name && Hub.analytics.stringParams.Length > 0)
            Hub.analytics.stringParams[AnalyticsParams.LastResult] = name + "_succeed";
        mainGameCanvas = Stage.Find(ObjectNames.GameCanvasNew);
        if (!Run.isTestDriveGame)
        {
            CalculateAndSaveGoalRewards();
            ShowNotesBonus();
        }
        Run.firstTimeLaunch = false;
        GameManager.instance?.ShowInterstitialAdWait(InterstitialDelay);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Pays the flips that the truck landed.</summary>
    public void WinCoinsShow()
    {
        if (Stage.FindWithTag(Tags.Car)?.TryGet<Drivetrain>() is { } drivetrain)
            Hub.mPlayerDataManager.coins += drivetrain.forwardFlips + drivetrain.backFlips;
    }

    public void ShowRewardedAdOffer()
    {
        shouldShowRewardedOffer = false;
        rewardedVideoOfferDialog?.SetActive(true);
    }

    /// <summary>A wait that ends in nothing.</summary>
    public IEnumerable<Wait> PostponedShowAd(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    public void Restart()
    {
        Feedback.Click();
        canvas?.Enabled = false;
        Clock.Scale = 1;
        Run.LevelRestartPressed();
        if (mainGameCanvas is not null)
        {
            mainGameCanvas.SetActive(true);
            mainGameCanvas.TryGet<GameCanvasManager>()?.StartRestartingUI();
        }
        Hub.mMusicPlayer.StopMusic();
        Stage.Scenes.Load(Stage.Scenes.Active.Name);
    }

    public void LaunchLevelSelect() => LaunchMenu(MenuItems.Levels);

    public void LaunchGarage() => LaunchMenu(MenuItems.Garage);

    public void LaunchArena()
    {
        if (Hub.mPlayerDataManager.trophies == 0)
            Hub.mArena.arenaTutorialDriven = false;
        LaunchMenu(MenuItems.Online);
    }

    public void NextLevel()
    {
        Feedback.Click();
        Levels.LoadNextLevel(mainGameCanvas ?? Stage.Find(ObjectNames.GameCanvas));
    }

    public void ShowStarInfo()
    {
        Feedback.Click();
        if (starInfo is null)
            return;
        starInfo.SetActive(true);
        starInfo.TryGet<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
    }

    /// <summary>Tour's Next. Where an interstitial shows first, the level goes on once it has closed.</summary>
    public void NextBtnListner()
    {
        Feedback.ClickAndTap();
        isNextBtnFromWinPanel = true;
        if (
            AdManager.IsOnline
            && AdManager.instance is { } ads
            && ads.IsInterstitialAdReady()
            && GameManager.instance is { } tour
        )
        {
            GoOnAfterInterstitial(ads.Service);
            tour.ShowInterstitialAdWait(0);
            return;
        }
        NextBtn_ActualWorkingFun();
    }

    public void NextBtn_ActualWorkingFun()
    {
        Clock.Scale = 1;
        if (GameManager.instance is not { } tour)
        {
            isNextBtnFromWinPanel = false;
            return;
        }
        RaiseHudUnderLoadingPanel();
        bool toGarage = NextOpensGarage;
        tour.Next();
        if (toGarage)
        {
            Stage.Scenes.LoadInBackground(BuildIndex.MainMenu);
            isThisModulousLevel = true;
        }
        isNextBtnFromWinPanel = false;
    }

    public void RestartBtnListner() => GameCanvasManager.RestartFrom(this, MainGameCanvas);

    public void GoToHome() => GameCanvasManager.HomeFrom(this, MainGameCanvas);

    void SetUpButtonGroups()
    {
        if (Run.IsItArenaLevel())
        {
            mOnlineUI?.SetActive(false);
            mOfflineUI?.SetActive(false);
            return;
        }
        mOnlineUI?.SetActive(false);
        mOfflineUI?.SetActive(true);
        if (Stage.Scenes.Active.BuildIndex == SceneWithoutNext)
            nextLevelButton?.FindInChildren<Button>(includeHidden: true)?.Interactable = false;
        mArenaUI?.SetActive(false);
    }

    void ShowNotesBonus()
    {
        bool threeStars = Run.raceWinnerTime <= Run.GoalTime && Run.singleRunCoins >= Run.singleRunCoinsAmountToCollect;
        if (!threeStars || greenbackBonus is null || !Run.shouldYouGiveNotesBonus)
            return;
        greenbackBonus.SetActive(true);
        greenbackBonus.FindInChildren<Text>()?.Value = $"+{Run.CalculateNotesBonus()}";
    }

    void CountTowardsOffer()
    {
        if (!shouldStartRewardedDialogCountdown)
            return;
        waitedForRewardDialog += Clock.Delta;
        if (waitedForRewardDialog > OfferDelay && shouldShowRewardedOffer)
            ShowRewardedAdOffer();
    }

    void AnnounceLevelReward()
    {
        if (!Hub.levelRewardReceived)
            return;
        Hub.levelRewardReceived = false;
        if (rewardedVideoText?.Children.FirstOrDefault() is not { } banner)
            return;
        banner.TryGet<Text>()?.Value = $"+2 notes and {Hub.levelRewardCoinsAmount} coins";
        rewardedVideoText.SetActive(true);
        banner.TryGet<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
    }

    void GoOnAfterInterstitial(IAdService service)
    {
        void GoOn()
        {
            service.InterstitialClosed -= GoOn;
            if (!IsDestroyed && isNextBtnFromWinPanel)
                NextBtn_ActualWorkingFun();
        }
        service.InterstitialClosed += GoOn;
    }

    void RaiseHudUnderLoadingPanel() => GameCanvasManager.ShowLoadingPanelOver(MainGameCanvas);

    void LaunchMenu(MenuItems tab)
    {
        Feedback.Click();
        Clock.Scale = 1;
        SaveIfFirstLaunch();
        Run.LeaveLevelForMenu(tab, returnTo: GameEngine.NoLevelToReturnTo);
    }

    static void SaveIfFirstLaunch()
    {
        if (!Run.firstTimeLaunch)
            return;
        Run.firstTimeLaunch = false;
        LocalDataManager.Instance.Save();
    }
}
