/*
 * Drives a rig with keys and pointer presses and reads back what the truck controller made of
 * them: eased pedals, gear, flags, camera, parent and recorded samples. Most tests follow one
 * path: a road is built in the rig's callback, input is held or sent, the game plays on, and the
 * controller or the body is checked. Whatever must be in place before the truck wakes, such as
 * stored preferences, a race or changed templates, goes through the prepare callback, because
 * setting it after the rig is built would come too late.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

/// <summary>How the truck controller turns keys, clicks and trigger volumes into pedals and flags.</summary>
public sealed class PedalTests
{
    /// <summary>Every truck the race camera puts down is changed as the test needs before it wakes.</summary>
    static Action<TestGame> EveryTruck(Action<SceneObject> change) =>
        game =>
            game.Hub.mResources.cars = [
                .. game.Hub.mResources.cars.Select(template =>
                    (Template)(
                        () =>
                        {
                            var truck = template();
                            change(truck);
                            return truck;
                        }
                    )
                ),
            ];

    /// <summary>
    /// Belongs in a prepare callback: the hub reads stored settings as the game starts, so a
    /// preference written once the rig is up would not reach it.
    /// </summary>
    static void WithTheOlderControls(TestGame game) => game.Preferences.SetInt(PreferenceKeys.OldControlsToggle, 1);

    /// <summary>
    /// The pedals move at a steady rate, so held time gives the value. Gas rises by 1 a second: 0.5
    /// after 0.5 s, and full at 1.05 s. It falls by 2 a second: 0.5 after 0.25 s, and 0 at 0.55 s.
    /// The spare 0.05 s lets a pedal reach its end exactly, which the checks without a tolerance
    /// need.
    /// </summary>
    [Fact]
    public void The_pedals_ease_in_over_a_second_and_the_gas_out_over_half_of_one()
    {
        using var rig = new TruckRig(road => road.Flat(600));
        rig.Hold(Key.Right);
        rig.Play(0.5f);
        Assert.Equal(0.5f, rig.Controller.throttle, 0.05f);
        rig.Play(0.55f);
        Assert.Equal(1, rig.Controller.throttle);
        rig.Release(Key.Right);
        rig.Play(0.25f);
        Assert.Equal(0.5f, rig.Controller.throttle, 0.05f);
        rig.Play(0.3f);
        Assert.Equal(0, rig.Controller.throttle);

        // Left Shift raises the throttle by itself, and Space the handbrake, at the same pace.
        rig.Hold(Key.LeftShift);
        rig.Hold(Key.Space);
        rig.Play(0.5f);
        Assert.Equal(0.5f, rig.Controller.throttle, 0.05f);
        Assert.Equal(0.5f, rig.Controller.handbrake, 0.05f);
        rig.Release(Key.Space);
        rig.Play(0.25f);
        // The handbrake eases out at half the gas's rate: 0.25 s after release it has dropped from
        // 0.5 to 0.25, where the gas would be at 0.
        Assert.Equal(0.25f, rig.Controller.handbrake, 0.05f);
    }

    [Fact]
    public void The_brake_wins_over_the_gas_and_in_reverse_letting_go_of_everything_brakes()
    {
        using var rig = new TruckRig(road => road.Flat(600));
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Speed > 20, 6));
        // The gas key stays down here, so the truck can only slow if the brake overrides it.
        rig.Hold(Key.Left);
        Assert.True(rig.Until(() => rig.Speed < 1, 3), $"still {rig.Speed:F1} m/s with gas and brake held");

        rig.Release(Key.Right);
        Assert.True(rig.Until(() => rig.Body.Velocity.X < -3, 4), "holding the brake did not reverse");
        // Gear 0 is reverse: the body is already moving backwards at over 3 m/s when this is read.
        Assert.Equal(0, rig.Drivetrain.gear);
        rig.Release(Key.Left);
        // Longer than the second a pedal takes to ease in, so a throttle or brake that was still
        // building up would show by now.
        rig.Play(1.1f);
        // In reverse both pedals read as held once the keys are let go: the gas flag keeps the throttle at 0 and the
        // brake flag brakes, though the gas flag also resets the eased brake each frame, so it stays one frame's worth.
        Assert.Equal(0, rig.Controller.throttle);
        Assert.Equal(Clock.RealDelta, rig.Controller.brake, 0.001f);
        Assert.True(rig.Until(() => rig.Speed < 0.5f, 3), $"rolled on at {rig.Speed:F1} m/s");
    }

    [Fact]
    public void With_the_older_controls_the_right_half_of_the_screen_is_the_gas_and_the_left_half_the_brake()
    {
        using var rig = new TruckRig(road => road.Flat(800), prepare: WithTheOlderControls);
        var size = rig.Game.Stage.Input.ScreenSize;
        // The keys are tried first, on a truck at rest, to show that the older controls shut them
        // out; they are released before the pointer takes over.
        rig.Hold(Key.Right);
        rig.Play(1);
        Assert.True(rig.Speed < 0.5f, "the keys drove the truck while the older controls were on");
        rig.Release(Key.Right);

        // A press at 0.8 of the width falls in the right half and one at 0.2 in the left. The
        // pointer is lifted between the two, so that the second is a new press and not a drag
        // across the middle.
        rig.Game.PressDown(new Vector2(size.X * 0.8f, size.Y / 2));
        Assert.True(rig.Until(() => rig.Speed > 15, 6), "pressing the right half did not drive");
        Assert.True(rig.Run.pressingForwardButton);

        rig.Game.Send(InputEvent.PointerUp);
        rig.Game.PressDown(new Vector2(size.X * 0.2f, size.Y / 2));
        Assert.True(rig.Run.pressingBackwardButton);
        Assert.True(rig.Until(() => rig.Speed < 1, 4), $"still {rig.Speed:F1} m/s pressing the left half");
        rig.Game.Send(InputEvent.PointerUp);
    }

    [Fact]
    public void In_a_race_the_older_controls_hold_the_truck_until_go_and_a_gas_press_held_through_the_countdown_drives_at_once()
    {
        using var rig = new TruckRig(
            road => road.Flat(600),
            prepare: game =>
            {
                TruckRig.InARace(game);
                WithTheOlderControls(game);
            }
        );
        var size = rig.Game.Stage.Input.ScreenSize;
        // The press comes before the start and is not sent again. The controller has to remember
        // it through the countdown, which startWithFullscreenForward shows, and act on it once the
        // race starts.
        rig.Game.PressDown(new Vector2(size.X * 0.8f, size.Y / 2));
        rig.Play(1);
        Assert.True(rig.Controller.startWithFullscreenForward);
        Assert.True(rig.Speed < 0.5f && rig.Controller.KeepStillUntilStart, "the truck moved before the start");

        rig.Run.StartArenaRace();
        rig.Play(1.5f);
        Assert.False(rig.Controller.KeepStillUntilStart);
        Assert.True(rig.Speed > 3, $"only {rig.Speed:F1} m/s 1.5 s after the start");
        rig.Game.Send(InputEvent.PointerUp);
    }

    [Fact]
    public void The_endless_camera_follows_six_metres_above_and_ahead_and_switches_to_the_older_controls()
    {
        using var rig = new TruckRig(
            road => road.Flat(600),
            prepare: game =>
            {
                // The hub reads the stored settings as the game starts, which is long before any level in play.
                game.Open(_ => { });
                EveryTruck(truck => truck.Get<CarController>().enableEndlessCamera = true)(game);
            }
        );
        // The test stores no preference for the older controls, so the endless camera flag on the
        // truck is what turned them on.
        Assert.True(rig.Game.Hub.mSettings.useOldControls);
        Assert.Same(Camera.Main, rig.Controller.playerCamera);
        Assert.True(rig.Controller.playerCamera!.SortsBlendedByDepth);
        var size = rig.Game.Stage.Input.ScreenSize;
        rig.Game.PressDown(new Vector2(size.X * 0.8f, size.Y / 2));
        // The camera needs time to catch up with a truck pulling away. After 3 s it must hold its
        // offset while still moving: a truck at x 40 has its camera at x 46, give or take half a
        // metre.
        rig.Play(3);
        var eye = rig.Controller.playerCamera!.Transform.Position;
        Assert.Equal(rig.Position.X + 6, eye.X, 0.5f);
        Assert.Equal(rig.Position.Y + 6, eye.Y, 0.5f);
        rig.Game.Send(InputEvent.PointerUp);
    }

    /// <summary>A trigger volume with a tag, across the road.</summary>
    static void Volume(string tag, float x, float width)
    {
        var volume = new SceneObject($"Volume {tag}") { Tag = tag };
        volume.Transform.Position = new Vector3(x, 2, 0);
        volume.Add(new BoxCollider { Size = new Vector3(width, 6, 20), IsTrigger = true });
    }

    [Fact]
    public void The_side_view_flag_holds_inside_a_camera_volume_and_the_gas_volume_counts_only_for_trucks_the_game_drives()
    {
        using var rig = new TruckRig(road =>
        {
            // Both volumes cover x 20 to 40, so the moment the side view flag comes on the truck
            // is inside the gas volume as well. The gas flag staying off is then down to who
            // drives the truck, not to where it is.
            Volume(Tags.CamTrigger, 30, 20);
            Volume(Tags.HoldTheGas, 30, 20);
            return road.Flat(300);
        });
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Controller.enableSideViewCamera, 6), "never inside the camera volume");
        Assert.False(rig.Controller.holdTheGas);
        Assert.True(rig.Until(() => !rig.Controller.enableSideViewCamera, 6), "never left the camera volume");
    }

    [Fact]
    public void Leaving_one_of_two_overlapping_lift_triggers_keeps_the_truck_on_the_platform()
    {
        SceneObject? platform = null;
        using var rig = new TruckRig(road =>
        {
            platform = new SceneObject("Lift");
            // The volumes reach from x 10 to 30 and from 25 to 45, so the second is entered before
            // the first is left. A controller that let go at the first exit would have no parent
            // at x 34.
            foreach (float x in new[] { 20f, 35f })
            {
                var trigger = platform.AddChild($"LiftTrigger{x}", new Vector3(x, 2, 0));
                trigger.Tag = Tags.ElevatorTrigger;
                trigger.Add(new BoxCollider { Size = new Vector3(20, 4, 14), IsTrigger = true });
            }
            return road.Flat(300);
        });
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Position.X > 34, 10));
        Assert.Same(platform, rig.Truck.Parent);
        Assert.True(rig.Until(() => rig.Position.X > 50, 10));
        Assert.Null(rig.Truck.Parent);
        Assert.False(rig.Controller.inElevator);
    }

    [Fact]
    public void A_race_records_every_tenth_of_a_second_and_once_more_after_the_finish()
    {
        using var rig = new TruckRig(road => road.Flat(60).Finish().Flat(300), prepare: TruckRig.InARace);
        rig.Run.StartArenaRace();
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Health.reachedGoal, 10));
        var recorded = rig.Game.Hub.mTrackDataManager.recording!;
        int atFinish = recorded.Count;
        // Ten samples a second, with slack for the first sample and for the frame on which the
        // finish is noticed: a win at 5 s allows 49 to 52.
        Assert.InRange(atFinish, rig.Run.raceWinnerTime * 10 - 1, rig.Run.raceWinnerTime * 10 + 2);
        rig.Play(0.5f);
        Assert.False(rig.Controller.oneMore);
        int afterFinish = recorded.Count;
        // The closing sample may already be in when reachedGoal is first seen, so either none or
        // one may follow.
        Assert.InRange(afterFinish - atFinish, 0, 1);
        // Recording that was still running would add about ten samples in this second.
        rig.Play(1);
        Assert.Equal(afterFinish, recorded.Count);
        Assert.True(recorded.All(sample => sample.g), "the gas was held throughout");
    }

    [Fact]
    public void The_bike_rides_seven_tenths_of_a_metre_nearer_in_its_lane()
    {
        using var game = new TestGame();
        var bike = TruckScene.Open(game, model: Res.ModelOf(10), tag: Tags.Car);
        Assert.True(bike.Get<CarController>().amIBike);
        game.Run(1);
        Assert.Equal(-0.7f, bike.Transform.Position.Z, 0.001f);
        // The drivetrain keeps its own copy of the lane, which has to agree with where the bike
        // stands.
        Assert.Equal(-0.7f, bike.Get<Drivetrain>().originalZPostion, 0.001f);
    }
}
