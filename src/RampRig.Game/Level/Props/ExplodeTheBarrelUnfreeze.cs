using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A barrel held still where it stands until something moves it. The truck only sets it loose, to roll or fall; a
/// rolling rock that reaches it sets it off, and the blast hurls the rock away.
/// </summary>
public sealed class ExplodeTheBarrelUnfreeze : Component
{
    /// <summary>Newtons of the blast on the rock, for one physics step, and metres within which it is felt.</summary>
    public const float BlastForce = 3_000_000;
    public const float BlastRadius = 50;

    /// <summary>The blast, made where the rock touched the barrel.</summary>
    public Template? barrelExplosion;

    protected override void OnContact(in Contact contact)
    {
        var other = contact.OtherObject;
        if (Tags.IsTruck(other.Tag))
        {
            if (TryGet<Body>() is { } own)
                own.Constraints = Freeze.None;
            return;
        }
        if (!Object.IsActive || other.Tag != Tags.MovingRock)
            return;
        BarrelBlast.GoOff(this, contact, barrelExplosion, point =>
            other.TryGet<Body>()?.AddExplosionForce(BlastForce, point, BlastRadius)
        );
    }
}
