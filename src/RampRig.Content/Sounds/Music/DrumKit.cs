/*
 * Synthesises the drums and maps the letters of a Section's Groove and Fill to them. Song looks
 * letters up in upper case, so keys must be capitals, and a letter with no entry throws when the
 * song is recorded. The voices ignore the Note, so Song makes each drum once and reuses it for all
 * its strokes. Instrument.Play brings a hit to a peak of 1, so Gain sets its level in the mix.
 */
using RampRig.Engine.Audio;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>The drums, each known in a beat by one letter. A small letter is a soft stroke.</summary>
static class DrumKit
{
    /// <summary>
    /// The toms fall in pitch from right to left, so a run of T, M and F crosses the stereo field.
    /// </summary>
    public static readonly IReadOnlyDictionary<char, Instrument> Drums = new Dictionary<char, Instrument>
    {
        ['K'] = new(_ => Kick(), Gain: 0.7f) { Dry = true },
        ['S'] = new(_ => Snare(), Gain: 0.72f),
        ['P'] = new(_ => Clap(), Gain: 0.7f, Pan: 0.1f),
        ['H'] = new(_ => Cymbal(ring: 0.022f, lowestHertz: 6500), Gain: 0.38f, Pan: 0.35f),
        ['O'] = new(_ => Cymbal(ring: 0.11f, lowestHertz: 5500), Gain: 0.27f, Pan: 0.35f),
        ['R'] = new(_ => Cymbal(ring: 0.17f, lowestHertz: 4800).Add(Clang(2350, 0.12f), 0.3f), Gain: 0.2f, Pan: -0.35f),
        ['C'] = new(_ => Crash(), Gain: 0.45f, Pan: -0.25f),
        ['T'] = new(_ => Tom(165), Gain: 0.45f, Pan: 0.4f),
        ['M'] = new(_ => Tom(122), Gain: 0.45f),
        ['F'] = new(_ => Tom(86), Gain: 0.45f, Pan: -0.4f),
    };

    public static Wave Crash() => Cymbal(ring: 0.42f, lowestHertz: 3000);

    static Wave Kick() => Thump(54, 0.065f).Drive(1.6f).Add(Burst(2800, 0.005f, seed: 1), 0.35f);

    static Wave Snare() =>
        Wave.Noise(0.35f, seed: 2)
            .HighPass(900)
            .LowPass(8000)
            .Decay(0.065f)
            .Add(Wave.Tone(0.2f, Waveform.Triangle, t => 185 + 90 * MathF.Exp(-t / 0.01f)).Decay(0.045f), 1.1f)
            .Drive(1.5f);

    /// <summary>
    /// Two 5 ms bursts come just before a longer one, at 0, 10 and 21 ms, and blur into several
    /// hands.
    /// </summary>
    static Wave Clap() =>
        new Wave(0.4f)
            .Add(Burst(1300, 0.005f, seed: 3))
            .Add(Burst(1500, 0.005f, seed: 4), 1, at: 0.01)
            .Add(Burst(1400, 0.06f, seed: 5), 1, at: 0.021);

    static Wave Tom(float hertz) =>
        Wave.Tone(0.5f, Waveform.Sine, t => hertz * (1 + 0.5f * MathF.Exp(-t / 0.05f)))
            .Decay(0.11f)
            .Add(Burst(1500, 0.012f, seed: 6), 0.35f)
            .Drive(1.4f);

    /// <summary>Noise over the overtones of square waves that share no pitch.</summary>
    static Wave Cymbal(float ring, float lowestHertz)
    {
        var wave = Wave.Noise(ring * 5, seed: 7);
        // The highest of these pitches lies far below the lowest cut-off used, 3000 Hz, so only
        // overtones get through: of 853 Hz, the fifth harmonic (4265 Hz) and up.
        foreach (float hertz in (float[])[317, 419, 553, 691, 853])
            wave.Add(Wave.Tone(wave.Seconds, Waveform.Square, hertz), 0.4f);
        // Normalising last gives a known peak of 1 whatever the filters removed, which the ride
        // relies on when it adds its clang at 0.3.
        return wave.HighPass(lowestHertz).HighPass(lowestHertz / 2).LowPass(12000).Decay(ring).Normalize();
    }
}
