using System.Collections.Concurrent;

namespace RampRig.Engine.Audio;

/// <summary>
/// Sums the playing voices into one stereo stream. The game thread starts voices and turns their knobs; the sound
/// device's thread calls <see cref="Fill"/>, so the music goes on while a level loads.
/// </summary>
public sealed class Mixer
{
    /// <summary>The peak level above which the whole mix is turned down.</summary>
    const float DuckAbove = 0.8f;

    /// <summary>Left and right samples alternate in the stream.</summary>
    const int Channels = 2;

    /// <summary>Per sample of either channel; the mix comes back from being turned down in about a fifth of a second.</summary>
    const float Recovery = 1 - 1 / (0.2f * Wave.Rate * Channels);

    readonly ConcurrentQueue<Voice> starting = new();
    readonly List<Voice> voices = [];
    float peak;

    internal float Volume { get; set; } = 1;

    internal bool Paused { get; set; }

    internal void Start(Voice voice)
    {
        voice.Clip.Prepare();
        starting.Enqueue(voice);
    }

    /// <summary>Writes the next stretch of sound as left and right samples in turn, all within ±1.</summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        while (starting.TryDequeue(out var voice))
            voices.Add(voice);
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output, Volume, Paused))
                voices.RemoveAt(i);
        }
        foreach (ref float sample in output)
        {
            peak = MathF.Max(MathF.Max(MathF.Abs(sample), DuckAbove), peak * Recovery);
            sample = Mastering.Limit(sample * DuckAbove / peak);
        }
    }
}
