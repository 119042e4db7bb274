using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;

namespace RampRig.Content.Props;

/// <summary>Throws up a puff of dust where its body lands hard, more for a harder landing.</summary>
public sealed class ImpactDust : Component
{
    /// <summary>Metres a second of closing speed below which a touch raises nothing.</summary>
    public float Threshold = 3.5f;

    /// <summary>Puffs for each metre a second above the threshold.</summary>
    public float PuffsPerSpeed = 1.5f;

    public int MostPuffs = 18;

    ParticleEmitter? puffs;

    protected override void OnWake()
    {
        // Its own object, so the dust stays upright while the body tumbles, and outlives it a moment.
        var owner = new SceneObject($"{Object.Name} dust");
        puffs = Dust.KickedEmitter(owner);
    }

    protected override void OnContact(in Contact contact)
    {
        float speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (puffs is null || speed < Threshold)
            return;
        if (Stage.FindComponent<Atmosphere>() is { } air)
            puffs.Colors = Dust.KickedIn(air.Sky);
        puffs.Transform.Position = contact.Points[0];
        puffs.Transform.SkipInterpolation();
        puffs.Emit(Math.Min(MostPuffs, 2 + (int)((speed - Threshold) * PuffsPerSpeed)));
    }

    protected override void OnDestroyed() => puffs?.Object.DestroyAfter(puffs.Lifetime);
}
