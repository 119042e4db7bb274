using RampRig.Engine.Audio;

namespace RampRig.Tools.Sounds;

/// <summary>
/// Hears a headless stage as its sound device would: after every frame it takes a frame's worth of the mixer's
/// stereo output, and it notes when each clip started. Made after the stage's listener, it runs after it.
/// </summary>
sealed class MixRecorder : StageSystem
{
    readonly float[] block = new float[2 * Wave.Rate / Clock.FramesPerSecond];
    readonly List<float> heard = [];
    readonly List<(double Seconds, SoundClip Clip)> started = [];
    Mixer? mixer;

    /// <summary>Interleaved left and right, within ±1.</summary>
    public IReadOnlyList<float> Heard => heard;

    /// <summary>Seconds into <see cref="Heard"/> at which each clip began.</summary>
    public IReadOnlyList<(double Seconds, SoundClip Clip)> Started => started;

    public bool Recording { get; set; }

    /// <summary>A clip kept silent wherever it plays, to hear what the mix is without it.</summary>
    public SoundClip? Muted { get; set; }

    public double Seconds => heard.Count / 2.0 / Wave.Rate;

    /// <summary>Gives the stage a mixer and listens to it from now on.</summary>
    public void Attach()
    {
        var listener = Stage.System<Listener>();
        mixer = listener.Mixer = new Mixer();
        listener.SoundStarted += clip =>
        {
            if (Recording)
                started.Add((Seconds, clip));
        };
    }

    /// <summary>After the game has set its sources' volumes for the frame, and before the listener reads them.</summary>
    protected internal override void BeforeLateFrame()
    {
        if (Muted is null)
            return;
        foreach (var source in Stage.FindAllComponents<SoundSource>(includeHidden: true))
            if (source.Clip == Muted)
                source.Volume = 0;
    }

    protected internal override void AfterFrame()
    {
        if (mixer is null)
            return;
        mixer.Fill(block);
        if (Recording)
            heard.AddRange(block);
    }
}
