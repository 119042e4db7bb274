using RampRig.Content.Screens.Level;
using RampRig.Content.Trucks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Content.Screens;

/// <summary>Every screen of a level run, from 4:3 to 21:9: nothing cut off, nothing on top of another, nothing too small.</summary>
public sealed class LevelScreenLayoutTests
{
    /// <summary>
    /// Pairs each size with each key of Screens, so a screen added to the table is tested at once.
    /// Its name must start with "Career" or be "Countdown" to open those scenes; any other name
    /// opens the Tour.
    /// </summary>
    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (string screen in Screens.Keys)
            cases.Add(width, height, screen);
        return cases;
    }

    /// <summary>Each screen, by how a player gets to it.</summary>
    static readonly Dictionary<string, Action<TestGame, StandInTruck>> Screens = new()
    {
        ["Career HUD"] = (_, _) => { },
        ["Tour HUD"] = (_, _) => { },
        ["Career pause"] = (game, _) => game.Press(Key.Escape),
        ["Tour pause"] = (game, _) => game.Press(Key.Escape),
        ["Career win"] = (game, truck) => truck.Finish(),
        ["Tour win"] = (game, truck) => truck.Finish(),
        ["Career revive"] = (game, truck) => truck.Crash(),
        ["Career fail"] = (game, truck) => FailPanel(game, truck),
        ["Tour fail"] = (game, truck) => FailPanel(game, truck),
        ["Countdown"] = (game, _) =>
            game.RunUntil(() => game.VisibleLabels().Any(label => label.Object.Name == "Figure"), withinSeconds: 5),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_screen_fits_and_keeps_its_parts_apart(int width, int height, string screen)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        Open(game, screen);
        var truck = StandInTruck.Place(game.Stage);
        game.Step();
        // A Tour course opens on a fly-over whose Skip button must be clicked before the run can
        // be paused, won or failed.
        if (screen.StartsWith("Tour") && !screen.Contains("HUD"))
            game.Click("Skip");
        if (!screen.Contains("HUD") && screen != "Countdown")
            game.Hold("GAS", 0.3f);
        // The key must be in Screens, or the lookup throws; the action runs only now because most
        // of them need a placed truck.
        Screens[screen](game, truck);
        // The countdown's action returns as soon as a figure is visible, so a long wait here could
        // outlast it; the other screens get 2.5 seconds to come in.
        game.Run(screen == "Countdown" ? 0.3f : 2.5f);

        ScreenFit.AssertFits(game);
    }

    /// <summary>
    /// The bare set names are enough, since Open reads only how a name starts.
    /// </summary>
    public static TheoryData<int, int, string> WinCases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in ScreenFit.Sizes)
        foreach (string set in new[] { "Career", "Tour" })
            cases.Add(width, height, set);
        return cases;
    }

    /// <summary>
    /// The win screen's rows stand as far below the hint under the stars as above the foot row and its keys: with the
    /// notes of a first three stars as a third row, and on the next three-star finish, which pays none, with two.
    /// </summary>
    [Theory]
    [MemberData(nameof(WinCases))]
    public void The_win_screen_keeps_its_rows_midway_with_the_notes_or_without(int width, int height, string set)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        float unit = Canvas.PixelsPerUnit(new Vector2(width, height));
        // Both rounds share one game, so the order matters: the first three-star finish pays
        // notes, and the second finds those stars already earned.
        foreach (bool notes in new[] { true, false })
        {
            Open(game, set);
            var truck = StandInTruck.Place(game.Stage);
            game.Step();
            if (set == "Tour")
                game.Click("Skip");
            game.Hold("GAS", 0.3f);
            // The coin target is met by hand before the finish, which reads as a three-star one
            // without any driving for coins.
            game.Engine.singleRunCoins = game.Engine.singleRunCoinsAmountToCollect;
            truck.Finish();
            game.Run(2.5f);
            // Makes sure the third row is there, or gone, before the gaps are measured; otherwise
            // both rounds could test the same layout.
            Assert.Equal(notes, game.Shows("Notes"));

            var screen = GameSucceededScript.instance!;
            float hintFoot = ScreenFit.Ink(screen.starInfoText!).Min.Y;
            // Only active rows count, so a hidden notes row does not stretch the block.
            var rows = game.Stage.Find("Stats")!.Children.Where(row => row.IsActive).Select(Bounds).ToList();
            // Finds the highest top edge among the widgets under the offline UI. The added slash
            // keeps out objects whose path merely begins with the same text.
            float buttonsTop = game.DrawnWidgets()
                .Where(widget => widget.Object.Path.StartsWith(screen.mOfflineUI!.Path + "/"))
                .Max(widget => widget.Rect.ScreenBounds.Max.Y);
            // Screen Y grows upwards, so each gap is the upper edge minus the lower. Dividing by
            // the unit keeps the tolerance alike at every size: at 2 pixels a unit, gaps of 80 and
            // 74 pixels become 40 and 37, which pass.
            float above = (hintFoot - rows.Max(row => row.Max.Y)) / unit;
            float below = (rows.Min(row => row.Min.Y) - buttonsTop) / unit;
            Assert.True(
                above > 0 && below > 0 && MathF.Abs(above - below) <= 4,
                $"With notes {notes}, the rows stand {above:0} units under the hint and {below:0} over the buttons"
            );
        }
    }

    static Rect Bounds(SceneObject row) => row.Get<UiRect>().ScreenBounds;

    /// <summary>
    /// The targets shown as a Career level starts stand clear of the truck's cab, through the camera's glide in from
    /// ahead and while the truck stands at the start, at every window shape.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScreenFit.SizeCases), MemberType = typeof(ScreenFit))]
    public void The_targets_at_the_start_leave_the_cab_in_sight(int width, int height)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        foreach (var (theme, level) in new[] { (Theme.EArizona, 2), (Theme.EPort, 0) })
        {
            game.Open(theme, level);
            var head = game.Stage.FindWithTag(Tags.Car)!.Child(TruckParts.Head).Get<BoxCollider>();
            // The box stays in the head's own space, so it is built once, while the matrix that
            // places it is read anew each frame.
            var box = new Bounds(head.Center - head.Size / 2, head.Center + head.Size / 2);
            int seen = 0;
            for (int frame = 0; frame < 4 * 60; frame++)
            {
                game.Step();
                // Targets faded to 0.05 or less count as hidden, and two visible ones would throw.
                var targets = game.DrawnWidgets()
                    .OfType<Graphic>()
                    .SingleOrDefault(graphic => graphic.Object.Name == "Objectives" && graphic.Alpha > 0.05f);
                if (targets is null)
                    continue;
                seen++;
                var cab = Spans(Camera.Main!, box, head.Transform.DrawnMatrix);
                Assert.False(
                    targets.Rect.ScreenBounds.Overlaps(cab),
                    $"{theme} {level + 1}: the targets cover the cab at {cab}, {frame} frames in"
                );
            }
            // Frames without targets are skipped above, so this keeps the test from passing when
            // they hardly show: they need more than 60 of the 240 steps.
            Assert.True(seen > 60, $"{theme} {level + 1}: the targets showed for {seen} frames");
        }
    }

    /// <summary>The rectangle of the screen that a box, placed by a matrix, is seen in.</summary>
    static Rect Spans(Camera camera, Bounds box, Matrix4x4 place)
    {
        // The rectangle around the projected corners is at least as large as the box looks, so the
        // overlap check errs on the strict side.
        var seen = box.Corners().Select(corner => camera.WorldToScreen(Vector3.Transform(corner, place))).ToList();
        return new Rect(
            new Vector2(seen.Min(at => at.X), seen.Min(at => at.Y)),
            new Vector2(seen.Max(at => at.X), seen.Max(at => at.Y))
        );
    }

    static void Open(TestGame game, string screen)
    {
        if (screen == "Countdown")
        {
            game.Open(Theme.EArizona, 9);
            return;
        }
        if (screen.StartsWith("Career"))
        {
            game.Open(Theme.EArizona, 3);
            return;
        }
        // The saved level is set before the scene opens, so it is in place when the scene starts.
        game.Preferences.SetInt(PreferenceKeys.Level, 3);
        game.Open(SceneNames.Tour[0]);
    }

    /// <summary>
    /// A Career crash brings up the revive offer first, so this waits up to 6 seconds for the fail
    /// panel itself to become active.
    /// </summary>
    static void FailPanel(TestGame game, StandInTruck truck)
    {
        truck.Crash();
        game.RunUntil(
            () => GameFailedScript.Of(game.Stage)!.Object.FindChild(GameFailedScript.FailPanelName)!.IsActive,
            6
        );
    }
}
