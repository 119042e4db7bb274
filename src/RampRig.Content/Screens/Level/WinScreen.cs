using RampRig.Content.Art;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Screens.Level;

/// <summary>The result of a finished run: its stars, time and coins, the notes of a first three stars, and the ways on.</summary>
public static class WinScreen
{
    const float Width = 740,
        Height = 580;

    /// <summary>Units from the panel's top to the hint's box under the stars, and the box's height.</summary>
    const float HintTop = 236,
        HintHeight = 34;

    /// <summary>Units from the panel's top to the foot of the hint's letters, which stand 7 units up in their box.</summary>
    const float HintFoot = HintTop + HintHeight - 7;

    /// <summary>Units from the panel's foot to the middle of its row of buttons.</summary>
    const float ButtonsMiddle = 66;

    /// <summary>Units by which a key shown on a square button's upper edge rises above it: half its 30, less 2.</summary>
    const float KeyOverhang = 13;

    /// <summary>
    /// Units from the panel's top to the top of its foot row: of the keys over Career's square buttons, or of Tour's
    /// buttons, whose keys hang below them.
    /// </summary>
    static float ButtonsTop(ScreenSet set) =>
        Height - (ButtonsMiddle + Controls.ButtonHeight / 2 + (set == ScreenSet.Career ? KeyOverhang : 0));

    public static GameSucceededScript Build(ScreenSet set)
    {
        var canvas = Canvas.Create("GameSucceeded", sortOrder: 3).Tagged(Tags.GameSuccessCanvas);
        var screen = canvas.Object.Add(new GameSucceededScript { canvas = canvas });
        var dialog = canvas.Dialog("Result", "Level Complete!", Width, Height, Hue.Green);
        screen.bluebg = dialog.Object;
        var panel = dialog.Panel;

        Stars(panel);
        screen.starInfoText = panel
            .Paragraph("Finish, take every coin and beat the goal time for three stars.", 600, HintHeight, Styles.Note)
            .At(Anchor.Top, 0, -HintTop);
        // Its middle midway between the hint and the keys over the buttons, so that the rows stand as clear of either
        // whether or not the notes of a first three stars add a third.
        var stats = panel.Column("Stats", spacing: 8).Pin(Anchor.Top, 0, -(HintFoot + ButtonsTop(set)) / 2);
        var time = stats.Stat("Time", Icons.Stopwatch, 420);
        stats.Object.Add(new SuccessTime { text1 = time.Amount.Object });
        var coins = stats.Stat("Coins", Icons.Coin, 420);
        stats.Object.Add(new SuccessCoinText { theText = coins.Amount });
        stats.Object.Add(
            new ResultTargets
            {
                goalTime = Target(time),
                coinsToCollect = Target(coins),
                met = Palette.Good,
                missed = Palette.Bad,
            }
        );
        screen.greenbackBonus = NotesBadge(stats).Object;

        if (set == ScreenSet.Tour)
            TourButtons(panel, screen);
        else
            CareerButtons(panel, screen);
        return screen;
    }

    /// <summary>Three stars, the middle one higher and larger; for races, a trophy in their place.</summary>
    static void Stars(Widget panel)
    {
        var row = panel.Area("Stars", 520, 170).At(Anchor.Top, 0, -60);
        var rays = row.Sunburst(240).At(0, 0);
        Star(row, 1, -150, -14, 110);
        var middle = Star(row, 2, 0, 10, 140);
        Star(row, 3, 150, -14, 110);
        var trophy = row.Icon(Icons.EmptyTrophy, 150)
            .Named("TrophySlot")
            .At(0, 0)
            .Icon(Icons.Trophy, 150)
            .Named("Trophy")
            .At(0, 0)
            .With(new StarAction { isTrophy = true, starNumber = 1 });
        rays.Object.Add(new ShinesWithPrize { prizes = [middle, trophy] });
    }

    static Image Star(Widget row, int number, float x, float y, float size)
    {
        var slot = row.Icon(Icons.EmptyStar, size).Named($"StarSlot{number}").At(x, y);
        var star = slot.Icon(Icons.Star, size).Named($"Star{number}").At(0, 0);
        return star.With(new StarAction { starNumber = number, waitForAction = 0.15f * (number - 1) });
    }

    /// <summary>What a star asked for, small, between a row's caption and its figure.</summary>
    static Text Target(Readout row) =>
        row.Ground.Label("", Styles.Note).Named("Target").Sized(160, 30).At(Anchor.Right, -140);

    /// <summary>The notes of a first three stars, as a row under the time and coins. Its figure is its first text.</summary>
    static Image NotesBadge(Widget stats)
    {
        var well = stats.Well("NotesBonus", 420, 54).Hidden();
        well.Label("+1", Styles.Label.Colored(Palette.Good)).At(Anchor.Right, -20);
        well.Icon(Icons.Note, 46).Pin(Anchor.Left, 32, 1);
        well.Label("Notes", Styles.Body).Named("Caption").At(Anchor.Left, 64);
        return well;
    }

    static void CareerButtons(Widget panel, GameSucceededScript screen)
    {
        var row = panel.Row("Buttons", spacing: 14).Pin(Anchor.Bottom, 0, ButtonsMiddle);
        screen.mOfflineUI = row.Object;
        Square(row, "Levels", Symbols.List, screen.LaunchLevelSelect).TopKeys(Key.Escape);
        Square(row, "Garage", Symbols.Wrench, screen.LaunchGarage).TopKeys(Key.G);
        screen.mArenaButton = Square(row, "Arena", Icons.Trophy, screen.LaunchArena).Object;
        row.Button("Restart", Hue.Orange, screen.Restart, width: 170, icon: Symbols.Restart).Keys(Key.R);
        var next = row.Button("Next", Hue.Green, screen.NextLevel, width: 196, icon: Symbols.Play).Keys(Key.Enter);
        screen.nextLevelButton = next.Object;
    }

    static void TourButtons(Widget panel, GameSucceededScript screen)
    {
        var row = panel.Row("Buttons", spacing: 18).Pin(Anchor.Bottom, 0, ButtonsMiddle);
        screen.mOfflineUI = row.Object;
        row.Button("Home", Hue.Blue, screen.GoToHome, width: 180, icon: Symbols.Home).Keys(Key.Escape);
        row.Button("Restart", Hue.Orange, screen.RestartBtnListner, width: 200, icon: Symbols.Restart).Keys(Key.R);
        var next = row.Button("Next", Hue.Green, screen.NextBtnListner, width: 220, icon: Symbols.Play).Keys(Key.Enter);
        next.Object.Add(new NextCaption { text = next.Object.Child("Text").Get<Text>() });
        screen.nextLevelButton = next.Object;
    }

    /// <summary>Gives a square button shortcut keys, and shows the first on its upper edge, clear of its caption.</summary>
    internal static Button TopKeys(this Button square, params Key[] keys)
    {
        square.Shortcuts = keys;
        return square.ShowingKey(keys[0], Anchor.Top, -2);
    }

    /// <summary>A square button with a caption under it, where a row has no room for the caption on the button.</summary>
    internal static Button Square(Widget row, string name, Picture symbol, Action click)
    {
        var button = row.IconButton(name, symbol, Hue.Slate, click);
        button.Label(name, Styles.Caption.Sized(Styles.Smallest)).Named("Caption").Pin(Anchor.Bottom, 0, -12);
        return button;
    }
}
