namespace RampRig.Game.Core;

/// <summary>An in-race HUD that covers the screen while its level restarts.</summary>
public interface IRestartingHud
{
    void StartRestartingUI();
}
