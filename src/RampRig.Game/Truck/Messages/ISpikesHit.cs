namespace RampRig.Game.Truck;

/// <summary>The message "SpikesHit": a wheel of this truck is on spikes.</summary>
public interface ISpikesHit
{
    void SpikesHit();
}
