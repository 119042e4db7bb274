/*
 * Renders the game's sound clips to 16-bit samples and checks them by measurement instead of by
 * ear. The clips are gathered once into a table by name, and each name becomes a test case for
 * level, peak and clean ends. Further tests compare clips with each other: the music tracks by
 * length and steady level, and the interface and truck banks by loudness.
 */
using RampRig.Content.Sounds;
using RampRig.Engine.Audio;
using RampRig.Tools.Sounds;

namespace RampRig.Tests.Content.Sounds;

public sealed class ClipTests
{
    /// <summary>
    /// Reads the catalogues' public static fields, so a clip added as one is tested without being
    /// listed here. Silence is left out because its level has no finite decibel value, and two
    /// clips of one name would throw.
    /// </summary>
    static readonly Dictionary<string, SoundClip> clips = new[]
    {
        typeof(InterfaceSounds),
        typeof(TruckSounds),
        typeof(LevelSounds),
        typeof(Jingles),
        typeof(MusicTracks),
    }
        .SelectMany(catalogue => catalogue.GetFields())
        .Select(field => field.GetValue(null))
        .OfType<SoundClip>()
        .Concat(TruckSounds.Impacts())
        .Except([Jingles.Silence])
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Every_clip_is_evenly_loud_and_neither_clips_nor_clicks(string name)
    {
        var clip = clips[name];
        short[] samples = await clip.Prepare();

        Assert.Equal(Wave.SampleCount(clip.Length) * clip.Channels, samples.Length);
        Assert.InRange(Decibels(samples), -28, -16);
        // The cast to int matters: Math.Abs on the lowest short would overflow.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 0, 0.9 * short.MaxValue);
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            // Channels are interleaved, so in stereo channel 1 takes samples 1, 3, 5 and so on.
            short[] wave = [.. samples.Where((_, i) => i % clip.Channels == channel)];
            if (clip.IsSeamless)
                AssertSeamless(wave);
            else
                Assert.Equal((0, 0), (wave[0], wave[^1]));
        }
    }

    [Fact]
    public async Task The_tracks_are_long_unlike_each_other_and_equally_loud_throughout()
    {
        var tracks = MusicTracks.Bank();
        short[][] music = await Task.WhenAll(tracks.Select(track => track.Prepare()));

        Assert.All(tracks, track => Assert.True(track.IsSeamless && track.Length >= 30));
        Assert.Equal(5, tracks.DistinctBy(track => track.Length).Count());
        Assert.InRange(music.Max(Decibels) - music.Min(Decibels), 0, 2);
        // Each four-second stretch is measured by itself, so a quiet passage cannot hide behind a
        // loud one. The last chunk is dropped, as it may be shorter.
        foreach (short[] track in music)
            Assert.All(track.Chunk(Wave.Rate * 4).SkipLast(1), part => Assert.InRange(Decibels(part), -30, -21));
    }

    public static TheoryData<string> Kinds => ["interface", "truck loops"];

    /// <summary>Sounds heard in the same places, which should stand out from each other by what they are, not how loud.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Sounds_of_a_kind_are_within_a_few_decibels_of_each_other(string kind)
    {
        var clips = kind == "interface" ? InterfaceSounds.Bank() : TruckSounds.Bank();
        var levels = new List<double>();
        foreach (var clip in clips)
        {
            float[] samples = [.. (await clip.Prepare()).Select(sample => sample / (float)short.MaxValue)];
            levels.Add(SoundFigures.Of(samples, clip.Channels, clip.IsSeamless).Loudness);
        }

        Assert.InRange(levels.Max() - levels.Min(), 0, 6);
    }

    /// <summary>A click is a kink: the bend across the seam must be no sharper than those just around it.</summary>
    static void AssertSeamless(short[] wave)
    {
        // The seam lies between indices 299 and 300 of the 600 joined samples, so the bends at
        // those two are held against the rest. A wave needs at least 300 samples.
        const int Reach = 300;
        short[] around = [.. wave[^Reach..], .. wave[..Reach]];
        int Bend(int i) => Math.Abs(around[i - 1] - 2 * around[i] + around[i + 1]);
        int nearby = Enumerable.Range(1, 2 * Reach - 2).Except([Reach - 1, Reach]).Max(Bend);
        Assert.InRange(Math.Max(Bend(Reach - 1), Bend(Reach)), 0, nearby);
    }

    /// <summary>
    /// The mean is of squares, hence 10 and not 20 before the logarithm: a steady half of full
    /// scale gives about -6.
    /// </summary>
    static double Decibels(short[] samples) =>
        10 * Math.Log10(samples.Average(sample => Math.Pow(sample / (double)short.MaxValue, 2)));
}
