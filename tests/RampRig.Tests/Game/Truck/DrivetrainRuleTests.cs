/*
 * Pins down the numbers and edge cases of Drivetrain, CarController and FlipStatus. Rules that
 * need driving run on a TruckRig with keys held; the others open a bare truck with TruckScene, or
 * just create the object, then set its state directly and call one method. The flip tests depend
 * on order, because the flip watch judges a pose by the ones before it and the pay rises with each
 * flip counted.
 */
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

/// <summary>The engine curve, the gearbox, the flip watch and the drivetrain's and controller's smaller entry points.</summary>
public sealed class DrivetrainRuleTests
{
    /// <summary>
    /// The rows cover both ends of the curve: nothing below zero rpm, the highest value of 664 at
    /// 4000, a steep fall between 6400 and 6500, and nothing at 7000.
    /// </summary>
    [Theory]
    [InlineData(-100, 0)]
    [InlineData(2000, 498)]
    [InlineData(4000, 664)]
    [InlineData(5000, 605.4f)]
    [InlineData(6400, 326.6f)]
    [InlineData(6500, 119.2f)]
    [InlineData(7000, 0)]
    public void The_engine_curve_peaks_at_its_torque_rpm_and_passes_through_the_torque_of_peak_power(
        float rpm,
        float newtonMetres
    )
    {
        var drivetrain = new Drivetrain { rpm = rpm };
        Assert.Equal(newtonMetres, drivetrain.CalcEngineTorque(), 1f);
    }

    [Fact]
    public void The_gearbox_shifts_up_under_full_gas_and_back_down_as_the_truck_slows()
    {
        using var rig = new TruckRig(road => road.Flat(1500));
        rig.Hold(Key.Right);
        var gears = new List<int>();
        for (int second = 0; second < 8; second++)
        {
            rig.Play(1);
            gears.Add(rig.Drivetrain.gear);
            Assert.InRange(rig.Drivetrain.rpm, rig.Drivetrain.minRPM, rig.Drivetrain.maxRPM);
        }
        // The list equals its sorted self only if no later sample is lower than an earlier one, so
        // a shift down under full gas fails here.
        Assert.True(gears.SequenceEqual(gears.Order()), $"gears {string.Join(", ", gears)}");
        Assert.True(gears[^1] >= 4, $"only gear {gears[^1]} after 8 s of gas");

        rig.Release(Key.Right);
        rig.Hold(Key.Left);
        Assert.True(rig.Until(() => rig.Speed < 2, 6));
        // The brake is still held, so the check comes while the truck is rolling out, before a
        // longer hold would start it reversing.
        Assert.True(rig.Drivetrain.gear <= 2, $"still in gear {rig.Drivetrain.gear} at {rig.Speed:F1} m/s");
    }

    [Fact]
    public void In_an_arena_the_push_stops_at_the_speed_cap_and_elsewhere_it_only_weakens_there()
    {
        float TopSpeed(string scene)
        {
            using var rig = new TruckRig(road => road.Flat(2500), sceneName: scene);
            // An arena's race has to be started by a call; the plain scene is simply driven.
            if (rig.Run.IsItArenaLevel())
                rig.Run.StartArenaRace();
            rig.Hold(Key.Right);
            rig.Play(16);
            return rig.Speed;
        }
        // The stock engine's cap, at the bottom of the engine values' range.
        const float cap = 45;
        float arena = TopSpeed("ArenaLevel001");
        float elsewhere = TopSpeed("TestScene");
        // In the arena the speed must end between 40 and 46 m/s. Outside it must pass 48, which
        // shows that the push goes on beyond the cap.
        Assert.InRange(arena, cap - 5, cap + 1);
        Assert.True(elsewhere > cap + 3, $"{elsewhere:F1} m/s outside an arena");
    }

    /// <summary>Turns a truck falling through empty air to each pitch in turn, a few physics steps each.</summary>
    static void Pitch(TestGame game, SceneObject truck, params float[] pitches)
    {
        var body = truck.Get<Body>();
        // The pitches form a path and their order gives the direction of turn. Going from -120 to
        // 180 is a turn of 60 degrees across the wrap, not one of 300 back through level.
        foreach (float pitch in pitches)
            for (int frame = 0; frame < 4; frame++)
            {
                // Euler takes a raised nose as a negative angle, so the sign is turned to let a
                // positive pitch mean nose up.
                truck.Transform.Rotation = Rotations.Euler(-pitch, 90, 0);
                // Any spin left over would turn the truck away from the pose during the step.
                body.AngularVelocity = Vector3.Zero;
                game.Step();
            }
    }

    [Fact]
    public void A_flip_counts_when_the_nose_comes_back_to_level_from_the_other_side_and_pays_at_once()
    {
        using var game = new TestGame();
        // Without ground no wheel can touch down, so the coins checked below are paid in the air
        // and not for a landing.
        var truck = TruckScene.Open(game, tag: Tags.Car, ground: false);
        var drivetrain = truck.Get<Drivetrain>();
        int coins = game.Player.coins;

        // The nose dips to -60 and returns on the same side, which is rocking and not a flip.
        Pitch(game, truck, 0, -30, -60, -30, -10);
        Assert.Equal((0, 0), (drivetrain.forwardFlips, drivetrain.backFlips));

        // Down through -120, over the top at 180 and back to 30 from above makes a front flip,
        // counted before the truck is quite level.
        Pitch(game, truck, 0, -60, -120, 180, 120, 60, 30);
        Assert.Equal((1, 0), (drivetrain.forwardFlips, drivetrain.backFlips));
        Assert.Equal(coins + 3, game.Player.coins);

        Pitch(game, truck, 10, 60, 120, 180, -120, -60, -30);
        Assert.Equal((1, 1), (drivetrain.forwardFlips, drivetrain.backFlips));
        // The second flip pays 4 although it is the first back flip: both directions share one
        // count.
        Assert.Equal(coins + 3 + 4, game.Player.coins);

        // A back flip that comes round to exactly level counts too; rocking back from nose-up does not.
        Pitch(game, truck, 0, 60, 120, 180, -90, -60, 0);
        Pitch(game, truck, 0, 60, 20);
        Assert.Equal((1, 2), (drivetrain.forwardFlips, drivetrain.backFlips));
    }

