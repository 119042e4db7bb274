/*
 * Plays the first minutes of the game through TestGame, which steps the clock by hand, clicks by
 * visible text and reports the active scene. The tests follow one path: Boot asks for consent,
 * Splash shows its loading lines, and MainMenu opens once the loader lets it in. Device memory is
 * varied because it decides both the wait in Boot and the steps the splash goes through. Times are
 * bracketed between a moment when nothing may have happened yet and a limit by which it must have.
 */
using RampRig.Content.Screens;
using RampRig.Engine.Audio;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Menu;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Menu.Boot;

/// <summary>The way into the game: the consent question once, the splash once per start, then the menu.</summary>
public sealed class BootTests
{
    [Fact]
    public void A_new_player_answers_once_passes_the_splash_and_reaches_the_menu_and_a_second_start_asks_nothing()
    {
        // Restart returns the game to go on with, so the variable is reassigned. A using
        // declaration would forbid that, hence the finally block, which disposes whichever game is
        // current.
        var game = new TestGame(asNewPlayer: true);
        try
        {
            game.Step();
            Assert.Equal(SceneNames.Boot, game.SceneName);
            Assert.True(game.Shows("Before you play"));
            game.Click("Accept");
            Assert.Equal("accept", game.Preferences.GetString(PreferenceKeys.ConsentSet));
            game.RunUntil(() => game.SceneName == SceneNames.Splash, withinSeconds: 2);
            game.RunUntil(() => game.Shows("Getting Resources..."), withinSeconds: 6);
            game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 12);
            // A new player meets the first day's reward over the menu, and the tabs once it is claimed.
            Assert.True(game.Shows("Daily Reward"));
            // The tabs exist behind the reward but must not be reachable until Claim has closed
            // it.
            Assert.False(game.CanReach("Levels"));
            game.Click("Claim");
            game.RunUntil(() => game.CanReach("Levels"), withinSeconds: 5);

            // The stored answer has to survive the restart, since the second start decides by it
            // whether to ask.
            game = game.Restart();
            game.Step();
            Assert.False(game.Shows("Before you play"));
            game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 14);
            Assert.Empty(game.Errors);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void On_a_big_device_analytics_starts_after_a_second_while_the_question_waits_for_its_answer()
    {
        using var game = new TestGame(
            options => options with { Device = new RampRig.Engine.Platform.Device { MemoryMegabytes = 8192 } },
            asNewPlayer: true
        );
        // The two runs bracket the one-second delay: nothing at 0.9 s, started by 1.2 s.
        game.Run(0.9f);
        // The null-conditional lets this pass whether the manager is missing or merely has no app
        // yet. The later NotNull needs both.
        Assert.Null(AnalyticsManager.instance?.app);
        game.Run(0.3f);
        Assert.NotNull(AnalyticsManager.instance?.app);
        // Analytics starting must not count as an answer, so two seconds later Boot still asks.
        game.Run(2);
        Assert.Equal(SceneNames.Boot, game.SceneName);
        Assert.True(game.Shows("Before you play"));
    }

