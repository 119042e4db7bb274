using RampRig.Content.Art;
using RampRig.Content.Screens.Menu;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// The Garage tab's page over the truck on its stand: the balances, the truck's name and story, arrows to step through
/// the trucks, the part, paint, magnet and list buttons along the foot, and race or the ways to pay at the right.
/// </summary>
public static class GaragePage
{
    public const string CanvasName = "GarageCanvas";

    /// <summary>Distance of the top row's middles from the top edge.</summary>
    const float TopRow = 48;
    const float Side = 40;

    /// <summary>
    /// The page on a canvas of its own, as the showroom shows it: under a top row with the balances, as high as the
    /// menu's, so that the page stands where it does in the menu.
    /// </summary>
    public static GarageHandlerScript Build(SceneObject[] trucks)
    {
        var canvas = Canvas.Create(CanvasName, sortOrder: 1);
        Balances(canvas);
        var page = canvas.Area("Page").Stretch(0, MenuScreens.TopBarHeight, 0, 0);
        return Fill(page, canvas, canvas, trucks, Race);
    }

    /// <summary>
    /// The page in the Garage tab of the menu, under the menu's own balances; its panels lie on a canvas over the
    /// whole menu. Only the player's truck stands in sight until the page first shows.
    /// </summary>
    public static GarageHandlerScript Mount(UiRect page, SceneObject[] trucks, Action race)
    {
        var panels = Canvas.Create("GaragePanels", sortOrder: 2);
        int shown = GameData.data.mPlayerDataManager.selectedCar;
        for (int truck = 0; truck < trucks.Length; truck++)
            trucks[truck].SetActive(truck == shown);
        return Fill(page, page.Object.FindInParents<Canvas>()!, panels, trucks, race);
    }

    static GarageHandlerScript Fill(Widget page, Canvas canvas, Canvas panels, SceneObject[] trucks, Action race)
    {
        var garage = page.Object.Add(
            new GarageHandlerScript
            {
                canvas = canvas,
                carObjects = trucks,
                trucknamestring = [.. Designs(trucks.Length).Select(design => design.Name)],
                truckintrostring = [.. Designs(trucks.Length).Select(design => design.Introduction)],
                playerAdsAmount = [.. Enumerable.Range(0, trucks.Length).Select(VideosFor)],
                race = race,
            }
        );
        var wayBack = ReturnToLevel(page);
        var truckInfo = TruckInfo(page, garage);
        Arrows(page, garage);
        SceneObject? lists = null;
        PartButtons(page, garage, () => ListPanels.Open(lists));
        Purchase(page, garage);
        Assistant.Build(page);
        // The panels come last, so that they lie over the page's buttons.
        int before = panels.Object.Children.Count;
        garage.garageShop = PartShopPanel.Build(panels, garage);
        var paint = PaintPanel.Build(panels, garage);
        page.With(new HiddenWhilePanelOpen(truckInfo, paint.Object));
        panels.Object.Add(
            new TruckBesidePanel(
                paint.Object.Get<UiRect>(),
                page.Object.FindChild("PreviousTruck")!.Get<UiRect>(),
                trucks
            )
        );
        var magnet = MagnetPanel.Build(panels, garage);
        garage.shopElements = [null, magnet.Object, paint.Object];
        garage.shopElementsNoNitro = garage.shopElements;
        garage.buyCarCanvas = NotesDialog.Build(panels, garage);
        lists = ListPanels.Build(panels);
        SceneObject[] dialogs = [.. panels.Object.Children.Skip(before)];
        foreach (var dialog in dialogs)
        {
            CentreOnPage(dialog);
            CloseWithTab(dialog);
        }
        page.With(new WayBackClearOfPanels(wayBack.Object, dialogs));
        return garage;
    }

    static IEnumerable<TruckDesign> Designs(int count) =>
        Enumerable.Range(0, count).Select(truck => TruckDesigns.Of(Res.ModelOf(truck)));

