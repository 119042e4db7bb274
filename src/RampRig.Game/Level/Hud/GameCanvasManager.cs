using RampRig.Engine.Animation;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Game.Level;

/// <summary>
/// The HUD of a level: which controls show, its two pauses, the offer of a better part for one run, and the overlays
/// that cover it while a scene changes.
/// </summary>
public sealed class GameCanvasManager : Component
{
    // The names by which it finds its drive and flip buttons.
    public const string ForwardButtonName = "ForwardButton";
    public const string BackwardButtonName = "BackwardButton";
    public const string FlipForwardButtonName = "FlipForwardButton";
    public const string FlipBackwardButtonName = "FlipBackwardButton";

    /// <summary>Game seconds between asking for a scene and loading it, to let the loading panel show.</summary>
    public const float SceneLoadDelay = 0.2f;

    /// <summary>Seconds of race clock for which the part offer shows.</summary>
    const float OfferSeconds = 1;

    /// <summary>The top part of a type, whose offer has its own picture.</summary>
    const int TopPart = 9;

    static readonly StageLocal<GameCanvasManager?> first = new();

    public SceneObject? adPanel;
    public SceneObject? skipButton;
    public SceneObject? forwardButton;
    public SceneObject? backwardButton;
    public SceneObject? flipforwardButton;
    public SceneObject? flipbackwardButton;
    public SceneObject? pauseButton;

    /// <summary>Covers the HUD from a restart until the scene changes.</summary>
    public SceneObject? restartingUI;

    /// <summary>Makes the older pause canvas where the scene has none named "PausedCanvas".</summary>
    public Template? pauseCanvas;

    public Image? adPanelPartImage;

    /// <summary>Pictures of the offer: part type × 2, plus 1 for the top part.</summary>
    public Picture?[] adPanelSprites = [];
    public Text? adPanelText;
    public Animator? adPanelAnimator;

    /// <summary>The objectives shown as the level starts.</summary>
    public SceneObject? threeStarTargetInfo;
    public StartObjectivesFade? threeStarTargetInfoScript;

    /// <summary>The clock, texts and pause: shown and hidden together.</summary>
    public SceneObject?[] buttonsToMoveFromUp = [];
    public SceneObject?[] buttonsToMoveFromRight = [];

    public bool hasMovedTheButtons;
    public Canvas? pauseUI;
    public bool hideTriggered;
    public SceneObject? RevivePanel;

    /// <summary>Covers the screen while the next scene loads.</summary>
    public SceneObject? LoadingPanel;

    /// <summary>The first HUD of the scene.</summary>
    public static GameCanvasManager? instance => first.Value;

    /// <summary>Shows the full-screen loading panel, with the HUD's canvas raised so that it covers the result screens.</summary>
    public static void ShowLoadingPanelOver(SceneObject? hudCanvas)
    {
        if (hudCanvas?.TryGet<Canvas>() is { } hud)
            hud.SortOrder = 1;
        instance?.LoadingPanel?.SetActive(true);
    }

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    static Settings Controls => Hub.mSettings;

    bool TiltHidesFlips => Controls.sensorControl && !Run.IsItArenaLevel();

    protected override void OnWake()
    {
        if (instance is null)
            first.Value = this;
    }

