using RampRig.Content.Art;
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
        shop.settingValSlider = panel.Bar("Level", 460, 30, Hue.Red).Pin(Anchor.Top, 0, -226);

        var buy = panel
            .Button("0", Hue.Gold, shop.HandlePurchaseBtnPressed, width: 240, icon: Icons.Coin, height: 72)
            .Named("BuyMagnet")
            .Pin(Anchor.Bottom, 0, 70)
            .Keys(Engine.Input.Key.Enter);
        var price = buy.Object.FindInChildren<Text>()!;
        buy.With(new PurchaseCarImprovementButton { purchaseText = price, shopItemType = ShopItem.ShopMagnet });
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
}
