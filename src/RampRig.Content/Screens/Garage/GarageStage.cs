using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// A plain showroom for the garage's pages: a floor and a turntable under an open sky, every truck of the game on or
/// beside the stand, and a camera on the stand. The menu scene brings its own room; tests and pictures use this one.
/// </summary>
public static class GarageStage
{
    /// <summary>Where a truck's root rests on the turntable, its springs settled, in metres.</summary>
    public static readonly Vector3 StandPosition = new(0, 1.26f, 0);

    /// <summary>Degrees about the upright: the trucks face +x, their right side to the camera.</summary>
    public const float Heading = 90;

    const float TurntableRadius = 4.2f;
    const float TurntableHeight = 0.25f;

    /// <summary>Builds the room and both pages, and returns the carousel.</summary>
    public static GarageHandlerScript Build(Stage stage)
    {
        Atmosphere.Create(Sky.Day);
        Floor();
        var trucks = Trucks(stage);
        Camera();
        var garage = GaragePage.Build(trucks);
        NitroPage.Build().Object.FindInParents<Engine.Ui.Canvas>()!.Enabled = false;
        return garage;
    }

    /// <summary>One truck per truck number, built from the resource list's models.</summary>
    static SceneObject[] Trucks(Stage stage)
    {
        var models = GameData.data.mResources.cars;
        return
        [
            .. Enumerable
                .Range(0, PlayerDataManager.KNumberOfCars)
                .Select(truck =>
                {
                    var car = stage.Spawn(models[Res.ModelOf(truck)], StandPosition, Rotations.Euler(0, Heading, 0));
                    car.Tag = Tags.Car;
                    return car;
                }),
        ];
    }

    static void Floor()
    {
        var floor = new SceneObject("Floor");
        floor.Add(new BoxCollider { Size = new Vector3(400, 1, 400), Center = new Vector3(0, -0.5f, 0) });
        var ground = new MeshBuilder(seed: 11).Paint(0xD9B98A);
        const float size = 600;
        ground.Quad(new(-size, 0, -size), new(-size, 0, size), new(size, 0, size), new(size, 0, -size));
        var scenery = floor.Add(new StaticScenery());
        scenery.Add(ground.Build(), Matrix4x4.Identity, castsShadows: false);

        var stand = new SceneObject("Turntable");
        stand.Add(
            new BoxCollider
            {
                Size = new Vector3(2 * TurntableRadius, TurntableHeight, 2 * TurntableRadius),
                Center = new Vector3(0, TurntableHeight / 2, 0),
            }
        );
        var disc = new MeshBuilder(seed: 12).Paint(0x3A4A6E);
        disc.Lathe(
            [new(TurntableRadius + 0.3f, 0), new(TurntableRadius, TurntableHeight), new(0.01f, TurntableHeight)],
            sides: 40
        );
        disc.Paint(0xF2C12E)
            .Lathe(
                [
                    new(TurntableRadius + 0.02f, TurntableHeight + 0.005f),
                    new(TurntableRadius - 0.25f, TurntableHeight + 0.005f),
                ],
                sides: 40,
                caps: false
            );
        stand.AddMesh(disc.Build(), Material.Matte);
    }

    /// <summary>The view of the stand from the side and a little above, as a visitor sees a truck in a showroom.</summary>
    static void Camera()
    {
        var target = new Vector3(0, 1.7f, 0);
        var place = new Vector3(-3.5f, 3.4f, -12.5f);
        var camera = new SceneObject("GarageCamera");
        camera.Transform.Position = place;
        camera.Transform.Rotation = Rotations.Looking(target - place);
        camera.Add(new Camera { FieldOfView = 40 });
    }
}
