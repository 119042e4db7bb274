/*
 * Builds the hidden dialog that confirms buying a truck, with a BuyCarScript on it that handles
 * both answers and is returned to the caller.
 */
using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>The dialog that buys the truck on show with notes.</summary>
public static class NotesDialog
{
    public static BuyCarScript Build(Canvas canvas, GarageHandlerScript garage)
    {
        var dialog = canvas.Dialog("BuyCarDialog", "Buy this truck?", 560, 340, Hue.Green);
        // The lock image is read from the garage here, once, so the garage must have it set before
        // this runs.
        var buyer = dialog.Object.Add(new BuyCarScript { garage = garage, carLockImage = garage.carLockImage });
        dialog.CloseButton(buyer.DismissBuyCarCanvas, onEscape: false);
        var price = dialog.Panel.Plate("Price", 220, 64).Pin(Anchor.Top, 0, -130);
        price.Icon(Icons.Note, 60).Pin(Anchor.Left, 40, 0);
        buyer.carCostText = price.Label("0", Styles.Label.Sized(36)).At(Anchor.Right, -30);
        var buttons = dialog.Buttons();
        // Cancel and the cross share one handler, so both ways of declining end alike.
        buttons.Button("Cancel", Hue.Slate, buyer.DismissBuyCarCanvas, width: 180);
        buttons
            .Button("Buy", Hue.Green, buyer.BuyCar, width: 200, icon: Symbols.Check)
            .Named("BuyTruck")
            .Keys(Engine.Input.Key.Enter);
        dialog.Object.SetActive(false);
        return buyer;
    }
}
