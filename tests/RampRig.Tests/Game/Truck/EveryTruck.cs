using RampRig.Content.Trucks;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Truck;

/// <summary>Every model, with stock and best parts and on each tyre size class.</summary>
public static class EveryTruck
{
    /// <summary>A tyre of each size class: small, middle and big.</summary>
    static readonly int[] tyreSizes = [0, 5, 9];

    /// <summary>Every model index of the resource list, and the police car.</summary>
    public static TheoryData<int> Models => [.. Enumerable.Range(0, Chassis.ModelCount + 1)];

    /// <summary>The truck number that the garage shows a model by; the opponents' and police models have none.</summary>
    public static int TruckOf(int model) =>
        model switch
        {
            < 9 => model,
            >= 12 and < Chassis.ModelCount => model - 3,
            _ => 0,
        };

    /// <summary>Each set-up of a model: stock and best parts on each size of tyre its chassis takes.</summary>
    public static IEnumerable<(bool Best, int Tyres)> SetUps(int model)
    {
        bool fixedTyres = TruckTemplates.ChassisOf(model).TyreRadii.Count == 1;
        foreach (bool best in new[] { false, true })
        foreach (int tyres in fixedTyres ? [0] : tyreSizes)
            yield return (best, tyres);
    }

    public static TruckRig Rig(
        int model,
        bool best,
        int tyres,
        Func<RampRig.Content.Courses.CourseBuilder, RampRig.Content.Courses.CourseBuilder> road
    ) => new(road, TruckOf(model), best, tyres, model: model);

    /// <summary>Plays with the gas held, and checks on every frame that the truck stays whole and in its plane.</summary>
    public static void DriveChecked(TruckRig rig, float seconds, string what, Func<bool>? until = null)
    {
        float z = rig.Position.Z;
        rig.Hold(RampRig.Engine.Input.Key.Right);
        for (int frame = 0; frame < seconds * 60 && !(until?.Invoke() ?? false); frame++)
        {
            rig.Play(1 / 60f);
            var place = rig.Position;
            Assert.True(float.IsFinite(place.X + place.Y + place.Z + rig.Pitch), $"{what}: not a number at {place}");
            Assert.True(MathF.Abs(place.Z - z) < 0.01f, $"{what}: left the course plane, z {place.Z}");
            Assert.True(rig.Health.carHealth > 0, $"{what}: wrecked at x {place.X:F0}, pitch {rig.Pitch:F0}");
            Assert.Equal(FailReason.ENone, rig.Run.failreason);
        }
    }
}
