using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Menu;
using RampRig.Game.Truck;

namespace RampRig.Content.Screens.Level;

/// <summary>What the player sees while driving: coins, clock and pause along the top, the pedals and flips below.</summary>
public static class Hud
{
    /// <summary>Distance of the top row's middles from the top edge, and of the pads' from the sides.</summary>
    const float TopRow = 48;
    const float Side = 76;

    public const string RaceClockName = "RaceClock";

    public static GameCanvasManager Build(ScreenSet set)
    {
        string name = set == ScreenSet.Tour ? ObjectNames.GameCanvasNew : ObjectNames.GameCanvas;
        var canvas = Canvas.Create(name).Tagged(Tags.GameUi);
        var hud = canvas.Object.Add(new GameCanvasManager());

        var coins = canvas.Counter("Coins", Icons.Coin, 184);
        coins.Ground.Pin(Anchor.TopLeft, 40 + 92, -TopRow).With(new CoinsTextTotal { theText = coins.Amount });
        var clock = RaceClock(canvas);
        var pause = PauseButton(canvas, hud, set);
        hud.buttonsToMoveFromUp = [coins.Ground.Object, clock.Object, pause.Object];
        hud.pauseButton = pause.Object;

        Distance(canvas);
        hud.threeStarTargetInfo = Objectives(canvas).Object;
        FlashText(canvas);
        hud.adPanel = PartOffer(canvas, hud).Object;
        Pads(set == ScreenSet.Tour ? DrivingPanel(canvas) : canvas, hud);

        hud.restartingUI = canvas.Cover("Restarting", "Restarting").Hidden().Object;
        if (set == ScreenSet.Tour)
        {
            SkipButton(canvas);
            TourPause(canvas, hud);
        }
        hud.LoadingPanel = canvas.Cover("LoadingPanel", "Loading").Hidden().Object;
        return hud;
    }

    static Text RaceClock(Canvas canvas)
    {
        var clock = canvas
            .Label("0.00s", Styles.Clock)
            .Named(RaceClockName)
            .Sized(340, 84)
            .Pin(Anchor.Top, 0, -TopRow - 2);
        clock.Fit().Enabled = false;
        canvas.Object.Add(new RacingTimer { timerText = clock });
        return clock;
    }

    static Button PauseButton(Canvas canvas, GameCanvasManager hud, ScreenSet set)
    {
        var button = canvas
            .IconButton("Pause", Symbols.Pause, Hue.Slate, null, size: 66)
            .Pin(Anchor.TopRight, -56, -TopRow + 4);
        if (set == ScreenSet.Tour)
        {
            button.Clicked += hud.PauseFun;
            return button.Keys(Key.Escape);
        }
        // Escape is read by the pause menu itself, which knows when a run may not be paused.
        button.Clicked += hud.Pause;
        return button.KeyHint(Key.Escape);
    }

    /// <summary>How far the opponent lags, for races: an arrow and a distance, both hidden until there is one.</summary>
    static void Distance(Canvas canvas)
    {
        var place = canvas.Area("OpponentDistance", 240, 44).Pin(Anchor.Top, 0, -118);
        var arrow = place.Icon(Symbols.Left, 34).Pin(Anchor.Left, 20).Tinted(Palette.Bad);
        var text = place.Label("0 meters", Styles.Label.Sized(28)).Stretch(44, 2, 4, 2).Fit();
        place.Object.Add(new OpponentTracker { arrowImg = arrow, distanceText = text });
    }

    /// <summary>"Checkpoint!" and the flips, over the truck.</summary>
    static void FlashText(Canvas canvas)
    {
        var text = canvas.Label("", Styles.Hero).Named("CheckpointText").Sized(640, 96).Pin(Anchor.Top, 0, -210);
        text.Tagged(Tags.CheckpointText).With(new CheckpointTextScript());
    }

    /// <summary>
    /// The three stars of the level, shown as it starts: at the top right, under the pause button, as the race camera
    /// frames the standing truck left of the middle with the road ahead of it on the right.
    /// </summary>
    static Image Objectives(Canvas canvas)
    {
        // Canvas units; kept low enough that at 4:3 it ends above the cab's roof.
        const float width = 400,
            height = 164,
            margin = 20,
            top = 96;
        var plate = canvas
            .Plate("Objectives", width, height)
            .Pin(Anchor.TopRight, -margin - width / 2, -top - height / 2);
        plate.Label("Three stars:", Styles.Label.Sized(26)).Pin(Anchor.Top, 0, -22).With(new ThreeStarGuideText());
        var rows = plate.Column("Rows", spacing: 2, width: ObjectiveWidth).At(Anchor.Top, 0, -44);
        Objective(rows, "Reach the finish");
        Objective(rows, "Collect every coin");
        Objective(rows, "").With(new UpdateLevelTimeThreeStars());
        return plate.With(new StartObjectivesFade { showUntil = TargetsSeconds });
    }

    /// <summary>
    /// Game seconds from the level's load for which the targets stand, unless the gas takes them first: the race
    /// camera spends the first two sweeping in to the truck, and a player needs a few more to read them after.
    /// </summary>
    const float TargetsSeconds = 7;

    const float ObjectiveWidth = 370;

    static Text Objective(Widget rows, string text)
    {
        var row = rows.Area("Objective", ObjectiveWidth, 36);
        row.Icon(Icons.Star, 32).Pin(Anchor.Left, 20);
        return row.Label(text, Styles.Body).Stretch(46, 0, 0, 0).Aligned(Anchor.Left).Fit();
    }

