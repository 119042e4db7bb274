using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class PoliceTests
{
    /// <summary>A police car at a place, to chase whoever the race camera puts down.</summary>
    static SceneObject PoliceCar(float x, float lane, bool changesLanes) =>
        Stage.Current.Spawn(
            () =>
            {
                var police = TruckTemplates.Police();
                police.Tag = Tags.PoliceCar;
                var controller = police.Get<CarController>();
                controller.automaticGasControl = true;
                controller.policeLaneChanger = changesLanes;
                return police;
            },
            new Vector3(x, 1.1f, lane),
            Rotations.Euler(0, 90, 0)
        );

    [Fact]
    public void APoliceCarChasesTheTruckAheadOfIt()
    {
        SceneObject? police = null;
        using var rig = new TruckRig(road =>
        {
            police = PoliceCar(x: -30, lane: 4, changesLanes: false);
            return road.Flat(800);
        });
        Assert.Same(rig.Truck, police!.Get<CarController>().carToChase);
        rig.Hold(Key.Right);
        rig.Play(6);
        float gap = rig.Position.X - police.Transform.Position.X;
        Assert.True(
            police.Transform.Position.X > 60,
            $"the police car only reached x {police.Transform.Position.X:F0}"
        );
        Assert.True(gap < 60, $"the police car fell {gap:F0} m behind");
        Assert.Equal(4, police.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void APoliceCarWellAheadSlidesIntoTheChasedLane()
    {
        SceneObject? police = null;
        using var rig = new TruckRig(road =>
        {
            police = PoliceCar(x: 30, lane: 4, changesLanes: true);
            return road.Flat(300);
        });
        rig.Play(2);
        Assert.Equal(rig.Position.Z, police!.Transform.Position.Z, 0.05f);
        Assert.True(MathF.Abs(police.Get<Body>().Velocity.X) < 1, "a police car ahead of the truck kept driving");
    }
}
