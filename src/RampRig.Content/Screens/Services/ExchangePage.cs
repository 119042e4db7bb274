using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Services;

/// <summary>The Shop page's exchange: notes for coins, and coins for a video, as a grid of four offers.</summary>
public static class ExchangePage
{
    /// <summary>The amounts of notes that its buttons exchange.</summary>
    public static readonly int[] Offers = [5, 50, 200];

    const float OfferWidth = 210;
    const float OfferHeight = 190;

    /// <summary>Fills an area of a page with the exchange.</summary>
    public static CurrencyExchangePanel Build(Widget side)
    {
        var area = side.Area("Exchange");
        var panel = area.Object.Add(new CurrencyExchangePanel());
        var grid = area.Grid("Offers", columns: 2, OfferWidth, OfferHeight, spacing: 16).At(0, 0);
        panel.convertAnimations = [.. Offers.Select(notes => Offer(grid, notes, panel))];

        var video = grid.Card("Video offer", OfferWidth, OfferHeight, Hue.Purple);
        video.Sunburst(200, Palette.Gold with { A = 0.3f });
        video.Icon(Symbols.Video, 70).At(0, 28);
        panel.adText = video
            .Label("WATCH AD FOR 100", Styles.Caption)
            .Named("AdText")
            .Fit(190, 28)
            .Pin(Anchor.Top, 0, -22);
        panel.adButton = video
            .Button("Watch", Hue.Purple, panel.WatchAd, width: 180, height: 60)
            .Pin(Anchor.Bottom, 0, 40);

        var popup = video.Area("VideoCoins", 200, 70).At(0, 30).Hidden();
        popup.Label("+100", Styles.Hero.Sized(44)).PopIn();
        panel.rewardedVideoText = popup.Object;
        return panel;
    }

    /// <summary>A card that exchanges an amount of notes; returns the coins that pop up on it.</summary>
    static SceneObject Offer(GridLayout grid, int notes, CurrencyExchangePanel panel)
    {
        int coins = notes * CurrencyExchangePanel.CoinsPerNote;
        var card = grid.Card($"{notes} notes", OfferWidth, OfferHeight, Hue.Slate);
        card.Icon(Icons.Coin, 56).At(-64, 34);
        card.Label($"{coins:N0}", Styles.Label.Sized(32)).At(30, 34);
        card.Button(
                $"{notes}",
                Hue.Green,
                () => panel.ConvertNotesToCoins(notes),
                width: 170,
                height: 60,
                icon: Icons.Note
            )
            .Pin(Anchor.Bottom, 0, 40);
        var gained = card.Area("Gained", 200, 70).At(0, 34).Hidden();
        gained.Label($"+{coins:N0}", Styles.Hero.Sized(40)).PopIn();
        return gained.Object;
    }
}