    protected override void OnStart()
    {
        if (GameManager.instance is { } tour)
            skipButton = tour.SkipCameraButton.ElementAtOrDefault(tour.currentLevel);
        FindDriveButtons();
        if (TiltHidesFlips)
            SetFlipButtons(false);
        adPanel?.SetActive(false);
        OfferBetterPart();
        if (threeStarTargetInfo is not null)
        {
            threeStarTargetInfoScript = threeStarTargetInfo.TryGet<StartObjectivesFade>();
            if (Run.IsItRacingLevel() || Run.IsItArenaLevel())
                threeStarTargetInfo.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        HideOfferOnceDriving();
        if (restartingUI is { IsActive: true })
            return;
        if (TiltHidesFlips && flipforwardButton is { IsActive: true })
            SetFlipButtons(false);
        bool intro = skipButton is { IsActive: true };
        SetGameUIButtonsAndElementsActive(controls: !intro && !Controls.useOldControls, info: !intro);
        if (threeStarTargetInfo is not { IsActive: true })
            return;
        // A wreck early in the run takes the targets away, so that they never stand behind the fail screen.
        if (Run.runOnHold || Run.failreason != FailReason.ENone)
            threeStarTargetInfo.SetActive(false);
        else if (intro)
            threeStarTargetInfoScript?.CountFromNow();
        else if (Run.pressingForwardButton)
            threeStarTargetInfoScript?.DismissObjectives();
    }

    /// <summary>Covers the HUD and takes its controls away, for a restart.</summary>
    public void StartRestartingUI()
    {
        if (restartingUI is null)
            return;
        restartingUI.SetActive(true);
        foreach (
            var button in new[] { forwardButton, backwardButton, flipforwardButton, flipbackwardButton, pauseButton }
        )
            button?.SetActive(false);
    }

    /// <summary>Loads a scene after <see cref="SceneLoadDelay"/>. The caller starts it on its own component.</summary>
    public static IEnumerable<Wait> WaitBeforeLoadScene(string sceneName)
    {
        yield return Wait.Seconds(SceneLoadDelay);
        Stage.Current.Scenes.LoadInBackground(sceneName);
    }

    /// <summary>Opens the older pause menu and hides the HUD behind it.</summary>
    public void Pause()
    {
        hasMovedTheButtons = false;
        pauseUI ??= (Stage.Find(ObjectNames.PausedCanvas) ?? SpawnPauseCanvas())?.TryGet<Canvas>();
        Feedback.Click();
        if (pauseUI is null)
            return;
        pauseUI.Enabled = true;
        Log.Line("Pause: before calling timescale = 0");
        Clock.Scale = 0;
        Log.Line("Pause: after calling timescale = 0");
        Run.GameCanvas = Object;
        if (pauseUI.TryGet<PauseManager>() is { } menu)
        {
            menu.gamecanvas = Object;
            Object.SetActive(false);
        }
    }

    public void WatchAd()
    {
        adPanel?.SetActive(false);
        Pause();
        Hub.WatchAdFCanvas();
        Feedback.Click();
    }

    public void ReviveButtonListner() => RevivePanel?.SetActive(true);

    /// <summary>The later pause: the HUD's own "PausePanel".</summary>
    public void PauseFun()
    {
        Clock.Scale = 0;
        Object.FindChild(ObjectNames.PausePanel)?.SetActive(true);
        Feedback.ClickAndTap();
        if (AdManager.IsOnline)
            AdManager.instance?.ShowInterstitialAd();
    }

    public void ContinueBtnListner()
    {
        Clock.Scale = 1;
        Object.FindChild(ObjectNames.PausePanel)?.SetActive(false);
        Feedback.ClickAndTap();
    }

    public void GoToHome()
    {
        LoadSceneBehindPanel(SceneNames.MainMenu);
        if (GameManager.instance is { } tour)
            Analytics.LevelAbandoned(tour.currentTheme, tour.currentLevel);
        Feedback.ClickAndTap();
    }

    public void RestartBtnListner()
    {
        LoadSceneBehindPanel(Stage.Scenes.Active.Name);
        Feedback.ClickAndTap();
    }

    /// <summary>
    /// What a result screen's Restart does: time runs again, the loading panel covers the screen with the HUD raised
    /// and shown under it, and the level loads afresh, shortly, on a routine of the <paramref name="screen"/>.
    /// </summary>
    public static void RestartFrom(Component screen, SceneObject? hudCanvas)
    {
        var stage = screen.Stage;
        stage.Clock.Scale = 1;
        ShowLoadingPanelOver(hudCanvas);
        screen.StartRoutine(WaitBeforeLoadScene(stage.Scenes.Active.Name));
        stage.FindComponent<CameraMovement>()?.gameCanvas?.SetActive(true);
        Feedback.ClickAndTap();
    }

    /// <summary>
    /// What a result screen's Home does: time runs again, the loading panel covers the screen with the HUD raised, a
    /// Tour course counts as abandoned, and the menu loads shortly, on a routine of the <paramref name="screen"/>.
    /// </summary>
    public static void HomeFrom(Component screen, SceneObject? hudCanvas)
    {
        screen.Stage.Clock.Scale = 1;
        ShowLoadingPanelOver(hudCanvas);
        Feedback.ClickAndTap();
        if (GameManager.instance is { } tour)
            Analytics.LevelAbandoned(tour.currentTheme, tour.currentLevel);
        screen.StartRoutine(WaitBeforeLoadScene(SceneNames.MainMenu));
    }

    /// <summary>Raises the HUD over the screens, covers it with the loading panel and loads a scene shortly.</summary>
    public void LoadSceneBehindPanel(string sceneName)
    {
        if (TryGet<Canvas>() is { } canvas)
            canvas.SortOrder = 1;
        LoadingPanel?.SetActive(true);
        StartRoutine(WaitBeforeLoadScene(sceneName));
        Clock.Scale = 1;
    }

    /// <summary>Turns the drive and flip buttons and the information elements on or off, touching only what changes.</summary>
    public void SetGameUIButtonsAndElementsActive(bool controls, bool info)
    {
        SetShown(forwardButton, controls);
        SetShown(backwardButton, controls);
        SetFlipButtons(controls && !TiltHidesFlips);
        foreach (var element in buttonsToMoveFromRight)
            SetShown(element, info);
        foreach (var element in buttonsToMoveFromUp)
            SetShown(element, info);
    }

    SceneObject? SpawnPauseCanvas() => pauseCanvas is null ? null : Stage.Spawn(pauseCanvas);

    void FindDriveButtons()
    {
        forwardButton ??= Stage.Find(ForwardButtonName);
        backwardButton ??= Stage.Find(BackwardButtonName);
        flipforwardButton ??= Stage.Find(FlipForwardButtonName);
        flipbackwardButton ??= Stage.Find(FlipBackwardButtonName);
    }

    void SetFlipButtons(bool shown)
    {
        SetShown(flipforwardButton, shown);
        SetShown(flipbackwardButton, shown);
    }

    void OfferBetterPart()
    {
        var player = Hub.mPlayerDataManager;
        if (Hub.levelStartedSinceUpgradeAd < Hub.upgradeAdFrequency || player.useTemporaryPart)
            return;
        if (!Hub.rewardedVideoAvailable || !player.chooseTemporaryUpgradePart() || Run.IsItArenaLevel())
            return;
        Hub.levelStartedSinceUpgradeAd = 0;
        adPanel?.SetActive(true);
        adPanelAnimator?.SetTrigger(AnimatorTriggers.Show);
        int type = player.temporaryPartType;
        if (adPanelPartImage is not null)
            adPanelPartImage.Picture = adPanelSprites.ElementAtOrDefault(
                type * 2 + (player.temporaryPart == TopPart ? 1 : 0)
            );
        adPanelText?.Value = $"Watch an ad for better {PartName(type)} for this run!";
    }

    void HideOfferOnceDriving()
    {
        if (
            !Run.raceStarted
            || Run.secondsSinceRaceStart <= OfferSeconds
            || hideTriggered
            || adPanel is not { IsActive: true }
        )
            return;
        hideTriggered = true;
        if (adPanelAnimator is not null)
            adPanelAnimator.SetTrigger(AnimatorTriggers.Hide);
        else
            adPanel.SetActive(false);
        Clock.Scale = 1;
    }

    static string PartName(int type) =>
        type switch
        {
            PartType.Exhaust => "exhaust",
            PartType.Tires => "tires",
            _ => "engine",
        };

    static void SetShown(SceneObject? element, bool shown)
    {
        if (element is not null && element.IsActiveSelf != shown)
            element.SetActive(shown);
    }
}
