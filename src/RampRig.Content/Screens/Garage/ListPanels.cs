using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using static RampRig.Game.Garage.CarUpgradableItem;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// The parts as lists, behind the List button: a tab for each part type, ten rows with their figures and prices, a
/// details panel with the buy button, the list of suspensions, and the graph of the engine and its exhaust.
/// </summary>
public static class ListPanels
{
    public const string Name = "PartLists";

    const float RowWidth = 296,
        RowHeight = 84;

    /// <summary>Units between the panel's frame and a page, at either side and the foot.</summary>
    const float PageMargin = 12;

    /// <summary>The column at the right of a page, beside the two columns of rows, where a part's details open.</summary>
    const float CardWidth = 270,
        CardHeight = 440;

    public static SceneObject Build(Canvas canvas)
    {
        // Narrow enough that the cross, which stands out from the corner, stays on a 4:3 screen.
        var dialog = canvas.Dialog(Name, "Parts", 910, 610, Hue.Blue);
        var pages = new List<Page>();
        // The one cross closes the lists; the back key closes an open card first.
        dialog.CloseButton(
            () =>
            {
                dialog.Object.SetActive(false);
                pages.ForEach(page => page.Card.SetActive(false));
            },
            onEscape: false
        );
        var panel = dialog.Panel;
        var tabs = panel.Row("Tabs", spacing: 10).Pin(Anchor.Top, 0, -96);
        (string Caption, CarItemType Type)[] lists =
        [
            ("Engines", CarItemType.EEngine),
            ("Exhausts", CarItemType.EExhaus),
            ("Tires", CarItemType.ETires),
            ("Suspensions", CarItemType.ESuspension),
        ];
        foreach (var (caption, type) in lists)
        {
            var (page, card) = type == CarItemType.ESuspension ? Suspensions(panel) : PartList(panel, type);
            var tab = tabs.Button(caption, Hue.Slate, () => Show(pages, page), width: 190, height: 54)
                .Named($"{caption}Tab");
            // A gold frame marks the tab whose list is on show.
            var chosen = tab.Decoration("Chosen", Skins.Frame).Tinted(Palette.Gold);
            pages.Add(new Page(page, chosen.Object, card));
        }
        Show(pages, pages[0].List);
        dialog.Object.SetActive(false);
        return dialog.Object;
    }

    /// <summary>The List button: opens the lists for the back key to close.</summary>
    public static void Open(SceneObject? lists)
    {
        if (lists is null)
            return;
        Feedback.Click();
        lists.SetActive(true);
        GameData.data.mGameEngine.backStack.Push(lists);
    }

    /// <summary>A tab's list, the frame that marks its tab, and the card that opens beside the list.</summary>
    readonly record struct Page(SceneObject List, SceneObject Chosen, SceneObject Card);

    /// <summary>A tab opens on its list, with no part's card left open from before.</summary>
    static void Show(List<Page> pages, SceneObject list)
    {
        foreach (var page in pages)
        {
            page.List.SetActive(page.List == list);
            page.Chosen.SetActive(page.List == list);
            page.Card.SetActive(false);
        }
    }

    /// <summary>A page of the panel: its rows in two columns at the left, and the column for a card at the right.</summary>
    static UiRect PageArea(Image panel, string name) => panel.Area(name).Stretch(PageMargin, 130, PageMargin, 20);

    static GridLayout Rows(UiRect page, string name) =>
        page.Grid(name, 2, RowWidth, RowHeight, spacing: 10).Pin(Anchor.TopLeft, RowWidth + 5, -230);

    /// <summary>
    /// The card beside the rows, clear of them: the widths of rows and card leave a gap between. Its own cross closes
    /// it and shows the back key, which closes an open card before the lists.
    /// </summary>
    static Image Card(UiRect page, string name)
    {
        var card = page.Card(name, CardWidth, CardHeight, Hue.Navy)
            .Pin(Anchor.TopRight, -CardWidth / 2, -CardHeight / 2);
        card.IconButton("CloseCard", Symbols.Close, Hue.Red, () => card.Object.SetActive(false), size: 48)
            .Pin(Anchor.TopRight, -30, -30)
            .KeyHint(Key.Escape);
        return card;
    }

