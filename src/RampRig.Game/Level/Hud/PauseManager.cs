using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Game.Level;

/// <summary>
/// The pause menu of Career levels. It stops the game and offers to resume, restart, go on from the last checkpoint or
/// leave for the menu; Escape opens and closes it while the run is alive.
/// </summary>
public sealed class PauseManager : Component
{
    // The aspect ratios between which the layout moves: 16:9 and 19.5:9.
    const float NarrowAspect = 1.7777778f;
    const float WideAspect = 2.1653333f;

    public Canvas? canvas;

    /// <summary>Makes the settings panel, once, when the menu starts.</summary>
    public Template? gameSettingsCanvas;
    public SceneObject? gameSettings;

    /// <summary>The in-race HUD, which shows exactly while the menu is closed.</summary>
    public SceneObject? gamecanvas;

    /// <summary>The restart-from-checkpoint button, which works once a checkpoint was passed.</summary>
    public SceneObject? continueButton;
    public Button? cpButton;
    public SceneObject? nitroPanel;

    /// <summary>Optional layout anchors: [0] the button column, [1] an element whose grandparent is the frame.</summary>
    public SceneObject?[] buttonsToMove = [];

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;
    static LevelDataManager Levels => Hub.mLevelDataManager;

    bool CheckpointReached => Hub.checkpointReached;

    protected override void OnWake() => FitToAspect(Stage.ScreenSize.X / Stage.ScreenSize.Y);

    protected override void OnStart()
    {
        cpButton = continueButton?.FindInChildren<Button>(includeHidden: true);
        canvas ??= TryGet<Canvas>();
        canvas?.Enabled = false;
        if (gameSettingsCanvas is not null)
            gameSettings = Stage.Spawn(gameSettingsCanvas, Vector3.Zero, Quaternion.Identity);
        cpButton?.Interactable = CheckpointReached;
    }

    protected override void OnFrame()
    {
        nitroPanel?.SetActive(
            Hub.shouldShowNitro && Levels.GetLevelOpen(Theme.EApocalypse, 9) && Levels.CurrentTheme != Theme.ERacing
        );
        if (!Input.WentDown(Key.Escape) || Run.levelFinished || DuelIsOver)
            return;
        if (Run.failreason != FailReason.ENone)
            return;
        if (IsOpen && gameSettings is { IsActive: true })
        {
            CloseSettings();
            return;
        }
        Pause();
        if (gamecanvas is not null && !IsOpen)
            gamecanvas.SetActive(true);
    }

    /// <summary>An arena pauses while the player's truck races, neither wrecked nor across the line.</summary>
    static bool DuelIsOver =>
        Run.IsItArenaLevel() && Truck.CarHealthHandler.instance is not { carHealth: > 0, reachedGoal: false };

    public bool IsOpen => canvas is { Enabled: true };

    /// <summary>Opens the menu, or closes it. After a failure it does neither.</summary>
    public void Pause()
    {
        gamecanvas ??= Stage.Find(ObjectNames.GameCanvas);
        if (Run.failreason != FailReason.ENone || canvas is null)
            return;
        canvas.Enabled = !canvas.Enabled;
        gamecanvas?.SetActive(!canvas.Enabled);
        Clock.Scale = Clock.Scale == 0 ? 1 : 0;
        cpButton?.Interactable = CheckpointReached;
    }

    public void Resume()
    {
        Feedback.Click();
        Close();
        cpButton?.Interactable = CheckpointReached;
    }

    public void Restart()
    {
        Feedback.Click();
        Close();
        Run.LevelRestartPressed();
        Stage.FindAllWithTag(Tags.GameUi).LastOrDefault()?.TryGet<GameCanvasManager>()?.StartRestartingUI();
        Stage.Scenes.Load(Stage.Scenes.Active.Name);
    }

    /// <summary>Puts the truck back at its last checkpoint, and the race goes on.</summary>
    public void Continue()
    {
        Feedback.Click();
        gamecanvas ??= Stage.Find(ObjectNames.GameCanvas);
        (Run.GameCanvas ?? gamecanvas)?.SetActive(true);
        canvas?.Enabled = false;
        Clock.Scale = 1;
        Revival.BackToCheckpoint(Stage);
        Run.raceStarted = true;
    }

    public void LaunchSettings() => gameSettings?.SetActive(true);

    /// <summary>The back key closes the settings opened over the menu, and only them.</summary>
    void CloseSettings()
    {
        if (gameSettings!.TryGet<SettingsScript>() is { } settings)
            settings.DismisSettings();
        else
            gameSettings.SetActive(false);
    }

    public void NextLevel()
    {
        Feedback.Click();
        canvas?.Enabled = false;
        Clock.Scale = 1;
        int scenes = Stage.Scenes.All.Max(scene => scene.BuildIndex) + 1;
        Run.GoToScene((Stage.Scenes.Active.BuildIndex + 1) % scenes);
    }

    public void Quit() => Stage.Quit();

    public void LaunchGarage() => LaunchMenu(MenuItems.Garage);

    public void LaunchLevelSelect()
    {
        Run.lastOpenedLevelSceneNumber = Stage.Scenes.Active.BuildIndex;
        LaunchMenu(MenuItems.Levels);
    }

    public void PlayButtonSound(UiSound sound) => Feedback.Play(sound);

    void Close()
    {
        gamecanvas?.SetActive(true);
        canvas?.Enabled = false;
        Clock.Scale = 1;
    }

    void LaunchMenu(MenuItems tab)
    {
        Feedback.Click();
        Clock.Scale = 1;
        Run.LeaveLevelForMenu(tab, returnTo: Stage.Scenes.Active.BuildIndex);
    }

    /// <summary>Moves the layout anchors between their places for 16:9 and 19.5:9.</summary>
    void FitToAspect(float aspect)
    {
        float t = Maths.Clamp01((aspect - NarrowAspect) / (WideAspect - NarrowAspect));
        if (buttonsToMove.ElementAtOrDefault(0)?.TryGet<UiRect>() is { } column)
            column.AnchorMax = new Vector2(Maths.Lerp(1.05f, 1.15f, t), 0.825f);
        if (buttonsToMove.ElementAtOrDefault(1)?.Parent?.Parent is { } frame && frame.TryGet<UiRect>() is { } rect)
        {
            frame.Transform.LocalScale = new Vector3(1, Maths.Lerp(0.85f, 1, 1 - t), 1);
            rect.AnchorMax = new Vector2(Maths.Lerp(1, 1.025f, t), 0.7f);
        }
    }
}