    /// <summary>Videos that open a truck: one for each 100 notes it costs, at least two.</summary>
    static int VideosFor(int truck) => Math.Max(2, GameData.data.mPlayerDataManager.CarCostNotes(truck) / 100 + 1);

    /// <summary>The showroom has no level lists: its Race goes straight to the current level.</summary>
    static void Race()
    {
        var hub = GameData.data;
        hub.mGameEngine.GoToScene(hub.mLevelDataManager.GetSceneNumberToLoad());
    }

    /// <summary>Units that a panel keeps free under its foot, as it moves down off the top row.</summary>
    const float PanelFoot = 12;

    /// <summary>
    /// Moves a panel down toward the middle of the page under the top row, as far as its foot lets it, so that the
    /// cross at its corner keeps clear of the top row's buttons, which on a 4:3 screen stand right above it.
    /// </summary>
    static void CentreOnPage(SceneObject dialog)
    {
        if (dialog.FindChild("Panel")?.Get<UiRect>() is not { } panel)
            return;
        float foot = (Canvas.SafeSize.Y - panel.Size.Y) / 2 + panel.AnchoredPosition.Y - PanelFoot;
        panel.AnchoredPosition -= new Vector2(0, Math.Clamp(foot, 0, MenuScreens.TopBarHeight / 2));
    }

    /// <summary>
    /// Has a panel close, as its cross closes it, when the menu's Garage tab loses the selection; the item shops close
    /// themselves.
    /// </summary>
    static void CloseWithTab(SceneObject dialog)
    {
        dialog.Tag = Tags.PaintSetting;
        if (dialog.TryGet<IPaintPanel>() is not null)
            return;
        if (dialog.FindChild("Panel")?.FindChild("Close")?.TryGet<Button>() is { } cross)
            dialog.Add(new ClosesWithGaragePage(cross.ClickHandlers.Invoke));
    }

    /// <summary>Back to the level from which the garage was opened; only then is it there.</summary>
    static Button ReturnToLevel(Widget canvas)
    {
        var button = canvas
            .Button("Back to race", Hue.Orange, ReturnToLevel, width: 250, icon: Symbols.Back, height: 64)
            .Named("ReturnToStage")
            .Pin(Anchor.TopRight, -Side - 125, -TopRow);
        button.With(new GarageReturnToStageButton());
        return button;
    }

    static void ReturnToLevel()
    {
        var run = GameData.data.mGameEngine;
        run.GoToScene(run.launchToLevelFromGarage);
    }

    static void Balances(Canvas canvas)
    {
        var coins = canvas.Counter("Coins", Icons.Coin, 184);
        coins.Ground.Pin(Anchor.TopLeft, Side + 92, -TopRow).With(new CoinsTextTotal { theText = coins.Amount });
        // Over the menu's own total, whose "+" button shows at its end.
        coins.Amount.Stretch(50, 4, MenuScreens.CoinButtonRoom, 4);
        var notes = canvas.Counter("Notes", Icons.Note, 150);
        notes
            .Ground.Pin(Anchor.TopLeft, Side + 184 + 24 + 75, -TopRow)
            .With(new NotesTextTotal { theText = notes.Amount });
    }

    /// <summary>The name and story of the truck on show, with its lock and price while it is not owned.</summary>
    static SceneObject TruckInfo(Widget canvas, GarageHandlerScript garage)
    {
        var plate = canvas.Plate("TruckInfo", 400, 150).Pin(Anchor.TopLeft, Side + 200, -TopRow - 70);
        garage.trucknametext = plate.Label("", Styles.Title.Sized(38)).Sized(370, 50).Pin(Anchor.Top, 0, -30).Fit();
        garage.truckintrotext = plate.Paragraph("", 360, 78, Styles.Body.Sized(21)).Pin(Anchor.Bottom, 0, 50);
        plate.With(
            new CardBesideTruck(garage.trucknametext, garage.truckintrotext)
            {
                Left = Side,
                Top = TopRow + 70 - 75,
                ArrowsTop = ArrowsRaised + Controls.ButtonHeight / 2,
            }
        );

        // Above the ways to pay, and above the videos' count when the videos button stands over the race button.
        var locked = canvas
            .Plate("CarLock", 288, LockPlateHeight)
            .Pin(Anchor.BottomRight, -UnlockMargin - 144, LockPlateMiddle);
        // The prices are on the buttons under it.
        locked.Icon(Icons.Lock, 44).Pin(Anchor.Left, 70, 2);
        locked.Label("LOCKED", Styles.Label.Sized(30)).At(Anchor.Left, 104);
        garage.carLockImage = locked.Object;
        return plate.Object;
    }

