namespace RampRig.Engine.Audio;

/// <summary>The last steps of every clip, which give it its loudness, keep it from clipping and clean its ends.</summary>
static class Mastering
{
    /// <summary>Hertz. Anything lower is not heard and only uses up headroom.</summary>
    const float Rumble = 25;

    /// <summary>Seconds over which the ear sums loudness.</summary>
    const float LoudnessWindow = 0.2f;

    /// <summary>Peaks are untouched below the knee and bent toward the ceiling above it.</summary>
    const float Knee = 0.6f;
    const float Ceiling = 0.95f;

    /// <summary>Interleaves the channels as 16-bit samples whose loudest stretch has an RMS level of <paramref name="decibels"/>.</summary>
    public static short[] Finish(Wave[] channels, float decibels)
    {
        foreach (var channel in channels)
        {
            channel.HighPass(Rumble);
            if (!channel.Loops)
                channel.Fade(attack: 0.0005f, release: 0.02f);
        }

        float gain = Wave.FromDecibels(decibels) / MathF.Max(channels.Max(Loudest), 1e-6f);
        var samples = new short[channels[0].Samples.Length * channels.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = channels[i % channels.Length].Samples[i / channels.Length];
            samples[i] = (short)MathF.Round(Limit(sample * gain) * short.MaxValue);
        }
        return samples;
    }

    /// <summary>Rounds off what would clip.</summary>
    public static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        const float Headroom = Ceiling - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    static float Loudest(Wave wave)
    {
        float[] samples = wave.Samples;
        int window = Math.Min(Wave.SampleCount(LoudnessWindow), samples.Length);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / window);
    }
}
