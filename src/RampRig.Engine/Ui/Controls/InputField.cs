using RampRig.Engine.Input;

namespace RampRig.Engine.Ui;

/// <summary>One line of text that the player types after clicking it. While it has the focus, no shortcut key acts.</summary>
public sealed class InputField : Control
{
    const float BlinksPerSecond = 1.2f;

    public InputField() => ShowsFeedback = false;

    /// <summary>Shows the value, from the left edge.</summary>
    public required Text Label { get; init; }

    /// <summary>Blinks after the last letter; a child of the label, anchored to its left edge.</summary>
    public Graphic? Caret { get; init; }

    public string Value
    {
        get => Label.Value;
        set => Label.Value = value;
    }

    public bool HasFocus => Stage.System<UiSystem>().Focused == this;

    /// <summary>The player has pressed Enter or Escape, or clicked elsewhere.</summary>
    public event Action<string>? EditEnded;

    public void Focus() => Stage.System<UiSystem>().Focused = this;

    internal override void OnClicked() => Focus();

    internal void TakeKeys()
    {
        Value += Input.TypedText;
        if (Input.WentDown(Key.Backspace) && Value != "")
            Value = Value[..^1];
        if (Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape) || Input.PointerWentDown)
        {
            Stage.System<UiSystem>().Focused = null;
            Input.Consume(Key.Escape);
            EditEnded?.Invoke(Value);
        }
    }

    protected override void OnLateFrame()
    {
        Caret?.Enabled = HasFocus && Clock.RealTime * BlinksPerSecond % 1 < 0.6f;
        if (HasFocus)
            Caret?.Rect.AnchoredPosition = new Vector2(Label.Extent.X, 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (HasFocus)
            Stage.System<UiSystem>().Focused = null;
    }
}
