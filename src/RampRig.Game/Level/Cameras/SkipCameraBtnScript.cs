using RampRig.Engine.Ui;

namespace RampRig.Game.Level;

/// <summary>Makes its button skip the fly-through of the level.</summary>
public sealed class SkipCameraBtnScript : Component
{
    /// <summary>The name of the skip button's object, by which tools that play the game find it.</summary>
    public const string ButtonName = "SkipCameraButton";

    protected override void OnWake()
    {
        if (TryGet<Button>() is { } button)
            button.Clicked += Skip;
    }

    void Skip() => Stage.FindComponent<CameraMovement>()?.SkipCameraDrive();
}
