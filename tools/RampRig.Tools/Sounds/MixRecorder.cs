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
    readonly List<(double Seconds, string Clip)> started = [];
    Mixer? mixer;

    /// <summary>Interleaved left and right, within ±1.</summary>
    public IReadOnlyList<float> Heard => heard;

    /// <summary>Seconds into <see cref="Heard"/> at which each clip began.</summary>
    public IReadOnlyList<(double Seconds, string Clip)> Started => started;

    public bool Recording { get; set; }

    public double Seconds => heard.Count / 2.0 / Wave.Rate;

    /// <summary>Gives the stage a mixer and listens to it from now on.</summary>
    public void Attach()
    {
        var listener = Stage.System<Listener>();
        mixer = listener.Mixer = new Mixer();
        listener.SoundStarted += clip =>
        {
            if (Recording)
                started.Add((Seconds, clip.Name));
        };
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
