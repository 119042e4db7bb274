using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using static RampRig.Tests.Game.Truck.EveryTruck;

namespace RampRig.Tests.Game.Truck;

public sealed class AccelerationTests
{
    /// <summary>The models of the trucks that a player can drive: the opponents' and the police's are left out.</summary>
    public static TheoryData<int> PlayersModels =>
        [.. Enumerable.Range(0, Chassis.ModelCount).Where(model => model == 0 || TruckOf(model) != 0)];

    /// <summary>Seconds from a standstill, gas held, to 20 m/s and to 400 m along a flat.</summary>
    static (float To20, float To400) Sprint(bool bestParts, int tyres, int model = 0)
    {
        using var rig = new TruckRig(
            road => road.Flat(1000),
            TruckOf(model),
            bestParts: bestParts,
            tyres: tyres,
            model: model
        );
        float start = rig.Position.X;
        float clock = 0,
            to20 = float.NaN;
        rig.Hold(Key.Right);
        while (rig.Position.X - start < 400 && clock < 30)
        {
            rig.Play(1 / 60f);
            clock += 1 / 60f;
            if (float.IsNaN(to20) && rig.Speed >= 20)
                to20 = clock;
        }
        return (to20, clock);
    }

    [Fact]
    public void The_stock_truck_reaches_20_metres_a_second_in_two_and_a_half_to_four_seconds()
    {
        var (to20, _) = Sprint(bestParts: false, tyres: 0);
        Assert.InRange(to20, 2.5f, 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void The_best_parts_cover_400_metres_at_least_a_tenth_sooner(int tyres)
    {
        float stock = Sprint(bestParts: false, tyres).To400;
        float best = Sprint(bestParts: true, tyres).To400;
        Assert.True(best <= stock * 0.9f, $"best parts {best:F2} s against stock {stock:F2} s");
    }

    /// <summary>
    /// The racing opponents are laid for the stock truck, a twentieth slower than its clean run, and a player races
    /// them in whichever truck they have bought: none may fall that far behind the stock truck on the flat.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayersModels))]
    public void No_truck_is_a_twentieth_slower_than_the_stock_one_over_400_metres(int model)
    {
        foreach (bool best in new[] { false, true })
        {
            float stock = Sprint(best, tyres: 0).To400;
            float other = Sprint(best, tyres: 0, model).To400;
            Assert.True(
                other <= stock * 1.05f,
                $"best parts {best}: {other:F2} s against the stock truck's {stock:F2} s"
            );
        }
    }
}
