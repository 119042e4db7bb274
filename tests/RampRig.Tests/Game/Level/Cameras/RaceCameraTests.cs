/*
 * Judges the race camera by what the player would see, mostly on a truck that really drives. Two
 * tests use TruckRig, which lays a road and plays it frame by frame; the other two open a
 * TestGame, one on an arena and one on a course with a pit. Positions are projected with
 * WorldToScreen and divided by the picture size, so limits are fractions of the screen. The glide
 * tests wait for startWithCameraDrive to turn false, which marks the hand-over to the follow.
 */
using RampRig.Content.Courses;
using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Game.Core;
using RampRig.Tests.Game.Truck;

namespace RampRig.Tests.Game.Level.Cameras;

public sealed class RaceCameraTests
{
    [Fact]
    public void Keeps_the_truck_and_the_road_ahead_in_view_at_every_speed_without_judder()
    {
        using var rig = new TruckRig(
            road => road.Flat(300).Jump(ramp: 30, height: 8, gap: 25, landing: 10).Flat(200).Loop(radius: 13).Flat(800),
            bestParts: true
        );
        var camera = Camera.Main!;
        var size = camera.PictureSize;
        // Three seconds without gas let the opening glide finish, so that just the follow is
        // measured.
        rig.Play(3);
        rig.Hold(Key.Right);
        Vector2? last = null;
        Vector2 lastStep = default;
        float worstJump = 0,
            worstJerk = 0,
            fastest = 0;
        // Twenty seconds at 60 frames a second, 1200 frames.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            rig.Play(1 / 60f);
            fastest = MathF.Max(fastest, rig.Speed);
            var truck = rig.Truck.Transform.DrawnPosition;
            var seen = camera.WorldToScreen(truck);
            var onScreen = new Vector2(seen.X, seen.Y) / size;
            // A positive Z means that the point lies in front of the camera; without that check a
            // point behind it could still project into the picture.
            Assert.True(
                seen.Z > 0 && onScreen.X is > 0.1f and < 0.9f && onScreen.Y is > 0.1f and < 0.9f,
                $"truck at {onScreen} of the screen, frame {frame}"
            );
            // The road may come nearer the right edge than the truck may, and its height in the
            // picture is left unchecked.
            var ahead = camera.WorldToScreen(truck + new Vector3(20, 0, 0));
            Assert.True(
                ahead.Z > 0 && ahead.X / size.X is > 0.1f and < 1,
                $"the road 20 m ahead at {ahead.X / size.X:F2} of the width, frame {frame}"
            );
            if (last is { } before)
            {
                var step = onScreen - before;
                worstJump = MathF.Max(worstJump, step.Length());
                // Frame 0 has no earlier position and frame 1 gives the first step, so two real
                // steps can first be compared in frame 2. Before that lastStep is still zero and
                // would count the first step as jerk.
                if (frame > 1)
                    worstJerk = MathF.Max(worstJerk, (step - lastStep).Length());
                lastStep = step;
            }
            last = onScreen;
        }
        // Guards the test itself: a truck that got stuck would pass the picture checks without
        // trying the camera at speed.
        Assert.True(fastest > 50, $"only reached {fastest:F0} m/s");
        Assert.True(
            worstJump < 0.02f && worstJerk < 0.01f,
            $"the truck moved up to {worstJump:P1} of the screen in a frame, jerk {worstJerk:P1}"
        );
    }

    [Fact]
    public void Glides_in_from_high_ahead_then_sits_behind_and_beside_a_standing_truck()
    {
        using var rig = new TruckRig(road => road.Flat(300));
        var camera = rig.Game.Stage.FindComponent<RampRig.Game.Level.CarCamera>()!;
        var clock = rig.Game.Stage.Clock;
        long start = clock.PhysicsStepCount;
        Assert.True(camera.Transform.Position.X > rig.Position.X + 30, "the glide did not start ahead of the truck");
        // The glide comes no nearer the road than the follow sits: from the road's edge it would look along the street.
        float nearest = float.NegativeInfinity;
        Assert.True(
            rig.Until(
                () =>
                {
                    // The camera sits on the negative side of z, so the largest z is the one
                    // closest to the road's middle at 0.
                    nearest = MathF.Max(nearest, camera.Transform.Position.Z);
                    return !camera.startWithCameraDrive;
                },
                5
            )
        );
        // Counted in physics steps, so the length of the glide is tested apart from the frame
        // rate.
        Assert.InRange(clock.PhysicsStepCount - start, 98, 102);
        var glidedTo = camera.Transform.Position;

        rig.Play(3);
        // The follow is measured from a point one metre above the truck, along the truck's own up
        // direction.
        var look = rig.Position + rig.Truck.Transform.Up;
        var offset = camera.Transform.Position - look;
        // The expected offset is 7 m behind, 1.75 m up and 7 m aside, each within 0.1 m.
        Assert.Equal(-7.5f + 0.5f, offset.X, 0.1f);
        Assert.Equal(1.75f, offset.Y, 0.1f);
        Assert.Equal(-7, offset.Z, 0.1f);
        Assert.True(nearest < -7 + 0.1f, $"the glide came to {nearest:F1} m from the road's middle");
        Assert.True(
            Vector3.Distance(glidedTo, camera.Transform.Position) < 0.6f,
            $"the glide ended at {glidedTo}, the follow sits at {camera.Transform.Position}"
        );
    }

    [Fact]
    public void Before_a_duel_the_glide_comes_in_over_the_countdown_and_reaches_the_truck_as_the_race_starts()
    {
        using var game = new TestGame();
        const int CityArena = 2;
        game.Player.arena = CityArena;
        game.Open(SceneNames.Arena(CityArena));
        var camera = game.Stage.FindComponent<RampRig.Game.Level.CarCamera>()!;
        game.RunUntil(() => !camera.startWithCameraDrive, withinSeconds: 5);
        // Together with the next check this brackets the glide's end: the race has not started
        // yet, but does so within a quarter of a second.
        Assert.False(game.Engine.raceStarted, "the glide outlasted the countdown");
        // Not a second early, waiting beside the truck with the whole street in view.
        Assert.True(game.TryRunUntil(() => game.Engine.raceStarted, 0.25f), "the glide ended long before the start");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_truck_that_rolls_off_into_a_pit_is_watched_from_above_its_rim_not_from_inside_the_ground_beside_it()
    {
        // The road starts the truck at x = 40, 6 m before the edge at 46, and goes on at the same
        // height from x = 86.
        const float Rim = 0,
            PitAt = 46;
        using var game = new TestGame();
        game.Open(_ =>
        {
            LevelCourses.Lay(
                "Pit",
                road => road.Flat(40).StartHere().Flat(PitAt - 40).Gap(new Vector2(PitAt + 40, Rim)).Flat(100),
                ThemeScenery.Of(Theme.EArizona),
                TimeOfDay.Day,
                seed: 1
            );
            ProvingGround.AddDrivingControls();
            ProvingGround.AddRaceCamera();
        });
        var truck = game.Stage.FindWithTag(Tags.Car)!.Transform;
        var camera = Camera.Main!;
        game.SetKey(Key.Right, true);
        game.RunUntil(() => truck.Position.X > PitAt - 5, withinSeconds: 10);
        // The gas is let go 5 m before the edge, so the truck drops into the pit instead of
        // leaping far out over it.
        game.SetKey(Key.Right, false);
        game.RunUntil(() => truck.Position.Y < Rim - 8, withinSeconds: 10);

        // Sampled once the truck is more than 8 m below the rim, where a camera that just kept its
        // offset would be down in the ground.
        var from = camera.Transform.Position;
        Assert.True(from.X < PitAt, $"the camera hangs over the pit at {from}, not over the ground before it");
        Assert.True(from.Y > Rim + 1, $"the camera is down at {from}, inside the ground beside the road");
        var seen = camera.WorldToScreen(truck.Position);
        var size = camera.PictureSize;
        Assert.True(seen.Z > 0 && seen.X / size.X is > 0 and < 1 && seen.Y / size.Y is > 0 and < 1, $"truck at {seen}");
    }
}
