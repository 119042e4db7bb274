using RampRig.Engine.Input;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// A HUD button that holds one of the run state's button flags while it is pressed, with keys that do the same: a
/// held key keeps the flag set every frame, and its release clears it.
/// </summary>
public abstract class HeldButton : Component
{
    /// <summary>The keys that stand for the button.</summary>
    protected abstract Key[] Keys { get; }

    protected static GameEngine Run => GameData.data.mGameEngine;

    /// <summary>Bound to the button's press and release.</summary>
    public abstract void ButtonPressedOrReleased(bool buttonPressed);

    protected override void OnFrame()
    {
        foreach (var key in Keys)
        {
            if (Input.IsHeld(key))
                ButtonPressedOrReleased(true);
            else if (Input.WentUp(key) && !Keys.Any(Input.IsHeld))
                ButtonPressedOrReleased(false);
        }
    }

    /// <summary>The name of a button's caption, below its face.</summary>
    public const string CaptionName = "Caption";
}
