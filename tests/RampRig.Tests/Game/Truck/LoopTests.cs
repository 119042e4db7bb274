using RampRig.Engine.Input;
using static RampRig.Tests.Game.Truck.EveryTruck;

namespace RampRig.Tests.Game.Truck;

public sealed class LoopTests
{
    [Theory]
    [MemberData(nameof(Models), MemberType = typeof(EveryTruck))]
    public void RoundsTheLoop(int model)
    {
        foreach (var (best, tyres) in SetUps(model))
        {
            string what = $"model {model}, best {best}, tyres {tyres}";
            using var rig = Rig(model, best, tyres, road => road.Flat(200).Loop(radius: 10).Flat(300));
            float highest = 0;
            DriveChecked(rig, 20, what, until: () =>
            {
                highest = MathF.Max(highest, rig.Position.Y);
                return rig.Position.X > 260;
            });
            Assert.True(highest > 16, $"{what}: never reached the top, only {highest:F0} m up");
            Assert.True(rig.Position.X > 260, $"{what}: stopped at x {rig.Position.X:F0}");
        }
    }

    [Fact]
    public void A_truck_that_falls_from_the_top_onto_its_nose_inside_the_way_down_drops_back_to_the_road_under_it()
    {
        // Truck 2 on stock parts, 35 m before a loop of 14 m, reaches the top too slow, falls away from the road and
        // lands on its nose inside the way down, where it would stand for ever with the gas held.
        using var rig = new TruckRig(road => road.Flat(35).Loop(radius: 14).Flat(60).Finish().Flat(100), truck: 2);
        rig.Play(2);
        rig.Hold(Key.Right);
        float standing = 0,
            longest = 0;
        var stoodAt = rig.Position;
        for (int step = 0; step < 40 * 50; step++)
        {
            rig.Play(0.02f);
            bool upOnTheLoop = rig.Position.Y > 3.5f && rig.Health.carHealth > 0;
            standing = upOnTheLoop && Vector3.Distance(rig.Position, stoodAt) < 0.5f ? standing + 0.02f : 0;
            if (standing == 0)
                stoodAt = rig.Position;
            longest = MathF.Max(longest, standing);
        }
        Assert.True(
            longest > 2,
            $"the truck never stuck up on the loop ({longest:F1} s): the fixture needs another run-up"
        );
        Assert.True(longest < 4, $"the truck stood {longest:F1} s up on the loop");
    }
}
