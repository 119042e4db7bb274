/*
 * Builds the coin magnet's dialog around one HandleCarImprovementShop, which takes the purchase
 * presses and holds the level bar. That component is added first, because the buy button's handler
 * is one of its methods; its slider is set once the bar exists. The dialog is left hidden, and the
 * shop is returned for the caller to keep.
 */
using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>The coin magnet's panel: its level out of ten, and a level more for coins.</summary>
public static class MagnetPanel
{
    public static HandleCarImprovementShop Build(Canvas canvas, GarageHandlerScript garage)
    {
        var dialog = canvas.Dialog("MagnetPanel", "Coin Magnet", 600, 400, Hue.Red);
        var shop = dialog.Object.Add(
            new HandleCarImprovementShop
            {
                shopItemType = ShopItem.ShopMagnet,
                topic = dialog.Title,
                GarageHandlerItem = garage,
            }
        );
        // The cross closes through the garage's toggle instead of hiding the dialog itself, and
        // leaves Escape alone.
        dialog.CloseButton(() => garage.ToggleShopItem(5), onEscape: false);
        var panel = dialog.Panel;
        panel.Icon(Icons.Magnet, 110).Pin(Anchor.TopLeft, 100, -130);
        panel
            .Paragraph(
                "Pulls the coins of a course toward the truck. Each level reaches farther.",
                340,
                90,
                Styles.Body
            )
            .Pin(Anchor.TopRight, -200, -130);
        var bar = panel.Bar("Level", 380, 30, Hue.Red).Pin(Anchor.Top, -40, -226);
        Notches(bar);
        var count = panel.Label("0/10", Styles.Label.Sized(24)).Sized(80, 30).Pin(Anchor.Top, 200, -226).Fit();
        bar.With(new BarCount(bar, count, HandleCarImprovementShop.MaxMagnet));
        shop.settingValSlider = bar;

        var buy = panel
            .Button("0", Hue.Gold, shop.HandlePurchaseBtnPressed, width: 240, icon: Icons.Coin, height: 72)
            .Named("BuyMagnet")
            .Pin(Anchor.Bottom, 0, 70)
            .Keys(Engine.Input.Key.Enter);
        // The button's caption doubles as the price text, so the two components below share this
        // one label; the button must keep a Text among its children.
        var price = buy.Object.FindInChildren<Text>()!;
        buy.With(new PurchaseCarImprovementButton { purchaseText = price, shopItemType = ShopItem.ShopMagnet });
        // Sits on the panel and not on the button, so hiding the button does not deactivate this
        // component too.
        panel.With(
            new SetBuyButtonVisibility
            {
                thisItem = ShopItem.ShopMagnet,
                child = buy.Object,
                btn = buy,
                txt = price,
            }
        );
        dialog.Object.SetActive(false);
        return shop;
    }

    /// <summary>A thin mark between each two of the ten levels, so that the bar reads as steps.</summary>
    static void Notches(Slider bar)
    {
        // Starts at 1 and stops short of the maximum, so the bar's two ends get no mark: ten
        // levels give nine.
        for (int level = 1; level < HandleCarImprovementShop.MaxMagnet; level++)
        {
            // The cast keeps the division from truncating to 0; level 3 of 10 lands at 0.3 of the
            // width.
            bar.Surface($"Notch {level}", null, 2, 18)
                .Tinted(Color.Hex(0xB4C4EA, 0.35f))
                .Pin(new Vector2((float)level / HandleCarImprovementShop.MaxMagnet, 0.5f));
        }
    }
}
