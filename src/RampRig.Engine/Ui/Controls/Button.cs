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

    /// <summary>
    /// The picture of <see cref="ShownKey"/> on it, shown only while pressing that key would press this button: the
    /// button is live, within reach, and no button above it takes the key.
    /// </summary>
    public SceneObject? KeyCap { get; set; }

    /// <summary>
    /// The key that its cap shows. One that is not among its shortcuts is read by the button's rule itself, as a pedal
    /// or the back key is, and is shown while no button takes it and no other such button lies above this one.
    /// </summary>
    public Key ShownKey { get; set; }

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
