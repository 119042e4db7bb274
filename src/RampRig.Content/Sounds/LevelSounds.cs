/*
 * Synthesises the effects heard on a course and at the end of a run by layering tones, noise and
 * the short sounds of Timbres. Each clip gives a name, length and level, and a function that mixes
 * into the wave it receives. Waves are changed in place, so order counts: Drive, Echo or
 * Reverberate acts on the layers added before it. Blast serves both Explosion and Rocket, so a
 * change to it is heard in both.
 */
using RampRig.Engine.Audio;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>The sounds of pickups, props and machines on a course, and of the screens that end a run.</summary>
public static class LevelSounds
{
    /// <summary>
    /// The chimes rise a fifth, 0.05 seconds apart. The clink is at three times A5 (880 Hz), about
    /// an octave above E6, so it rings in tune with both.
    /// </summary>
    public static readonly SoundClip Coin = SoundClip.OneShot("coin", length: 0.5f, decibels: -13, wave =>
        wave.Add(Clink(2640), 0.4f).Add(Chime("A5", 0.04f), 0.7f).Add(Chime("E6", 0.09f), 1, at: 0.05)
    );

    public static readonly SoundClip NitroPickup = SoundClip.OneShot(
        "nitro-pickup",
        length: 0.8f,
        decibels: -17,
        wave =>
            wave.Add(Whoosh(0.35f, 900, 6000, seed: 1), 0.6f)
                .Run("D5 A5 D6 F#6 A6", gap: 0.05f, note => Beep(note, 0.09f).Gain(0.4f))
                .Echo(0.11f, 0.3f)
    );

    public static readonly SoundClip CrateShatter = SoundClip.OneShot(
        "crate-shatter",
        length: 0.8f,
        decibels: -16,
        wave =>
            wave.Add(Thump(95, 0.04f), 0.8f)
                .Add(Burst(1700, 0.045f, seed: 3))
                .Scatter(22, 0.65f, thinning: 0.85f, random => Knock(random.Between(260, 950), random.Next()))
                .Drive(1.4f)
    );

    /// <summary>
    /// Drive comes before Reverberate, so the distortion roughens the bang and its debris together
    /// but leaves the tail of the room smooth.
    /// </summary>
    public static readonly SoundClip Explosion = SoundClip.OneShot("explosion", length: 2.2f, decibels: -12, wave =>
        wave.Add(Blast(2.1f, seed: 4))
            .Add(Thump(42, 0.25f), 0.7f)
            .Scatter(26, 1.5f, 0.9f, random => Burst(random.Between(500, 2600), 0.008f, random.Next()).Gain(0.22f))
            .Drive(2)
            .Reverberate(1.2f, 0.25f)
    );

    /// <summary>Three rockets: each whistles up, bangs and crackles.</summary>
    public static readonly SoundClip Fireworks = SoundClip.OneShot("fireworks", length: 3.2f, decibels: -17, wave =>
        wave.Add(Rocket(1300)).Add(Rocket(1650), 0.8f, 0.5).Add(Rocket(1100), 1, 1.15).Reverberate(1.3f, 0.3f)
    );

    /// <summary>Flames that roar up as something rushes through them, and die down.</summary>
    public static readonly SoundClip FireRoar = SoundClip.OneShot("fire-roar", length: 1.5f, decibels: -15, wave =>
        wave.Add(Whoosh(0.7f, 250, 1800, seed: 15))
            .Add(Wave.Noise(1.5f, seed: 16).LowPass(420).Decay(0.45f, attack: 0.08f).Normalize(), 0.9f)
            .Scatter(14, 1.1f, 0.6f, random => Burst(random.Between(1500, 4000), 0.006f, random.Next()).Gain(0.3f))
    );

    /// <summary>
    /// A short blast ends at 0.35 and a long one runs from 0.45 to 1.55, which leaves 0.65 seconds
    /// of the clip for the reverberation to die away.
    /// </summary>
    public static readonly SoundClip TrainHorn = SoundClip.OneShot("train-horn", length: 2.2f, decibels: -16, wave =>
        wave.Add(HornBlast(0.35f)).Add(HornBlast(1.1f), 1, at: 0.45).Reverberate(1.1f, 0.3f)
    );

