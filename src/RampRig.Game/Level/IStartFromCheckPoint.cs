using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The receiver of the named message "startFromCheckPoint": a truck that goes on from its last checkpoint.</summary>
public interface IStartFromCheckPoint
{
    void startFromCheckPoint();

    /// <summary>Sends the message to every object tagged as the player's truck.</summary>
    static void SendToTrucks(Stage stage)
    {
        foreach (var truck in stage.FindAllWithTag(Tags.Car))
            truck.Send<IStartFromCheckPoint>(receiver => receiver.startFromCheckPoint());
    }
}
