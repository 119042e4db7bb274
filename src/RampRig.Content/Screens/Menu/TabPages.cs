using RampRig.Content.Art;
using RampRig.Content.Screens.Services;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>The Garage, Online and Shop pages, each a card beside the truck with the ways that lead on from it.</summary>
public static class TabPages
{
    public static UiRect Garage(Widget frame, MainMenu tour)
    {
        var page = frame.Area("GaragePage");
        var card = MenuScreens.Card(page, "Garage", Icons.Wrench);
        card.Paragraph(
                "Your truck stands ready. Drive it in Career and Tour to earn coins and notes for new parts, paint and trucks.",
                360,
                120,
                Styles.Body
            )
            .At(Anchor.Top, 0, -100);
        var column = card.Column("Ways", spacing: 12).Pin(Anchor.Bottom, 0, 110);
        column.Button("Drive", Hue.Green, tour.BackBtn, width: 330, icon: Symbols.Play);
        column.Button("Shop", Hue.Blue, tour.ShopBtn, width: 330, icon: Icons.Cart);
        return page.Rect;
    }

    public static UiRect Online(Widget frame, MainMenu tour)
    {
        var page = frame.Area("OnlinePage");
        var card = MenuScreens.Card(page, "Arena", Icons.Trophy);
        var player = GameData.data.mPlayerDataManager;
        var trophies = card.Stat("Trophies", Icons.Trophy, 360);
        trophies.Ground.At(Anchor.Top, 0, -104);
        trophies.Amount.Show($"{player.trophies}");
        card.Paragraph(
                "Race the recorded drives of other players for trophies. Sharpen your flips in Career first!",
                360,
                100,
                Styles.Body
            )
            .At(Anchor.Top, 0, -200);
        card.Button("Career", Hue.Green, tour.BackBtn, width: 330, icon: Symbols.Play).Pin(Anchor.Bottom, 0, 60);
        return page.Rect;
    }

    public static UiRect Shop(Widget frame, MainMenu tour)
    {
        var page = frame.Area("ShopPage");
        var card = MenuScreens.Card(page, "Shop", Icons.Cart);
        card.Paragraph(
                "Every coin on the road and every flip you land adds to your coins. A first three-star run pays notes.",
                360,
                110,
                Styles.Body
            )
            .At(Anchor.Top, 0, -100);
        var column = card.Column("Ways", spacing: 12).Pin(Anchor.Bottom, 0, 110);
        column.Button("Earn Coins", Hue.Green, tour.BackBtn, width: 330, icon: Icons.Coin);
        column.Button("About", Hue.Slate, () => MenuScreens.Click(tour.Rateus), width: 330, icon: Symbols.Info);
        ExchangePage.Build(page.Area("ExchangeSide").Stretch(28 + 430 + 20, 0, 20, 0));
        return page.Rect;
    }
}
