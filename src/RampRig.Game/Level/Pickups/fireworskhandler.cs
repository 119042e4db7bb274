/*
 * Plays the particles and sound of one object, both looked up at start, when CoinCollisionHandler
 * meets its trigger.
 */
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>Fireworks or a burning barrel that the truck sets off by touching.</summary>
public sealed class fireworskhandler : Component
{
    public SceneObject? theFireworks;
    public ParticleEmitter? theFireworksparticlesystem;
    public SoundSource? theAudio;

    protected override void OnStart()
    {
        // Replaces any value set beforehand, with null when theFireworks is null.
        theFireworksparticlesystem = theFireworks?.TryGet<ParticleEmitter>();
        theAudio = theFireworks?.TryGet<SoundSource>();
    }

    public void LaunchTheFireworks()
    {
        // A null emitter fails this pattern too, and one still playing is not restarted.
        if (theFireworksparticlesystem is { IsPlaying: false })
            theFireworksparticlesystem.Play();
        if (theAudio is { IsPlaying: false } && MySoundManager.EffectsOn)
            theAudio.Play();
    }
}
