using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Garage;

/// <summary>The Shop tab's nitro tanks: how many the truck carries, and one or ten more for coins.</summary>
public static class NitroPage
{
    public const string CanvasName = "NitroCanvas";

    /// <summary>The tanks on a canvas of their own, with the coins, as the showroom shows them.</summary>
    public static NitroShop Build()
    {
        var canvas = Canvas.Create(CanvasName, sortOrder: 1);
        var coins = canvas.Counter("Coins", Icons.Coin, 184);
        coins.Ground.Pin(Anchor.TopLeft, 132, -48).With(new CoinsTextTotal { theText = coins.Amount });
        var shop = Card(canvas).At(0, -10).Get<NitroShop>();
        Warning(canvas, shop);
        return shop;
    }

    /// <summary>The tanks as a card on the Shop tab's page, beside what the page already holds.</summary>
    public static NitroShop Mount(Widget page)
    {
        var shop = Card(page).Pin(Anchor.Left, 28 + 220, 0).Get<NitroShop>();
        Warning(page, shop);
        return shop;
    }

    static Image Card(Widget parent)
    {
        var card = parent.Card("NitroTanks", 440, 420, Hue.Cyan);
        var shop = card.Object.Add(new NitroShop());
        card.Ribbon("Nitro", 380, Hue.Cyan).Pin(Anchor.Top, 0, -8);
        card.Icon(Icons.Nitro, 140).Pin(Anchor.Top, 0, -170);
        shop.nitroCount = card.Label("Nitro tanks: 0.0", Styles.Label.Sized(32)).Pin(Anchor.Top, 0, -270);
        var row = card.Row("Buttons", spacing: 20).Pin(Anchor.Bottom, 0, 62);
        shop.nitroButton = Offer(row, "One", 1, shop).Object;
        shop.x10Button = Offer(row, "Ten", 10, shop).Object;
        return card;
    }

    static void Warning(Widget parent, NitroShop shop)
    {
        var warning = parent.Plate("NotEnoughCoins", 420, 60).Pin(Anchor.Bottom, 0, 110).Hidden();
        warning.Label("Not enough coins!", Styles.Label.Sized(28).Colored(Palette.Bad)).With(Flash());
        shop.notEnoughCoinsAnimation = warning.Object;
    }

    static Button Offer(RowLayout row, string name, int tanks, NitroShop shop)
    {
        var button = row.Button(
            $"{tanks * NitroShop.NITRO_TANK_COST}",
            Hue.Gold,
            () => shop.Buy(tanks),
            width: 190,
            icon: Icons.Coin,
            height: 72
        );
        button.Named(name);
        button.Label($"x{tanks}", Styles.Caption.Sized(18)).Named("Tanks").Pin(Anchor.Top, 0, 4);
        return button;
    }

    /// <summary>Pops the warning in on its trigger, and hides it again after a moment.</summary>
    static Engine.Animation.Animator Flash() =>
        new(
            new Engine.Animation.AnimatorState("Idle"),
            new Engine.Animation.AnimatorState("Flash", 1.6f) { Trigger = Motions.Animate, Next = "Idle" }
        )
        {
            OnRealTime = true,
        };
}