    /// <summary>
    /// Pixels from the middle of the screen up to the carousel's arrows: on a short screen the next-truck arrow stands
    /// just above the locked truck's plate.
    /// </summary>
    const float ArrowsRaised = 30;

    static void Arrows(Widget canvas, GarageHandlerScript garage)
    {
        canvas
            .IconButton("PreviousTruck", Symbols.Left, Hue.Blue, garage.PreviousCar)
            .Pin(Anchor.Left, Side + 40, ArrowsRaised)
            .Keys(Key.Left);
        canvas
            .IconButton("NextTruck", Symbols.Right, Hue.Blue, garage.NextCar)
            .Pin(Anchor.Right, -Side - 40, ArrowsRaised)
            .Keys(Key.Right);
    }

    /// <summary>The four part shops, paint, the coin magnet and the list-style panels, along the foot.</summary>
    static void PartButtons(Widget canvas, GarageHandlerScript garage, Action openLists)
    {
        var row = canvas.Row("PartButtons", spacing: 10).Pin(Anchor.BottomLeft, 0, 66);
        (string Name, Picture Icon, int Type)[] parts =
        [
            ("Engine", Icons.Engine, PartType.Engine),
            ("Exhaust", Icons.Exhaust, PartType.Exhaust),
            ("Tires", Icons.Tire, PartType.Tires),
            ("Suspension", Icons.Suspension, PartType.Suspension),
        ];
        foreach (var (name, icon, type) in parts)
            Square(row, name, icon, () =>
            {
                garage.ToggleShopItem(type);
                garage.garageShop?.ToggleShop(type);
            });
        var paint = Square(row, "Paint", Icons.Paint, () => garage.ToggleShopItem(6));
        var paintLock = paint.Icon(Icons.Lock, 30).Named("PaintLock").Pin(Anchor.TopRight, -8, -8);
        garage.skinLockImage = paintLock.Object;
        var magnet = Square(row, "Magnet", Icons.Magnet, () => garage.ToggleShopItem(5));
        Badge(magnet).With(new AddSuggestionToUpgradeItem { thisItem = ShopItem.ShopMagnet });
        Square(row, "List", Symbols.List, openLists);
        row.With(new SkinShopButton { locked = paintLock.Object, b2 = paint });
        row.Rect.Pivot = Anchor.Left;
        row.Rect.AnchoredPosition = new Vector2(Side, 74);
    }

    static Image Badge(Button button) => button.Icon(Icons.Alert, 30).Named("Badge").Pin(Anchor.TopLeft, 8, -8);

    static Button Square(Widget row, string name, Picture icon, Action click)
    {
        var button = row.IconButton(name, icon, Hue.Slate, click, size: 76);
        button.Label(name, Styles.Caption.Sized(Styles.Smallest)).Named("Caption").Pin(Anchor.Bottom, 0, -12);
        return button;
    }

    /// <summary>Distance of the race button's top from the foot of the page.</summary>
    const float RaceTop = 74 + 84 / 2;

    /// <summary>Units: the height of the coins and notes buttons, short enough that the videos count keeps off them.</summary>
    const float PayHeight = 58;

    /// <summary>Distance of the ways to pay from the page's right edge and foot.</summary>
    const float UnlockMargin = 30;

