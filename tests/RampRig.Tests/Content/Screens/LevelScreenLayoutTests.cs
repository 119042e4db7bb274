using RampRig.Content.Screens.Level;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Content.Screens;

/// <summary>Every screen of a level run, from 4:3 to 21:9: nothing cut off, nothing on top of another, nothing too small.</summary>
public sealed class LevelScreenLayoutTests
{
    /// <summary>Pixels: the least height of a letter that can still be read at a glance.</summary>
    const float SmallestLetters = 14;

    public static TheoryData<int, int, string> Cases()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2560, 1080) })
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
        ["Countdown"] = (_, _) => { },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_screen_fits_and_keeps_its_parts_apart(int width, int height, string screen)
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        Open(game, screen);
        var truck = StandInTruck.Place(game.Stage);
        game.Step();
        if (!screen.Contains("HUD") && screen != "Countdown")
            game.Hold("GAS", 0.3f);
        Screens[screen](game, truck);
        game.Run(screen == "Countdown" ? 0.3f : 2.5f);

        var bounds = new Rect(Vector2.Zero, new Vector2(width, height));
        var controls = game.ReachableControls();
        Assert.NotEmpty(controls);
        foreach (var control in controls)
            Assert.True(Inside(bounds, control.Rect.ScreenBounds), $"{control.Object.Path} is cut off");
        foreach (var (one, other) in Pairs(controls))
            Assert.False(
                one.Rect.ScreenBounds.Overlaps(other.Rect.ScreenBounds),
                $"{one.Object.Path} overlaps {other.Object.Path}"
            );

        var labels = game.VisibleLabels();
        foreach (var label in labels)
        {
            Assert.True(Inside(bounds, Ink(label)), $"\"{label.Value}\" is cut off");
            Assert.True(
                label.UsedFontSize * label.Transform.Scale.X >= SmallestLetters,
                $"\"{label.Value}\" is too small"
            );
        }
        foreach (var (one, other) in Pairs(labels))
            Assert.False(Ink(one).Overlaps(Ink(other)), $"\"{one.Value}\" overlaps \"{other.Value}\"");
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
        game.Preferences.SetInt(PreferenceKeys.Level, 3);
        game.Open(SceneNames.Tour[0]);
    }

    static void FailPanel(TestGame game, StandInTruck truck)
    {
        truck.Crash();
        game.RunUntil(
            () => GameFailedScript.Of(game.Stage)!.Object.FindChild(GameFailedScript.FailPanelName)!.IsActive,
            6
        );
    }

    /// <summary>Where the letters of a text are, in pixels, as it aligns them in its box or beyond it.</summary>
    static Rect Ink(Text text)
    {
        var box = text.Rect.ScreenBounds;
        var size = text.Extent * text.Transform.Scale.X;
        var min = box.Min + (box.Size - size) * text.Alignment;
        return new Rect(min, min + size);
    }

    static bool Inside(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    static IEnumerable<(T, T)> Pairs<T>(List<T> items) =>
        items.SelectMany((one, i) => items.Skip(i + 1).Select(other => (one, other)));
}
