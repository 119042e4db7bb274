/*
 * Builds the part shop as one hidden dialog and wires it to a GarageShop component that sits on
 * the dialog's own object. Build makes that component first, then hands it to CloseUp, Figures,
 * Description and Grid; each lays out one region and stores the widgets it makes in the shop's
 * fields. Clicks go back to the shop's methods or open the exhaust notes. The class keeps no state
 * of its own, so whatever later changes on the panel goes through those fields.
 */
using RampRig.Content.Art;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// The part shop: a live close-up of the truck beside the part on show, its level, figures and price, the grid of all
/// ten parts of the type below, and the stats chart behind its own button.
/// </summary>
public static class PartShopPanel
{
    /// <summary>
    /// Units of the panel. Offsets below are a margin plus half a size, because a pin places the
    /// middle: 24 + 208 leaves 24 units left of the close-up, which is 416 wide. The upper boxes
    /// hang from the top and end 356 units down, while the grid stands on the foot and begins 390
    /// down, so a smaller Height pushes the two together.
    /// </summary>
    const float Width = 896,
        Height = 600;

    /// <summary>Units: the buy buttons' height, and the height of their middle over the foot of the price box.</summary>
    const float ButtonHeight = 56,
        ButtonFoot = 34;

    /// <summary>Pixels of the close-up's picture: sharp enough for the widest screens.</summary>
    const int PictureWidth = 880,
        PictureHeight = 560;

    /// <summary>
    /// Returns the shop with its dialog hidden. The component has to exist before the regions are
    /// built, as their buttons take its methods as click handlers.
    /// </summary>
    public static GarageShop Build(Canvas canvas, GarageHandlerScript garage)
    {
        var dialog = canvas.Dialog("PartShop", "Engine 1", Width, Height);
        var shop = dialog.Object.Add(
            new GarageShop
            {
                garageHandler = garage,
                topicText = dialog.Title,
                noteSprite = Icons.Note,
                coinSprite = Icons.Coin,
                purchaseBase = Skins.Card(Hue.Blue),
                upgradeBase = Skins.Card(Hue.Slate),
                engineSprites = [.. PartIcons.Engines],
                exhaustSprites = [.. PartIcons.Exhausts],
                tireSprites = [.. PartIcons.Tires],
                suspensionSprites = [.. PartIcons.Suspensions],
                statSprites =
                [
                    Skins.Fill(Hue.Blue),
                    Skins.Fill(Hue.Slate),
                    Skins.Fill(Hue.Gold),
                    Skins.Fill(Hue.Orange),
                ],
            }
        );
        // Closes through the shop rather than by hiding the dialog directly. The cross shows the
        // Escape key but does not answer to it.
        dialog.CloseButton(() => shop.ToggleShop(PartType.None), onEscape: false);
        var panel = dialog.Panel;
        // Built ahead of the regions because buttons in both CloseUp and Description open it, one
        // with Info and the other with Warning.
        var notes = ExhaustInfo.Build(canvas);
        CloseUp(panel, shop, notes);
        Figures(panel, shop);
        Description(panel, shop, notes);
        Grid(panel, shop);
        StatsChart.Build(canvas, shop);
        dialog.Object.SetActive(false);
        return shop;
    }

    static void CloseUp(Image panel, GarageShop shop, ExhaustInfo notes)
    {
        // The camera draws into this texture and the well shows it, so the live view is an
        // ordinary picture to the layout.
        var picture = new RenderTexture(PictureWidth, PictureHeight);
        var frame = panel.Well("CloseUp", 416, 280).Pin(Anchor.TopLeft, 24 + 208, -76 - 140);
        frame.Surface("Picture", Picture.Of(picture)).Stretch(6);
        // Not a child of the dialog, so hiding the dialog does not switch it off. It starts
        // inactive, and rtCamera is the shop's handle for turning it on and off.
        var camera = new SceneObject("CloseUpCamera");
        camera.Add(new Camera { Target = picture, FieldOfView = 38 });
        camera.SetActive(false);
        shop.rtCamera = camera;
        shop.CameraTransforms = CloseUpPoses.Build();

        shop.statsButton = frame
            .IconButton("Stats", Symbols.List, Hue.Blue, shop.OpenStats, size: 56)
            .Pin(Anchor.BottomRight, -36, 36)
            .Object;
        // Stands 64 units left of the stats button: both are 56 wide, which leaves a gap of 8.
        shop.exhaustInfoButton = frame
            .IconButton("ExhaustInfo", Symbols.Info, Hue.Blue, () => ExhaustInfo.Show(shop, notes.Info), size: 56)
            .Pin(Anchor.BottomRight, -100, 36)
            .Object;
    }