    /// <summary>Over the videos button lifted above the race button, and the count that stands out of its top.</summary>
    const float LockPlateMiddle = RaceTop + 6 + 56 + 13 + 6 + LockPlateHeight / 2;

    /// <summary>Low enough that the next-truck arrow's key, above it on a short screen, stays clear of it.</summary>
    const float LockPlateHeight = 48;

    /// <summary>Race for an owned or lent truck; for a locked one, coins, notes, a trial or videos.</summary>
    static void Purchase(Widget canvas, GarageHandlerScript garage)
    {
        var race = canvas
            .Button("Race", Hue.Green, garage.RaceBtnListner, width: 230, icon: Symbols.Play, height: 84)
            .Pin(Anchor.BottomRight, -Side - 115, 74)
            .Keys(Key.Enter);
        garage.raceButton = race.Object;

        // Two rows of two, low at the right: paying with coins or notes, then a trial or the videos.
        var block = canvas.Area("Unlock", 288, 128).Pin(Anchor.BottomRight, -UnlockMargin - 144, UnlockMargin + 64);
        var pay = block.Area("Pay", 288, PayHeight).Pin(Anchor.Top, 0, -PayHeight / 2);
        garage.unlockButton = pay.Object;
        var coins = pay.Button("0", Hue.Gold, garage.UnlockCarBtnfun, width: 140, icon: Icons.Coin, height: PayHeight);
        coins.Named("UnlockWithCoins").Pin(Anchor.Left, 70, 0);
        garage.unlockCoinsText = coins.Object.FindInChildren<Text>();
        garage.unlockPriceObj = coins.With(LowPrice(coins)).Get<Engine.Animation.Animator>();
        var notes = pay.Button(
            "0",
            Hue.Green,
            garage.LaunchBuyCarDialog,
            width: 140,
            icon: Icons.Note,
            height: PayHeight
        );
        notes.Named("UnlockWithNotes").Pin(Anchor.Right, -70, 0);
        garage.unlockNotesText = notes.Object.FindInChildren<Text>();

        var trial = block.Button(
            "Try",
            Hue.Purple,
            garage.TryOnceBtnListener,
            width: 140,
            icon: Symbols.Video,
            height: 56
        );
        garage.tryOnceButton = trial.Named("TryOnce").Pin(Anchor.BottomLeft, 70, 28).Object;
        var videos = block.Button(
            "Earn",
            Hue.Purple,
            garage.WatchAdsToUnlockBtnListner,
            width: 140,
            icon: Symbols.Video,
            height: 56
        );
        var beside = new Vector2(-70, 28);
        garage.watchVideosButton = videos.Named("WatchVideos").Pin(Anchor.BottomRight, beside.X, beside.Y).Object;
        // Over the race button while the truck is lent, its right edge in line with the race button's.
        var overRace = new Vector2(-(Side - UnlockMargin) - 70, RaceTop + 6 + 28 - UnlockMargin);
        videos.With(new VideosSlot(pay.Object, beside, overRace));
        // On the button's top corner and within its width, so that at the right of the page it stays on the screen, and
        // under the notes button above.
        var count = videos.Plate("Count", 40, 30).Pin(Anchor.TopRight, -24, -2);
        garage.NoOfAdsText = count.Label("0", Styles.Label.Sized(20));
    }

    /// <summary>Shakes the coin button, to say that the coins fall short of the price.</summary>
    static Engine.Animation.Animator LowPrice(Button button)
    {
        var shift = button.Shifter();
        return new Engine.Animation.Animator(
            new Engine.Animation.AnimatorState("Idle", 1, _ => shift(Vector2.Zero)),
            new Engine.Animation.AnimatorState(GarageHandlerScript.LowPriceAnimation, 0.45f, t =>
                shift(new Vector2(14 * MathF.Sin(t * 6 * MathF.Tau) * (1 - t), 0))
            )
            {
                Next = "Idle",
            }
        )
        {
            OnRealTime = true,
        };
    }
}
