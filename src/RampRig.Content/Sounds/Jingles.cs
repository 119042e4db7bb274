/*
 * Synthesises the longer clips and hands them, with the music and two interface sounds, to a new
 * SoundManager. Each field layers instruments and noises on a wave at given seconds. Race and Idle
 * share Motor, and the two crowd clips share Crowd; they differ in the functions of time that they
 * pass for the pitch, so a change to either helper is heard in both of its clips.
 */
using RampRig.Engine.Audio;
using RampRig.Game.Core;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>Fanfares, crowd reactions and the other clips that the sound manager plays by name.</summary>
public static class Jingles
{
    /// <summary>
    /// Six chimes start 0.07 seconds apart from 0.05, the last at 0.40, and the brass chord answers
    /// at 0.42.
    /// </summary>
    public static readonly SoundClip PlayerUnlock = SoundClip.OneShot(
        "player-unlock",
        length: 1.6f,
        decibels: -17,
        wave =>
            wave.Add(Knock(300, seed: 1))
                .Run("D5 F#5 A5 D6 F#6 A6", gap: 0.07f, note => Chime(note, 0.16f).Gain(0.6f), at: 0.05f)
                .Add(Instruments.Brass.Play("D4+F#4+A4+D5", 0.6f), 0.9f, at: 0.42)
                .Reverberate(0.9f, 0.25f)
    );

    /// <summary>
    /// Everything sits on a beat of 0.13 seconds: chords on beats 0, 1 and 2, then 4 and 6, and the
    /// final one on beat 8, at 1.04. A new gap means working out the later starts again.
    /// </summary>
    public static readonly SoundClip LevelComplete = SoundClip.OneShot(
        "level-complete",
        length: 2.6f,
        decibels: -16,
        wave =>
            wave.Run("E4+B4 G#4+E5 B4+G#5", gap: 0.13f, chord => Instruments.Brass.Play(chord, 0.1f))
                .Run("C4+G4+E5 D4+A4+F#5", gap: 0.26f, chord => Instruments.Brass.Play(chord, 0.21f), at: 0.52f)
                .Add(Instruments.Brass.Play("E4+B4+E5+G#5", 0.9f), 1.2f, at: 1.04)
                .Add(Instruments.RhythmGuitar.Play("E2", 1).Decay(0.7f), 0.4f, at: 1.04)
                .Add(Thump(55, 0.12f), 0.8f, at: 1.04)
                .Add(DrumKit.Crash(), 0.3f, at: 1.04)
                .Reverberate(1, 0.25f)
    );

    /// <summary>A guitar that steps down and runs out of breath.</summary>
    public static readonly SoundClip LevelFail = SoundClip.OneShot("level-fail", length: 2.2f, decibels: -16, wave =>
        wave.Run("B2 A2 G2", gap: 0.22f, note => Instruments.RhythmGuitar.Play(note, 0.18f))
            .Add(Wave.Tone(1.2f, Waveform.Saw, t => 185 / (1 + t * t)).Drive(3).LowPass(1500).Decay(0.7f), 0.7f, 0.66)
            .Add(Thump(50, 0.14f), 0.8f, at: 0.66)
            .Reverberate(0.9f, 0.2f)
    );

    /// <summary>A truck roaring past.</summary>
    public static readonly SoundClip Race = SoundClip.OneShot("race", length: 1.8f, decibels: -17, wave =>
        wave.Add(Motor(1.8f, t => 150 - 45 * MathF.Tanh((t - 0.8f) * 6))).Fade(0.8f, 0.95f)
    );

    /// <summary>
    /// The engine turns over at about 44 firings a second, with a slow waver so that it does not
    /// drone.
    /// </summary>
    public static readonly SoundClip Idle = SoundClip.OneShot("idle", length: 1.8f, decibels: -21, wave =>
        wave.Add(Motor(1.8f, t => 44 + 2 * Wobble(t, 3))).Fade(0.1f, 0.4f)
    );

    /// <summary>
    /// The clangs fall within the first half second and the lighter clinks trail on to 1.1. Drive
    /// comes last, so it roughens the whole mix and not just one layer.
    /// </summary>
    public static readonly SoundClip CarCrash = SoundClip.OneShot("car-crash", length: 1.4f, decibels: -14, wave =>
        wave.Add(Thump(52, 0.11f))
            .Add(Burst(900, 0.13f, seed: 2))
            .Scatter(9, 0.5f, 0.7f, random => Clang(random.Between(150, 520), 0.07f).Gain(0.6f))
            .Scatter(24, 1.1f, 0.9f, random => Clink(random.Between(3000, 6500)).Gain(0.2f))
            .Drive(1.6f)
    );

