using RampRig.Engine.Input;
using RampRig.Engine.Ui;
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

    /// <summary>What a flip button's caption says while the touch controls are reversed, when it has a caption.</summary>
    public string? reversedCaption;

    /// <summary>What the caption said before the controls were reversed.</summary>
    string? usualCaption;

    bool mirrored;

    /// <summary>
    /// A flip button shows the other way round while the touch controls are reversed, as it then turns the truck the
    /// other way: from the start, and whenever the setting changes, as from the pause menu. Its words stay readable,
    /// and its caption says what it now does.
    /// </summary>
    protected void FollowReversal()
    {
        bool reversed = GameData.data.mSettings.reverseTouchControl;
        if (reversed == mirrored)
            return;
        mirrored = reversed;
        Transform.LocalScale = Transform.LocalScale with { X = -Transform.LocalScale.X };
        foreach (var text in Object.FindAllInChildren<Text>(includeHidden: true))
        {
            if (text.Object == Object)
                continue;
            text.Transform.LocalScale = text.Transform.LocalScale with { X = -text.Transform.LocalScale.X };
            if (reversedCaption is null || text.Object.Name != CaptionName)
                continue;
            usualCaption ??= text.Value;
            text.Value = reversed ? reversedCaption : usualCaption;
        }
    }
}
