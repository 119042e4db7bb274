using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;

namespace RampRig.Content.Screens;

/// <summary>A modal dialog. Fill its panel, whose top 56 units lie under the ribbon; show and hide its object.</summary>
public sealed record Dialog(Image Shade, Image Panel, Text Title)
{
    public SceneObject Object => Shade.Object;

    /// <summary>
    /// Adds the red cross at the corner, which shows Escape. Leave Escape out of its shortcuts where the back stack
    /// already closes the dialog: the key then goes there.
    /// </summary>
    public Button CloseButton(Action close, bool onEscape = true)
    {
        var button = Panel.IconButton("Close", Symbols.Close, Hue.Red, close, size: 62).Pin(Anchor.TopRight, -10, -12);
        return onEscape ? button.Keys(Key.Escape) : button.KeyHint(Key.Escape);
    }

    /// <summary>Adds a row for buttons along the foot of the panel, which takes its lowest 120 units.</summary>
    public RowLayout Buttons() => Panel.Row("Buttons").Pin(Anchor.Bottom, 0, 74);
}
