using RampRig.Content.Art;
using RampRig.Engine.Ui;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Services;

/// <summary>The Shop page's exchange: notes for coins, and coins for a video.</summary>
public static class ExchangePage
{
    /// <summary>The amounts of notes that its buttons exchange.</summary>
    public static readonly int[] Offers = [5, 50, 200];

    const float OfferWidth = 230;
    const float OfferHeight = 270;

    /// <summary>Fills a page, or any area, with the exchange.</summary>
    public static CurrencyExchangePanel Build(Widget page)
    {
        var area = page.Area("Exchange");
        var panel = area.Object.Add(new CurrencyExchangePanel());
        var row = area.Row("Offers", spacing: 22).At(0, 30);
        var animations = new List<SceneObject?>();
        foreach (int notes in Offers)
            animations.Add(Offer(row, notes, panel));
        panel.convertAnimations = [.. animations];

        var video = row.Card("Video offer", OfferWidth, OfferHeight, Hue.Purple);
        video.Sunburst(220, Palette.Gold with { A = 0.35f });
        video.Icon(Symbols.Video, 96).At(0, 40);
        var ad = video.Button("Watch", Hue.Purple, panel.WatchAd, width: 200, icon: Symbols.Video);
        ad.Pin(Anchor.Bottom, 0, 52);
        panel.adButton = ad;
        panel.adText = video
            .Label("WATCH AD FOR 100", Styles.Caption)
            .Named("AdText")
            .Fit(200, 30)
            .Pin(Anchor.Top, 0, -26);

        var popup = area.Area("VideoCoins", 300, 90).At(0, 200).Hidden();
        popup.Label("+100", Styles.Hero).PopIn();
        panel.rewardedVideoText = popup.Object;
        return panel;
    }

    /// <summary>A card that exchanges an amount of notes; returns the coins that pop up on it.</summary>
    static SceneObject Offer(RowLayout row, int notes, CurrencyExchangePanel panel)
    {
        int coins = notes * CurrencyExchangePanel.CoinsPerNote;
        var card = row.Card($"{notes} notes", OfferWidth, OfferHeight, Hue.Slate);
        card.Icon(Icons.Coin, 96).At(0, 50);
        card.Label($"{coins:N0}", Styles.Label.Sized(40)).Pin(Anchor.Top, 0, -170);
        card.Button($"{notes}", Hue.Green, () => panel.ConvertNotesToCoins(notes), width: 170, icon: Icons.Note)
            .Pin(Anchor.Bottom, 0, 52);
        var gained = card.Area("Gained", 200, 70).At(0, 100).Hidden();
        gained.Label($"+{coins:N0}", Styles.Hero.Sized(44)).PopIn();
        return gained.Object;
    }
}
