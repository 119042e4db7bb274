using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>The way that the screens bring a crashed or paused run back to its last checkpoint.</summary>
public static class Revival
{
    /// <summary>
    /// Sends "startFromCheckPoint" to every object tagged as the player's truck, and puts the machines back as they
    /// stood when it passed that checkpoint.
    /// </summary>
    public static void BackToCheckpoint(Stage stage)
    {
        foreach (var machine in stage.FindAllComponents<IRewind>(includeHidden: true))
            machine.Rewind();
        foreach (var truck in stage.FindAllWithTag(Tags.Car))
        {
            // A truck that was riding a machine gets off it first, so that the machine's rewind cannot carry it away.
            truck.SetParent(null);
            truck.Send<IStartFromCheckPoint>(static receiver => receiver.startFromCheckPoint());
        }
    }

    /// <summary>Has every machine take note of how it stands, for a revive at the checkpoint just passed.</summary>
    public static void RememberMachines(Stage stage)
    {
        foreach (var machine in stage.FindAllComponents<IRewind>(includeHidden: true))
            machine.Remember();
    }
}
