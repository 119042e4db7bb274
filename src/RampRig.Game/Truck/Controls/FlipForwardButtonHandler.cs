using RampRig.Engine.Input;

namespace RampRig.Game.Truck;

/// <summary>Turns the truck nose down in the air: the HUD button or X.</summary>
public sealed class FlipForwardButtonHandler : FlipButton
{
    static readonly Key[] keys = [Key.X];

    protected override Key[] Keys => keys;

    public override void ButtonPressedOrReleased(bool buttonPressed) => Run.pressingFlipforwardButton = buttonPressed;
}
