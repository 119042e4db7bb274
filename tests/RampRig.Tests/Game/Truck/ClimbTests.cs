/*
 * Sends each truck model, in each of its set-ups, up a 35 degree slope from a short run-up and
 * requires it to get over the top within 12 seconds.
 */
using static RampRig.Tests.Game.Truck.EveryTruck;

namespace RampRig.Tests.Game.Truck;

public sealed class ClimbTests
{
    [Theory]
    [MemberData(nameof(Models), MemberType = typeof(EveryTruck))]
    public void Climbs_thirty_five_degrees(int model)
    {
        foreach (var (best, tyres) in SetUps(model))
        {
            string what = $"model {model}, best {best}, tyres {tyres}";
            using var rig = Rig(model, best, tyres, road => road.Flat(20).Slope(degrees: 35, length: 25).Flat(300));
            // The length is measured along the slope, so the top lies 25 × sin 35°, about 14.3 m,
            // up.
            float top = 25 * MathF.Sin(35 * MathF.PI / 180);
            DriveChecked(rig, 12, what, until: () => rig.Position.X > 60 && rig.Position.Y > top);
            Assert.True(rig.Position.Y > top, $"{what}: stopped at x {rig.Position.X:F0}, y {rig.Position.Y:F0}");
        }
    }
}
