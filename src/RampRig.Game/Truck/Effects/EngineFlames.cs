using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Fires one short burst of flame at each new press of the gas, stronger and longer-lived the more the engine is
/// upgraded; holding the gas does not repeat it.
/// </summary>
public sealed class EngineFlames : Component
{
    public List<ParticleEmitter> ManualParticleSystems = [];
    public bool isItGhostCar;
    public CarController? controller;

    /// <summary>Seconds that one burst lasts.</summary>
    public float Duration = 0.1f;

    /// <summary>Seconds that a particle lives, from the weakest to the strongest engine.</summary>
    public float lifetimeMin = 0.1f;
    public float lifetimeMax = 0.2f;

    /// <summary>Particles per second, from the weakest to the strongest engine.</summary>
    public int emissionMin = 50;
    public int emissionMax = 200;

    public bool fireOn;
    public float timeLeft;
    public bool isPressingForward;

    public float ForceAmount;
    public float ForceRadius;
    public bool Starting;
    public bool Stopping;
    public bool IsProjectile;
    public float StartPercent;
    public float StopPercent;

    protected override void OnWake() => Starting = true;

    protected override void OnStart()
    {
        ManualParticleSystems = Object.FindAllInChildren<ParticleEmitter>(includeHidden: true);
        var top = Object.Root;
        isItGhostCar = top.Tag == Tags.GhostCar;
        controller = top.TryGet<CarController>();
    }

    protected override void OnFrame()
    {
        if (isItGhostCar && controller is null)
            return;
        bool held = Gas.IsHeld(controller, isItGhostCar);
        if (!fireOn && !isPressingForward && held)
            Fire();
        timeLeft -= Clock.Delta;
        if (timeLeft < 0 && fireOn)
        {
            fireOn = false;
            foreach (var system in ManualParticleSystems)
                system.Stop();
        }
        else if (isPressingForward && !held)
            isPressingForward = false;
    }

    void Fire()
    {
        timeLeft = Duration;
        float t = RelativeEngineLevel();
        foreach (var system in ManualParticleSystems)
        {
            system.Rate = emissionMax * t + (1 - t) * emissionMin;
            system.Lifetime = (1 - t) * lifetimeMin + t * lifetimeMax;
            system.Play();
        }
        fireOn = isPressingForward = true;
    }

    float RelativeEngineLevel()
    {
        if (GameData.data?.mPlayerDataManager is not { } player)
            return 0;
        if (isItGhostCar)
            return PartLook.OpponentDrive is { } drive ? player.GetRelativeEngineLevel(drive.ml) : 0;
        return player.GetRelativeEngineLevel();
    }

    /// <summary>Stops every emitter below, once.</summary>
    public void Stop()
    {
        if (Stopping)
            return;
        Stopping = true;
        foreach (var system in Object.FindAllInChildren<ParticleEmitter>(includeHidden: true))
            system.Stop();
    }

    /// <summary>Pushes every body with a collider within <paramref name="radius"/> metres away from a point.</summary>
    public void CreateExplosion(Vector3 position, float radius, float force)
    {
        if (radius <= 0 || force <= 0)
            return;
        foreach (var body in Stage.FindAllComponents<Body>())
            if (
                body.Object.FindInChildren<Collider>() is not null
                && Vector3.Distance(body.Transform.Position, position) <= radius
            )
                body.AddExplosionForce(force, position, radius);
    }
}
