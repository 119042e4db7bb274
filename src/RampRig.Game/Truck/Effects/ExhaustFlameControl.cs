using RampRig.Engine.Graphics;

namespace RampRig.Game.Truck;

/// <summary>Lets flames out of an exhaust pipe while the gas is held.</summary>
public sealed class ExhaustFlameControl : Component
{
    public CarController? car;
    public bool ghostcar;
    public bool amIPlayer = true;
    public ParticleEmitter? thePSystem;

    /// <summary>Particles per second while the gas is held; taken from the emitter's own rate.</summary>
    public float origRate = 100;

    protected override void OnWake()
    {
        car = Object.Root.TryGet<CarController>();
        ghostcar = car?.isRaceCarOpponent == true;
        amIPlayer = !ghostcar;
        thePSystem = Object.TryGet<ParticleEmitter>();
        if (thePSystem is not null)
            origRate = thePSystem.Rate;
    }

    protected override void OnFrame()
    {
        if (thePSystem is not null)
            thePSystem.Rate = Gas.IsHeld(car, ghostcar) ? origRate : 0;
    }
}
