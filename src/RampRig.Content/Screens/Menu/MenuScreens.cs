using RampRig.Content.Art;
using RampRig.Content.Screens.Arena;
using RampRig.Content.Screens.Services;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>
/// The menu over the garage: the totals and the settings, info and quit buttons along the top, the tab bar along the
/// foot, and the four pages between, which the tabs and swipes bring into view.
/// </summary>
public static class MenuScreens
{
    public const float TopBarHeight = 96;

    /// <summary>Distance of the top row's middles from the top edge.</summary>
    const float TopRow = 48;

    /// <param name="trucks">Every truck, by number, for the Garage page's carousel.</param>
    public static MainMenuHandler Build(SceneObject[] trucks)
    {
        var root = new SceneObject("MainMenu");
        var canvas = Canvas.Create("MenuCanvas");
        var exit = ExitDialog.Build();
        var info = InfoPanel.Build(exit.Object);
        var settings = SettingsPanel.Build();

        var frame = canvas.Area("Pages").Stretch(0, TopBarHeight, 0, TabBar.Height).With(new Group { Clips = true });
        var tour = root.Add(new MainMenu { settingPanel = settings, storeLink = ShippedPages.StorePage });
        UiRect[] pages =
        [
            TabPages.Garage(frame, tour, trucks),
            LevelsPage.Build(frame, tour),
            OnlinePage.Build(frame),
            TabPages.Shop(frame),
        ];
        var tabs = TabBar.Build(canvas, pages);
        tour.tabs = tabs;
        ArenaBubble.Build(canvas, tabs);
        TopBar(canvas, tour, settings, info, exit);
        TutorialOverlay.Build(tabs);
        tour.dailyRewardPanel = DailyRewardPanel.Build().dailyRewardPanel;
        RatePrompt.Build();
        return root.Add(new MainMenuHandler { ControlObj = tabs.Object, GarageCanvas = pages[0].Object });
    }

    /// <summary>Pixels at the end of the coin total that its "+" button takes.</summary>
    public const float CoinButtonRoom = 50;

    static void TopBar(Canvas canvas, MainMenu tour, SettingsScript settings, InfoScreen info, ExitScript exit)
    {
        var coins = canvas.Counter("Coins", Icons.Coin, 190);
        coins.Ground.Pin(Anchor.TopLeft, 40 + 95, -TopRow).With(new CoinsTextTotal { theText = coins.Amount });
        var notes = canvas.Counter("Notes", Icons.Note, 150);
        notes
            .Ground.Pin(Anchor.TopLeft, 40 + 190 + 24 + 75, -TopRow)
            .With(new NotesTextTotal { theText = notes.Amount });
        tour.carPriceText = [coins.Amount];
        // A video for a few coins, at the end of the coin total, with the amount kept clear of it.
        coins.Amount.Stretch(50, 4, CoinButtonRoom, 4);
        coins
            .Ground.IconButton("AddCoins", Symbols.Plus, Hue.Green, tour.AddCoinsBtnListener, size: 40)
            .Pin(Anchor.Right, -24, 0);

        canvas
            .IconButton("Quit", Symbols.Power, Hue.Red, () => Click(exit.ToggleCanvas), size: 62)
            .Pin(Anchor.TopRight, -56, -TopRow);
        canvas
            .IconButton("Info", Symbols.Info, Hue.Blue, () => Click(info.ToggleCanvas), size: 62)
            .Pin(Anchor.TopRight, -132, -TopRow);
        canvas
            .IconButton("Settings", Symbols.Gear, Hue.Slate, tour.SettingBtn, size: 62)
            .Pin(Anchor.TopRight, -208, -TopRow);
    }

    /// <summary>A click's sound, then its action.</summary>
    internal static void Click(Action action)
    {
        Feedback.ClickAndTap();
        action();
    }

    /// <summary>A card for a page's words and ways on, on the left of the page, leaving the truck in view.</summary>
    internal static Image Card(UiRect page, string title, Picture icon, float height = 440)
    {
        var card = page.Panel($"{title}Card", 430, height).Pin(Anchor.Left, 28 + 215, 0);
        card.Icon(icon, 64).Pin(Anchor.TopLeft, 56, -50);
        card.Label(title, Styles.Title).Sized(300, 56).Pin(Anchor.TopLeft, 96 + 150, -50).Fit().Aligned(Anchor.Left);
        return card;
    }

    /// <summary>Enter's button on a page: the main way on.</summary>
    internal static Button MainButton(Widget parent, string caption, Hue hue, Action click, Picture icon) =>
        parent.Button(caption, hue, click, width: 330, icon: icon).Keys(Key.Enter);
}
