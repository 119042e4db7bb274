using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>A traffic cone that the truck sends flying: each knock of the truck gives it a kick away from the blow.</summary>
public sealed class ConeHitHandler : Component
{
    /// <summary>Newtons of the kick, for one physics step.</summary>
    public const float Kick = 1000;

    /// <summary>The truck has knocked it.</summary>
    public bool amIhit;

    /// <summary>Cleared by a knock: the cone's marker on screen would be set up afresh.</summary>
    public bool hasSetUpInitialSprite;

    protected override void OnContact(in Contact contact)
    {
        // The truck's root carries its tag, and its colliders their own: either counts as the truck.
        if (contact.Other.Tag != Tags.Car && contact.OtherObject.Tag != Tags.Car)
            return;
        Log.Line("Add force to cone collision");
        if (contact.Points.Length > 0 && TryGet<Body>() is { } body)
        {
            var toBlow = contact.Points[0] - Transform.Position;
            if (toBlow != Vector3.Zero)
                body.AddForce(-Kick * Vector3.Normalize(toBlow));
        }
        hasSetUpInitialSprite = false;
        amIhit = true;
    }
}
