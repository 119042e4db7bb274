namespace RampRig.Game.Core;

/// <summary>The dialog that asks whether to quit, which the back key opens when no panel is left to close.</summary>
public interface IExitDialog
{
    /// <summary>Shows the dialog, or hides it when it shows.</summary>
    void ToggleCanvas();
}
