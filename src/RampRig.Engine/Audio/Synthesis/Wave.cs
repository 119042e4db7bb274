namespace RampRig.Engine.Audio;

/// <summary>
/// One channel of sound being made. Every step changes the wave in place and returns it, so a recipe reads as a chain.
/// A looping wave is a ring: what runs off its end comes in at its start, which leaves no seam.
/// </summary>
public sealed class Wave(float seconds, bool loops = false)
{
    /// <summary>Samples per second of every wave, clip and mix.</summary>
    public const int Rate = 44100;

    /// <summary>Samples between two looks at a moving cutoff: too few to hear, enough to skip most of the cost.</summary>
    const int SweepStride = 16;

    public float[] Samples { get; } = new float[SampleCount(seconds)];

    public bool Loops => loops;

    public float Seconds => Samples.Length / (float)Rate;

    public float Peak => Samples.Max(MathF.Abs);

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * Rate);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A wave whose value at each time, in seconds, is the signal's.</summary>
    public static Wave Of(float seconds, Func<float, float> signal, bool loops = false) =>
        new Wave(seconds, loops).Add(signal);

    public static Wave Noise(float seconds, int seed, bool loops = false)
    {
        var random = new Random(seed);
        return Of(seconds, _ => random.NextSingle() * 2 - 1, loops);
    }

    /// <summary>A steady tone.</summary>
    public static Wave Tone(float seconds, Waveform form, float hertz) => Tone(seconds, form, _ => hertz);

    /// <summary>A tone whose frequency is a function of time.</summary>
    public static Wave Tone(float seconds, Waveform form, Func<float, float> hertz)
    {
        var oscillator = new Oscillator(form);
        return Of(seconds, t => oscillator.Next(hertz(t)));
    }

    public Wave Add(Func<float, float> signal)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] += signal(i / (float)Rate);
        return this;
    }

    /// <summary>Mixes another wave in, starting <paramref name="at"/> seconds into this one.</summary>
    public Wave Add(Wave other, float gain = 1, double at = 0)
    {
        int target = (int)Math.Round(at * Rate);
        for (int done = 0; done < other.Samples.Length && (loops || target < Samples.Length); )
        {
            target %= Samples.Length;
            int count = Math.Min(other.Samples.Length - done, Samples.Length - target);
            for (int i = 0; i < count; i++)
                Samples[target + i] += other.Samples[done + i] * gain;
            done += count;
            target += count;
        }
        return this;
    }

    public Wave Gain(float gain)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain;
        return this;
    }

    /// <summary>Scales the wave so that its highest peak is 1.</summary>
    public Wave Normalize() => Peak is > 0 and var peak ? Gain(1 / peak) : this;

    /// <summary>Multiplies the wave by a gain that is a function of time.</summary>
    public Wave Shape(Func<float, float> envelope)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= envelope(i / (float)Rate);
        return this;
    }

    /// <summary>Dies away like something struck: by a factor of e every <paramref name="seconds"/>, and to nothing at its end.</summary>
    public Wave Decay(float seconds, float attack = 0.001f)
    {
        float gain = 1;
        float step = MathF.Exp(-1 / (seconds * Rate));
        for (int i = 0; i < Samples.Length; i++, gain = MathF.Max(gain * step, 1e-9f))
            Samples[i] *= gain;
        return Fade(attack, Seconds / 4);
    }

    /// <summary>Ramps up from silence at the start and down to silence at the end, over so many seconds each.</summary>
    public Wave Fade(float attack, float release)
    {
        int rise = Math.Min(SampleCount(attack), Samples.Length);
        int fall = Math.Min(SampleCount(release), Samples.Length);
        for (int i = 0; i < rise; i++)
            Samples[i] *= i / (float)rise;
        for (int i = 0; i < fall; i++)
            Samples[^(i + 1)] *= i / (float)fall;
        return this;
    }

    /// <summary>Overdrives the wave: 1 warms it, 10 and more is a distortion pedal. The result stays within ±1.</summary>
    public Wave Drive(float amount)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    public Wave LowPass(float hertz, float resonance = Filter.Flat) => Sweep(FilterKind.LowPass, _ => hertz, resonance);

    public Wave HighPass(float hertz, float resonance = Filter.Flat) =>
        Sweep(FilterKind.HighPass, _ => hertz, resonance);

    public Wave BandPass(float hertz, float resonance) => Sweep(FilterKind.BandPass, _ => hertz, resonance);

    /// <summary>Lifts or cuts the frequencies around <paramref name="hertz"/>.</summary>
    public Wave Equalize(float hertz, float decibels, float resonance = 1) =>
        Add(Copy().BandPass(hertz, resonance), FromDecibels(decibels) - 1);

    /// <summary>Filters with a cutoff that is a function of time.</summary>
    public Wave Sweep(FilterKind kind, Func<float, float> hertz, float resonance = Filter.Flat)
    {
        var filter = new Filter(kind, resonance);
        for (int i = -LeadIn(0.25f); i < Samples.Length; i++)
        {
            int at = i < 0 ? i + Samples.Length : i;
            if (i % SweepStride == 0 || !filter.IsTuned)
                filter.Tune(hertz(at / (float)Rate));
            float filtered = filter.Next(Samples[at]);
            if (i >= 0)
                Samples[i] = filtered;
        }
        return this;
    }

    /// <summary>Adds three repeats, <paramref name="seconds"/> apart, each quieter by the factor <paramref name="feedback"/>.</summary>
    public Wave Echo(float seconds, float feedback)
    {
        var dry = Copy();
        for (int repeat = 1; repeat <= 3; repeat++)
            Add(dry, MathF.Pow(feedback, repeat), seconds * repeat);
        return this;
    }

    /// <summary>Adds the sound of a room that rings for <paramref name="seconds"/>.</summary>
    /// <param name="size">Scales the room's walls; two slightly different rooms make a wide stereo pair.</param>
    public Wave Reverberate(float seconds, float wet, float size = 1)
    {
        var room = new Room(seconds, size);
        for (int i = -LeadIn(seconds * 2); i < 0; i++)
            room.Next(Samples[i + Samples.Length]);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] += room.Next(Samples[i]) * wet;
        return this;
    }

    public Wave Copy()
    {
        var copy = new Wave(Seconds, loops);
        Samples.CopyTo(copy.Samples, 0);
        return copy;
    }

    /// <summary>How many samples of a loop's end an effect must hear before the start, so that it comes round in step.</summary>
    internal int LeadIn(float seconds) => loops ? Math.Min(SampleCount(seconds), Samples.Length) : 0;
}