    /// <summary>
    /// The angles are raw Euler angles here, so -30 is nose up. The climb is sin 30° = 0.5, and
    /// half of that gives 0.25.
    /// </summary>
    [Theory]
    [InlineData(-30, 0.25f)]
    [InlineData(30, 0)]
    [InlineData(-150, 0.5f)]
    public void The_share_up_to_a_loop_is_half_the_nose_s_climb_none_nose_down_and_half_upside_down(
        float pitch,
        float share
    )
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game);
        truck.Transform.Rotation = Rotations.Euler(pitch, 90, 0);
        Assert.Equal(share, truck.Get<Drivetrain>().GetTheValueUpToLoop(), 0.001f);
    }

    [Fact]
    public void Gears_shift_one_at_a_time_and_stop_at_either_end()
    {
        using var game = new TestGame();
        var drivetrain = TruckScene.Open(game).Get<Drivetrain>();
        // The last index of gearRatios is the top gear and 0 the lowest; a shift beyond either is
        // ignored rather than wrapped or thrown.
        drivetrain.gear = drivetrain.gearRatios.Length - 1;
        drivetrain.ShiftUp();
        Assert.Equal(drivetrain.gearRatios.Length - 1, drivetrain.gear);
        drivetrain.gear = 0;
        drivetrain.ShiftDown();
        Assert.Equal(0, drivetrain.gear);
        drivetrain.ShiftUp();
        Assert.Equal(1, drivetrain.gear);
    }

    [Fact]
    public void The_truck_is_in_an_elevator_while_it_is_inside_any_of_its_volumes()
    {
        using var game = new TestGame();
        var controller = TruckScene.Open(game).Get<CarController>();
        // The argument is a change in the number of volumes the truck is inside: 2 − 1 leaves one,
        // so it is still in the elevator, and only the second −1 brings the number to 0.
        controller.ChangeStatus(2);
        controller.ChangeStatus(-1);
        Assert.True(controller.inElevator);
        controller.ChangeStatus(-1);
        Assert.False(controller.inElevator);
    }

    [Fact]
    public void A_replayed_truck_slows_for_a_point_it_would_pass_too_soon_and_speeds_up_for_one_out_of_reach()
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game);
        var controller = truck.Get<CarController>();
        var body = truck.Get<Body>();
        body.Velocity = new Vector3(10, 0, 0);
        var place = truck.Transform.Position;
        // The point is 5 m off with 1 s to go, so 10 m/s is too fast. The speed is cut by a fixed
        // share, 10 × 0.85 = 8.5, and not set to the 5 m/s that would fit.
        controller.CalculateVelocity(new Vector2(place.X + 5, place.Y), 1);
        Assert.Equal(8.5f, body.Velocity.X, 0.01f);
        controller.CalculateVelocity(new Vector2(place.X + 50, place.Y), 1);
        // Now 50 m in 1 s is out of reach, so the 8.5 left by the first call grows by 15 percent
        // to 9.775.
        Assert.Equal(8.5f * 1.15f, body.Velocity.X, 0.01f);
    }

    [Fact]
    public void The_spare_entry_points_do_as_their_names_say()
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game);

        Assert.Equal(9, Drivetrain.Sqr(3));
        // The first argument is compared with the other two: 0 is nearer to 2 and 4 nearer to 3.
        // 2.5 is equally far from both, and the tie goes to the first candidate.
        Assert.Equal(
            (2f, 3f, 2f),
            (Drivetrain.Closer(0, 2, 3), Drivetrain.Closer(4, 2, 3), Drivetrain.Closer(2.5f, 2, 3))
        );

        game.Hub.mSettings.shadowsOn = true;
        // The distance is cleared so that a value above zero can only come from LateStart.
        RenderSettings.Current.ShadowDistance = 0;
        truck.Get<Drivetrain>().LateStart();
        Assert.True(RenderSettings.Current.ShadowDistance > 0);

        var controller = truck.Get<CarController>();
        controller.gas = true;
        Assert.True(controller.ghostGivingGas());
    }

    [Fact]
    public void The_older_flip_counter_arms_on_one_turn_and_counts_on_the_next()
    {
        var counter = new FlipStatus();
        // The calls build on each other. The first leaves nothing behind that counts, the second
        // arms direction 2, the third keeps it, and the fourth changes it to 1 without counting.
        // The fifth completes the turn: it returns true, adds one forward flip and clears the
        // direction to 0.
        Assert.False(counter.giveNewYRotation(50, 0));
        Assert.False(counter.giveNewYRotation(300, 280));
        Assert.Equal(2, counter.direction);
        Assert.False(counter.giveNewYRotation(50, 180));
        Assert.Equal(2, counter.direction);
        Assert.False(counter.giveNewYRotation(300, 90));
        Assert.Equal(1, counter.direction);
        Assert.True(counter.giveNewYRotation(50, 300));
        Assert.Equal((1, 0, 0), (counter.numberOfForwardFlips, counter.numberOfBackwardFlips, counter.direction));
        counter.SaveAndResetFlips();
        // Equality with the default value means that the flip counts and the direction are all
        // back at zero.
        Assert.Equal(default, counter);
    }
}
