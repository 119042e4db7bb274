using RampRig.Content.Props;
using RampRig.Content.Sounds;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Content.Trucks;

/// <summary>
/// Builds the drivable trucks: a body with its colliders, the controller, drivetrain, health and sound components,
/// and a raycast wheel at each hub. What makes one model drive unlike another is in <see cref="Handling"/>.
/// </summary>
public static class TruckTemplates
{
    /// <summary>The police chaser's model number, after the sixteen of the resource list.</summary>
    public const int PoliceModel = Chassis.ModelCount;

    /// <summary>The resource list's trucks, by model index.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. Enumerable.Range(0, Chassis.ModelCount).Select(Of)];

    public static Template Police { get; } = Of(PoliceModel);

    public static Chassis ChassisOf(int model) => model == PoliceModel ? Chassis.Police : Chassis.OfModel(model);

    public static Template Of(int model) => () => Build(model);

    static SceneObject Build(int model)
    {
        var chassis = ChassisOf(model);
        var handling = Handling.Of(model);
        var truck = new SceneObject(model == PoliceModel ? "PoliceCar" : $"Truck{model}");
        truck.Add(
            new Body
            {
                Mass = handling.Mass,
                AngularDrag = 0.65f,
                // A truck of a side-view course moves in its plane and only pitches.
                Constraints = Freeze.PositionZ | Freeze.RotationY | Freeze.RotationZ,
                Drag = 0.05f,
            }
        );

        AddColliders(truck, chassis);
        var centerOfMass = truck.AddChild(TruckParts.CenterOfMass, new Vector3(0, 0, handling.CenterOfMassAhead));
        truck.AddChild(TruckParts.GroundEffect, new Vector3(0, -chassis.MountHeight, 0));
        var driver = truck.AddChild(TruckParts.Driver, new Vector3(0, chassis.Belt, -0.2f));
        var wheels = AddWheels(truck, chassis, handling);

        truck.Add(
            new CarController
            {
                wheels = wheels,
                centerOfMass = centerOfMass.Transform,
                amIBike = chassis.IsTwoWheeler,
                inertiaFactor = handling.InertiaFactor,
                bikeDriverObj = driver,
            }
        );
        truck.Add(handling.Drivetrain(wheels));
        truck.Add(new CarHealthHandler());
        truck.Add(new SoundController());
        truck.Add(Pickups());
        TruckLooks.Dress(truck, model);
        return truck;
    }

    /// <summary>The coins and boxes that the truck takes and breaks, with their sounds.</summary>
    static CoinCollisionHandler Pickups() =>
        new()
        {
            hitSoundclip = TruckSounds.Impacts(),
            explosion = TruckEffects.CoinSparkle,
            coinSoundclip = LevelSounds.Coin,
            boxShatterSoundclip = LevelSounds.CrateShatter,
            boxShattering = CrateSplinters.Create,
        };

    static void AddColliders(SceneObject truck, Chassis chassis)
    {
        float height = chassis.Belt - chassis.Floor;
        float middle = (chassis.Floor + chassis.Belt) / 2;
        AddBox(
            truck,
            TruckParts.Frame,
            Tags.CarMainFrame,
            new(0, middle, 0),
            new(chassis.Width, height, chassis.Length * 0.7f)
        );
        float bumper = chassis.Length * 0.15f;
        AddBox(
            truck,
            TruckParts.Nose,
            Tags.CarFront,
            new(0, middle, chassis.Length / 2 - bumper / 2),
            new(chassis.Width, height, bumper)
        );
        AddBox(
            truck,
            TruckParts.Tail,
            Tags.CarBack,
            new(0, middle, -chassis.Length / 2 + bumper / 2),
            new(chassis.Width, height, bumper)
        );
        AddBox(
            truck,
            TruckParts.Head,
            Tags.Head,
            new(0, chassis.Roof - 0.1f, -0.2f),
            new(chassis.Width * 0.6f, 0.2f, 1)
        );
    }

    /// <summary>
    /// A solid ball at the hub, half the tyre's size, that meets the road when the suspension is through its travel:
    /// it stops a hard landing before the wheel's ray would start under the road.
    /// </summary>
    static void AddBumpStop(SceneObject hub, bool front, float tyreRadius)
    {
        var stop = hub.AddChild(TruckParts.BumpStop);
        stop.Tag = front ? Tags.CarFront : Tags.CarBack;
        stop.Add(new SphereCollider { Radius = tyreRadius / 2 });
    }

    static void AddBox(SceneObject truck, string name, string tag, Vector3 center, Vector3 size)
    {
        var part = truck.AddChild(name, center);
        part.Tag = tag;
        part.Add(new BoxCollider { Size = size });
    }

    static Wheel[] AddWheels(SceneObject truck, Chassis chassis, Handling handling)
    {
        var names = TruckParts.WheelsOf(chassis);
        var wheels = new Wheel[names.Count];
        for (int i = 0; i < names.Count; i++)
        {
            bool front = i < names.Count / 2;
            float side =
                chassis.IsTwoWheeler ? 0
                : names[i].EndsWith('L') ? -chassis.Track / 2
                : chassis.Track / 2;
            var hub = truck.AddChild(
                names[i],
                new Vector3(side, chassis.MountHeight, (front ? 1 : -1) * chassis.Wheelbase / 2)
            );
            AddBumpStop(hub, front, chassis.TyreRadii[0]);
            var model = hub.AddChild(TruckParts.WheelModel);
            wheels[i] = hub.Add(handling.Wheel(chassis, model, 1f / names.Count));
        }
        return wheels;
    }
}
