using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// Holds a prop in the air or on a ledge until a truck comes near: a truck, a chaser or anything else whose tag
/// names a car entering its trigger sets the prop's body loose to fall.
/// </summary>
public sealed class UnFreezeDetector : Component
{
    /// <summary>The prop's body: its own, found when it wakes, unless a trigger of its own was set to hold another.</summary>
    public Body? theRigidBody;

    protected override void OnWake() => theRigidBody ??= TryGet<Body>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (Tags.IsAnyCar(other.Object.Tag) && theRigidBody is not null)
            theRigidBody.Constraints = Freeze.None;
    }
}
