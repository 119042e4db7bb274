using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A barrier across a track, which a train sweeps away: it hides itself when a train reaches its trigger.</summary>
public sealed class DestroyWhenTriggeredByTrain : Component
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Train && Object.IsActive)
            Object.SetActive(false);
    }
}
