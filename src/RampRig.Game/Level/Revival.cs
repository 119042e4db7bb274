using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>The way that the screens bring a crashed or paused run back to its last checkpoint.</summary>
public static class Revival
{
    /// <summary>Sends "startFromCheckPoint" to every object tagged as the player's truck.</summary>
    public static void SendToTrucks(Stage stage)
    {
        foreach (var truck in stage.FindAllWithTag(Tags.Car))
            truck.Send<IStartFromCheckPoint>(static receiver => receiver.startFromCheckPoint());
    }
}
