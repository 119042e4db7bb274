using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level.Props;

/// <summary>A traffic cone that the truck sends flying: each knock of the truck gives it a kick away from the blow.</summary>
public sealed class ConeHitHandler : Component
{
    /// <summary>Newtons of the kick, for one physics step.</summary>
    public const float Kick = 1000;

    public bool amIhit;
    public bool hasSetUpInitialSprite;

    /// <summary>Kept for the cone's marker on screen, which nothing draws.</summary>
    public float sizeOfSprite = 40;
    public float screenScaler = 1;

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
