/*
 * Checks sound sources, the listener and the mixer by examining the samples that a sound device
 * would receive. PlayAloud gives the listener a mixer and starts the test tone on a source; Hear
 * then steps the stage and collects stereo frames, X for left and Y for right. Successive calls to
 * Hear continue the same playback, so a test can change something between them and study the join.
 * The first test goes without a mixer, to follow a sound that nobody hears.
 */
using RampRig.Engine.Audio;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>The peak of the test tone, a sine whose RMS level is −20 dB.</summary>
    const float Peak = 0.1414f;

    readonly TestStage host = new();
    /// <summary>
    /// An RMS level of -20 dB is 0.1, and a sine peaks at √2 times that. One second holds 300 whole
    /// cycles, so the loop joins without a step.
    /// </summary>
    readonly SoundClip tone = SoundClip.Loop("tone", 1, -20, wave => wave.Add(Wave.Tone(1, Waveform.Sine, 300)));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    public void An_unheard_sound_ends_on_real_time_and_is_never_synthesised(float pitch, float seconds)
    {
        var source = Add(
            new SoundSource
            {
                Clip = tone,
                Pitch = pitch,
                PlayOnEnable = true,
            }
        );
        host.Stage.Clock.Scale = 0;

        // The one-second clip lasts 1 / pitch seconds, so pitch 2 gives 0.5 s; the checks fall
        // 0.05 s on either side of the end, with the scaled clock stopped.
        host.Run(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        host.Run(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(tone.IsWanted);
    }

    [Fact]
    public void A_loop_is_heard_at_its_pitch_and_volume_and_every_change_is_smooth()
    {
        var source = PlayAloud(new SoundSource { Pitch = 1.5f });
        var heard = Hear(2);
        // Pitch 1.5 raises 300 Hz to 450 Hz, which makes 900 upward zero crossings in two seconds,
        // give or take one at the edges.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 899, 901);

        source.Volume = 0.5f;
        Listener.Current.Volume = 0.5f;
        heard.AddRange(Hear(0.1f));
        // The two halved volumes multiply to a quarter. Only the last 500 frames count, which
        // leaves the change time to settle.
        Assert.Equal(Peak / 4, heard[^500..].Max(frame => frame.X), tolerance: 0.002f);

        source.Enabled = false;
        source.Play();
        heard.AddRange(Hear(0.1f));
        Assert.All(heard[^500..], frame => Assert.Equal(Vector2.Zero, frame));

        // A sine's steepest change per sample is its peak times 2π times frequency over sample
        // rate. A click at either change would exceed it.
        float steepestSlope = Peak * MathF.Tau * 450 / Wave.Rate;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0, steepestSlope * 1.1f);
    }

    [Fact]
    public void A_paused_listener_silences_sounds_and_keeps_their_place()
    {
        var source = PlayAloud(new SoundSource());
        // PlayAloud turns looping on, so it is turned off afterwards. The one-second clip has
        // played for half its length, and a pause of over two seconds would outlast it if its
        // place moved on.
        source.Loop = false;
        Hear(0.5f);

        Listener.Current.Paused = true;
        Hear(0.1f);
        Assert.All(Hear(2), frame => Assert.Equal(Vector2.Zero, frame));

        Listener.Current.Paused = false;
        Assert.Equal(Peak, Hear(0.3f)[^500..].Max(frame => frame.X), tolerance: 0.002f);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, 10, 1, 1)]
    [InlineData(0, 110, 0.5f, 0.5f)]
    [InlineData(0, 250, 0, 0)]
    [InlineData(10, 0, 0.4f, 1)]
    public void A_sound_in_the_world_is_heard_from_the_camera(float x, float z, float left, float right)
    {
        Add(new Camera());
        PlayAloud(new SoundSource { SpatialBlend = 1 }).Transform.Position = new Vector3(x, 0, z);

        // Vector2.Max works on each component, so each ear keeps its own peak; dividing by Peak
        // leaves the gain.
        var peaks = Hear(0.2f).Aggregate(Vector2.Max) / Peak;

        Assert.Equal(left, peaks.X, tolerance: 0.02f);
        Assert.Equal(right, peaks.Y, tolerance: 0.02f);
    }

    [Fact]
    public void Many_sounds_at_once_do_not_clip()
    {
        var source = PlayAloud(new SoundSource());
        for (int i = 0; i < 30; i++)
            source.PlayOneShot(tone);

        // Added plainly in step, 31 tones would peak near 4.4, far beyond full scale at 1.
        Assert.InRange(Hear(0.5f).Max(frame => MathF.Abs(frame.X)), 0.6f, 0.9f);
    }

    static T Add<T>(T component)
        where T : Component => new SceneObject("Holder").Add(component);

    SoundSource PlayAloud(SoundSource source)
    {
        // The mixer and the finished samples must be there before Add, because PlayOnEnable starts
        // the source once it is enabled.
        Listener.Current.Mixer = new Mixer();
        tone.Prepare().Wait();
        source.Clip = tone;
        source.Loop = source.PlayOnEnable = true;
        return Add(source);
    }

    /// <summary>Plays on, taking the mixer's left and right samples after every frame as a sound device would.</summary>
    List<Vector2> Hear(float seconds)
    {
        List<Vector2> heard = [];
        // One frame's worth of samples, left and right interleaved, hence the factor 2. Hear takes
        // whole blocks, so it may return slightly more than was asked.
        float[] block = new float[2 * Wave.Rate / Clock.FramesPerSecond];
        while (heard.Count < Wave.SampleCount(seconds))
        {
            host.Step();
            Listener.Current.Mixer!.Fill(block);
            heard.AddRange(block.Chunk(2).Select(frame => new Vector2(frame)));
        }
        return heard;
    }
}
