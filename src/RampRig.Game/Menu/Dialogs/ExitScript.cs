using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>The dialog that asks whether to quit. The back key opens and closes it when no panel is left to close.</summary>
public sealed class ExitScript : Component, IExitDialog
{
    /// <summary>Seconds before the dialog may answer the back key again after another screen let go of it.</summary>
    const float RearmDelay = 0.1f;

    public Canvas? canvas;

    /// <summary>False while another screen holds the back key.</summary>
    public bool exitPossible;

    protected override void OnStart()
    {
        canvas ??= TryGet<Canvas>();
        canvas?.Enabled = false;
        exitPossible = true;
    }

    public bool IsShowing => canvas is { Enabled: true };

    public void ToggleCanvas() => canvas?.Enabled = !IsShowing;

    /// <summary>Ends the game at once, without saving: everything earned was saved when it was earned.</summary>
    public void exitYesPressed() => Stage.Quit();

    public void exitNoPressed() => ToggleCanvas();

    public void EnableExitDialog() => After(RearmDelay, () => exitPossible = true);
}
