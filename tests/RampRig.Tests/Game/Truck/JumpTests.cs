/*
 * Drives each supplied model, in each of its set-ups, over one level jump and checks that it
 * leaves the ground, gets past the landing and ends within 30 degrees of level.
 */
using static RampRig.Tests.Game.Truck.EveryTruck;

namespace RampRig.Tests.Game.Truck;

public sealed class JumpTests
{
    [Theory]
    [MemberData(nameof(Models), MemberType = typeof(EveryTruck))]
    public void Lands_a_level_thirty_degree_jump_on_its_wheels(int model)
    {
        foreach (var (best, tyres) in SetUps(model))
        {
            string what = $"model {model}, best {best}, tyres {tyres}";
            using var rig = Rig(model, best, tyres, road =>
                road.Flat(120).Jump(ramp: 30, height: 6, gap: 20).Flat(400)
            );
            bool flew = false;
            DriveChecked(rig, 20, what, until: () =>
            {
                // Wheels off the road count only beyond x 130, so a hop on the run-up cannot pass
                // for the jump; |= keeps even one airborne check.
                flew |= !rig.Controller.IsAnyWheelOnGround() && rig.Position.X > 130;
                return rig.Position.X > 300;
            });
            Assert.True(flew, $"{what}: never left the ground");
            Assert.True(rig.Position.X > 300, $"{what}: stopped at x {rig.Position.X:F0}");
            Assert.True(MathF.Abs(rig.Pitch) < 30, $"{what}: not on its wheels, pitch {rig.Pitch:F0}");
        }
    }
}
