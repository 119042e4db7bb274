/*
 * Builds a canvas of its own with a buyWithNotes component on its root, and a dialog whose buttons
 * call that component. The cross and Cancel both end in Suicide, while Pay goes to Buy. The caller
 * receives the root object.
 */
using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>The dialog, made afresh each time, that offers to pay a raise's coins with notes.</summary>
public static class PayWithNotesDialog
{
    public static SceneObject Build()
    {
        var canvas = Canvas.Create("PayWithNotes", sortOrder: 5);
        // Added before the dialog, since the buttons bind to its methods as they are made.
        var buyer = canvas.Object.Add(new buyWithNotes());
        var dialog = canvas.Dialog("Dialog", "Not enough coins", 600, 360, Hue.Green);
        dialog.CloseButton(buyer.Suicide, onEscape: false);
        dialog
            .Panel.Paragraph("Pay for this upgrade with notes instead?", 500, 50, Styles.Body)
            .Pin(Anchor.Top, 0, -110);
        var price = dialog.Panel.Plate("Price", 200, 64).Pin(Anchor.Top, 0, -180);
        price.Icon(Icons.Note, 58).Pin(Anchor.Left, 36, 0);
        // The zero only holds the place; costText lets the component write the price.
        buyer.costText = price.Label("0", Styles.Label.Sized(34)).At(Anchor.Right, -30);
        var buttons = dialog.Buttons();
        buttons.Button("Cancel", Hue.Slate, buyer.Suicide, width: 180).Named("CancelNotes");
        buttons.Button("Pay", Hue.Green, buyer.Buy, width: 200, icon: Icons.Note).Named("PayWithNotes");
        return canvas.Object;
    }
}
