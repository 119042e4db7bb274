using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A barrel that blows the truck away: whatever truck or police car runs into it is stopped dead and hurled off the
/// place where they met. The replayed opponent, whose body is tagged as a ghost, passes it by.
/// </summary>
public sealed class ExplodeTheBarrel : Component
{
    /// <summary>Newtons of the blast on the truck's body, for one physics step, and metres within which it is felt.</summary>
    public const float BlastForce = 1_000_000;
    public const float BlastRadius = 5;

    /// <summary>The blast, made where the truck touched the barrel.</summary>
    public Template? barrelExplosion;

    protected override void OnContact(in Contact contact)
    {
        var other = contact.OtherObject;
        if (!Object.IsActive || !(Tags.IsTruck(other.Tag) || other.Tag == Tags.PoliceCar))
            return;
        BarrelBlast.GoOff(this, contact, barrelExplosion, point =>
        {
            if (other.TryGet<Body>() is not { } body)
                return;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.AddExplosionForce(BlastForce, point, BlastRadius);
        });
    }
}
