using RampRig.Content.Trucks;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Truck;

/// <summary>A truck of one model standing on flat ground, in a level or in the garage's scene.</summary>
static class TruckScene
{
    public static SceneObject Open(
        TestGame game,
        int model = 0,
        int buildIndex = BuildIndex.ProvingGround,
        string? tag = null,
        bool ground = true
    )
    {
        SceneObject? truck = null;
        game.Open(
            stage =>
            {
                if (ground)
                    new SceneObject("Ground")
                        .With(new BoxCollider { Size = new Vector3(400, 1, 400) })
                        .Transform.Position = new Vector3(0, -1.6f, 0);
                truck = stage.Spawn(TruckTemplates.Of(model));
                if (tag is not null)
                    truck.Tag = tag;
            },
            buildIndex
        );
        return truck!;
    }

    /// <summary>The shown object of that name below the truck's first wheel.</summary>
    public static SceneObject? ShownOnWheel(SceneObject truck, string name) =>
        truck.Child(TruckParts.WheelFR).Subtree().FirstOrDefault(part => part.Name == name && part.IsActive);
}
