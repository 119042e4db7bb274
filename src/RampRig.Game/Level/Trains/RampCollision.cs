using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A ramp that a train crushes: it leaves its shattering in its place and is gone.</summary>
public sealed class RampCollision : Component
{
    /// <summary>What is left where the ramp stood: splinters, dust and the crack of it.</summary>
    public Template? rampShattering;

    protected override void OnContact(in Contact contact)
    {
        if (contact.OtherObject.Tag != Tags.Train || !Object.IsActive)
            return;
        if (rampShattering is not null)
            Stage.Spawn(rampShattering, Transform.Position, Transform.Rotation);
        Object.SetActive(false);
    }
}
