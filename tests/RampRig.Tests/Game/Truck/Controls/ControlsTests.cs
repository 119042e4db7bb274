/*
 * Checks what the driver's keys, touch buttons and tilt setting do to a truck. Most tests build a
 * TruckRig on a made road, hold and release keys for a set time and read speed, pitch, coins or
 * nitro afterwards; the caption test opens the game's own scenes instead. Saved state that the
 * scene should find at its start goes through the rig's prepare callback, while live settings and
 * handlers are changed once the rig exists.
 */
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck.Controls;

public sealed class ControlsTests
{
    [Fact]
    public void Braking_stops_the_truck_and_holding_the_brake_then_reverses()
    {
        using var rig = new TruckRig(road => road.Flat(600));
        rig.Hold(Key.Right);
        // Until gives false when its time runs out, so asserting it also proves that the truck got
        // fast enough to make the braking worth testing.
        Assert.True(rig.Until(() => rig.Speed > 20, 6));
        rig.Release(Key.Right);
        rig.Hold(Key.Left);
        Assert.True(rig.Until(() => rig.Speed < 1, 3), $"still {rig.Speed:F1} m/s after 3 s of braking");

        float stoppedAt = rig.Position.X;
        rig.Play(3);
        // Gear 0 is reverse, reached here by nothing more than keeping the brake held after the
        // stop.
        Assert.Equal(0, rig.Drivetrain.gear);
        Assert.True(rig.Position.X < stoppedAt - 3, $"reversed only to {rig.Position.X - stoppedAt:F1} m");
        rig.Release(Key.Left);
        rig.Hold(Key.Up);
        // Velocity along X carries a sign, so a truck still rolling backwards cannot satisfy this.
        Assert.True(rig.Until(() => rig.Body.Velocity.X > 5, 4), "the up arrow did not drive it forward again");
    }

    [Fact]
    public void Nitro_pushes_harder_and_burns_one_unit_in_five_seconds()
    {
        float Distance(Key key)
        {
            using var rig = new TruckRig(road => road.Flat(600), prepare: game => game.Player.nitroLevel = 2);
            rig.Hold(key);
            rig.Play(2.5f);
            // At one unit in five seconds, 2.5 s burn half a unit and leave 1.5 of the 2, while
            // plain gas must leave the tank alone.
            Assert.Equal(key == Key.Space ? 1.5f : 2, rig.Game.Player.nitroLevel, 0.05f);
            return rig.Position.X;
        }
        float boosted = Distance(Key.Space);
        float plain = Distance(Key.Right);
        Assert.True(boosted > plain * 1.2f, $"nitro {boosted:F0} m against {plain:F0} m");
    }

