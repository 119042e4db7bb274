using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Puffs idle smoke from the exhaust while the player's truck stands or crawls.</summary>
public sealed class ExhaustSmokeEmitterScript : Component
{
    /// <summary>Metres per second above which the smoke stops.</summary>
    const float IdleSpeed = 5;

    /// <summary>Puffs per second while idling.</summary>
    const float IdleRate = 10;

    public ParticleEmitter? particlesystem;

    /// <summary>The player's truck, whichever truck this sits on.</summary>
    public SceneObject? car;

    /// <summary>Frames between looks for the player's truck while there is none, as in the garage.</summary>
    const int SearchInterval = 30;

    protected override void OnWake() => particlesystem = Object.TryGet<ParticleEmitter>();

    /// <summary>The player's truck is tagged when it is placed, after it is made: it is looked for from the first frame.</summary>
    protected override void OnStart() => car = Stage.FindWithTag(Tags.Car);

    protected override void OnFrame()
    {
        if (particlesystem is null)
            return;
        if (car is null && Clock.FrameCount % SearchInterval == 0)
            car = Stage.FindWithTag(Tags.Car);
        float speed = car?.TryGet<Body>()?.Velocity.Length() ?? 0;
        if (speed > IdleSpeed)
        {
            if (particlesystem.IsPlaying)
            {
                particlesystem.Rate = 0;
                particlesystem.Stop();
            }
            return;
        }
        if (!particlesystem.IsPlaying)
            particlesystem.Play();
        particlesystem.Rate = IdleRate;
    }
}
