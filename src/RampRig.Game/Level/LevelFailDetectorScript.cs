using RampRig.Engine.Animation;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A volume that fails the run when a wagon that the truck was to land in reaches it unpassed.</summary>
public sealed class LevelFailDetectorScript : Component
{
    /// <summary>The fail screen to make; replaced by the one made.</summary>
    public Template? gameFailCanvas;
    public GameFailedScript? gameFailedScript;
    public bool calledFailedCanvas;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnStart()
    {
        if (gameFailCanvas is not null)
            gameFailedScript = Stage
                .Spawn(gameFailCanvas, Vector3.Zero, Quaternion.Identity)
                .TryGet<GameFailedScript>();
        calledFailedCanvas = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != Tags.EmptyWagon || calledFailedCanvas || Run.failreason != FailReason.ENone)
            return;
        // A run already won is not lost afterwards.
        if (Run.levelFinished || GameSucceededScript.instance?.IsGameSucceeded() == true)
            return;
        if (GameFailedScript.Of(Stage) is not { } screen || gameFailedScript?.IsVisible() == true)
            return;
        calledFailedCanvas = true;
        Run.runOnHold = true;
        screen.canvas?.Enabled = true;
        screen.Object.FindChild(GameFailedScript.FailPanelName)?.SetActive(true);
        if (screen.Object.FindInChildren<Animator>() is { } animator)
            animator.Enabled = true;
    }
}
