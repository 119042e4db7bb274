using RampRig.Engine.Input;

namespace RampRig.Game.Truck;

/// <summary>The brake, which reverses once the truck stands: the HUD button, ← or ↓.</summary>
public sealed class BackwardButtonHandler : HeldButton
{
    static readonly Key[] keys = [Key.Left, Key.Down];

    protected override Key[] Keys => keys;

    public override void ButtonPressedOrReleased(bool buttonPressed) => Run.pressingBackwardButton = buttonPressed;

    // PENDING(CameraMovement): the fly-through camera's follow damping, x toward 3 and z toward 0 while braking, else
    // x toward 0 and z toward 5, each by lerp(current, target, frame time).
}
