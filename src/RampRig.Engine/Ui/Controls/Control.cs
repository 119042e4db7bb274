namespace RampRig.Engine.Ui;

/// <summary>A widget that answers the pointer, anywhere on its rectangle or on the images below it.</summary>
public abstract class Control : Widget
{
    /// <summary>When false it looks grey and answers nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>Whether it lights up under the pointer and sinks when pressed. Off for areas that are not seen as buttons.</summary>
    public bool ShowsFeedback { get; set; } = true;

    /// <summary>True when it is pressed and false when it is let go, wherever the pointer is by then.</summary>
    public event Action<bool>? PressedChanged;

    /// <summary>The pointer moved by this many pixels while holding it.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Whether being held down means something, as with a pedal.</summary>
    internal bool IsHoldable => PressedChanged is not null;

    /// <summary>Whether a drag that starts here belongs to it, and not to a scroll view around it.</summary>
    internal virtual bool KeepsDrag => Dragged is not null;

    /// <summary>The size at which it is painted, easing towards that of its state.</summary>
    internal float PaintedScale { get; set; } = 1;

    internal void SetPressed(bool pressed)
    {
        if (IsPressed == pressed)
            return;
        IsPressed = pressed;
        Stage.Guard(this, static control => control.PressedChanged?.Invoke(control.IsPressed));
    }

    /// <summary>Every frame in which the pointer holds it, the first included.</summary>
    internal virtual void OnPointerHeld()
    {
        if (!Input.PointerWentDown && Input.PointerDelta != Vector2.Zero)
            Dragged?.Invoke(Input.PointerDelta);
    }

    internal virtual void OnClicked() { }

    /// <summary>A control that vanishes under the finger lets go.</summary>
    protected override void OnDisabled() => SetPressed(false);
}
