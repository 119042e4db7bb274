using RampRig.Content.Art;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// The paint jobs of the truck on show, as swatches to try on. An owned one is worn at once; one that is not shows
/// its price in notes and is bought with the panel's button. Closing puts back the paint worn before.
/// </summary>
public static class PaintPanel
{
    const float SwatchSize = 88;

    public static HandleCarImprovementShop Build(Canvas canvas, GarageHandlerScript garage)
    {
        // No shade: the truck on the stand must stay in sight while a paint is tried on. Between the top row and the
        // part buttons, its ribbon and cross clear of the one and its foot of the other.
        var panel = canvas.Panel("SkinSettingPanel", 560, 346).Pin(Anchor.Right, -40 - 280, 48);
        panel.Named(ObjectNames.SkinSettingPanel);
        var shop = panel.Object.Add(
            new HandleCarImprovementShop { shopItemType = ShopItem.ShopSkin, GarageHandlerItem = garage }
        );
        shop.topic = panel.Ribbon("Paintjob", 420, Hue.Purple).Pin(Anchor.Top, 0, -8).Object.FindInChildren<Text>();
        panel
            .IconButton("Close", Symbols.Close, Hue.Red, () => garage.ToggleShopItem(6), size: 56)
            .Pin(Anchor.TopRight, -8, -10)
            .KeyHint(Engine.Input.Key.Escape);
        var grid = panel.Grid("Swatches", 4, SwatchSize, SwatchSize, spacing: 12).Pin(Anchor.Top, 0, -84);
        grid.Rect.Pivot = new Vector2(0.5f, 1);
        var buttons = new List<SceneObject>();
        for (int truck = 0; truck < garage.carObjects.Length; truck++)
        {
            var paints = Liveries.Of(Res.ModelOf(truck));
            int count = GameData.data.mPlayerDataManager.numberOfSkins.ElementAtOrDefault(truck);
            for (int paint = 0; paint < Math.Min(count, paints.Count); paint++)
                buttons.Add(Swatch(grid, shop, truck, paint, paints[paint]));
        }
        shop.paintButtons = [.. buttons];

        var foot = panel.Row("Foot", spacing: 20).Pin(Anchor.Bottom, 0, 40);
        shop.purchasePaintText = foot.Label("Cost: -", Styles.Label.Sized(26)).Sized(160, 40).Fit();
        shop.buyPaintButton = foot.Button(
            "Buy",
            Hue.Green,
            shop.HandleSkinPurchase,
            width: 180,
            icon: Icons.Note,
            height: 56
        );
        shop.buyPaintButton.Named("BuyPaint");
        panel.Object.SetActive(false);
        return shop;
    }

    static SceneObject Swatch(GridLayout grid, HandleCarImprovementShop shop, int truck, int paint, Livery livery)
    {
        var button = grid.BlankButton(
            $"Paint {truck}-{paint}",
            Skins.Card(Hue.Slate),
            () => shop.HandleSkinPressed(paint),
            SwatchSize,
            SwatchSize
        );
        button.Icon(Chip(livery), 58).At(0, 8);
        var selected = button.Decoration("SelectedImage", Skins.Frame).Tinted(Palette.Gold);
        var price = button.Plate("Price", 72, 30).Pin(Anchor.Bottom, 0, 14);
        var note = price.Icon(Icons.Note, 30).Pin(Anchor.Left, 8, 0);
        var cost = price.Label("0", Styles.Label.Sized(20)).At(Anchor.Right, -8);
        button.With(new PurchasePaintjob { purchaseText = cost, paintNumber = paint });
        var follower = new SceneObject($"Paint follower {truck}-{paint}", grid.Object.Parent);
        follower.Add(
            new PaintjobScript
            {
                belongsToCarNumber = truck,
                skinNumber = paint,
                priceText = price.Object,
                noteImage = note.Object,
                selectedImage = selected,
                face = button.Object,
            }
        );
        return button.Object;
    }

    /// <summary>A disc of the paint's base colour with a band of its accent and a rim of its trim.</summary>
    static Picture Chip(Livery livery) =>
        new Sketch()
            .Solid(
                Paths.Circle(50, 50, 42),
                new Hue(Color.Hex(livery.Base), Color.Hex(livery.Base), Color.Hex(livery.Base))
            )
            .Flat("M14 58Q50 30 86 42L84 56Q50 46 18 70z", Color.Hex(livery.Accent))
            .Line(Paths.Circle(50, 50, 40), Color.Hex(livery.Trim), 5)
            .Shine("M24 34Q40 16 62 16", 0.5f);
}
