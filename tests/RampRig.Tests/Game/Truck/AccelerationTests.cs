using RampRig.Engine.Input;

namespace RampRig.Tests.Game.Truck;

public sealed class AccelerationTests
{
    /// <summary>Seconds from a standstill, gas held, to 20 m/s and to 400 m along a flat.</summary>
    static (float To20, float To400) Sprint(bool bestParts, int tyres)
    {
        using var rig = new TruckRig(road => road.Flat(1000), bestParts: bestParts, tyres: tyres);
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
}
