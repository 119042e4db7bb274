namespace RampRig.Engine.Audio;

/// <summary>
/// Plays clips, on real time, so a pause of the game does not stop them. A source that is disabled or hidden falls
/// silent and ignores requests to play.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>Seconds. Shorter clips are made as soon as their source wakes, so that their first playing is on time.</summary>
    const float PrepareAheadBelow = 5;

    /// <summary>How much of a sound at one side is missing from the other ear.</summary>
    const float Separation = 0.6f;

    Playback? playback;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>Starts the clip each time the source is enabled or shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Held to 0..1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    /// <summary>Playing speed, held to 0..3: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, 0, 3);
    } = 1;

    /// <summary>0 is heard the same everywhere; 1 comes from the object's place in the world.</summary>
    public float SpatialBlend { get; set; }

    public Rolloff Rolloff { get; set; }

    /// <summary>Metres within which it is at full volume.</summary>
    public float MinDistance { get; set; } = 20;

    /// <summary>Metres beyond which it is not heard.</summary>
    public float MaxDistance { get; set; } = 200;

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => playback is { IsOver: false };

    Listener Listener => field ??= Stage.System<Listener>();

    /// <summary>Plays <see cref="Clip"/> from its start, in place of its last playing.</summary>
    public void Play()
    {
        playback?.Stop();
        if (IsRunning && Clip is not null)
            playback = Listener.Start(this, Clip, isOneShot: false, volume: 1);
    }

    /// <summary>Starts <see cref="Clip"/> unless it is playing, or stops it: for a loop that follows a condition.</summary>
    public void SetPlaying(bool playing)
    {
        if (playing && !IsPlaying)
            Play();
        else if (!playing)
            playback?.Stop();
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOneShot(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
            Listener.Start(this, clip, isOneShot: true, volume);
    }

    /// <summary>Stops the clip and all one-shots.</summary>
    public void Stop() => Listener.StopAll(this);

    /// <summary>The gain of the left and the right channel.</summary>
    internal Vector2 GainAt(Transform? ears)
    {
        if (ears is null || SpatialBlend <= 0)
            return new Vector2(Volume);
        var offset = Transform.Position - ears.Position;
        float side = Vector3.Dot(offset.Normalized(), ears.Right) * Separation;
        var placed = Vector2.Min(Vector2.One, new Vector2(1 - side, 1 + side)) * Attenuation(offset.Length());
        return float.IsFinite(placed.X) ? Maths.Lerp(Vector2.One, placed, SpatialBlend) * Volume : Vector2.Zero;
    }

    protected override void OnEnabled()
    {
        if (Listener.Mixer is not null && Clip is { Length: < PrepareAheadBelow })
            Clip.Prepare();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    float Attenuation(float distance)
    {
        float even = 1 - Maths.InverseLerp(MinDistance, MaxDistance, distance);
        return Rolloff == Rolloff.Linear ? even : even * MinDistance / MathF.Max(distance, MinDistance);
    }
}
