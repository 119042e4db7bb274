using RampRig.Engine.Animation;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Game.Level;

/// <summary>
/// The fail screen: the revive offer "RevivePanel", the fail panel "blueBG" and the dark overlay "black". The truck
/// reports how long it has been out of the run; this screen decides what opens, and when.
/// </summary>
public sealed class GameFailedScript : Component
{
    // The children by which the screen is shown in its stages.
    public const string RevivePanelName = "RevivePanel";
    public const string FailPanelName = "blueBG";
    public const string OverlayName = "black";

    public Canvas? canvas;

    /// <summary>Makes the assistant's speech bubble, once, when the screen starts.</summary>
    public Template? assistantCanvas;
    public SceneObject? assistant;

    /// <summary>The in-race HUD of Tour levels.</summary>
    public SceneObject? mainGameCanvas;

    /// <summary>The HUD, looked up by name the first time that no template has given it.</summary>
    SceneObject? MainGameCanvas => mainGameCanvas ??= Stage.Find(ObjectNames.GameCanvasNew);

    /// <summary>[0] is the revive offer, which a revive hides.</summary>
    public SceneObject?[] Panels = [];

    /// <summary>A revive video has been completed; the fail panel waits while it is set.</summary>
    public bool ReviveButtonclicked;

    /// <summary>Game seconds that the truck has been out of the run, as it last reported.</summary>
    public float secondsDead;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    /// <summary>The fail screen of a scene.</summary>
    public static GameFailedScript? Of(Stage stage) =>
        stage.FindWithTag(Tags.GameFailedCanvas)?.TryGet<GameFailedScript>();

    protected override void OnStart()
    {
        canvas ??= TryGet<Canvas>();
        canvas?.Enabled = false;
        if (assistantCanvas is not null)
            assistant = Stage.Spawn(assistantCanvas, Vector3.Zero, Quaternion.Identity);
        mainGameCanvas ??= Stage.Find(ObjectNames.GameCanvasNew);
    }

    public bool IsVisible() => canvas is { Enabled: true };

    /// <summary>
    /// The fail sequence, run each frame by the truck once it has been out of the run for a second. Returns true once
    /// the fail panel shows, after which the truck stops calling.
    /// </summary>
    public bool RunFailSequence(float timeSinceDeath)
    {
        secondsDead = timeSinceDeath;
        var tour = GameManager.instance;
        var plan = FailPlans.For(tour, FailPlans.IsRacing);
        if (plan == FailPlan.None || canvas is null)
            return false;
        if (!IsVisible())
            return Open(plan);
        if (plan != FailPlan.ReviveThenPanel || timeSinceDeath <= FailPlans.OfferLimit(tour) || ReviveButtonclicked)
            return false;
        ShowFailPanel();
        AdManager.instance?.ShowInterstitialAd();
        return true;
    }

    /// <summary>Shows the fail panel without a revive offer, as when a train or an opponent has won.</summary>
    public void ShowFailPanel()
    {
        if (canvas is null)
            return;
        canvas.Enabled = true;
        Child(RevivePanelName)?.SetActive(false);
        Child(FailPanelName)?.SetActive(true);
        Object.FindInChildren<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
    }

    public void ToggleFailedCanvas()
    {
        if (canvas is null)
            return;
        canvas.Enabled = !canvas.Enabled;
        if (!canvas.Enabled)
            return;
        Object.FindInChildren<Animator>()?.SetTrigger(AnimatorTriggers.Animate);
        if (Run.failreason == FailReason.ENone)
            Run.failreason = FailReason.EUnspecifiedFail;
        Run.pressingNitroButton = false;
        Hub.levelStartedSinceUpgradeAd++;
        mainGameCanvas ??= Stage.Find(ObjectNames.GameCanvasNew);
    }

    /// <summary>The revive, once its video is done: the truck goes on from its last checkpoint, if it is not too late.</summary>
    public void Continue()
    {
        Log.Line("Revive Problem !!!!!!!!!!!!!!!!!!!!!!!!!!!");
        ReviveButtonclicked = true;
        if (secondsDead >= FailPlans.ReviveLimit)
        {
            // Too late to revive: rather than leave the offer standing, the run ends as it would have.
            ReviveButtonclicked = false;
            ShowFailPanel();
            return;
        }
        Panels.ElementAtOrDefault(0)?.SetActive(false);
        Clock.Scale = 1;
        canvas?.Enabled = false;
        Revival.BackToCheckpoint(Stage);
        Feedback.ClickAndTap();
    }

    public void ReviveBtnListener() => AdManager.instance?.ShowRewardedVideoAd(RewardType.Revive);

    public void SkipLevelbuttonListner()
    {
        Feedback.Click();
        AdManager.instance?.ShowRewardedVideoAd(RewardType.SkipLevel);
        Feedback.Tap();
    }

    /// <summary>The skip that a video pays for: the next Tour course opens, and the game goes to the menu.</summary>
    public void SkipLevel()
    {
        Clock.Scale = 1;
        RaiseHudUnderLoadingPanel();
        if (GameManager.instance is { } tour)
        {
            int level = tour.currentLevel;
            tour.UnLockNextLevel();
            if (level != GameManager.LastLevel)
                Stage.Preferences.SetInt(PreferenceKeys.Level, tour.currentLevel + 1);
        }
        Stage.Scenes.LoadInBackground(BuildIndex.MainMenu);
    }

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    public void Restart()
    {
        RaiseHudUnderLoadingPanel();
        Feedback.Click();
        Clock.Scale = 1;
        Run.LevelRestartPressed();
        Stage.FindAllWithTag(Tags.GameUi).LastOrDefault()?.TryGet<GameCanvasManager>()?.StartRestartingUI();
        Stage.Scenes.Load(Stage.Scenes.Active.Name);
    }

    public void LaunchLevels() => LaunchMenu(MenuItems.Levels);

    public void LaunchGarage() => LaunchMenu(MenuItems.Garage);

    public void Quit() => Stage.Quit();

    public void RestartBtnListner() => GameCanvasManager.RestartFrom(this, MainGameCanvas);

    public void GoToHome() => GameCanvasManager.HomeFrom(this, MainGameCanvas);

    bool Open(FailPlan plan)
    {
        canvas!.Enabled = true;
        Run.runOnHold = true;
        if (plan == FailPlan.ReviveThenPanel)
        {
            Child(RevivePanelName)?.SetActive(true);
            return false;
        }
        if (plan == FailPlan.DarkPanelAtOnce)
        {
            Child(OverlayName)?.SetActive(true);
            ShowFailPanel();
            AdManager.instance?.ShowInterstitialAd();
            return true;
        }
        ShowFailPanel();
        return true;
    }

    SceneObject? Child(string name) => Object.FindChild(name);

    void RaiseHudUnderLoadingPanel() => GameCanvasManager.ShowLoadingPanelOver(MainGameCanvas);

    void LaunchMenu(MenuItems tab)
    {
        Feedback.Click();
        Clock.Scale = 1;
        Run.LeaveLevelForMenu(tab, returnTo: Stage.Scenes.Active.BuildIndex);
    }
}
