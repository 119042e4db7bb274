using RampRig.Engine.Audio;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A barrel that goes up in a ball of fire the first time the truck's nose or body runs into it or through it. It
/// only makes the blast: whether the truck dies of it is the truck's own affair, by the barrel's tag.
/// </summary>
public sealed class ExplodingBarrel : Component
{
    /// <summary>Metres above the barrel's origin at which the blast is made, about the middle of the drum.</summary>
    static readonly Vector3 BlastLift = new(0, 0.5f, 0);

    /// <summary>The blast; its sound plays when sound effects are on.</summary>
    public Template? explodingEffect;

    /// <summary>The barrel has gone up: it explodes once, however often it is touched.</summary>
    public bool amIhit;

    /// <summary>Whether nothing is left of the barrel after the blast.</summary>
    public bool destroyTheObject = true;

    protected override void OnTriggerEntered(Collider other) => HitBy(other.Tag);

    protected override void OnContact(in Contact contact) => HitBy(contact.Other.Tag);

    void HitBy(string tag)
    {
        if (amIhit || tag is not (Tags.Car or Tags.CarFront or Tags.CarMainFrame))
            return;
        amIhit = true;
        if (explodingEffect is not null)
        {
            var blast = Stage.Spawn(explodingEffect, Transform.Position + BlastLift, Transform.Rotation);
            if (MySoundManager.EffectsOn)
                blast.TryGet<SoundSource>()?.Play();
        }
        if (destroyTheObject)
            Object.Destroy();
    }
}