    static (SceneObject Page, SceneObject Card) PartList(Image panel, CarItemType type)
    {
        var page = PageArea(panel, $"{type} list");
        var list = page.Object.Add(new CarUpgradePanel());
        var grid = Rows(page, "Rows");
        var rows = new CarUpgradableItem[PlayerDataManager.numberOfCarParts];
        var marks = new SceneObject[rows.Length];
        int partType = new CarUpgradableItem { ItemType = type }.PartType;
        for (int part = 0; part < rows.Length; part++)
            (rows[part], marks[part]) = Row(grid, list, type, partType, part);
        list.disableableItems = marks;
        list.detailsPanel = Details(page, rows);
        if (type == CarItemType.EExhaus)
            PowerGraph(page, list.detailsPanel);
        // The details lie over the graph while they are open.
        list.detailsPanel.Object.SiblingIndex = page.Object.Children.Count - 1;
        return (page.Object, list.detailsPanel.Object);
    }

    static (CarUpgradableItem, SceneObject) Row(
        GridLayout grid,
        CarUpgradePanel list,
        CarItemType type,
        int partType,
        int part
    )
    {
        var card = grid.Card($"Row {part + 1}", RowWidth, RowHeight);
        var mark = card.Decoration("Selected", Skins.Frame).Tinted(Palette.Gold).Hidden();
        var row = card.Object.Add(
            new CarUpgradableItem
            {
                ItemType = type,
                ItemNumber = part,
                imgObj = PartIcons.Of(partType)[part],
                SelectedObject = mark.Object,
                UpgradePanel = list,
            }
        );
        row.itemImage = card.Icon(null, 64).Pin(Anchor.Left, 42, 4);
        // Over the picture, under the figure that tells where the part unlocks.
        var overlay = card.Surface("Locked", Skins.Card(Hue.Navy)).Faded(0.8f).Hidden();
        overlay.BlocksPointer = false;
        overlay.Icon(Icons.Lock, 40).Pin(Anchor.Left, 40, 0);
        row.LockedDark = overlay.Object;
        row.CurrentPower = card.Label("", Styles.Label.Sized(18)).Sized(90, 64).Pin(Anchor.Left, 128, 6).Fit();
        row.EntitySlider = card.Bar("Level", 200, 14, Hue.Gold).Pin(Anchor.Bottom, 10, 12);
        var buy = card.BlankButton("Buy", Skins.Button(Hue.Green), row.HandleItemBuyBtn, 110, 60)
            .Pin(Anchor.Right, -62, 8);
        row.BuyButton = buy.Object;
        row.BuyDescText = buy.Label("", Styles.Caption.Sized(Styles.Smallest)).Pin(Anchor.Top, 0, -12);
        var price = buy.Area("Price", 100, 30).Pin(Anchor.Bottom, 0, 20);
        row.BuyCoinImg = price.Object;
        row.coinImgObj = price.Icon(Icons.Coin, 26).Named("Coin").Pin(Anchor.Left, 14, 0).Object;
        row.billImgObj = price.Icon(Icons.Note, 26).Named("Note").Pin(Anchor.Left, 14, 0).Object;
        row.BuyPrizeText = price.Label("", Styles.Label.Sized(19)).Sized(66, 26).Pin(Anchor.Right, -34, 0).Fit();
        return (row, mark.Object);
    }

    static CarUpgradeDetailsPanel Details(UiRect page, CarUpgradableItem[] rows)
    {
        var box = Card(page, "Details");
        var details = box.Object.Add(
            new CarUpgradeDetailsPanel
            {
                Items = rows,
                notesIcon = Icons.Note,
                coinsIcon = Icons.Coin,
            }
        );
        details.itemImage = box.Icon(null, 100).Pin(Anchor.Top, 0, -66);
        details.slider = box.Bar("Level", 224, 20, Hue.Gold).Pin(Anchor.Top, 0, -136);
        details.sliderMinTextObj = box.Label("0", Styles.Caption).Pin(Anchor.TopLeft, 40, -160);
        details.sliderMaxTextObj = box.Label("0", Styles.Caption).Pin(Anchor.TopRight, -40, -160);
        details.desc = box.Paragraph("", 258, 170, Styles.Body.Sized(Styles.Smallest)).Pin(Anchor.Top, 0, -264);
        var buy = box.Button("0", Hue.Green, details.Buy, width: 200, icon: Icons.Coin, height: 62)
            .Named("BuyListed")
            .Pin(Anchor.Bottom, 0, 44);
        details.buyBtn = buy.Object;
        details.prizeTxt = buy.Object.FindInChildren<Text>();
        details.cashImgObj = buy.Object.Child("Icon");
        return details;
    }

