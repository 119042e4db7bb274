namespace RampRig.Engine.Audio;

/// <summary>One playing of a clip as the game sees it: timed by frames, so that a run is the same heard or unheard.</summary>
sealed class Playback(SoundSource source, SoundClip clip, bool isOneShot, float volume)
{
    /// <summary>Seconds into the clip.</summary>
    float elapsed;
    Voice? voice;

    public SoundSource Source => source;

    public bool IsOver { get; private set; }

    bool Loops => source.Loop && !isOneShot;

    public void Stop()
    {
        IsOver = true;
        voice?.Stopped = true;
    }

    /// <summary>At the clip's end the voice is left to finish by itself, as the device runs a little behind.</summary>
    public void Advance(float seconds)
    {
        elapsed += seconds * source.Pitch;
        if (Loops)
            elapsed %= clip.Length;
        else if (elapsed >= clip.Length)
            IsOver = true;
    }

    public void Sound(Mixer mixer, Transform? ears)
    {
        bool isNew = voice is null;
        voice ??= new Voice(clip);
        voice.Loop = Loops;
        voice.Pitch = source.Pitch;
        voice.Gain = source.GainAt(ears) * volume;
        if (isNew)
            mixer.Start(voice);
    }
}
