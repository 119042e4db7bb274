using RampRig.Engine.Graphics;

namespace RampRig.Game.Menu;

/// <summary>Removes an effect's object once its particles are done.</summary>
public sealed class AutoDestroyParticleSystem : Component
{
    public ParticleEmitter? ps;

    /// <summary>Also counts as done an emitter that still plays but has no particles left, as a stopped loop does.</summary>
    public bool isAliveFix;

    protected override void OnStart() =>
        ps = TryGet<ParticleEmitter>() ?? Object.Children.FirstOrDefault()?.TryGet<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (ps is not null && (!ps.IsAlive || (isAliveFix && ps.IsPlaying && ps.ParticleCount == 0)))
            Object.Destroy();
    }
}
