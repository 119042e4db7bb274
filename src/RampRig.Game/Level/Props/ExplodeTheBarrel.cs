using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level.Props;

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
        Object.SetActive(false);
        Log.Line("Hit Exploding barrel here");
        if (contact.Points.Length > 0)
        {
            var point = contact.Points[0];
            if (barrelExplosion is not null)
                Stage.Spawn(barrelExplosion, point, Transform.Rotation);
            if (other.TryGet<Body>() is { } body)
            {
                body.Velocity = Vector3.Zero;
                body.AngularVelocity = Vector3.Zero;
                body.AddExplosionForce(BlastForce, point, BlastRadius);
            }
        }
        Object.Destroy();
    }
}
