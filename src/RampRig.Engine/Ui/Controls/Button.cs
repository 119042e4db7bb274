using RampRig.Engine.Input;

namespace RampRig.Engine.Ui;

/// <summary>A control that is clicked, or held like a pedal through <see cref="Control.PressedChanged"/>.</summary>
public sealed class Button : Control
{
    /// <summary>
    /// Keys that stand for the pointer. Only the topmost button that the pointer could reach answers a key, and the
    /// rest of the game then does not see it go down.
    /// </summary>
    public Key[] Shortcuts { get; set; } = [];

    /// <summary>The image that is its face.</summary>
    public Image Image => Get<Image>();

    /// <summary>The calls that a click makes; another button may be given the same list.</summary>
    public ClickHandlers ClickHandlers { get; set; } = new();

    public event Action? Clicked
    {
        add => ClickHandlers.Add(value);
        remove => ClickHandlers.Remove(value);
    }

    internal override void OnClicked() => ClickHandlers.Invoke();
}