    [Theory]
    [InlineData(2048, false)]
    [InlineData(8192, true)]
    public void A_stored_answer_moves_on_at_once_on_a_small_device_and_after_a_second_on_a_big_one(
        int memory,
        bool waitsASecond
    )
    {
        var game = new TestGame(
            options => options with { Device = new RampRig.Engine.Platform.Device { MemoryMegabytes = memory } },
            asNewPlayer: true
        );
        try
        {
            // The first start only stores an answer. The timing under test begins after the
            // restart, when Boot finds that answer.
            game.Step();
            game.Click("Decline");
            game = game.Restart();
            if (waitsASecond)
            {
                // On the big device the splash must arrive between 0.9 s and 1.3 s after the
                // restart; the small one has 0.1 s from the start.
                game.Run(0.9f);
                Assert.Equal(SceneNames.Boot, game.SceneName);
            }
            game.RunUntil(() => game.SceneName == SceneNames.Splash, withinSeconds: waitsASecond ? 0.4f : 0.1f);
            Assert.False(game.Shows("Before you play"));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// Each row: the device's memory in megabytes, and the splash's lines in the order they show, each with the
    /// seconds it stands: the banner's and the interstitial's requests share "Getting Resources...", and "Wait a
    /// Sec..." gives way at once to the loader's own "Starting".
    /// </summary>
    [Theory]
    [InlineData(8192, "Initializing... 2|Getting Resources... 2|Starting. 1|Starting.. 1|Starting... 1")]
    [InlineData(1000, "Starting. 1|Starting.. 1|Starting... 1")]
    public void The_splash_tells_its_steps_then_counts_its_dots_until_the_menu_is_ready(int memory, string lines)
    {
        using var game = new TestGame(
            options => options with { Device = new RampRig.Engine.Platform.Device { MemoryMegabytes = memory } },
            asNewPlayer: true
        );
        // Consent is called statically, with no game passed to it, so this game's stage is made
        // current first.
        game.Stage.MakeCurrent();
        Consent.Answer(accept: true);
        game.ClaimTodaysReward();
        game.RunUntil(() => game.SceneName == SceneNames.Splash, withinSeconds: 2);
        var label = game.Stage.FindComponent<SplashScript>()!.loadingPanel!.Get<LoadingBarScript>().loadingLabelText!;
        var clock = game.Stage.Clock;
        float start = clock.Time;
        List<(string Line, float At)> shown = [];
        // The 15 s limit ends the loop if the menu never comes, and the scene assertion after it
        // then fails.
        while (game.SceneName == SceneNames.Splash && clock.Time - start < 15)
        {
            // A line is recorded only when the text changes, so the gap between two entries is the
            // time the earlier one stood. The first row gives entries at about 0, 2, 4, 5, 6 and 7
            // s.
            if (shown.Count == 0 || shown[^1].Line != label.Value)
                shown.Add((label.Value, clock.Time - start));
            game.Step();
        }
        Assert.Equal(SceneNames.MainMenu, game.SceneName);
        // The seconds are cut off at the last space because a line may hold spaces itself:
        // "Getting Resources... 2" gives "Getting Resources..." and 2.
        var expected = lines.Split('|').Select(line => line[..line.LastIndexOf(' ')]).ToList();
        // The dots go on changing after the listed lines, so only as many entries as the row names
        // are compared.
        Assert.Equal(expected, shown.Select(line => line.Line).Take(expected.Count));
        var seconds = lines.Split('|').Select(line => float.Parse(line[(line.LastIndexOf(' ') + 1)..])).ToList();
        // The last listed line is timed by the entry after it, so at least one more change than
        // the row lists must have been recorded.
        for (int i = 0; i < seconds.Count; i++)
            Assert.InRange(shown[i + 1].At - shown[i].At, seconds[i] - 0.05f, seconds[i] + 0.05f);
        // "Starting" counts through the 3 s wait and the bar's second at least.
        float starting = shown.First(line => line.Line.StartsWith("Starting")).At;
        // The loop has just ended, so the clock reads the menu's arrival. In the first row
        // "Starting." appears at about 4 s, which puts the menu between 8 and 9 s.
        Assert.InRange(clock.Time - start - starting, 4, 5);
        // Every device gets the plain quality: none reports a battery level of 20 or more.
        Assert.Equal(0, RampRig.Engine.Graphics.RenderSettings.Current.QualityLevel);
        // The device without an ad manager is the one whose row lacks the "Initializing..." and
        // "Getting Resources..." lines.
        Assert.Equal(memory > 1024, AdManager.instance is not null);
    }

    [Fact]
    public void Declining_is_an_answer_too()
    {
        using var game = new TestGame(asNewPlayer: true);
        game.Step();
        game.Click("Decline");
        // A refusal is stored as a value of its own, which lets a later start tell it from no
        // answer, while IsGiven stays false.
        Assert.Equal("deny", game.Preferences.GetString(PreferenceKeys.ConsentSet));
        Assert.False(Consent.IsGiven);
        game.RunUntil(() => game.SceneName == SceneNames.Splash, withinSeconds: 2);
    }

    [Fact]
    public void The_menu_opens_on_the_routed_tab_and_escape_closes_panels_before_offering_to_quit()
    {
        using var game = new TestGame();
        game.OpenMenu(MenuItems.Levels, seconds: 0.5f);
        Assert.Equal(MenuItems.Levels, game.Engine.activeMainMenuItem);

        game.Click("Settings");
        Assert.True(game.Shows("Settings"));
        game.Press(Key.Escape);
        Assert.False(game.Shows("Settings"));
        // With no panel left open, Escape raises the quit question, and the next Escape takes it
        // away again.
        game.Press(Key.Escape);
        Assert.True(game.Shows("Quit Ramp Rig?"));
        game.Press(Key.Escape);
        Assert.False(game.Shows("Quit Ramp Rig?"));
        // The question was just dismissed, so it has to be raised again before there is a "Yes" to
        // click.
        game.Press(Key.Escape);
        game.Click("Yes");
        // Quitting is only recorded as a request on the stage, so the game can still be asked for
        // its errors.
        Assert.True(game.Stage.QuitRequested);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_progress_bar_fills_in_no_less_than_a_second_with_the_sound_off_and_then_lets_its_scene_in()
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(1920, 1080) });
        LoadingBarScript loader = null!;
        Text percent = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("Loading");
            var bar = canvas.Bar("Bar", 400);
            // The bar runs to 100, in step with the percentage written in the label.
            bar.Max = 100;
            percent = canvas.Label("", Styles.Label).At(0, 60);
            loader = canvas.Object.Add(new LoadingBarScript { loadingslider = bar, loadingText = percent });
        });
        // Once enabled, the loader must be the shared instance and have silenced the listener. The
        // volume is back at 1 when the menu is in.
        loader.Enabled = true;
        Assert.Same(loader, LoadingBarScript.instance);
        Assert.Equal(0, Listener.Current.Volume);
        loader.LoadingAsyncFun(SceneNames.MainMenu, 0);
        game.Run(0.5f);
        // Half of the minimum second has passed, so the bar should stand near 50; the percent sign
        // is trimmed to parse the number.
        Assert.InRange(int.Parse(percent.Value.TrimEnd('%')), 40, 60);
        // The scene that holds the loader must stay active until the bar is full.
        Assert.Equal("TestScene", game.SceneName);
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 1);
        Assert.Equal(1, Listener.Current.Volume);
    }
}
