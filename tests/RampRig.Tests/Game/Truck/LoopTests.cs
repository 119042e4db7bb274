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
}
