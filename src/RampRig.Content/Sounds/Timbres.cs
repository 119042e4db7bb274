using RampRig.Engine.Audio;

namespace RampRig.Content.Sounds;

/// <summary>The raw materials that several effects are made from. Each peaks near 1.</summary>
static class Timbres
{
    /// <summary>A small bell: a clear pitch with overtones that die first.</summary>
    public static Wave Chime(string note, float ring = 0.12f) =>
        Struck(Pitch.Hertz(note), ring, [(1, 1), (2, 0.35f), (3, 0.18f), (4.2f, 0.08f)]);

    /// <summary>Struck steel: overtones that belong to no scale.</summary>
    public static Wave Clang(float hertz, float ring) =>
        Struck(hertz, ring, [(1, 1), (1.47f, 0.8f), (2.09f, 0.7f), (2.76f, 0.6f), (3.93f, 0.45f), (5.4f, 0.3f)]);

    /// <summary>One coin landing on others.</summary>
    public static Wave Clink(float hertz) => Struck(hertz, 0.035f, [(1, 1), (1.52f, 0.6f), (2.31f, 0.4f)]);

    /// <summary>A knock on wood.</summary>
    public static Wave Knock(float hertz, int seed) =>
        Struck(hertz, 0.018f, [(1, 1), (2.3f, 0.6f), (3.7f, 0.3f)]).Add(Burst(hertz * 3, 0.006f, seed), 0.7f);

    /// <summary>A soft, heavy blow: a low tone whose pitch falls at once to <paramref name="hertz"/>.</summary>
    public static Wave Thump(float hertz, float ring) =>
        Wave.Tone(ring * 5, Waveform.Sine, t => hertz * (1 + 2 * MathF.Exp(-t / 0.022f))).Decay(ring);

    /// <summary>A puff of noise around one frequency.</summary>
    public static Wave Burst(float hertz, float ring, int seed) =>
        Wave.Noise(ring * 6, seed).BandPass(hertz, 0.9f).Decay(ring, attack: 0.0004f).Normalize();

    /// <summary>Air rushing past, swelling and fading while its pitch slides.</summary>
    public static Wave Whoosh(float seconds, float fromHertz, float toHertz, int seed) =>
        Wave.Noise(seconds, seed)
            .Sweep(FilterKind.BandPass, t => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds), 1.8f)
            .Fade(seconds * 0.6f, seconds * 0.4f)
            .Normalize();

    /// <summary>A rounded electronic beep.</summary>
    public static Wave Beep(string note, float seconds) =>
        Wave.Tone(seconds, Waveform.Square, Pitch.Hertz(note)).LowPass(Pitch.Hertz(note) * 3).Fade(0.004f, seconds / 3);

    /// <summary>Strews pieces at random over the first <paramref name="seconds"/> of a wave.</summary>
    /// <param name="thinning">0 keeps them even; toward 1 they come more seldom and quieter, as debris settles.</param>
    public static Wave Scatter(this Wave wave, int count, float seconds, float thinning, Func<Random, Wave> piece)
    {
        var random = new Random(count);
        for (int i = 0; i < count; i++)
        {
            float along = MathF.Pow((i + random.NextSingle()) / count, 1 + thinning);
            wave.Add(piece(random), random.Between(0.5f, 1) * (1 - thinning * along), along * seconds);
        }
        return wave;
    }

    /// <summary>Plays notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public static Wave Run(this Wave wave, string notes, float gap, Func<string, Wave> voice, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
            wave.Add(voice(note), 1, at + index * gap);
        return wave;
    }

    /// <summary>A sine of <paramref name="hertz"/> at time <paramref name="t"/>, for vibrato and tremolo.</summary>
    public static float Wobble(float t, float hertz) => MathF.Sin(t * hertz * MathF.Tau);

    static Wave Struck(float hertz, float ring, (float Ratio, float Gain)[] overtones)
    {
        var wave = new Wave(ring * 6);
        foreach (var (ratio, gain) in overtones)
            wave.Add(Wave.Tone(ring * 6, Waveform.Sine, hertz * ratio).Decay(ring / MathF.Sqrt(ratio)), gain);
        return wave.Normalize();
    }
}
