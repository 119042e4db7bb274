/*
 * Puts a truck of each model on a flat road in every set-up that SetUps yields, with a fresh rig
 * for each. It must first stand still, then run at full throttle without rearing up.
 */
using static RampRig.Tests.Game.Truck.EveryTruck;

namespace RampRig.Tests.Game.Truck;

public sealed class StandingAndFlatTests
{
    [Theory]
    [MemberData(nameof(Models), MemberType = typeof(EveryTruck))]
    public void Stands_still_then_holds_full_throttle_without_looping_over(int model)
    {
        foreach (var (best, tyres) in SetUps(model))
        {
            string what = $"model {model}, best {best}, tyres {tyres}";
            using var rig = Rig(model, best, tyres, road => road.Flat(1500));
            // The truck settles before its place is taken as the reference.
            rig.Play(1.5f);
            var settled = rig.Position;
            float moved = 0;
            for (int frame = 0; frame < 120; frame++)
            {
                rig.Play(1 / 60f);
                // Keeping the largest distance also catches a shake that ends where it began.
                moved = MathF.Max(moved, Vector3.Distance(rig.Position, settled));
            }
            Assert.True(moved < 0.01f, $"{what}: crept or shook {moved:F3} m while standing");

            float highest = 0;
            DriveChecked(rig, 8, what);
            // This ninth second follows the eight given to DriveChecked; the pitch limit is judged
            // on it alone.
            for (int frame = 0; frame < 60; frame++)
            {
                rig.Play(1 / 60f);
                highest = MathF.Max(highest, MathF.Abs(rig.Pitch));
            }
            Assert.True(highest < 45, $"{what}: pitched {highest:F0}° at full throttle");
            Assert.True(rig.Speed > 30, $"{what}: only {rig.Speed:F0} m/s after 9 s");
        }
    }
}