    /// <summary>
    /// The tune multiplies each voice's pitch: 1.4 at the start, about 1.8 after one second, then
    /// sagging to about 1.68 at the end. The scattered bursts are the clapping, each with its own
    /// seed so that no two need sound alike.
    /// </summary>
    public static readonly SoundClip CrowdCheer = SoundClip.OneShot("crowd-cheer", length: 2.8f, decibels: -19, wave =>
        wave.Add(Crowd(2.8f, t => 1.9f - 0.5f * MathF.Exp(-t * 4) - 0.08f * t, vowel: (780, 1500)))
            .Scatter(150, 2.7f, 0, random => Burst(random.Between(1100, 2600), 0.006f, random.Next()).Gain(0.4f))
            .Reverberate(1.2f, 0.5f)
            .Fade(0.25f, 1.3f)
    );

    /// <summary>
    /// The pitch only falls, from 1.45 times to 0.88 at the end, and the lower vowel darkens it.
    /// </summary>
    public static readonly SoundClip CrowdOhh = SoundClip.OneShot("crowd-ohh", length: 1.9f, decibels: -19, wave =>
        wave.Add(Crowd(1.9f, t => 1.45f - 0.3f * t, vowel: (450, 820))).Reverberate(1.2f, 0.5f).Fade(0.2f, 1.1f)
    );

    /// <summary>
    /// Six beeps start 0.18 seconds apart and last 0.17, so a sliver of silence parts them. The
    /// last ends at 1.07, inside the 1.15.
    /// </summary>
    public static readonly SoundClip Danger = SoundClip.OneShot("danger", length: 1.15f, decibels: -19, wave =>
        wave.Run("A5 Eb5 A5 Eb5 A5 Eb5", gap: 0.18f, note => Beep(note, 0.17f))
    );

    /// <summary>Cuts off whatever its source was playing.</summary>
    public static readonly SoundClip Silence = SoundClip.OneShot("silence", length: 0.1f, decibels: 0, _ => { });

    /// <summary>The sound manager of the later screens, with its clip for every name.</summary>
    public static SoundManager SoundManager() =>
        new()
        {
            mainmenu = MusicTracks.BigWheels,
            gamePlay = MusicTracks.DuneSurfer,
            buttonClick = InterfaceSounds.Click,
            playerUnlock = PlayerUnlock,
            levelComplete = LevelComplete,
            levelFail = LevelFail,
            raceSound = Race,
            idleSound = Idle,
            carCrashSound = CarCrash,
            crowdcheerSound = CrowdCheer,
            crowdohhhSound = CrowdOhh,
            coinGainSoundd = InterfaceSounds.CoinsGained,
            danger = Danger,
            emptySound = Silence,
        };

    /// <summary>
    /// An engine from its firing rate, which may change over time: Race drops from about 195 to
    /// 105, passing 150 at 0.8 seconds. The square wave runs at a quarter of the rate for a rumble
    /// below it. The low-pass has to follow the drive, since it tames the harsh overtones that the
    /// drive adds.
    /// </summary>
    static Wave Motor(float seconds, Func<float, float> firingsPerSecond) =>
        Wave.Tone(seconds, Waveform.Saw, firingsPerSecond)
            .Add(Wave.Tone(seconds, Waveform.Square, t => firingsPerSecond(t) / 4), 0.35f)
            .Add(Wave.Noise(seconds, seed: 3).LowPass(900), 0.8f)
            .Drive(2.5f)
            .LowPass(1400);

    /// <summary>Many throats on one vowel, given by its two resonances in hertz, all following one tune.</summary>
    static Wave Crowd(float seconds, Func<float, float> tune, (float Low, float High) vowel)
    {
        // The fixed seeds give the same twenty voices on each call, so the cheer and the groan
        // come from one crowd.
        var random = new Random(4);
        var throats = Wave.Noise(seconds, seed: 5).Gain(1.5f);
        for (int i = 0; i < 20; i++)
        {
            // Drawn once per voice, outside the function of time, so that each keeps its own pitch
            // and waver: 150 Hz under a tune of 1.4 sings at 210.
            float hertz = random.Between(110, 260);
            float waver = random.Between(0.7f, 5);
            throats.Add(Wave.Tone(seconds, Waveform.Saw, t => hertz * tune(t) * (1 + 0.03f * Wobble(t, waver))));
        }
        // Wave's methods change the wave itself, as the loop above relies on, so the low band
        // filters a copy and leaves the voices whole for the high band. Normalizing last evens out
        // the level of the sum.
        return throats.Copy().BandPass(vowel.Low, 3).Add(throats.BandPass(vowel.High, 4), 0.7f).Normalize();
    }
}
