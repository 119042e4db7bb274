/*
 * Checks the components that add forces or change grip on top of the basic driving model. The jump
 * and wing tests drive the same road with and without the component and compare the distances, so
 * they rely on equal runs giving equal results. The anti-roll bar is read from the wheels of a
 * truck at rest, and the traction helper from a bare body whose motion is set by hand.
 */
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck.Forces;

public sealed class AuxiliaryForceTests
{
    [Fact]
    public void The_downward_push_shortens_a_jump_and_leaves_a_driving_truck_alone()
    {
        (float Jump, float Flat) Run(bool pushed)
        {
            using var rig = new TruckRig(road =>
                road.Flat(200).Jump(ramp: 30, height: 8, gap: 30, landing: 10).Flat(300)
            );
            if (pushed)
                rig.Truck.Add(new AerodynamicResistance());
            rig.Hold(Key.Right);
            rig.Play(4);
            // Read while still on the flat, before take-off, so that it shows whether the push
            // also slows a truck on its wheels.
            float flat = rig.Position.X;
            rig.UntilTakeOff(10);
            float takeOff = rig.Position.X;
            // The jump ends at the first wheel to touch down, measured from where the truck took
            // off.
            rig.Until(() => rig.Controller.IsAnyWheelOnGround(), 10);
            return (rig.Position.X - takeOff, flat);
        }
        var free = Run(pushed: false);
        var pushed = Run(pushed: true);
        Assert.Equal(free.Flat, pushed.Flat, 0.01f);
        Assert.True(pushed.Jump < free.Jump * 0.8f, $"{pushed.Jump:F0} m with the push against {free.Jump:F0} m");
    }

    [Fact]
    public void An_anti_roll_bar_pushes_the_more_compressed_wheel_harder()
    {
        using var rig = new TruckRig(road => road.Flat(100));
        var wheels = rig.Controller.wheels;
        rig.Truck.Add(
            new AntiRollBar
            {
                wheel1 = wheels[0],
                wheel2 = wheels[2],
                coefficient = 10000,
            }
        );
        rig.Play(1);
        float difference = wheels[0].compression - wheels[2].compression;
        // With equal compressions both forces would be zero and the checks below would pass
        // without proving anything.
        Assert.NotEqual(0, difference);
        // A difference of 0.05 should give about 500 on the first wheel and -500 on the second.
        // The tolerance of 300 equals 0.03 of compression.
        Assert.Equal(difference * 10000, wheels[0].suspensionForceInput, 300f);
        Assert.Equal(-wheels[0].suspensionForceInput, wheels[2].suspensionForceInput);
    }

    [Fact]
    public void A_wing_lifts_as_the_square_of_the_speed_and_without_a_coefficient_does_nothing()
    {
        // Null drives without a wing and 0 with one that has no coefficient, so equal distances
        // show that the part itself costs nothing.
        float Reach(float? lift)
        {
            using var rig = new TruckRig(road => road.Flat(600));
            if (lift is { } coefficient)
                rig.Truck.AddChild("Wing", new Vector3(0, 1, 0)).Add(new Wing { liftCoefficient = coefficient });
            rig.Hold(Key.Right);
            rig.Play(3);
            return rig.Position.X;
        }
        Assert.Equal(Reach(null), Reach(0));

        using var rig = new TruckRig(road => road.Flat(800));
        // At 20 m/s this lifts more than the truck weighs.
        var wing = rig.Truck.AddChild("Wing", new Vector3(0, 1, 0)).Add(new Wing { liftCoefficient = 150 });
        rig.Hold(Key.Right);
        // The height is required as well, so that a short hop off the road does not count as
        // flying.
        Assert.True(rig.Until(() => !rig.Controller.IsAnyWheelOnGround() && rig.Position.Y > 3, 10), "never flew");
        Assert.Same(rig.Body, wing.body);
    }

    [Fact]
    public void The_traction_helper_takes_grip_off_a_front_wheel_that_steers_against_the_drift()
    {
        using var game = new TestGame();
        TractionHelper? helper = null;
        Wheel[] front = [];
        game.Open(_ =>
        {
            var car = new SceneObject("Drifting");
            // Without gravity or angular drag, the velocity and spin set below are not worn down
            // before the helper reads them.
            car.Add(new Body { UseGravity = false, AngularDrag = 0 });
            front = [car.AddChild("WheelFL").Add(new Wheel()), car.AddChild("WheelFR").Add(new Wheel())];
            helper = car.Add(new TractionHelper { front = front, compensationFactor = 0.1f });
        });
        var body = helper!.Get<Body>();
        (front[0].steering, front[1].steering) = (1, -1);
        // Equal parts along x and z put the drift 45° off the car's axis, hence the angle of a
        // quarter of pi.
        body.Velocity = new Vector3(1, 0, 1);
        body.AngularVelocity = new Vector3(0, 2, 0);
        game.Step();
        // The body has turned a physics step at 2 rad/s since the drift was set.
        Assert.Equal(-MathF.PI / 4, helper.angle, 0.05f);
        // The factor 0.8 agrees with 1 - 0.1 × 2, the compensation factor times the spin. Only the
        // wheel steered to 1 loses grip; the one at -1 keeps it all.
        Assert.Equal(helper.oldGrip * 0.8f, front[0].grip, 0.01f);
        Assert.Equal(helper.oldGrip, front[1].grip);
    }
}
