using RampRig.Engine.Input;

namespace RampRig.Game.Truck;

/// <summary>Turns the truck nose up in the air: the HUD button or Z.</summary>
public sealed class FlipBackwardButtonHandler : FlipButton
{
    static readonly Key[] keys = [Key.Z];

    protected override Key[] Keys => keys;

    public override void ButtonPressedOrReleased(bool buttonPressed) => Run.pressingFlipbackwardButton = buttonPressed;
}
