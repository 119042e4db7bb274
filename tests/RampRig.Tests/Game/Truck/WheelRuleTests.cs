using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

/// <summary>The tyre model's peaks and the wheel's reading of what its ray meets.</summary>
public sealed class WheelRuleTests
{
    [Fact]
    public void The_slip_peaks_lie_where_the_force_stops_growing_and_a_tyre_with_no_grip_has_none()
    {
        var wheel = new Wheel();
        wheel.InitSlipMaxima();
        // With the usual coefficients the curves only level off where single precision stops telling them apart.
        Assert.InRange(wheel.maxSlip, 0.6f, 0.85f);
        Assert.InRange(wheel.maxAngle, 1.3f, 1.6f);
        Assert.True(wheel.CalcLongitudinalForce(4000, wheel.maxSlip) >= wheel.CalcLongitudinalForce(4000, 0.1f));

        var bald = new Wheel { b = [1, 0, 0, 0, 229, 0, 0, 0, -10, 0, 0] };
        bald.InitSlipMaxima();
        Assert.Equal(0, bald.maxSlip);
        Assert.Equal(Vector3.Zero, wheel.CombinedForce(4000, 0, 0));
    }

    [Fact]
    public void A_ray_that_meets_only_a_trigger_leaves_the_wheel_in_the_air()
    {
        using var game = new TestGame();
        var truck = TruckScene.Open(game, ground: false);
        var volume = new SceneObject("Checkpoint") { Tag = Tags.Checkpoint };
        volume.Transform.Position = new Vector3(0, -1.5f, 0);
        volume.Add(new BoxCollider { Size = new Vector3(40, 2, 40), IsTrigger = true });
        game.Run(0.3f);
        var controller = truck.Get<CarController>();
        Assert.False(controller.IsAnyWheelOnGround());
        Assert.True(truck.Get<Body>().Velocity.Y < -3, "the truck stood on the trigger");
        // Nor does a trigger count as solid for the look ten metres down.
        Assert.True(controller.IsCarWellInTheAir());
    }
}
