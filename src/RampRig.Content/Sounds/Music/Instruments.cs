/*
 * Defines the band: each Instrument joins a voice, which turns a Note into a Wave, to its level
 * and place in the mix. Song asks for 94% of a note's written time, and many voices add a release
 * or echo that rings on past it. Instrument.Play calls the voice once for each name in a chord and
 * normalises the sum, so a change of filter or drive alters the tone, while Gain sets the level.
 * Expression, Chorus, Amplifier and WithEcho are shared, so a change to one reaches several
 * instruments.
 */
using RampRig.Engine.Audio;
using static RampRig.Content.Sounds.Timbres;

namespace RampRig.Content.Sounds;

/// <summary>The band.</summary>
static class Instruments
{
    /// <summary>Seconds that a note takes to stop.</summary>
    const float Release = 0.025f;

    /// <summary>Plays a power chord on every note.</summary>
    public static readonly Instrument RhythmGuitar = new(PowerChord, Gain: 0.62f) { Doubled = true };
    public static readonly Instrument LeadGuitar = new(SingingLead, Gain: 0.42f, Pan: 0.1f);
    /// <summary>
    /// Has the lead's voice but sits lower and to the left, so the two stay apart when they play
    /// together in ChromeGallop.
    /// </summary>
    public static readonly Instrument SecondGuitar = new(SingingLead, Gain: 0.3f, Pan: -0.55f);
    public static readonly Instrument TwangGuitar = new(Twang, Gain: 0.75f, Pan: 0.15f);
    public static readonly Instrument Bass = new(PickedBass, Gain: 0.3f) { Dry = true };
    public static readonly Instrument Organ = new(Drawbars, Gain: 0.3f, Pan: -0.35f);
    public static readonly Instrument SoloOrgan = new(Drawbars, Gain: 0.42f, Pan: -0.1f);
    public static readonly Instrument Brass = new(Horn, Gain: 0.55f, Pan: 0.2f);
    public static readonly Instrument SynthBass = new(SquelchBass, Gain: 0.36f) { Dry = true };
    public static readonly Instrument SynthLead = new(PulseLead, Gain: 0.34f, Pan: 0.1f);
    public static readonly Instrument SynthPluck = new(Blip, Gain: 0.55f, Pan: -0.45f);
    public static readonly Instrument Pad = new(Strings, Gain: 0.4f) { Doubled = true };

    static Wave PowerChord(Note note)
    {
        float seconds = note.Seconds + Release;
        // The fifth (1.499) and octave (2.004) are slightly off 1.5 and 2, so the strings beat
        // slowly against each other. The pitch, cut to a whole number, seeds the pick noise.
        var strings = Wave.Tone(seconds, Waveform.Saw, note.Hertz)
            .Add(Wave.Tone(seconds, Waveform.Saw, note.Hertz * 1.499f), 0.8f)
            .Add(Wave.Tone(seconds, Waveform.Saw, note.Hertz * 2.004f), 0.5f)
            .Add(Burst(2200, 0.004f, (int)note.Hertz), 0.8f)
            .LowPass(note.Muted ? 650 : 2400)
            .Decay(note.Muted ? 0.04f : 0.9f);
        // The fade follows the distortion, which would otherwise flatten it and make the note stop
        // abruptly.
        return Amplifier(strings, drive: 9).Equalize(480, -5).Fade(0.002f, Release);
    }

    static Wave SingingLead(Note note)
    {
        float seconds = note.Seconds + Release;
        // Both tones follow Expression, so the octave stays in tune through slide and vibrato. The
        // cut-off moves with the pitch, 1760 Hz for A4, which keeps the tone alike across the
        // range.
        var picked = Wave.Tone(seconds, Waveform.Saw, t => note.Hertz * Expression(t))
            .Add(Wave.Tone(seconds, Waveform.Sine, t => note.Hertz * Expression(t) * 2), 0.4f)
            .LowPass(note.Hertz * 4)
            .Decay(0.8f);
        return WithEcho(Amplifier(picked, drive: 5).Fade(0.004f, Release));
    }

    /// <summary>A plucked string: its overtones die from the top down.</summary>
    static Wave Twang(Note note)
    {
        float seconds = note.Seconds + 2 * Release;
        var plucked = Wave.Tone(seconds, Waveform.Saw, t => note.Hertz * (1 + 0.012f * MathF.Exp(-t / 0.03f)))
            .Sweep(FilterKind.LowPass, t => note.Hertz * 3 + 4200 * MathF.Exp(-t / 0.11f), 1.8f)
            .Decay(0.4f)
            .Drive(1.6f);
        // The longer wave gives the echoes 0.3 seconds to sound after the string has stopped.
        return new Wave(seconds + 0.3f).Add(plucked.Equalize(2000, 4)).Echo(0.095f, 0.25f);
    }

