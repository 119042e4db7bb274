using RampRig.Engine.Animation;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Game.Menu;

/// <summary>
/// The start of the main menu. It "presses play" itself: the camera glides towards the truck and, a moment later, the
/// tab that the run asks for is selected. A very first launch goes straight to the first Arizona level instead.
/// </summary>
public sealed class MainMenuHandler : Component
{
    /// <summary>Seconds after play before the routed tab is selected, so that the tabs have started.</summary>
    const float TabDelay = 0.1f;

    /// <summary>Seconds after the start before the camera backs off from a big truck.</summary>
    const float BackOffDelay = 0.5f;

    // The trucks that are too big for the near view.
    const int SchoolBus = 7;
    const int BigTruck = 4;

    public Canvas? canvas;

    /// <summary>Carries the garage, which the menu opens on.</summary>
    public SceneObject? GarageCanvas;

    /// <summary>The objects that fly in from above whenever the menu shows.</summary>
    public SceneObject? playButton,
        settingsButton,
        infoButton,
        gameLogo;
    public bool startAsMonsterBusGarage;
    public SceneObject? ControlObj;
    public ControlCanvasHandler? theControlCanvasHandler;
    public MainMenuCamera? camMain;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    GarageHandlerScript? Garage => GarageCanvas?.TryGet<GarageHandlerScript>();

    static bool BigTruckSelected => Hub.mPlayerDataManager.selectedCar is SchoolBus or BigTruck;

    protected override void OnWake()
    {
        startAsMonsterBusGarage = false;
        camMain ??= Stage.FindComponent<MainMenuCamera>();
        Run.isTestDriveGame = false;
        canvas ??= TryGet<Canvas>();
        Run.disableCarControl = true;
        // The truck on show is in no run, so nothing about it has failed.
        Run.failreason = FailReason.ENone;
        theControlCanvasHandler = ControlObj?.TryGet<ControlCanvasHandler>();
    }

    protected override void OnStart()
    {
        PlayPressed();
        startAsMonsterBusGarage = false;
        Run.mainMenuLaunchToGarage = false;
        After(BackOffDelay, () =>
        {
            if (BigTruckSelected)
                camMain?.StartAsMonsterSoLerpBackABit();
        });
    }

    protected override void OnEnabled() => MoveButtons();

    public void PlayPressed()
    {
        if (Run.firstTimeLaunch)
        {
            Log.Line("Play pressed but it was first time launch!");
            var levels = Hub.mLevelDataManager;
            levels.CurrentTheme = Theme.EArizona;
            levels.CurrentLevel = 0;
            Run.currentSceneToLoad = levels.GetSceneNumberToLoad();
            Run.firstTimeLaunch = false;
            LocalDataManager.Instance.Save();
            Stage.Scenes.Load(SceneNames.Loading);
            return;
        }
        Garage?.OpenGarage();
        if (BigTruckSelected)
            startAsMonsterBusGarage = true;
        camMain?.StartLerping(startAsMonsterBusGarage);
        canvas?.Enabled = false;
        if (theControlCanvasHandler is { } tabs)
            After(TabDelay, () => tabs.SelectControl(Run.mainMenuLaunchTo));
    }

    public void BackPressedFromGarage()
    {
        Garage?.DismisGarage();
        camMain?.StartLerpingBack();
        canvas?.Enabled = true;
        MoveButtons();
    }

    public void InfoPressed() => Log.Line("Trying to show interstitial");

    public void TryToShowAd() => Log.Line("Try to show an ad");

    /// <summary>Drops the play, settings and info buttons and the logo in from above, one after another.</summary>
    public void MoveButtons()
    {
        float height = Stage.ScreenSize.Y / Canvas.PixelsPerUnit(Stage.ScreenSize);
        FlyIn(playButton, 0.55f * height, 0);
        FlyIn(settingsButton, 0.7f * height, 0.2f);
        FlyIn(infoButton, 0.8f * height, 0.4f);
        FlyIn(gameLogo, 0.3f * height, 0);
    }

    static void FlyIn(SceneObject? item, float rise, float delay)
    {
        if (item is null)
            return;
        var home = item.Transform.LocalPosition;
        item.MoveFrom(home + new Vector3(0, rise, 0)).Delayed(delay);
    }
}