    /// <summary>A better part for this run, for a video.</summary>
    static Image PartOffer(Canvas canvas, GameCanvasManager hud)
    {
        var panel = canvas.Card("PartOffer", 250, 250, Hue.Purple).Pin(Anchor.Left, 150, 40).Hidden();
        hud.adPanelPartImage = panel.Icon(Icons.Engine, 96).Pin(Anchor.Top, 0, -64);
        hud.adPanelSprites = [Icons.Engine, Icons.Engine, Icons.Exhaust, Icons.Exhaust, Icons.Tire, Icons.Tire];
        hud.adPanelText = panel.Paragraph("", 220, 64, Styles.Body.Sized(20)).At(0, -28);
        panel
            .Button("Watch", Hue.Purple, hud.WatchAd, width: 190, icon: Symbols.Video, height: 58)
            .Pin(Anchor.Bottom, 0, 40);
        return panel;
    }

    /// <summary>The flips at the left, the pedals at the right and nitro above them, with the keys that work them.</summary>
    static void Pads(Widget panel, GameCanvasManager hud)
    {
        const float up = 44 + Controls.PadSize / 2;
        const float apart = 128;
        hud.flipbackwardButton = panel
            .Pad(GameCanvasManager.FlipBackwardButtonName, Symbols.Anticlockwise, Hue.Blue, "BACK FLIP", Key.Z)
            .Pin(Anchor.BottomLeft, Side, up)
            .WorkedBy(new FlipBackwardButtonHandler { reversedCaption = "FRONT FLIP" })
            .Object;
        hud.flipforwardButton = panel
            .Pad(GameCanvasManager.FlipForwardButtonName, Symbols.Clockwise, Hue.Blue, "FRONT FLIP", Key.X)
            .Pin(Anchor.BottomLeft, Side + apart, up)
            .WorkedBy(new FlipForwardButtonHandler { reversedCaption = "BACK FLIP" })
            .Object;
        hud.backwardButton = panel
            .Pad(GameCanvasManager.BackwardButtonName, Symbols.Brake, Hue.Red, "BRAKE", Key.Left)
            .Pin(Anchor.BottomRight, -Side - apart, up)
            .WorkedBy(new BackwardButtonHandler())
            .Object;
        hud.forwardButton = panel
            .Pad(GameCanvasManager.ForwardButtonName, Symbols.Gas, Hue.Green, "GAS", Key.Right)
            .Pin(Anchor.BottomRight, -Side, up)
            .WorkedBy(new ForwardButtonHandler())
            .Object;
        Nitro(panel).Pin(Anchor.BottomRight, -Side, up + 150);
    }

    /// <summary>
    /// Tour's driving controls sit in a panel of their own, which the level's fly-through hides while it runs and shows
    /// as the player takes the wheel.
    /// </summary>
    static UiRect DrivingPanel(Canvas canvas) => canvas.Area(ObjectNames.GamePlayPanel);

    /// <summary>
    /// Ends the fly-through and hands the truck to the player, where the pedals will be. Escape skips too, as the pause
    /// that it opens while driving has no place in the flight.
    /// </summary>
    static void SkipButton(Canvas canvas) =>
        canvas
            .Button("Skip", Hue.Slate, null, width: 200, icon: Symbols.Skip)
            .Named(SkipCameraBtnScript.ButtonName)
            .Pin(Anchor.BottomRight, -Side - 64, 44 + Controls.ButtonHeight / 2)
            .Keys(Key.Enter, Key.Escape)
            .With(new SkipCameraBtnScript())
            .Hidden();

    /// <summary>Nitro, with a gauge of the tank being burnt around its symbol; grey while the tank is empty.</summary>
    static Button Nitro(Widget panel)
    {
        var button = panel.Pad("NitroButton", Icons.Nitro, Hue.Cyan, "NITRO", Key.Space, size: 84);
        var gauge = button.Surface("Gauge", Skins.Fill(Hue.Cyan), 8, 56).Pin(Anchor.Left, 12, 4);
        gauge.FillMode = FillMode.FromBottom;
        gauge.Object.Add(new NitroFillButtonHandler());
        button.Object.Add(new GreyWhileTankEmpty());
        return button.WorkedBy(new NitroButtonHandler());
    }

    /// <summary>Hands the button's presses to the rule that holds the run's button flag, and reads its keys.</summary>
    static Button WorkedBy(this Button button, HeldButton handler)
    {
        button.Object.Add(handler);
        return button.Held(handler.ButtonPressedOrReleased);
    }

    /// <summary>Tour's pause: a panel of the HUD itself.</summary>
    static void TourPause(Canvas canvas, GameCanvasManager hud)
    {
        var dialog = canvas.Dialog(ObjectNames.PausePanel, "Paused", 520, 370);
        dialog.Object.SetActive(false);
        var column = dialog.Panel.Column("Buttons", spacing: 18).At(Anchor.Top, 0, -84);
        var resume = column.Button("Continue", Hue.Green, hud.ContinueBtnListner, width: 320, icon: Symbols.Play);
        resume.Keys(Key.Enter, Key.Escape);
        column.Button("Restart", Hue.Orange, hud.RestartBtnListner, width: 320, icon: Symbols.Restart).Keys(Key.R);
        column.Button("Home", Hue.Blue, hud.GoToHome, width: 320, icon: Symbols.Home);
    }
}
