/*
 * Tests two components that add forces to a truck, AerodynamicResistance and AntiRollBar, by
 * attaching them to a rig's truck before it is played. The first is judged by comparing two
 * otherwise equal runs, the second by reading compression and force straight from the wheels.
 */
using RampRig.Engine.Input;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class AuxiliaryForceTests
{
    [Fact]
    public void TheDownwardPushShortensAJumpAndLeavesADrivingTruckAlone()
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
            // Taken before take-off, so the two runs can be compared on the ground, where the push
            // must change nothing.
            float flat = rig.Position.X;
            rig.UntilTakeOff(10);
            float takeOff = rig.Position.X;
            // The jump ends when the first wheel touches down, so its length is the distance from
            // take-off to that point.
            rig.Until(() => rig.Controller.IsAnyWheelOnGround(), 10);
            return (rig.Position.X - takeOff, flat);
        }
        var free = Run(pushed: false);
        var pushed = Run(pushed: true);
        Assert.Equal(free.Flat, pushed.Flat, 0.01f);
        Assert.True(pushed.Jump < free.Jump * 0.8f, $"{pushed.Jump:F0} m with the push against {free.Jump:F0} m");
    }

    [Fact]
    public void AnAntiRollBarPushesTheMoreCompressedWheelHarder()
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
        Assert.NotEqual(0, difference);
        // The force is the difference in compression times the coefficient; the tolerance of 300
        // equals a difference of 0.03.
        Assert.Equal(difference * 10000, wheels[0].suspensionForceInput, 300f);
        // Both ends get the same force with opposite signs, so the bar adds no net push.
        Assert.Equal(-wheels[0].suspensionForceInput, wheels[2].suspensionForceInput);
    }
}
