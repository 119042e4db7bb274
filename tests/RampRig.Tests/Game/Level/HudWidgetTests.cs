using RampRig.Content.Screens;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Level;

/// <summary>The HUD's clock, opponent distance and flashing words, as they read on the screen.</summary>
public sealed class HudWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no time or state carries over
    /// between them.
    /// </summary>
    readonly TestGame game = new();

    public HudWidgetTests()
    {
        game.Open(Theme.EArizona, 3);
        StandInTruck.Place(game.Stage).Object.Transform.Position = new Vector3(20, 0, 0);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_clock_shows_the_race_time_with_two_decimals_once_the_truck_is_found()
    {
        // One frame after the truck is placed the clock is still blank. It has found the truck by
        // 0.6 s.
        Assert.DoesNotContain(game.VisibleTexts(), text => text.EndsWith('s') && text.Contains('.'));
        game.Run(0.6f);
        Assert.True(game.Shows("0.00s"));
        // The race time still reads zero after 0.6 s, so it is not running yet and the value set
        // here holds for the next frame. 12.3456 rounds to 12.35; a sixtieth of a second more
        // would read 12.36.
        game.Engine.secondsSinceRaceStart = 12.3456f;
        game.Step();
        Assert.True(game.Shows("12.35s"));
    }

    /// <summary>
    /// With the truck at 20, an opponent at 2.1 is 17.9 m behind and reads 17, so the fraction is
    /// cut off, not rounded. At 18 it is exactly 2 m behind, which is not enough, and at 25 it is
    /// ahead.
    /// </summary>
    [Theory]
    [InlineData(2.1f, "17 meters")]
    [InlineData(18, null)]
    [InlineData(25, null)]
    public void The_distance_shows_only_for_an_opponent_more_than_two_metres_behind(float opponentX, string? shown)
    {
        game.Stage.MakeCurrent();
        new SceneObject("Opponent") { Tag = Tags.RaceOpponent, Transform = { Position = new(opponentX, 0, 0) } };
        game.Run(0.6f);
        Assert.Equal(shown, game.VisibleTexts().Find(text => text.EndsWith(" meters")));
    }

    [Fact]
    public void A_flashed_word_fades_in_a_second_and_a_half_and_a_new_one_starts_at_full_strength()
    {
        Flash(text => text.ShowCheckPointText());
        Assert.True(game.Shows("Checkpoint!"));
        game.Run(1.2f);
        Flash(text => text.ShowFrontFlipText());
        // By now 2.4 s have passed since the first word, longer than one fade, so the second word
        // can only be in sight if the fade began afresh. Another 0.4 s brings it to 1.6 s, past
        // its end.
        game.Run(1.2f);
        Assert.True(game.Shows("Front Flip"));
        game.Run(0.4f);
        Assert.False(game.Shows("Front Flip"));
    }

    /// <summary>The level opened at its first frame: its goal time is 46 s.</summary>
    [Theory]
    [InlineData(false, 6.9f, true)]
    [InlineData(false, 7.7f, false)]
    [InlineData(true, 1.8f, false)]
    public void The_level_s_targets_stand_while_the_camera_sweeps_in_and_after_and_fade_at_their_time_or_at_the_first_gas(
        bool gas,
        float at,
        bool shown
    )
    {
        Assert.True(game.Shows("*Complete level in 46s"));
        game.Run(1);
        if (gas)
            game.Hold(Key.Right, 0.2f);
        // The second already run and the time the key was held count towards the moment, so the
        // check falls at the given time after opening in each row.
        game.Run(at - 1 - (gas ? 0.2f : 0));
        Assert.Equal(shown, game.Shows("*Complete level in 46s"));
        Assert.Equal(shown, game.Shows("Three stars:"));
        game.Run(8.5f - at);
        // Found or not, the panel must be out of use by 8.5 s: a missing object counts as
        // inactive.
        Assert.False(game.Stage.Find("Objectives")?.IsActive ?? false);
    }

    [Fact]
    public void The_older_controls_hint_fades_in_over_64_frames_and_out_after_any_key()
    {
        game.Hub.mSettings.useOldControls = true;
        game.Stage.MakeCurrent();
        var canvas = Canvas.Create("Hints");
        var hint = canvas.Object.Add(
            new TutorialInfoControl
            {
                colorImg = [canvas.Icon(null, 100), canvas.Icon(null, 100)],
                fingerImg = [canvas.Icon(null, 40), canvas.Icon(null, 40)],
                infoText = [canvas.Label("GAS"), canvas.Label("BRAKE")],
            }
        );
        game.Step();
        hint.StartToShowInfo();
        game.Step(32);
        // Halfway through, the text stands at 32 × 4/255 = 128/255, while the colour image has its
        // own, fainter level.
        Assert.Equal((80f / 255, 128f / 255), (hint.colorImg[0].Alpha, hint.infoText[1].Alpha));
        game.Step(32);
        Assert.Equal(1, hint.fingerImg[1].Alpha);
        // Without a key the hint stays up, however long after its fade-in; A is no driving key
        // here, only some key.
        game.Step(30);
        Assert.True(game.Shows("GAS"));

        game.Press(Key.A);
        game.Step(64);
        Assert.Equal((0f, 0f), (hint.colorImg[1].Alpha, hint.fingerImg[0].Alpha));
        Assert.False(game.Shows("GAS"));
    }

    [Fact]
    public void A_start_word_fades_after_two_seconds_and_goes_and_a_tap_hint_stays_in_sight()
    {
        game.Stage.MakeCurrent();
        var canvas = Canvas.Create("Start");
        var word = canvas.Label("GO!").With(new StartTextScript());
        var tap = canvas.Label("Tap to start");
        canvas.Object.Add(new TapToStartVisibility { theChild = tap.Object });
        // Switched off by hand, so the hint can only be seen below if the component on the canvas
        // has turned it on.
        tap.Object.SetActive(false);
        game.Run(1.9f);
        Assert.True(game.Shows("GO!") && game.Shows("Tap to start"));
        game.Run(0.7f);
        // At 2.6 s the word has faded from sight while its object is still active; the object
        // itself goes by 3.1 s.
        Assert.False(game.Shows("GO!"));
        Assert.True(word.Object.IsActiveSelf);
        game.Run(0.5f);
        Assert.False(word.Object.IsActiveSelf);
    }

    /// <summary>
    /// Sends one message to the objects that carry the checkpoint text tag, then steps a frame so
    /// that the word is on screen when the caller looks.
    /// </summary>
    void Flash(Action<ICheckpointText> message)
    {
        foreach (var holder in game.Stage.FindAllWithTag(Tags.CheckpointText))
            holder.Send(message);
        game.Step();
    }
}