    /// <summary>
    /// Adds no release: the fade falls within the note, so one bass note is silent before the next
    /// begins. The level sinks from 1 towards 0.55 after the pick.
    /// </summary>
    static Wave PickedBass(Note note) =>
        Wave.Tone(note.Seconds, Waveform.Saw, note.Hertz)
            .Sweep(FilterKind.LowPass, t => 380 + 1300 * MathF.Exp(-t / 0.05f), 1.1f)
            .Add(Wave.Tone(note.Seconds, Waveform.Sine, note.Hertz), -0.3f)
            .Shape(t => 0.55f + 0.45f * MathF.Exp(-t / 0.12f))
            .Drive(1.5f)
            .Fade(0.003f, Release);

    static Wave Drawbars(Note note)
    {
        var wave = new Wave(note.Seconds + Release);
        foreach (var (harmonic, gain) in ((int, float)[])[(1, 1), (2, 0.8f), (3, 0.6f), (4, 0.35f), (6, 0.2f)])
            wave.Add(
                Wave.Tone(wave.Seconds, Waveform.Sine, t => note.Hertz * harmonic * (1 + 0.003f * Wobble(t, 6.4f))),
                gain
            );
        // The swell follows Drive, which would squash it, and shares the vibrato's rate of 6.4.
        return wave.Drive(0.7f).Shape(t => 1 + 0.2f * Wobble(t, 6.4f)).Fade(0.005f, Release);
    }

    /// <summary>
    /// The filter opens from 700 to about 3600 Hz in the first 0.04 seconds, then settles towards
    /// 2620 Hz: the smaller of a rising and a falling curve wins.
    /// </summary>
    static Wave Horn(Note note) =>
        Chorus(note, note.Seconds + 2 * Release, Waveform.Saw)
            .Sweep(FilterKind.LowPass, t => 700 + 3200 * MathF.Min(t / 0.04f, 0.6f + 0.4f * MathF.Exp(-t / 0.15f)))
            .Fade(0.012f, 2 * Release);

    static Wave SquelchBass(Note note) =>
        Wave.Tone(note.Seconds, Waveform.Saw, note.Hertz)
            .Add(Wave.Tone(note.Seconds, Waveform.Square, note.Hertz * 2.005f), 0.3f)
            .Sweep(FilterKind.LowPass, t => 220 + 2000 * MathF.Exp(-t / 0.045f), 2)
            .Drive(1.2f)
            .Fade(0.002f, Release);

    static Wave PulseLead(Note note) =>
        WithEcho(Chorus(note, note.Seconds + Release, Waveform.Square).LowPass(3600).Fade(0.006f, 2 * Release));

    /// <summary>
    /// Ignores the note's length: a pluck lasts 0.25 seconds before its echo, so sixteenths ring
    /// over one another.
    /// </summary>
    static Wave Blip(Note note) =>
        WithEcho(
            Wave.Tone(0.25f, Waveform.Saw, note.Hertz)
                .Sweep(FilterKind.LowPass, t => 600 + 5000 * MathF.Exp(-t / 0.04f), 2)
                .Decay(0.07f)
        );

    /// <summary>
    /// The tail outlasts the gap between notes, so a pad chord fades out beneath the next one as it
    /// fades in.
    /// </summary>
    static Wave Strings(Note note) => Chorus(note, note.Seconds + 0.25f, Waveform.Saw).LowPass(1900).Fade(0.2f, 0.3f);

    /// <summary>The pitch factor of a played note: it slides up into tune, and gains vibrato when held.</summary>
    static float Expression(float t) =>
        1 - 0.02f * MathF.Exp(-t / 0.02f) + 0.012f * Maths.InverseLerp(0.15f, 0.45f, t) * Wobble(t, 5.6f);

    /// <summary>
    /// The second tone is a saw whatever the form, and holds a steady pitch 0.4% sharp. Against A4
    /// it beats at about 1.8 Hz once the first has slid into tune.
    /// </summary>
    static Wave Chorus(Note note, float seconds, Waveform form) =>
        Wave.Tone(seconds, form, t => note.Hertz * Expression(t))
            .Add(Wave.Tone(seconds, Waveform.Saw, note.Hertz * 1.004f), 0.5f);

    /// <summary>Distortion, then a speaker cabinet, which passes nothing of the fizz above 4 kHz.</summary>
    static Wave Amplifier(Wave guitar, float drive) =>
        guitar.Drive(drive).HighPass(110).LowPass(3600, 1.3f).LowPass(5000);

    /// <summary>
    /// The added 0.7 seconds hold three steps of the 0.23-second delay.
    /// </summary>
    static Wave WithEcho(Wave note) => new Wave(note.Seconds + 0.7f).Add(note).Echo(0.23f, 0.24f);
}
