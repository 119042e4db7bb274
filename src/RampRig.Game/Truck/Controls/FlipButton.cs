using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>A held button that flips the truck in the air, and that turns round with the reversed touch controls.</summary>
public abstract class FlipButton : HeldButton
{
    /// <summary>What the caption says while the touch controls are reversed, when the button has a caption.</summary>
    public string? reversedCaption;

    /// <summary>What the caption said before the controls were reversed.</summary>
    string? usualCaption;

    bool mirrored;

    /// <summary>
    /// A flip button shows the other way round while the touch controls are reversed, as it then turns the truck the
    /// other way: from the start, and whenever the setting changes, as from the pause menu. Its words stay readable,
    /// and its caption says what it now does.
    /// </summary>
    void FollowReversal()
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

    protected override void OnWake() => FollowReversal();

    protected override void OnFrame()
    {
        base.OnFrame();
        FollowReversal();
    }
}
