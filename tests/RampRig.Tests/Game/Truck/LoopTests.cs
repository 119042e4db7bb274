using RampRig.Content.Courses;
using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Game.Core;
using RampRig.Game.Level;
using static RampRig.Tests.Game.Truck.EveryTruck;

namespace RampRig.Tests.Game.Truck;

public sealed class LoopTests
{
    [Theory]
    [MemberData(nameof(Models), MemberType = typeof(EveryTruck))]
    public void Rounds_the_loop(int model)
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

    /// <summary>
    /// A truck whose nose met the loop's bend all at once struck the road with its bump stops and lost 2 to 6 m/s of
    /// the speed that the climb leaves it. The bike, which meets the bend at 50 m/s with 62 % of its weight on its
    /// front spring, lost 7 to 9 m/s where the bend grew to the circle's over an eighth of a turn; it still loses a
    /// little more than a truck.
    /// </summary>
    [Theory]
    [MemberData(nameof(Models), MemberType = typeof(EveryTruck))]
    public void Rolls_into_a_loop_keeping_the_speed_that_the_climb_leaves_it(int model)
    {
        foreach (var (best, tyres) in SetUps(model))
        {
            string what = $"model {model}, best {best}, tyres {tyres}";
            using var rig = Rig(model, best, tyres, road => road.Flat(200).Loop(radius: 13).Flat(300));
            var top = rig.Game.Stage.FindAllComponents<LoopGate>().Single(gate => gate.bottom is not null);
            float from = top.Transform.Position.X - 20;
            float entry = float.NaN,
                floor = 0,
                least = float.PositiveInfinity;
            DriveChecked(rig, 20, what, until: () =>
            {
                if (rig.Position.X < from)
                    return false;
                if (float.IsNaN(entry))
                    (entry, floor) = (rig.Speed, rig.Position.Y);
                // The speed that the truck would have back at the road's level: the climb's cost given back.
                float level = MathF.Sqrt(rig.Speed * rig.Speed + 2 * CourseBuilder.Gravity * (rig.Position.Y - floor));
                least = MathF.Min(least, level);
                return rig.Pitch > 80;
            });
            float allowed = model == Chassis.BikeModel ? 3.5f : 2.5f;
            Assert.True(entry - least < allowed, $"{what}: came in at {entry:F1} m/s and lost {entry - least:F1}");
        }
    }

    /// <summary>
    /// Coins laid along the road up to a loop and on from its bottom hang above its road where its feet rise over the
    /// road, and not under it: a truck that goes round takes every one.
    /// </summary>
    [Fact]
    public void Takes_the_coins_laid_up_to_a_loop_and_on_from_it()
    {
        using var rig = new TruckRig(
            road => road.Flat(130).Flat(30).Coins(10).Loop(radius: 13).Flat(30).Coins(10).Flat(100),
            truck: 0
        );
        int laid = rig.Game.Stage.FindAllWithTag(Tags.Dollar).Count();
        DriveChecked(rig, 20, "stock truck", until: () => rig.Position.X > 250);
        var left = rig.Game.Stage.FindAllWithTag(Tags.Dollar).Select(coin => coin.Transform.Position.X).ToList();
        Assert.Equal(20, laid);
        Assert.True(left.Count == 0, $"coins left at x {string.Join(", ", left.Select(x => x.ToString("F0")))}");
    }

    /// <summary>
    /// Trucks meet a loop's top quarter at about the speed below which the gas holds a truck that rolls back. Held in
    /// full from the first step under it, a truck a hair slower stalled there and fell back down the way in while one
    /// a hair faster went round: the same run-up went round or not by a fiftieth of a second. With the run-ups of the
    /// courses' loops, the stock truck goes round each at speed; from a standing start just before it, it does not.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(100, true)]
    [InlineData(115, true)]
    [InlineData(130, true)]
    [InlineData(135, true)]
    [InlineData(140, true)]
    [InlineData(150, true)]
    [InlineData(165, true)]
    public void Goes_round_a_loop_at_speed_from_a_run_up_and_not_from_a_standstill(float runUp, bool goesRound)
    {
        using var rig = new TruckRig(road => road.Flat(runUp).Loop(radius: 13).Flat(300), truck: 0);
        float slowestUpsideDown = float.PositiveInfinity;
        DriveChecked(rig, 20, $"run-up {runUp}", until: () =>
        {
            if (MathF.Abs(rig.Pitch) > 150)
                slowestUpsideDown = MathF.Min(slowestUpsideDown, rig.Speed);
            return rig.Position.X > runUp + 60;
        });
        Assert.True(
            slowestUpsideDown > 20 == goesRound,
            $"run-up {runUp}: {slowestUpsideDown:F1} m/s at its slowest over the top"
        );
    }

    [Fact]
    public void A_truck_that_stands_still_up_on_the_way_down_gets_the_way_in_back_and_drops_to_the_road_under_it()
    {
        const float Radius = 14;
        using var rig = new TruckRig(road => road.Flat(35).Loop(radius: Radius).Flat(60).Finish().Flat(100), truck: 2);
        rig.Play(1);
        var top = rig.Game.Stage.FindAllComponents<LoopGate>().Single(gate => gate.bottom is not null);
        float bottom = top.bottom!.Value;

        // Through the top gate, as a truck too slow to go round falls away from the road there.
        rig.Body.Velocity = Vector3.Zero;
        rig.Truck.Transform.Position = top.Transform.Position;
        rig.Play(0.1f);
        Assert.All(top.opens, road => Assert.True(road.Enabled, "the way down opens"));

        // Then held where such a truck lands on its nose, up on the way down, with the gas on.
        rig.Body.IsKinematic = true;
        rig.Truck.Transform.Position = new Vector3(top.Transform.Position.X - (Radius - 2), bottom + 6, 0);
        rig.Hold(Key.Right);
        rig.Play(2.5f);
        Assert.All(top.closes, road => Assert.False(road.Enabled, "the way in came back too soon"));
        rig.Play(1);
        Assert.All(top.closes, road => Assert.True(road.Enabled, "the way in is back after 3 s"));
        Assert.All(top.opens, road => Assert.False(road.Enabled, "the way down is shut"));

        rig.Body.IsKinematic = false;
        Assert.True(rig.Until(() => rig.Position.Y < bottom + 2, 3), $"the truck stayed at {rig.Position}");
    }
}
