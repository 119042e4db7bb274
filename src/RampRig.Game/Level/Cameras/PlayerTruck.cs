using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// Puts the player's chosen truck on the road for the cameras that place it, and hands it to whatever on the course
/// hunts it: the police chasers and the coins that its magnet pulls.
/// </summary>
static class PlayerTruck
{
    /// <summary>Facing along +x, the way every course runs.</summary>
    public static readonly Quaternion AlongTheRoad = Rotations.Euler(0, 90, 0);

    static GameData Hub => GameData.data;

    /// <summary>The model index of the selected truck, as its models are listed.</summary>
    public static int SelectedModel()
    {
        int index = Res.ModelOf(Hub.mPlayerDataManager.selectedCar);
        return index >= 0 && index < Hub.mResources.cars.Count ? index : 0;
    }

    public static SceneObject Spawn(Stage stage, Vector3 position)
    {
        var model = Hub.mResources.cars[SelectedModel()];
        var truck = stage.Spawn(() => AsPlayers(model()), position, AlongTheRoad);
        foreach (var police in stage.FindAllWithTag(Tags.PoliceCar))
            if (police.TryGet<CarController>() is { } chaser)
                chaser.carToChase = truck;
        foreach (var police in stage.FindAllWithTag(Tags.PoliceCarJava))
            police.Send<IPoliceTarget>(receiver => receiver.SetPoliceTarget(truck));
        foreach (var coin in stage.FindAllWithTag(Tags.Dollar))
            coin.Children.FirstOrDefault(child => child.Name == "Coin_Dollar")
                ?.Send<ICarTarget>(receiver => receiver.SetCarTarget(truck));
        return truck;
    }

    /// <summary>The player's truck: tagged, driven by the player, and with the drag of its tyres.</summary>
    static SceneObject AsPlayers(SceneObject truck)
    {
        truck.Tag = Tags.Car;
        float tyres = Hub.mPlayerDataManager.GetTireValue();
        if (truck.TryGet<Body>() is { } body)
        {
            body.AngularDrag = tyres + (tyres > 0.71f ? 0.9f : 0.65f);
            body.Drag = 0.05f;
        }
        if (truck.TryGet<CarController>() is { } controller)
            (controller.automaticGasControl, controller.isRaceCarOpponent) = (false, false);
        return truck;
    }
}