    [Fact]
    public void Each_landed_flip_pays_one_coin_more_than_the_last()
    {
        using var rig = new TruckRig(road =>
            road.Flat(200)
                .Jump(ramp: 30, height: 10, gap: 30, landing: 10)
                .Flat(200)
                .Jump(ramp: 30, height: 10, gap: 30, landing: 10)
                .Flat(200)
                .Jump(ramp: 30, height: 10, gap: 30, landing: 10)
                .Flat(300)
        );
        // A burst of ten coins for show at each landed flip, which pays nothing of its own.
        rig.Game.Stage.MakeCurrent();
        // Scene objects are created without naming a stage, so the rig's stage has to be made
        // current before these two.
        var burstAt = new SceneObject("BurstAt");
        new SceneObject("FlipCoins").Add(
            new CoinsOnFlip { coinModel = () => new SceneObject("FlipCoin"), coinsParent = burstAt }
        );
        var paid = new List<int>();
        var bursts = new List<int>();
        rig.Hold(Key.Right);
        // X turns the truck forward and Z backward, so the three jumps end at two front flips and
        // one back flip.
        foreach (var key in new[] { Key.X, Key.Z, Key.X })
        {
            int before = rig.Game.Player.coins;
            Assert.True(rig.UntilTakeOff());
            rig.Hold(key);
            // A hold of 1.3 s lies in the middle of the 0.8 to 1.7 s range that the landing-window
            // test tries.
            rig.Play(1.3f);
            rig.Release(key);
            Assert.True(rig.Until(() => rig.Controller.IsAnyWheelOnGround(), 5));
            // A second is played after touchdown so that a crash, the pay and the burst of coins
            // have shown before they are read.
            rig.Play(1);
            Assert.True(rig.Health.carHealth > 0, $"crashed flipping with {key}");
            paid.Add(rig.Game.Player.coins - before);
            bursts.Add(rig.Game.Stage.AllObjects.Count(thing => thing.Name == "FlipCoin"));
        }
        // The pay goes on rising when the direction changes: the back flip earns 4 because it is
        // the second flip, not 3 as the first of its kind.
        Assert.Equal([3, 4, 5], paid);
        // The show coins of earlier flips stay on the stage, so the counts add up by ten.
        Assert.Equal([10, 20, 30], bursts);
        Assert.Equal((2, 1), (rig.Drivetrain.forwardFlips, rig.Drivetrain.backFlips));
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.Z)]
    public void A_flip_lands_by_holding_one_key_and_letting_go_anywhere_in_a_wide_window(Key key)
    {
        var landed = new List<float>();
        // Ten holds are tried, from 0.8 to 1.7 s. The bound of 1.75 leaves room for the rounding
        // error that repeated adding of 0.1 builds up, so the last one is not lost.
        for (float hold = 0.8f; hold < 1.75f; hold += 0.1f)
        {
            using var rig = new TruckRig(road =>
                road.Flat(200).Jump(ramp: 30, height: 10, gap: 30, landing: 10).Flat(300)
            );
            rig.Hold(Key.Right);
            rig.UntilTakeOff();
            rig.Hold(key);
            rig.Play(hold);
            rig.Release(key);
            rig.Play(3);
            // A hold counts only if the truck survives with exactly one flip; a second flip or
            // none means that the release was outside the window.
            if (rig.Health.carHealth > 0 && rig.Drivetrain.forwardFlips + rig.Drivetrain.backFlips == 1)
                landed.Add(hold);
        }
        // Half of the ten holds must land, which makes the window about half a second wide.
        Assert.True(landed.Count >= 5, $"landed only when letting go after {string.Join(", ", landed)} s");
    }

    [Fact]
    public void An_empty_tank_lets_go_of_the_nitro_and_the_gas_it_held()
    {
        // A tank of 0.3 burns at 0.2 a second and so lasts 1.5 s. The checks fall at 0.5 s, with
        // the effect half built up, at 1.1 s, with it held at its limit of 1, and at 1.6 s, just
        // after the tank has run dry.
        using var rig = new TruckRig(road => road.Flat(600), prepare: game => game.Player.nitroLevel = 0.3f);
        rig.Hold(Key.Space);
        rig.Play(0.5f);
        Assert.Equal(0.5f, rig.Run.nitroEffect, 0.02f);
        rig.Play(0.6f);
        Assert.True(rig.Run.pressingNitroButton && rig.Run.pressingForwardButton);
        Assert.Equal(1, rig.Run.nitroEffect);
        rig.Play(0.5f);
        Assert.Equal(0, rig.Game.Player.nitroLevel);
        // Space is still held down here, so it is the empty tank that releases both buttons.
        Assert.False(rig.Run.pressingNitroButton || rig.Run.pressingForwardButton);
    }

    [Fact]
    public void The_nitro_button_does_nothing_in_an_arena_or_where_the_level_turns_it_off()
    {
        // The block disposes of the arena's rig before the second rig is built.
        using (var arena = new TruckRig(road => road.Flat(600), sceneName: "ArenaLevel001", prepare: Fill))
        {
            arena.Hold(Key.Space);
            arena.Play(1);
            // Nitro presses the gas as well when it works, so both flags must stay off.
            Assert.False(arena.Run.pressingNitroButton || arena.Run.pressingForwardButton);
            Assert.Equal(2, arena.Game.Player.nitroLevel);
        }
        using var level = new TruckRig(road => road.Flat(600), prepare: Fill);
        // The handler exists only once the level is open, so it is switched off after the rig is
        // built.
        level.Game.Stage.FindComponent<NitroButtonHandler>()!.amIdisabledByLevel = true;
        level.Hold(Key.Space);
        level.Play(1);
        Assert.False(level.Run.pressingNitroButton);
        // Refused nitro must not fall back to plain gas: the truck hardly moves.
        Assert.True(level.Speed < 0.5f);

        static void Fill(TestGame game) => game.Player.nitroLevel = 2;
    }

    /// <summary>
    /// The gauge shows the part above the last whole unit, so 1.25 gives 0.25. A whole number would
    /// leave nothing by that rule, so 2 must show 1, and just an empty tank shows 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(1.25f, 0.25f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(0, 0)]
    public void The_nitro_gauge_shows_the_unit_being_burnt_and_a_whole_unit_as_full(float nitro, float fill) =>
        Assert.Equal(fill, NitroFillButtonHandler.Gauge(nitro), 0.0001f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reversed_touch_controls_turn_the_flips_the_other_way(bool reversed)
    {
        using var rig = new TruckRig(
            road => road.Flat(200).Jump(ramp: 30, height: 10, gap: 30, landing: 10).Flat(300),
            prepare: game => game.Preferences.SetInt(PreferenceKeys.ReverseTouchToggle, reversed ? 1 : 0)
        );
        rig.Hold(Key.Right);
        Assert.True(rig.UntilTakeOff());
        // The truck may already be turning as it leaves the ramp, so the key is judged by the
        // change in spin from here.
        float before = rig.Body.AngularVelocity.Z;
        rig.Hold(Key.X);
        rig.Play(0.3f);
        float change = rig.Body.AngularVelocity.Z - before;
        // X normally drives the spin about Z negative; reversed, it must drive it positive.
        Assert.True(reversed ? change > 1 : change < -1, $"the spin changed by {change:F2} rad/s");
    }

    [Fact]
    public void Reversed_flip_buttons_turn_their_faces_keep_their_words_readable_and_say_what_they_now_do()
    {
        using var game = new TestGame();
        // The preference is written before any scene opens, so the level's buttons start out
        // reversed.
        game.Preferences.SetInt(PreferenceKeys.ReverseTouchToggle, 1);
        game.Open(SceneNames.MainMenu);
        game.Open(Theme.EArizona, 0);
        foreach (
            var (button, caption) in new (HeldButton, string)[]
            {
                (game.Stage.FindComponent<FlipBackwardButtonHandler>()!, "FRONT FLIP"),
                (game.Stage.FindComponent<FlipForwardButtonHandler>()!, "BACK FLIP"),
            }
        )
        {
            Assert.True(button.Transform.LocalScale.X < 0, "the button's face did not turn");
            var texts = button.Object.FindAllInChildren<Text>(includeHidden: true);
            // A negative X scale mirrors the face and the words on it. The words need a negative
            // scale of their own: −1 × −1 is positive again, and they read the right way round.
            Assert.All(texts, text => Assert.True(text.Transform.LocalScale.X * button.Transform.LocalScale.X > 0));
            Assert.Equal(caption, texts.Single(text => text.Object.Name == HeldButton.CaptionName).Value);
        }

        // Turned back from the pause menu's settings, the button follows at once.
        game.Hub.mSettings.reverseTouchControl = false;
        // One frame lets the buttons pick up the changed setting without the level being opened
        // again.
        game.Step();
        var back = game.Stage.FindComponent<FlipBackwardButtonHandler>()!;
        var words = back.Object.FindAllInChildren<Text>(includeHidden: true);
        Assert.True(back.Transform.LocalScale.X > 0);
        Assert.All(words, text => Assert.True(text.Transform.LocalScale.X > 0));
        Assert.Equal("BACK FLIP", words.Single(text => text.Object.Name == HeldButton.CaptionName).Value);
    }

    [Fact]
    public void With_tilt_control_the_stand_in_accelerometer_turns_the_truck_in_the_air_and_nothing_else_does()
    {
        float PitchAfterJump(bool tilt, Key? held)
        {
            using var rig = new TruckRig(road =>
                road.Flat(150).Jump(ramp: 30, height: 8, gap: 40, landing: 10).Flat(300)
            );
            rig.Game.Hub.mSettings.sensorControl = tilt;
            rig.Hold(Key.Right);
            rig.UntilTakeOff();
            float before = rig.Pitch;
            if (held is { } key)
                rig.Hold(key);
            rig.Play(0.5f);
            return rig.Pitch - before;
        }
        // The jump itself changes the pitch, so a run without any lean gives the baseline for the
        // two leaning runs.
        float untouched = PitchAfterJump(tilt: true, held: null);
        Assert.True(MathF.Abs(untouched) < 15, $"with tilt on and no lean the truck turned {untouched:F0}°");
        Assert.True(PitchAfterJump(tilt: true, held: Key.D) < untouched - 20, "leaning right did not dip the nose");
        Assert.True(PitchAfterJump(tilt: true, held: Key.A) > untouched + 20, "leaning left did not lift the nose");
        // The last argument is a number of decimal places: with tilt off, holding D must leave the
        // pitch the same to a tenth of a degree.
        Assert.Equal(PitchAfterJump(tilt: false, held: null), PitchAfterJump(tilt: false, held: Key.D), 1);
    }
}
