/*
 * Plays career levels with a StandInTruck, whose Finish and Crash bring about a result at once, so
 * the tests cover the screens and the saved progress and not the driving. OpenWithTruck opens the
 * level and puts the truck in; most tests then hold the gas to start the run, end or pause it, and
 * wait for a panel by its visible text. Scene changes are noticed by a rise in LoadCount or by the
 * scene's name. Results are read from the engine, the player, the levels and the widgets drawn.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level;

/// <summary>Career levels from the first press of the gas to their result, played through their screens.</summary>
public sealed class CareerRunTests : IDisposable
{
    /// <summary>
    /// Not readonly, because Restart returns a new game that takes this one's place; Dispose then
    /// acts on the latest.
    /// </summary>
    TestGame game = new();
    /// <summary>
    /// Set by OpenWithTruck, and replaced at each call, since a newly opened level needs its own
    /// truck.
    /// </summary>
    StandInTruck truck = null!;

    public void Dispose() => game.Dispose();

    GameEngine Run => game.Engine;

    [Fact]
    public void A_three_star_win_pays_and_saves_stars_notes_flip_coins_and_the_next_level()
    {
        OpenWithTruck(Theme.EArizona, 2);
        // Coins and notes are noted before the run, so that the checks after the restart measure
        // what the win added.
        int coins = game.Player.coins;
        int notes = game.Player.notes;
        game.Hold("GAS", 0.5f);
        Assert.True(Run.raceStarted);
        (truck.Flips.forwardFlips, truck.Flips.backFlips) = (2, 1);
        truck.Finish();

        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        // Gives the result two seconds to bring its stars in; StarsInSight leaves out those that
        // are still faint.
        game.Run(2);
        Assert.Equal(3, StarsInSight());
        Assert.True(Drawn("Sunburst"), "the rays behind the middle star");
        Assert.False(Drawn(Hud.RaceClockName), "the race clock, which the ribbon would cut");
        Assert.True(game.Shows("+1"), "the notes badge of a first three-star result");
        // The gas was held for half a second, so the run's time starts with "0."; the goal's text
        // ends in " s" too, but starts with "goal".
        Assert.Contains(game.VisibleTexts(), text => text.EndsWith(" s") && text.StartsWith("0."));
        Assert.Equal(Palette.Good, Target($"goal {Run.GoalTime:0.00} s").Color);
        Assert.Equal(Palette.Good, Target($"of {Run.singleRunCoinsAmountToCollect}").Color);

        // From here on the values come from the restarted game, so they show what was saved and
        // not what was still in memory.
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, 2));
        Assert.True(game.Levels.GetLevelOpen(Theme.EArizona, 3));
        Assert.Equal(notes + 1, game.Player.notes);
        // Three more coins match the three flips set above, two forward and one back.
        Assert.Equal(coins + 3, game.Player.coins);
    }

    [Fact]
    public void A_slow_run_that_misses_coins_earns_one_star_and_Next_goes_on_to_the_next_level()
    {
        OpenWithTruck(Theme.EArizona, 2);
        // Puts one coin in the level, and the step after it lets the scene take the coin in before
        // the run starts.
        new SceneObject("Coin") { Tag = Tags.Dollar };
        game.Step();
        game.Hold("GAS", 0.2f);
        Run.singleRunCoinsAmountToCollect = 1;
        // The clock is set one second past the goal instead of waiting it out. With one coin to
        // collect and none taken, both targets are missed and just the star for finishing is left.
        Run.secondsSinceRaceStart = Run.GoalTime + 1;
        truck.Finish();
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        game.Run(2);
        Assert.Equal(1, StarsInSight());
        Assert.False(Drawn("Sunburst"), "rays behind an empty slot, as if its star were earned");
        Assert.False(game.Shows("+1"));
        Assert.Equal(Palette.Bad, Target($"goal {Run.GoalTime:0.00} s").Color);
        Assert.Equal(Palette.Bad, Target("of 1").Color);

        // Counted before the key press, so that a load can be told from the scene already open.
        int loads = game.Stage.Scenes.LoadCount;
        game.Press(Key.Enter);
        game.RunUntil(() => game.Stage.Scenes.LoadCount > loads, withinSeconds: 2);
        Assert.Equal(3, game.Levels.CurrentLevel);
        // Moving on must not lose the single star earned on level 2.
        Assert.Equal(1, game.Levels.GetLevelStars(Theme.EArizona, 2));
        Assert.False(game.Shows("Level Complete!"));
    }

    [Fact]
    public void A_crash_offers_a_revive_then_shows_the_fail_panel_and_R_restarts()
    {
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);
        truck.Crash();

        // Together with the next wait this sets the offer's arrival between about 0.9 and 1.2
        // seconds after the crash.
        game.Run(0.9f);
        Assert.False(game.Shows("Revive?"));
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 0.3f);
        // The offer must still stand after 2.5 seconds and give way to the fail panel within one
        // more.
        game.Run(2.5f);
        Assert.True(game.Shows("Revive?"));
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 1);
        Assert.False(game.Shows("Revive?"));
        Assert.True(game.Shows("Your truck was wrecked."));

        // Enter or a click meant for Revive as its time ran out would land on Restart: the panel lets them pass.
        int loads = game.Stage.Scenes.LoadCount;
        game.Press(Key.Enter);
        // The name alone may match a Restart button of another panel, so the path narrows it to
        // the fail panel. Single then throws unless exactly one is left.
        var restart = game
            .Stage.FindAllComponents<Button>()
            .Single(button =>
                button.Object.Name == "Restart" && button.Object.Path.Contains(GameFailedScript.FailPanelName)
            );
        // Clicks the point on the screen rather than asking for the button by name, as a hurried
        // player's click would land.
        game.Click(restart.Rect.ScreenBounds.Centre);
        game.Step();
        Assert.Equal(loads, game.Stage.Scenes.LoadCount);
        // Once this pause is over the panel must answer, which RestartsOnR checks with the key.
        game.Run(SettlesBeforeAnswering.Seconds);
        RestartsOnR();
    }

    [Fact]
    public void A_wreck_at_the_start_takes_the_targets_away_before_the_fail_screen_opens()
    {
        OpenWithTruck(Theme.EArizona, 3);
        // The brake is used instead of the gas, so that the targets are still up when the truck is
        // wrecked.
        game.Hold("BRAKE", 0.2f);
        Assert.True(TargetsDrawn(), "the targets stand at the start, and the brake leaves them");
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        Assert.False(TargetsDrawn());
    }

    [Fact]
    public void A_revive_in_time_drives_on_from_the_checkpoint_and_one_too_late_ends_the_run()
    {
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        var screen = GameFailedScript.Of(game.Stage)!;

        // Calls the screen's own handler directly; the step after it lets the revive take effect
        // before it is checked.
        screen.Continue();
        game.Step();
        Assert.Equal(1, truck.Revivals);
        Assert.False(screen.IsVisible());
        Assert.Equal(FailReason.ENone, Run.failreason);

        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        // Waits until the time for a revive has run out, then acts as if the button had been
        // clicked at that moment. The count must stay at 1 and the run must end.
        game.RunUntil(() => screen.secondsDead >= FailPlans.ReviveLimit, withinSeconds: 4);
        screen.ReviveButtonclicked = true;
        screen.Continue();
        game.Step();
        Assert.Equal(1, truck.Revivals);
        Assert.True(game.Shows("Level Failed"));
    }

    [Fact]
    public void A_race_fails_straight_to_the_fail_panel()
    {
        OpenWithTruck(Theme.EArizona, 9);
        Assert.True(Run.IsItRacingLevel());
        // A racing level starts by itself after its countdown, so no gas is held here.
        game.RunUntil(() => Run.raceStarted, withinSeconds: 5);
        truck.Crash();
        // Allows 1.5 seconds, less than the crash delay and the revive offer take together on an
        // ordinary level, so a race cannot have gone through the offer first.
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 1.5f);
        Assert.False(game.Shows("Revive?"));
    }

    [Fact]
    public void Escape_pauses_and_resumes_while_the_run_is_alive_and_R_restarts_from_the_pause()
    {
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);

        game.Press(Key.Escape);
        Assert.True(game.Shows("Paused"), string.Join("|", game.VisibleTexts()) + game.Stage.Clock.Scale);
        Assert.Equal(0, game.Stage.Clock.Scale);
        // The driving controls' canvas cannot be found while paused; that the Pause button can be
        // reached after resuming shows that it is back.
        Assert.Null(game.Stage.Find(ObjectNames.GameCanvas));
        game.Press(Key.Escape);
        Assert.False(game.Shows("Paused"));
        Assert.Equal(1, game.Stage.Clock.Scale);
        Assert.True(game.CanReach("Pause"));

        game.Click("Pause");
        Assert.True(game.Shows("Paused"));
        RestartsOnR();
    }

    [Fact]
    public void The_checkpoint_button_works_once_a_checkpoint_is_passed_and_nothing_pauses_a_crashed_run()
    {
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);
        game.Press(Key.Escape);
        Assert.False(game.CanReach("Checkpoint"));
        // The key is tried as well as the button, since a shortcut could work even where the
        // button is out of reach.
        game.Press(Key.C);
        Assert.Equal(0, truck.Revivals);
        game.Press(Key.Escape);

        // Sets the flag that passing a checkpoint would set, then opens the pause menu again so
        // that it is shown with the new state.
        game.Hub.checkpointReached = true;
        game.Press(Key.Escape);
        game.Press(Key.C);
        Assert.Equal(1, truck.Revivals);
        Assert.False(game.Shows("Paused"));
        Assert.Equal(1, game.Stage.Clock.Scale);

        // No time passes between the crash and the key, so pausing has to be refused before any
        // fail screen is up.
        truck.Crash();
        game.Press(Key.Escape);
        Assert.False(game.Shows("Paused"));
        Assert.Equal(1, game.Stage.Clock.Scale);
    }

    [Fact]
    public void The_pause_menu_and_the_results_lead_to_the_menu_tabs_through_the_loading_scene()
    {
        OpenWithTruck(Theme.EArizona, 3);
        game.Press(Key.Escape);
        game.Press(Key.G);
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        Assert.Equal(MenuItems.Garage, Run.mainMenuLaunchTo);

        OpenWithTruck(Theme.EArizona, 3);
        truck.Crash();
        // Six seconds cover the delay after the crash and the whole revive offer, which is left to
        // run out.
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 6);
        game.Click("Levels");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        Assert.Equal(MenuItems.Levels, Run.mainMenuLaunchTo);
    }

    /// <summary>Each row: the win screen's button and the tab of the menu that it opens.</summary>
    [Theory]
    [InlineData("Levels", MenuItems.Levels)]
    [InlineData("Garage", MenuItems.Garage)]
    [InlineData("Arena", MenuItems.Online)]
    public void The_win_screen_leads_to_the_menu_tabs_with_no_level_to_come_back_to(string button, MenuItems tab)
    {
        // Starts as true, so that the last check can see the Arena button turn it to false while
        // Levels and Garage leave it alone.
        game.Hub.mArena.arenaTutorialDriven = true;
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);
        truck.Finish();
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        game.Click(button);
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        Assert.Equal((tab, GameEngine.NoLevelToReturnTo), (Run.mainMenuLaunchTo, Run.launchToLevelFromGarage));
        // A player with no trophies who goes to the arena from a win counts as one yet to drive a first duel.
        Assert.Equal(tab != MenuItems.Online, game.Hub.mArena.arenaTutorialDriven);
    }

    [Fact]
    public void A_wagon_that_reaches_its_detector_fails_the_run_but_not_once_it_is_won()
    {
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);
        // The detector is added while the run is alive and the wagon comes after the win, so the
        // finished run is the reason that nothing fails.
        var detector = Detector();
        truck.Finish();
        game.RunUntil(() => game.Shows("Level Complete!"), withinSeconds: 3);
        WagonReaches(detector);
        Assert.False(game.Shows("Level Failed"));

        // The same wagon in a freshly opened level, this time before any finish, shows that the
        // detector does work.
        OpenWithTruck(Theme.EArizona, 3);
        game.Hold("GAS", 0.3f);
        WagonReaches(Detector());
        Assert.True(game.Shows("Level Failed"));
    }

    /// <summary>A wagon that the truck has not passed rolls into the detector.</summary>
    void WagonReaches(LevelFailDetectorScript detector)
    {
        // Starts 90 m from the detector at x = 40, so that the two do not touch when the wagon is
        // created.
        var wagon = new SceneObject("Wagon") { Tag = Tags.EmptyWagon, Transform = { Position = new(-50, 0, 0) } };
        wagon.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        var body = wagon.Add(new Body { IsKinematic = true });
        game.Run(0.1f);
        // Moved through its body after a short run has let the physics take it in; the next short
        // run gives the detector time to notice it.
        body.MoveTo(detector.Transform.Position);
        game.Run(0.1f);
    }

    LevelFailDetectorScript Detector()
    {
        var volume = new SceneObject("Detector") { Transform = { Position = new(40, 0, 0) } };
        volume.Add(new BoxCollider { Size = new(2, 4, 4), IsTrigger = true });
        var detector = volume.Add(new LevelFailDetectorScript());
        game.Step();
        return detector;
    }

    /// <summary>
    /// Expects a state in which R is accepted, such as the fail panel or the pause menu. Besides
    /// the new load it checks that nothing of the old run is left: no fail reason, a clock at
    /// normal speed and a gas pedal that can be reached.
    /// </summary>
    void RestartsOnR()
    {
        int loads = game.Stage.Scenes.LoadCount;
        game.Press(Key.R);
        game.RunUntil(() => game.Stage.Scenes.LoadCount > loads, withinSeconds: 1);
        game.Step();
        Assert.Equal(FailReason.ENone, Run.failreason);
        Assert.Equal(1, game.Stage.Clock.Scale);
        Assert.True(game.CanReach("GAS"));
    }

    /// <summary>
    /// The truck is placed after the level opens, because it goes into the stage that the opening
    /// creates, and one step lets it start before the test acts.
    /// </summary>
    void OpenWithTruck(Theme theme, int level)
    {
        game.Open(theme, level);
        truck = StandInTruck.Place(game.Stage);
        game.Step();
    }

    /// <summary>A star's target on the result, beside the figure it is judged by; it must be in sight.</summary>
    Text Target(string value)
    {
        // Checked first, so that a missing text fails with its own wording instead of an exception
        // from Single.
        Assert.True(game.Shows(value), value);
        return game.Stage.FindAllComponents<Text>().Single(text => text.Value == value);
    }

    bool TargetsDrawn() => Drawn("Objectives");

    /// <summary>A picture or text of that name is on the screen and not faded out, covered or not.</summary>
    bool Drawn(string name) =>
        game.DrawnWidgets().OfType<Graphic>().Any(graphic => graphic.Object.Name == name && graphic.Alpha > 0.05f);

    /// <summary>
    /// An empty or half-faded star does not count, as its picture must be more than 0.9 opaque;
    /// stars marked as trophies are left out.
    /// </summary>
    int StarsInSight() =>
        game.Stage.FindAllComponents<StarAction>().Count(star => !star.isTrophy && star.starImg!.Alpha > 0.9f);
}
