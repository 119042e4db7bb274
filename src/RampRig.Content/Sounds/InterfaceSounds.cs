/*
 * Synthesises the interface's sounds in code instead of loading recordings. Each field names a
 * clip, sets its length and loudness, and gives a function that layers tones, knocks and noise on
 * an empty wave, with "at" as a layer's start in seconds. Bank lists the clips by position, from
 * Click at 0 to CoinsGained at 8, so a new clip belongs at the end, or the numbers after it shift.
 * Jingles also takes Click and CoinsGained for its sound manager.
 */
using RampRig.Engine.Audio;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>The sounds of buttons, purchases and the countdown.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The pitch leaps up as the tone dies: 460 Hz at the start, about 789 Hz after 0.012 seconds,
    /// then on towards 980.
    /// </summary>
    public static readonly SoundClip Click = SoundClip.OneShot("click", length: 0.09f, decibels: -19, wave =>
        wave.Add(Wave.Tone(0.09f, Waveform.Triangle, t => 980 - 520 * MathF.Exp(-t / 0.012f)).Decay(0.018f))
            .Add(Burst(3200, 0.003f, seed: 1), 0.4f)
    );

    /// <summary>A till: the drawer's rattle, then its bell.</summary>
    public static readonly SoundClip PaymentAccepted = SoundClip.OneShot(
        "payment-accepted",
        length: 0.9f,
        decibels: -18,
        wave =>
            wave.Add(Knock(420, seed: 2), 0.8f)
                .Add(Burst(4500, 0.02f, seed: 3), 0.6f, at: 0.04)
                .Run("G6 C7", gap: 0.07f, note => Chime(note, 0.18f), at: 0.09f)
                .Scatter(7, 0.4f, thinning: 0.6f, random => Clink(random.Between(3800, 5600)).Gain(0.3f))
    );

    /// <summary>
    /// A short D3 leads into a long E3. The thump and the crash share its start at 0.15 seconds, so
    /// the three land as one hit; move them together.
    /// </summary>
    public static readonly SoundClip LevelStart = SoundClip.OneShot("level-start", length: 1.2f, decibels: -16, wave =>
        wave.Add(Whoosh(0.2f, 500, 3500, seed: 4), 0.4f)
            .Add(Instruments.RhythmGuitar.Play("D3", 0.1f), 0.6f)
            .Add(Instruments.RhythmGuitar.Play("E3", 0.75f).Decay(0.5f), 0.8f, at: 0.15)
            .Add(Thump(55, 0.12f), 0.8f, at: 0.15)
            .Add(DrumKit.Crash(), 0.3f, at: 0.15)
            .Reverberate(0.8f, 0.2f)
    );

    /// <summary>
    /// The second beep is lower and starts at 0.14, just after the first ends at 0.12. It ends at
    /// 0.40, inside the clip's 0.42.
    /// </summary>
    public static readonly SoundClip NotEnoughMoney = SoundClip.OneShot(
        "not-enough-money",
        length: 0.42f,
        decibels: -19,
        wave => wave.Add(Beep("Bb3", 0.12f)).Add(Beep("F3", 0.26f), 1, at: 0.14)
    );

    /// <summary>
    /// The one loop here, so its player has to stop it. Sixteen clinks spread over the whole 0.96
    /// seconds, about 17 a second, with no thinning that would make the repeat audible.
    /// </summary>
    public static readonly SoundClip CoinCounter = SoundClip.Loop("coin-counter", length: 0.96f, decibels: -20, wave =>
        wave.Scatter(16, wave.Seconds, thinning: 0, random => Clink(random.Between(2500, 3300)))
    );

    /// <summary>The dial ticks, the bolts fall back and the treasure sparkles.</summary>
    public static readonly SoundClip SafeOpens = SoundClip.OneShot("safe-opens", length: 1.5f, decibels: -17, wave =>
        wave.Run("A5 A5 A5", gap: 0.05f, note => Knock(Pitch.Hertz(note), seed: 5).Gain(0.5f))
            .Add(Thump(70, 0.08f), 1, at: 0.17)
            .Add(Clang(210, 0.12f), 0.9f, at: 0.17)
            .Run("C6 E6 G6 C7 E7", gap: 0.06f, note => Chime(note, 0.16f).Gain(0.4f), at: 0.34f)
            .Reverberate(0.9f, 0.25f)
    );

    /// <summary>
    /// Pitched an octave below StartSignal's A5, so that the start stands out from the count.
    /// </summary>
    public static readonly SoundClip CountdownTick = SoundClip.OneShot(
        "countdown-tick",
        length: 0.4f,
        decibels: -17,
        wave => wave.Add(Beep("A4", 0.2f)).Reverberate(0.3f, 0.12f)
    );

    /// <summary>
    /// Holds for 0.65 seconds against the tick's 0.2, with the tick's own A4 sounding softly
    /// beneath.
    /// </summary>
    public static readonly SoundClip StartSignal = SoundClip.OneShot(
        "start-signal",
        length: 0.95f,
        decibels: -16,
        wave => wave.Add(Beep("A5", 0.65f)).Add(Beep("A4", 0.65f), 0.4f).Reverberate(0.4f, 0.12f)
    );

    /// <summary>
    /// The clink gives the attack, and the chime follows 0.012 seconds later, too close to be heard
    /// as a second sound.
    /// </summary>
    public static readonly SoundClip CoinsGained = SoundClip.OneShot(
        "coins-gained",
        length: 0.35f,
        decibels: -21,
        wave => wave.Add(Clink(3100), 0.6f).Add(Chime("A6", 0.055f), 1, at: 0.012)
    );

    /// <summary>The sounds by their number.</summary>
    public static SoundClip[] Bank() =>
        [
            Click,
            PaymentAccepted,
            LevelStart,
            NotEnoughMoney,
            CoinCounter,
            SafeOpens,
            CountdownTick,
            StartSignal,
            CoinsGained,
        ];
}
