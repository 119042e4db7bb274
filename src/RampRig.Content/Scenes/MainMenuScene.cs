using RampRig.Content.Scenes.Garage;
using RampRig.Content.Screens.Menu;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Menu;

namespace RampRig.Content.Scenes;

/// <summary>The main menu: the player's truck on its stand in the garage, with the menu's screens over it.</summary>
public static class MainMenuScene
{
    /// <summary>Where the camera starts, before its glide to the truck: metres, seen from the front quarter.</summary>
    static readonly Vector3 CameraStart = new(-9.5f, 3.6f, -10.5f);

    /// <summary>The point the camera looks at: a little above the truck's middle, so that the tab bar leaves it clear.</summary>
    const float LookHeight = 1.1f;

    public static void Build(Stage stage)
    {
        GarageHall.Build();
        var stand = new SceneObject("TruckStand").With(new MeshRenderer { Mesh = GarageHall.Stand() });
        var player = GameData.data.mPlayerDataManager;
        // Every truck stands by, for the garage's carousel to bring onto the stand.
        var trucks = Enumerable
            .Range(0, PlayerDataManager.KNumberOfCars)
            .Select(number =>
            {
                var truck = TruckOnShow.Build(Res.ModelOf(number), player.selectedTires);
                truck.SetParent(stand, keepWorldPose: false);
                truck.Transform.LocalRotation = Rotations.About(Vector3.UnitY, 90);
                truck.Tag = Tags.Car;
                return truck;
            })
            .ToArray();
        var look = stand.AddChild("LookPoint", new Vector3(0, LookHeight, 0));

        var camera = new SceneObject("MainCamera") { Transform = { Position = CameraStart } };
        camera.Add(new Camera { FieldOfView = 42 });
        camera.Add(new MainMenuCamera { target = look.Transform, d1 = 13 });
        MenuScreens.Build(trucks);
    }
}
