/*
 * Tests the basic driving keys on made roads: gas, brake and reverse, nitro, and flips in the air.
 * Each test builds a TruckRig, holds keys for a set time and reads the result from the drivetrain,
 * the body, the truck's health and the player's purse. Runs that are compared with each other get
 * a fresh rig each, so no speed, nitro or flip count carries over.
 */
using RampRig.Engine.Input;

namespace RampRig.Tests.Game.Truck;

public sealed class ControlsTests
{
    [Fact]
    public void BrakingStopsTheTruckAndHoldingTheBrakeThenReverses()
    {
        using var rig = new TruckRig(road => road.Flat(600));
        rig.Hold(Key.Right);
        Assert.True(rig.Until(() => rig.Speed > 20, 6));
        rig.Release(Key.Right);
        rig.Hold(Key.Left);
        Assert.True(rig.Until(() => rig.Speed < 1, 3), $"still {rig.Speed:F1} m/s after 3 s of braking");

        // The place is noted once the truck is nearly still, so the distance measured next is
        // reversing alone and not the end of the braking.
        float stoppedAt = rig.Position.X;
        rig.Play(3);
        Assert.Equal(0, rig.Drivetrain.gear);
        Assert.True(rig.Position.X < stoppedAt - 3, $"reversed only to {rig.Position.X - stoppedAt:F1} m");
        rig.Release(Key.Left);
        rig.Hold(Key.Up);
        Assert.True(rig.Until(() => rig.Body.Velocity.X > 5, 4), "the up arrow did not drive it forward again");
    }

    [Fact]
    public void NitroPushesHarderAndBurnsOneUnitInFiveSeconds()
    {
        float Distance(Key key)
        {
            using var rig = new TruckRig(road => road.Flat(600), prepare: game => game.Player.nitroLevel = 2);
            rig.Hold(key);
            rig.Play(2.5f);
            // Half a unit is gone after 2.5 s of Space, 2 − 2.5 / 5 = 1.5, and none after the same
            // time on the gas.
            Assert.Equal(key == Key.Space ? 1.5f : 2, rig.Game.Player.nitroLevel, 0.05f);
            return rig.Position.X;
        }
        float boosted = Distance(Key.Space);
        float plain = Distance(Key.Right);
        Assert.True(boosted > plain * 1.2f, $"nitro {boosted:F0} m against {plain:F0} m");
    }

    [Fact]
    public void EachLandedFlipPaysOneCoinMoreThanTheLast()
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
        var paid = new List<int>();
        rig.Hold(Key.Right);
        // The keys alternate to show that front and back flips share one rising rate of pay.
        foreach (var key in new[] { Key.X, Key.Z, Key.X })
        {
            int before = rig.Game.Player.coins;
            // Gas stays held from before the loop, so the truck drives on to the next ramp by
            // itself between jumps.
            Assert.True(rig.UntilTakeOff());
            rig.Hold(key);
            rig.Play(1.3f);
            rig.Release(key);
            Assert.True(rig.Until(() => rig.Controller.IsAnyWheelOnGround(), 5));
            rig.Play(1);
            Assert.True(rig.Health.carHealth > 0, $"crashed flipping with {key}");
            // The purse is compared with its value before this jump, so each entry is the pay for
            // one flip: 3, then 4, then 5.
            paid.Add(rig.Game.Player.coins - before);
        }
        Assert.Equal([3, 4, 5], paid);
        Assert.Equal((2, 1), (rig.Drivetrain.forwardFlips, rig.Drivetrain.backFlips));
    }

    [Theory]
    [InlineData(Key.X)]
    [InlineData(Key.Z)]
    public void AFlipLandsByHoldingOneKeyAndLettingGoAnywhereInAWideWindow(Key key)
    {
        var landed = new List<float>();
        // The bound sits half a step beyond 1.7 so that rounding in the repeated sum cannot drop
        // the tenth hold.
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
            // The sum takes in both directions, so one condition serves X and Z alike, and a crash
            // rules the hold out even if the flip was counted.
            if (rig.Health.carHealth > 0 && rig.Drivetrain.forwardFlips + rig.Drivetrain.backFlips == 1)
                landed.Add(hold);
        }
        Assert.True(landed.Count >= 5, $"landed only when letting go after {string.Join(", ", landed)} s");
    }
}
