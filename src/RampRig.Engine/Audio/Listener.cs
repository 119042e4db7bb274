using RampRig.Engine.Graphics;

namespace RampRig.Engine.Audio;

/// <summary>The stage's ears: it keeps every playing sound's time and passes its volume and pitch to the mixer.</summary>
public sealed class Listener : StageSystem
{
    readonly List<Playback> playing = [];

    public static Listener Current => Stage.Current.System<Listener>();

    /// <summary>Raised for every sound that starts, whether or not a mixer makes it audible.</summary>
    public event Action<SoundClip>? SoundStarted;

    /// <summary>Of all sound, from 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>While true, every sound is silent and keeps its place.</summary>
    public bool Paused { get; set; }

    /// <summary>Where the sound goes. Without one, sounds start and end on time but no clip is ever synthesised.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>From where sounds in the world are heard; without it, they are all heard as if close by.</summary>
    static Transform? Ears => Camera.Main?.Transform;

    public override void Dispose() => playing.ForEach(playback => playback.Stop());

    internal Playback Start(SoundSource source, SoundClip clip, bool isOneShot, float volume)
    {
        var playback = new Playback(source, clip, isOneShot, volume);
        playing.Add(playback);
        SoundStarted?.Invoke(clip);
        return playback;
    }

    internal void StopAll(SoundSource source)
    {
        foreach (var playback in playing)
            if (playback.Source == source)
                playback.Stop();
    }

    protected internal override void AfterFrame()
    {
        Mixer?.Volume = Maths.Clamp01(Volume);
        Mixer?.Paused = Paused;
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            if (Mixer is not null && !playback.IsOver)
                playback.Sound(Mixer, Ears);
            if (!Paused)
                playback.Advance(Clock.RealDelta);
            if (playback.IsOver)
                playing.RemoveAt(i);
        }
    }
}
