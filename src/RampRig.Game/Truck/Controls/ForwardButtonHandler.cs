using RampRig.Engine.Input;

namespace RampRig.Game.Truck;

/// <summary>The gas: the HUD button, → or ↑.</summary>
public sealed class ForwardButtonHandler : HeldButton
{
    static readonly Key[] keys = [Key.Right, Key.Up];

    protected override Key[] Keys => keys;

    public override void ButtonPressedOrReleased(bool buttonPressed) => Run.pressingForwardButton = buttonPressed;
}
