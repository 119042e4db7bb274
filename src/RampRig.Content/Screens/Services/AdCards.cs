using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Services;

/// <summary>The local ads: a card over everything, with one of the game's tips, and the slim banner strip.</summary>
public static class AdCards
{
    /// <summary>
    /// The card is above every other screen; the banner above the menu's pages and below every panel over them, from
    /// the garage's part shops on, whose title ribbons reach up into the top row.
    /// </summary>
    const int CardOrder = 40;
    const int BannerOrder = 1;

    // Canvas units. At the top, the banner ends short of the menu's three round buttons at the right.
    const float BannerWidth = 300;
    const float BannerHeight = 48;
    const float ClearOfTopButtons = 256;

    /// <summary>The ad manager of the game, on the ad service of this machine. It outlives every scene.</summary>
    public static SceneObject Manager() =>
        new SceneObject("AdManager").With(
            new AdManager(new LocalAdService(Card, Banner))
            {
                useBanner = true,
                bannerPosition = AdManager.BannerPositions.TOP,
            }
        );

    public static AdCard Card(AdFormat format)
    {
        var canvas = Canvas.Create("AdCard", sortOrder: CardOrder);
        bool video = format == AdFormat.RewardedVideo;
        var card = canvas.Object.Add(new AdCard { format = format });
        // A video's card is taller, so that its collect button sits below the countdown rather than over it.
        var dialog = canvas.Dialog(
            "Card",
            video ? "Video" : "Tip",
            720,
            video ? 500 : 440,
            video ? Hue.Purple : Hue.Blue
        );
        dialog.Shade.Tinted(Palette.Ink with { A = 0.92f });
        dialog.CloseButton(card.Close);

        var panel = dialog.Panel;
        if (video)
        {
            // What the video brings, above the tip that it shows while it plays.
            var prize = AdPrizes.Line(AdManager.typeOfReward, AdManager.instance?.PendingPlacement);
            panel
                .Label(prize, Styles.Label.Sized(30).Colored(Palette.Gold))
                .Named("Prize")
                .Pin(Anchor.Top, 0, -100)
                .Fit();
            panel.Icon(Icons.Bulb, 60).Pin(Anchor.Top, 0, -160);
            panel.Paragraph(AdHints.Any(), 600, 80).Named("Hint").Pin(Anchor.Top, 0, -232);
            card.progress = panel.Bar("Progress", 460, 24, Hue.Purple).Pin(Anchor.Top, 0, -296);
            card.countdown = panel.Label("Reward in 3", Styles.Body).Named("Countdown").Pin(Anchor.Top, 0, -332);
            var collect = dialog.Buttons().Button("Collect", Hue.Green, card.Close, width: 260, icon: Symbols.Check);
            card.collectButton = collect.Keys(Key.Enter).Pulsing().Object;
            return card;
        }
        panel.Icon(Icons.Bulb, 84).Pin(Anchor.Top, 0, -112);
        panel.Paragraph(AdHints.Any(), 600, 96).Named("Hint").Pin(Anchor.Top, 0, -210);
        dialog.Buttons().Button("Continue", Hue.Green, card.Close, width: 260, icon: Symbols.Play).Keys(Key.Enter);
        return card;
    }

    /// <summary>
    /// The strip along the top row of the menu, between the totals and the round buttons at the right, or at the foot
    /// of the screen between the corner buttons. A level takes it away.
    /// </summary>
    public static SceneObject Banner(AdManager.BannerPositions position)
    {
        var canvas = Canvas.Create("AdBanner", sortOrder: BannerOrder);
        var strip =
            position == AdManager.BannerPositions.TOP
                ? canvas.Plate("Strip", BannerWidth, BannerHeight).At(Anchor.TopRight, -ClearOfTopButtons, -29)
                : canvas.Plate("Strip", BannerWidth, BannerHeight).At(Anchor.Bottom, 0, 4);
        strip.BlocksPointer = false;
        strip.Icon(Icons.Bulb, 28).Pin(Anchor.Left, 20, 0);
        strip
            .Paragraph(AdHints.AnyBrief(), BannerWidth - 48, BannerHeight - 6, Styles.Note.Colored(Palette.Gold))
            .Pin(Anchor.Left, 40 + (BannerWidth - 48) / 2, 0);
        return canvas.Object;
    }
}