    /// <summary>The level bar, and the part's figures beside those of the fitted part.</summary>
    static void Figures(Image panel, GarageShop shop)
    {
        var box = panel.Area("Figures", 420, 120).Pin(Anchor.TopRight, -24 - 210, -76 - 60);
        var bar = box.Bar("Level", 260, 30, Hue.Gold).Pin(Anchor.TopLeft, 130, -15);
        shop.slider = bar;
        shop.sliderText = box.Label("0/20", Styles.Label.Sized(24)).Sized(100, 30).Pin(Anchor.TopRight, -50, -15).Fit();
        shop.currentPowerText = Figure(box, "Current", 0);
        shop.maxPowerText = Figure(box, "Maximum", 210);
        shop.currentPowerDeltaText = Delta(box, 0);
        shop.maxPowerDeltaText = Delta(box, 210);
        shop.powerPanelEngineIcon = box.Icon(PartIcons.Engines[0], 40)
            .Named("EngineIcon")
            .Pin(Anchor.TopLeft, 330, -15)
            .Object;
        // Takes the same place as the two figures, from 5 to 75 units over the foot of the box.
        // Nothing here hides either, so which of them shows is left to the shop.
        shop.suspensionPanel = box.Paragraph(
                "Better suspension absorbs shocks and keeps the truck steady over rough ground.",
                410,
                70,
                Styles.Body.Sized(21)
            )
            .Named("SuspensionInfo")
            .Pin(Anchor.Bottom, 0, 40)
            .Object;
    }

    /// <summary>
    /// x is the left edge of a column 200 wide, hence the 100 added for its middle: columns at 0
    /// and 210 span 0 to 200 and 210 to 410 of the box's 420.
    /// </summary>
    static Text Figure(Widget box, string name, float x) =>
        box.Paragraph("", 200, 58, Styles.Body.Sized(21)).Named(name).Pin(Anchor.BottomLeft, x + 100, 54);

    /// <summary>
    /// Fills the lowest 24 units, just under the figure of the same column, which begins at 25. The
    /// label starts empty and would take its width from its words, so it is given a box to fit
    /// into.
    /// </summary>
    static Text Delta(Widget box, float x) =>
        box.Label("", Styles.Label.Sized(20)).Named("Delta").Sized(120, 24).Pin(Anchor.BottomLeft, x + 100, 12).Fit();

