using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>What a truck looks like, hung on the children of its physics template.</summary>
public static class TruckLooks
{
    /// <summary>Gives a truck of one model its body and wheels.</summary>
    /// <param name="truck">The root of a truck template, with its children named as in <see cref="TruckParts"/>.</param>
    /// <param name="model">The model index, or <see cref="TruckTemplates.PoliceModel"/>.</param>
    public static void Dress(SceneObject truck, int model)
    {
        var chassis = TruckTemplates.ChassisOf(model);
        var body = new MeshBuilder(model + 1)
            .Paint(0x2F6FD8, 0.4f)
            .Box(
                new Vector3(0, (chassis.Floor + chassis.Belt) / 2, 0),
                new Vector3(chassis.Width, chassis.Belt - chassis.Floor, chassis.Length),
                bevel: 0.08f
            )
            .Box(
                new Vector3(0, (chassis.Belt + chassis.Roof) / 2, -0.2f),
                new Vector3(chassis.Width * 0.85f, chassis.Roof - chassis.Belt, chassis.Length * 0.4f),
                bevel: 0.08f
            )
            .Build();
        truck.AddChild("BodyLook").AddMesh(body);

        float radius = chassis.TyreRadii[0];
        var tyre = new MeshBuilder(2)
            .Paint(0x22242A)
            .Rod(new Vector3(-0.35f, 0, 0), new Vector3(0.35f, 0, 0), radius, sides: 12)
            .Paint(0xF0C020, 0.5f)
            .Rod(new Vector3(-0.37f, 0, 0), new Vector3(0.37f, 0, 0), radius * 0.45f, sides: 8)
            .Build();
        foreach (var wheel in truck.Children)
            if (wheel.Children.FirstOrDefault(child => child.Name == TruckParts.WheelModel) is { } look)
                look.AddMesh(tyre);
    }
}
