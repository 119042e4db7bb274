namespace RampRig.Game.Truck;

/// <summary>The message "startFromCheckPoint", sent to the player's truck to revive it at its last checkpoint.</summary>
public interface IStartFromCheckPoint
{
    void startFromCheckPoint();
}
