using RampRig.Content.Trucks;
using RampRig.Content.Trucks.Looks;
using RampRig.Game.Truck;

namespace RampRig.Content.Scenes.Garage;

/// <summary>A truck's looks without its physics, standing on its wheels at the object's origin, for the garage and sheets.</summary>
public static class TruckOnShow
{
    /// <param name="model">The model index.</param>
    /// <param name="tyre">The tyre part, whose size sets the ride height.</param>
    public static SceneObject Build(int model, int tyre = 0)
    {
        var chassis = TruckTemplates.ChassisOf(model);
        var stand = new SceneObject($"Stand{model}");
        var truck = stand.AddChild($"Truck{model}");
        float radius = Tyres.RadiusOf(
            tyre < 3 ? TyreSize.Small
                : tyre <= 6 ? TyreSize.Mid
                : TyreSize.Monster,
            chassis.TyreRadii
        );
        float drop = chassis.Travel * 0.5f + radius - chassis.TyreRadii[0];
        truck.Transform.LocalPosition = new Vector3(0, radius + drop - chassis.MountHeight, 0);
        foreach (string name in TruckParts.WheelsOf(chassis))
        {
            float side =
                chassis.IsTwoWheeler ? 0
                : name.EndsWith('L') ? -chassis.Track / 2
                : chassis.Track / 2;
            float along = name.StartsWith("WheelF") ? chassis.Wheelbase / 2 : -chassis.Wheelbase / 2;
            var hub = truck.AddChild(name, new Vector3(side, chassis.MountHeight, along));
            hub.AddChild(TruckParts.WheelModel, new Vector3(0, -drop, 0));
        }
        truck.AddChild(TruckParts.Driver, new Vector3(0, chassis.Belt, -0.2f));
        TruckLooks.Dress(truck, model);
        return stand;
    }
}
