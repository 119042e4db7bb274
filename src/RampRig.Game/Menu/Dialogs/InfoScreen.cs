using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>
/// The screen that tells how to play, toggled by its menu button. It goes on the back stack each time it is toggled,
/// so that the back key closes it.
/// </summary>
public sealed class InfoScreen : Component
{
    public Canvas? canvas;
    public SceneObject? exitCanvas;
    public ExitScript? exitHandler;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnStart()
    {
        canvas ??= TryGet<Canvas>();
        canvas?.Enabled = false;
        if (exitCanvas is not null)
            exitHandler = exitCanvas.TryGet<ExitScript>();
    }

    public bool IsShowing => canvas is { Enabled: true } && Object.IsActive;

    public void ToggleCanvas()
    {
        // The back key closes the screen by hiding its object; its button must be able to bring it back.
        bool show = !IsShowing;
        Object.SetActive(true);
        canvas?.Enabled = show;
        AddToBackStack();
        if (show && exitHandler is not null)
            exitHandler.exitPossible = false;
    }

    public void AddToBackStack() => Run.backStack.Push(Object);

    public void exitPressed()
    {
        ToggleCanvas();
        exitHandler?.EnableExitDialog();
    }
}
