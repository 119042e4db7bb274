using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Tests.Content.Screens;

/// <summary>
/// A key shown on a button presses that button. On each page, panel and dialog, opened with its real buttons: every key
/// stands on one button at most, a shortcut pressed reaches the very button that shows it, a button that its key would
/// press shows it, and a key that the button's rule reads itself (the back key on a panel's cross) takes the button
/// away, as pressing it would.
/// </summary>
public sealed class KeyCapTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_garage_shows_each_key_on_the_button_it_presses_with_every_panel_open()
    {
        game.Player.coins = 5000;
        game.Player.notes = 100;
        game.Engine.mainMenuLaunchTo = MenuItems.Garage;
        game.Open(SceneNames.MainMenu);
        game.Run(1);
        AssertKeysTrue("the assistant's greeting");
        game.Click("AssistantOK");
        game.Run(0.5f);
        AssertKeysTrue("the garage");

        foreach (string panel in new[] { "Engine", "Exhaust", "Tires", "Suspension", "Paint", "Magnet", "List" })
        {
            game.Click(panel);
            game.Run(0.6f);
            AssertKeysTrue($"the {panel} panel", thenBack: true);
        }

        game.Click("List");
        game.Click("Row 1/Buy");
        AssertKeysTrue("a part's card over the lists", thenBack: true);
        game.Click("SuspensionsTab");
        game.Click("Entry 2");
        AssertKeysTrue("a suspension's card over the lists", thenBack: true);
        AssertKeysTrue("the lists once their card is closed", thenBack: true);

        game.Click("Engine");
        game.Click("Stats");
        game.Run(0.6f);
        AssertKeysTrue("the engine's stats over its shop", thenBack: true);
        game.Press(Key.Escape);

        game.Click("NextTruck");
        game.Run(0.5f);
        AssertKeysTrue("a locked truck");
        game.Click("UnlockWithNotes");
        game.Run(0.6f);
        AssertKeysTrue("paying with notes", thenBack: true);
    }

    [Fact]
    public void The_menu_pages_and_dialogs_show_each_key_on_the_button_it_presses()
    {
        game.Hub.mSettings.SetArenaTutorialShown();
        game.Preferences.SetInt(PreferenceKeys.AssistantIntro, 1);
        game.Engine.mainMenuLaunchTo = MenuItems.Levels;
        game.ForgetDailyReward();
        game.Open(SceneNames.MainMenu);
        game.Run(1);
        Assert.True(game.CanReach("Claim"));
        AssertKeysTrue("the daily reward");
        game.Press(Key.Escape);
        game.Run(0.6f);
        Assert.False(game.CanReach("Claim"));
        AssertKeysTrue("the career levels");
        game.Click("Tour");
        game.Run(0.5f);
        AssertKeysTrue("the tour");

        foreach (string dialog in new[] { "Settings", "Info", "Quit" })
        {
            game.Click(dialog);
            game.Run(0.6f);
            AssertKeysTrue($"the {dialog} dialog", thenBack: true);
        }

        game.Click("Online");
        game.Run(0.6f);
        AssertKeysTrue("the arena menu");
        foreach (string dialog in new[] { "ChangeName", "ArenaInfo" })
        {
            game.Click(dialog);
            game.Run(0.6f);
            AssertKeysTrue($"the {dialog} dialog", thenBack: dialog != "ChangeName");
            if (dialog == "ChangeName")
                game.Click("Cancel");
        }

        game.Click("Shop");
        game.Run(0.6f);
        AssertKeysTrue("the shop");
    }

    [Fact]
    public void A_level_shows_each_key_on_the_button_it_presses_while_racing_paused_won_and_failed()
    {
        game.Open(Theme.EArizona, 3);
        var truck = StandInTruck.Place(game.Stage);
        game.Run(1);
        AssertKeysTrue("the race");
        game.Press(Key.Escape);
        game.Run(0.5f);
        AssertKeysTrue("the pause menu", thenBack: true);
        game.Run(0.5f);
        truck.Crash();
        game.Run(2.5f);
        Assert.True(game.CanReach("Revive"));
        AssertKeysTrue("the revive");

        game.Open(Theme.EArizona, 3);
        truck = StandInTruck.Place(game.Stage);
        game.Hold("GAS", 0.3f);
        truck.Finish();
        game.Run(2.5f);
        AssertKeysTrue("the win screen");
    }

    [Fact]
    public void A_Tour_course_shows_each_key_on_the_button_it_presses_from_its_fly_over_to_its_win()
    {
        game.Preferences.SetInt(PreferenceKeys.Level, 3);
        game.Open(SceneNames.Tour[0]);
        var truck = StandInTruck.Place(game.Stage);
        game.Step();
        AssertKeysTrue("the fly-over");
        game.Click("Skip");
        game.Run(1);
        AssertKeysTrue("the race");
        game.Press(Key.Escape);
        game.Run(0.5f);
        Assert.True(game.CanReach("Continue"));
        AssertKeysTrue("the pause menu");
        game.Press(Key.Enter);
        game.Hold("GAS", 0.3f);
        truck.Finish();
        game.Run(2.5f);
        Assert.True(game.CanReach("Next"));
        AssertKeysTrue("the win screen");
    }

    [Fact]
    public void An_arena_shows_each_key_on_the_button_it_presses_at_its_countdown_and_its_end()
    {
        game.Engine.mainMenuLaunchTo = MenuItems.Online;
        game.Open(SceneNames.MainMenu);
        game.Run(0.3f);
        game.Click("Battle");
        game.RunUntil(() => game.SceneName == SceneNames.Arena(game.Player.arena), withinSeconds: 3);
        AssertKeysTrue("the countdown");
        game.RunUntil(() => game.Engine.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Right, true);
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 70);
        game.SetKey(Key.Right, false);
        AssertKeysTrue("the end screen");
    }

    /// <summary>
    /// Checks every key cap drawn now. A shortcut is pressed with the button's calls set aside, so nothing changes; with
    /// <paramref name="thenBack"/>, the one key shown whose rule reads it itself is pressed last, for real.
    /// </summary>
    void AssertKeysTrue(string where, bool thenBack = false)
    {
        var shown = ShownKeys();
        foreach (var twice in shown.GroupBy(button => button.ShownKey).Where(group => group.Count() > 1))
            Assert.Fail($"In {where}, {twice.Key} stands on {string.Join(" and ", twice.Select(Path))}");

        foreach (var button in shown.Where(button => button.Shortcuts.Contains(button.ShownKey)))
            Assert.True(PressesOnly(button), $"In {where}, {button.ShownKey} does not press {Path(button)}");
        foreach (var button in FirstToTakeTheirKey())
            Assert.True(shown.Contains(button), $"In {where}, {Path(button)} hides the key that presses it");

        if (!thenBack)
            return;
        var back = Assert.Single(shown, button => !button.Shortcuts.Contains(button.ShownKey) && !IsPedal(button));
        game.Press(back.ShownKey);
        game.Run(0.6f);
        Assert.False(
            game.ReachableControls().Contains(back),
            $"In {where}, {back.ShownKey} left {Path(back)} in place"
        );
    }

    /// <summary>The buttons within reach that the first of their keys would press: none above them takes it.</summary>
    List<Button> FirstToTakeTheirKey()
    {
        var reachable = game.ReachableControls().OfType<Button>().ToList();
        return
        [
            .. reachable.Where(
                (button, place) =>
                    button.Shortcuts.Length > 0
                    && !reachable.Skip(place + 1).Any(above => above.Shortcuts.Contains(button.Shortcuts[0]))
            ),
        ];
    }

    /// <summary>Buttons whose key cap is drawn, covered or not.</summary>
    List<Button> ShownKeys()
    {
        var drawn = game.DrawnWidgets();
        var caps = drawn.Select(widget => widget.Object).ToHashSet();
        return [.. drawn.OfType<Button>().Where(button => button.KeyCap is { } cap && caps.Contains(cap))];
    }

    /// <summary>Presses a button's key with its calls swapped for a tally, and tells whether it alone answered.</summary>
    bool PressesOnly(Button button)
    {
        var calls = button.ClickHandlers;
        int pressed = 0;
        button.ClickHandlers = new ClickHandlers();
        button.Clicked += () => pressed++;
        game.Press(button.ShownKey);
        button.ClickHandlers = calls;
        return pressed == 1;
    }

    /// <summary>A pedal's rule reads its key while it is held, and is tried where the pedals are.</summary>
    static bool IsPedal(Button button) => button.Object.TryGet<RampRig.Game.Truck.HeldButton>() is not null;

    static string Path(Button button) => button.Object.Path;
}
