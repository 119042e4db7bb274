namespace RampRig.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are synthesised on a worker thread when a mixer first wants them, so never
/// in a game that nobody hears. Clips do not change and may be shared between stages.
/// </summary>
public sealed class SoundClip
{
    readonly Lazy<Task<short[]>> samples;

    SoundClip(string name, float length, int channels, bool loops, float decibels, Action<Wave[]> recipe)
    {
        Name = name;
        Length = length;
        Channels = channels;
        IsSeamless = loops;
        samples = new(() => Task.Run(Synthesise));

        short[] Synthesise()
        {
            Wave[] waves = [.. Enumerable.Range(0, channels).Select(_ => new Wave(length, loops))];
            recipe(waves);
            return Mastering.Finish(waves, decibels);
        }
    }

    public string Name { get; }

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; }

    /// <summary>1, or 2 for left and right.</summary>
    public int Channels { get; }

    /// <summary>The clip's end runs into its start.</summary>
    public bool IsSeamless { get; }

    /// <summary>Whether anything has asked for the samples yet.</summary>
    public bool IsWanted => samples.IsValueCreated;

    /// <summary>A sound that starts from silence and ends in it. The recipe draws it onto a silent wave.</summary>
    /// <param name="decibels">The RMS level of its loudest stretch, below full scale.</param>
    public static SoundClip OneShot(string name, float length, float decibels, Action<Wave> recipe) =>
        new(name, length, channels: 1, loops: false, decibels, waves => recipe(waves[0]));

    /// <summary>A sound that repeats without a seam.</summary>
    public static SoundClip Loop(string name, float length, float decibels, Action<Wave> recipe) =>
        new(name, length, channels: 1, loops: true, decibels, waves => recipe(waves[0]));

    /// <summary>A sound with a left and a right channel.</summary>
    public static SoundClip Stereo(string name, float length, bool loops, float decibels, Action<Wave, Wave> recipe) =>
        new(name, length, channels: 2, loops, decibels, waves => recipe(waves[0], waves[1]));

    /// <summary>The interleaved samples at <see cref="Wave.Rate"/>. The first call starts making them.</summary>
    public Task<short[]> Prepare() => samples.Value;
}
