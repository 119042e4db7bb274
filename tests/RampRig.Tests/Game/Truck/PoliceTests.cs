/*
 * Puts a police car on the road beside the player's truck and checks how it chases: along its own
 * lane, by sliding into the truck's lane, or by crossing the road from a standstill. The car is
 * spawned inside the rig's road callback and kept in a local, so each test can steer the truck
 * through the rig and compare the two positions.
 */
using RampRig.Content.Trucks;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Truck;

public sealed class PoliceTests
{
    /// <summary>A police car at a place, to chase whoever the race camera puts down.</summary>
    static SceneObject PoliceCar(float x, float lane, bool changesLanes, bool sideways = false) =>
        Stage.Current.Spawn(
            () =>
            {
                // The flags are set inside the factory, so they are in place before the spawned
                // car wakes.
                var police = TruckTemplates.Police();
                police.Tag = Tags.PoliceCar;
                var controller = police.Get<CarController>();
                controller.automaticGasControl = true;
                controller.policeLaneChanger = changesLanes;
                controller.policeSideways = sideways;
                return police;
            },
            new Vector3(x, 1.1f, lane),
            Rotations.Euler(0, sideways ? 180 : 90, 0)
        );

    [Fact]
    public void A_police_car_chases_the_truck_ahead_of_it()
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
    public void A_police_car_well_ahead_slides_into_the_chased_lane()
    {
        SceneObject? police = null;
        using var rig = new TruckRig(road =>
        {
            police = PoliceCar(x: 30, lane: 4, changesLanes: true);
            return road.Flat(300);
        });
        // No key is held, so the truck stays near the start, well behind the car at x 30. The car
        // must change lane without driving on.
        rig.Play(2);
        Assert.Equal(rig.Position.Z, police!.Transform.Position.Z, 0.05f);
        Assert.True(MathF.Abs(police.Get<Body>().Velocity.X) < 1, "a police car ahead of the truck kept driving");
    }

    [Fact]
    public void A_sideways_police_car_waits_until_the_truck_comes_near_and_then_drives_across_into_its_lane()
    {
        SceneObject? police = null;
        using var rig = new TruckRig(road =>
        {
            police = PoliceCar(x: 120, lane: 4, changesLanes: false, sideways: true);
            return road.Flat(400);
        });
        var chaser = police!.Get<CarController>();
        rig.Play(1.5f);
        var waiting = police.Transform.Position;
        Assert.False(chaser.isChasingCar);

        rig.Hold(Key.Right);
        // The car waits at x 120, so this is the point where the truck is 2 m inside the chase
        // distance. With a distance of 50, that would be x 72.
        Assert.True(rig.Until(() => rig.Position.X > 120 - chaser.policeWhenToChase + 2, 10));
        rig.Release(Key.Right);
        rig.Hold(Key.Left);
        Assert.True(chaser.isChasingCar);
        // With x frozen the car can only cross the road, which is why its x is compared with the
        // waiting position below.
        Assert.Equal(Freeze.PositionX, police.Get<Body>().Constraints);
        rig.Play(3);
        var now = police.Transform.Position;
        Assert.Equal(waiting.X, now.X, 0.1f);
        Assert.True(now.Z < waiting.Z - 2, $"the police car only came to z {now.Z:F1} from {waiting.Z:F1}");
    }
}