    /// <summary>Wheels over rail joints.</summary>
    public static readonly SoundClip TrainRolling = SoundClip.Loop("train-rolling", length: 1.6f, decibels: -21, wave =>
    {
        wave.Add(Wave.Noise(wave.Seconds, seed: 5, loops: true).LowPass(240), 2);
        // The last four joints repeat the first four 0.8 seconds later. The pause from 1.24 to the
        // loop's end is 0.36 seconds, the same as from 0.44 to 0.8, so the rhythm runs evenly
        // across the seam.
        foreach (double joint in (double[])[0, 0.11, 0.33, 0.44, 0.8, 0.91, 1.13, 1.24])
            wave.Add(Clang(190, 0.03f).Add(Burst(900, 0.015f, seed: 6), 0.6f), 0.6f, joint);
    });

    /// <summary>The mean pitch is a whole number of cycles per loop, so the wail meets itself.</summary>
    public static readonly SoundClip Siren = SoundClip.Loop("siren", length: 2, decibels: -23, wave =>
        wave.Add(Wave.Tone(wave.Seconds, Waveform.Square, t => 900 + 280 * Wobble(t, 0.5f))).LowPass(2100)
    );

    public static readonly SoundClip CameraShutter = SoundClip.OneShot(
        "camera-shutter",
        length: 0.22f,
        decibels: -22,
        wave =>
            wave.Add(Burst(3400, 0.009f, seed: 11))
                .Add(Knock(520, seed: 12), 0.5f)
                .Add(Burst(2300, 0.014f, seed: 13), 0.9f, at: 0.085)
                .Add(Knock(390, seed: 14), 0.6f, at: 0.085)
    );

    /// <summary>A roar that starts bright and darkens as it rolls away.</summary>
    static Wave Blast(float seconds, int seed) =>
        Wave.Noise(seconds, seed)
            .Sweep(FilterKind.LowPass, t => 190 + 4200 * MathF.Exp(-t * 14 / seconds))
            .Decay(seconds / 4)
            .Normalize();

    static Wave Rocket(int whistleHertz)
    {
        const float Climb = 0.45f;
        // Integer division sets the number of crackles: 1300 Hz gives 43, 1650 gives 55 and 1100
        // gives 36.
        var crackle = new Wave(1).Scatter(whistleHertz / 30, 0.9f, thinning: 0.7f, random =>
            Burst(random.Between(2500, 6500), 0.003f, random.Next())
        );
        // The whistle nearly doubles in pitch, from 1300 to 2470 Hz for the first rocket, and the
        // bang starts as it ends. The pitch is also the seed of the blast, so rockets of different
        // pitch differ in noise. The crackle ends at 1.65, inside the 1.8 seconds; a longer climb
        // needs a longer wave.
        return new Wave(1.8f)
            .Add(Wave.Tone(Climb, Waveform.Sine, t => whistleHertz * (1 + 2 * t)).Fade(0.1f, 0.2f), 0.1f)
            .Add(Blast(0.6f, whistleHertz), 1, Climb)
            .Add(Thump(70, 0.06f), 0.6f, Climb)
            .Add(crackle, 0.35f, Climb + 0.2);
    }

    static Wave HornBlast(float seconds)
    {
        var wave = new Wave(seconds);
        foreach (float hertz in "D#4 F#4 G#4 B4".Split(' ').Select(Pitch.Hertz))
            wave.Add(Wave.Tone(seconds, Waveform.Saw, t => hertz * (1 - 0.04f * MathF.Exp(-t / 0.04f))), 0.3f);
        // The four notes are distorted as one mix, so they grind against each other, and the
        // low-pass then dulls the overtones that this adds.
        return wave.Drive(1.5f).LowPass(1900, 1.2f).Fade(0.03f, 0.1f);
    }
}