    /// <summary>The box with the price and the buy button, or the lock, or the note that the part is at its best.</summary>
    static void Description(Image panel, GarageShop shop, ExhaustInfo notes)
    {
        var box = panel
            .Surface("Description", Skins.Card(Hue.Slate), 420, 150)
            .Pin(Anchor.TopRight, -24 - 210, -206 - 75);
        shop.descBase = box;
        shop.descTopicText = box.Label("", Styles.Label.Sized(26)).Sized(390, 36).Pin(Anchor.Top, 0, -24).Fit();
        shop.descText = box.Label("", Styles.Body.Sized(21)).Sized(390, 28).Pin(Anchor.Top, 0, -56).Fit();

        // Low in the box, so that the two lines of the half-price hint fit between the heading and the buttons.
        var buy = box.Button("0", Hue.Green, shop.Buy, width: 190, icon: Icons.Note, height: ButtonHeight)
            .Pin(Anchor.Bottom, 0, ButtonFoot);
        buy.Named("Buy").Keys(Engine.Input.Key.Enter);
        shop.buyButton = buy.Object;
        // The key cap added by Keys holds a text too; the caption is the earlier child of the
        // button.
        shop.buyButtonText = buy.Object.FindInChildren<Text>();
        // This child exists only because the button was given an icon.
        shop.buyButtonImage = buy.Object.Child("Icon").Get<Image>();
        shop.adButton = box.Button(
                "0",
                Hue.Purple,
                shop.WatchAdAndBuy,
                width: 150,
                icon: Symbols.Video,
                height: ButtonHeight
            )
            .Named("WatchAndBuy")
            .Pin(Anchor.BottomLeft, 90, ButtonFoot)
            .Hidden()
            .Object;
        // The button is already hidden by now, so the search has to include hidden objects.
        shop.adButtonText0 = shop.adButton.FindInChildren<Text>(includeHidden: true);

        var maxed = box.Plate("MaxedOut", 380, 58).Pin(Anchor.Bottom, 0, 40).Hidden();
        maxed.Label("", Styles.Label.Sized(24).Colored(Palette.Gold)).Sized(250, 40).At(Anchor.Left, 70).Fit();
        maxed.Icon(Icons.Tick, 44).Pin(Anchor.Left, 36, 0);
        shop.maxedOutPanel = maxed.Object;

        var locked = box.Plate("Locked", 380, 62).Pin(Anchor.Bottom, 0, 40).Hidden();
        locked.Icon(Icons.Lock, 46).Pin(Anchor.Left, 36, 2);
        shop.partLockedText = locked.Label("", Styles.Label.Sized(24)).Sized(300, 40).At(Anchor.Left, 70).Fit();
        shop.lockedPanel = locked.Object;

        // The heading ends 42 units down and the buttons begin 88 down (150 - 34 - 28); the hint
        // is centred at 64, over the row of descText.
        var hint = box.Area("PriceHint", 400, Styles.TwoSmallestLines + 4).Pin(Anchor.Top, 0, -64).Hidden();
        shop.priceWarning = hint.Paragraph(
            "",
            400,
            Styles.TwoSmallestLines + 4,
            Styles.Note.Sized(Styles.Smallest).Colored(Palette.Gold)
        );

        // Its middle lies 10 units above the box's top edge, so it overhangs the corner.
        var warning = box.IconButton(
                "ExhaustWarning",
                Icons.Warning,
                Hue.Gold,
                () => ExhaustInfo.Show(shop, notes.Warning),
                size: 48
            )
            .Pin(Anchor.TopRight, -10, 10)
            .Hidden();
        shop.exhaustWarningButton = warning.Object;
        shop.warningText = notes.WarningText;
    }

    /// <summary>All ten parts of the type, five to a row: icon, state and level.</summary>
    static void Grid(Image panel, GarageShop shop)
    {
        shop.buttonPanelTopic = panel
            .Label("All engines:", Styles.Label.Sized(24))
            .Pin(Anchor.TopLeft, 24 + 90, -377)
            .Aligned(Anchor.Left);
        shop.buttonPanelTopic.Rect.Pivot = Anchor.Left;
        // The height is two rows of 88 and the 10 between them; 93 is half of it, over a margin of
        // 24.
        var grid = panel.Area("Grid", Width - 48, 186).Pin(Anchor.Bottom, 0, 24 + 93);
        grid.Object.Add(
            new GridLayout
            {
                Columns = 5,
                Spacing = new Vector2(6, 10),
                CellSize = new Vector2(170, 88),
            }
        );
        shop.buttonGrid = grid.Object;
        // The grid's height holds two rows of five, and StatsChart counts to ten by itself, so a
        // change of this number has to be made in those places as well.
        for (int part = 0; part < PlayerDataManager.numberOfCarParts; part++)
        {
            // A copy for each cell: the handlers would otherwise share the loop's variable and all
            // pass its final value, one past the last part.
            int chosen = part;
            var cell = grid.Surface($"Part {part + 1}", Skins.Glow, 170, 88).Tinted(Palette.Gold);
            // The glow lies behind the button and shows as a rim of 5 units around it; clicks
            // there pass through.
            cell.BlocksPointer = false;
            var face = cell.BlankButton("Face", Skins.Card(Hue.Slate), () => shop.SelectPart(chosen), 160, 80)
                .Stretch(5);
            face.Icon(null, 62).Pin(Anchor.Left, 40, 0);
            var state = face.Label("", Styles.Label.Sized(19))
                .Named("State")
                .Sized(90, 26)
                .Pin(Anchor.Right, -52, 14)
                .Fit();
            var level = face.Label("", Styles.Label.Sized(19).Colored(Palette.Gold))
                .Named("Level")
                .Sized(90, 26)
                .Pin(Anchor.Right, -52, -14)
                .Fit();
            // Renamed, so that "Icon" stays the name of the part's own picture alone.
            var mark = face.Icon(Icons.Note, 44).Named("ForSale").Pin(Anchor.Right, -52, 0);
            face.Object.Add(new ForSaleMark(state, level, mark.Object));
        }
    }
}