    /// <summary>The engine's horsepower and the band of exhaust powers that suit it, on a 300 to 800 HP scale.</summary>
    static void PowerGraph(UiRect page, CarUpgradeDetailsPanel details)
    {
        var well = page.Well("PowerGraph", 170, 420).Pin(Anchor.TopRight, -CardWidth / 2, -CardHeight / 2);
        var plot = well.Area("Plot").Stretch(30, 40, 30, 40);
        var graph = plot.Object.Add(
            new ExhaustCanvas { carUpgradeScript = details, engineSprites = [.. PartIcons.Engines] }
        );
        var over = plot.Surface("Over", Skins.Fill(Hue.Red)).Faded(0.5f);
        var band = plot.Surface("Band", Skins.Fill(Hue.Green));
        var under = plot.Surface("Under", Skins.Fill(Hue.Red)).Faded(0.5f);
        graph.images = [over.Rect, band.Rect, under.Rect];
        graph.top = plot.Area("Top", 10, 10).Pin(Anchor.Top).Rect;
        graph.bottom = plot.Area("Bottom", 10, 10).Pin(Anchor.Bottom).Rect;
        var marker = plot.Surface("Exhaust", Skins.Pill, 120, 12).Tinted(Palette.Gold).Pin(Anchor.Bottom);
        graph.middle = marker.Rect;
        graph.middleText = marker.Label("", Styles.Caption.Sized(Styles.Smallest)).Pin(Anchor.Right, -70, 14);
        graph.topText = well.Label("800 HP", Styles.Caption.Sized(Styles.Smallest)).Pin(Anchor.Top, 0, -20);
        graph.bottomText = well.Label("300 HP", Styles.Caption.Sized(Styles.Smallest)).Pin(Anchor.Bottom, 0, 20);
        graph.engineImage = well.Icon(PartIcons.Engines[0], 44).Pin(Anchor.TopLeft, 26, -26);
    }

    static (SceneObject Page, SceneObject Card) Suspensions(Image panel)
    {
        var page = PageArea(panel, "Suspension list");
        var grid = Rows(page, "Entries");
        var buyBox = Card(page, "Purchase").Hidden();
        var list = grid.Object.Add(
            new SuspensionPanel { descPanel = buyBox.Object, sprites = [.. PartIcons.Suspensions] }
        );
        for (int part = 0; part < PlayerDataManager.numberOfCarParts; part++)
        {
            int index = part;
            var entry = grid.BlankButton(
                $"Entry {part + 1}",
                Skins.Card(Hue.Slate),
                () => list.ButtonPressed(index),
                RowWidth,
                RowHeight
            );
            entry.Decoration("Shine", Skins.Frame).Tinted(Palette.Gold);
            entry.Icon(PartIcons.Suspensions[part], 64).Pin(Anchor.Left, 42, 0);
            entry.Area("Spare", 1, 1);
            entry.Label("", Styles.Label.Sized(20)).Named("Name").Pin(Anchor.Left, 150, 12);
            var price = entry.Plate("Price", 110, 36).Pin(Anchor.Right, -66, -14);
            price.Label("", Styles.Label.Sized(20)).At(Anchor.Right, -14);
            price.Icon(Icons.Note, 30).Pin(Anchor.Left, 18, 0);
            var overlay = entry.Surface("Locked", Skins.Card(Hue.Navy)).Faded(0.85f);
            overlay.BlocksPointer = false;
            overlay.Icon(Icons.Lock, 40).Pin(Anchor.Left, 40, 0);
        }
        list.entries = [.. grid.Object.Children.Where(child => child.Name.StartsWith("Entry"))];
        list.descImage = buyBox.Icon(null, 100).Pin(Anchor.Top, 0, -66);
        list.descText = buyBox.Paragraph("", 246, 170, Styles.Body.Sized(18)).Pin(Anchor.Top, 0, -220);
        var buy = buyBox
            .Button("0", Hue.Green, list.TryToBuy, width: 200, icon: Icons.Note, height: 62)
            .Named("BuySuspension")
            .Pin(Anchor.Bottom, 0, 44);
        list.buyButtonText = buy.Object.FindInChildren<Text>();
        return (page.Object, buyBox.Object);
    }
}
