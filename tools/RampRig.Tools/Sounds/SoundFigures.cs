using System.Globalization;

namespace RampRig.Tools.Sounds;

/// <summary>
/// What a stretch of sound measures, as one would read it off a meter: levels in dBFS, steps and offsets as shares of
/// full scale.
/// </summary>
/// <param name="Peak">The highest sample.</param>
/// <param name="Loudness">The RMS level over the windows within <see cref="LoudRange"/> of the loudest.</param>
/// <param name="Offset">The mean sample: a DC offset, which only uses up headroom.</param>
/// <param name="AtFullScale">Samples at or above <see cref="FullScale"/>.</param>
/// <param name="LongestAtFullScale">The longest run of such samples in one channel.</param>
/// <param name="StartStep">The first sample, a step up from silence.</param>
/// <param name="EndStep">The last sample, a step down to silence; for a loop, the step from its end to its start.</param>
/// <param name="TypicalStep">The 99.9th percentile of steps between neighbouring samples, to judge the others by.</param>
/// <param name="LargestStep">The largest such step anywhere, and where, in seconds.</param>
sealed record SoundFigures(
    double Peak,
    double Loudness,
    double Offset,
    int AtFullScale,
    int LongestAtFullScale,
    double StartStep,
    double EndStep,
    double TypicalStep,
    double LargestStep,
    double LargestStepAt
)
{
    /// <summary>A sample this close to the rails counts as clipped.</summary>
    public const float FullScale = 0.99f;

    /// <summary>Decibels below the loudest window that still count as the loud part.</summary>
    const double LoudRange = 20;

    /// <summary>Seconds of each loudness window.</summary>
    const float Window = 0.05f;

    public static SoundFigures Of(ReadOnlySpan<float> samples, int channels, bool loops)
    {
        int frames = samples.Length / channels;
        var steps = new List<double>(samples.Length);
        double sum = 0;
        int atFullScale = 0,
            longest = 0;
        double largest = 0;
        int largestAt = 0;
        for (int channel = 0; channel < channels; channel++)
        {
            int run = 0;
            for (int frame = 0; frame < frames; frame++)
            {
                float sample = samples[frame * channels + channel];
                sum += sample;
                run = MathF.Abs(sample) >= FullScale ? run + 1 : 0;
                atFullScale += run > 0 ? 1 : 0;
                longest = Math.Max(longest, run);
                if (frame == 0)
                    continue;
                double step = Math.Abs(sample - samples[(frame - 1) * channels + channel]);
                steps.Add(step);
                if (step > largest)
                    (largest, largestAt) = (step, frame);
            }
        }
        steps.Sort();
        return new(
            Decibels(Highest(samples)),
            Decibels(LoudRms(samples, channels)),
            sum / samples.Length,
            atFullScale,
            longest,
            FirstStep(samples, channels),
            loops ? SeamStep(samples, channels) : LastStep(samples, channels),
            steps.Count > 0 ? steps[(int)(steps.Count * 0.999)] : 0,
            largest,
            largestAt / (double)Engine.Audio.Wave.Rate
        );
    }

    public static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-6));

    /// <summary>RMS level of the windows that are within <see cref="LoudRange"/> of the loudest one.</summary>
    public static double LoudRms(ReadOnlySpan<float> samples, int channels)
    {
        int window = Engine.Audio.Wave.SampleCount(Window) * channels;
        var energies = new List<double>();
        for (int start = 0; start < samples.Length; start += window)
        {
            var part = samples.Slice(start, Math.Min(window, samples.Length - start));
            double energy = 0;
            foreach (float sample in part)
                energy += sample * sample;
            energies.Add(energy / part.Length);
        }
        if (energies.Count == 0)
            return 0;
        double floor = energies.Max() * Math.Pow(10, -LoudRange / 10);
        var loud = energies.Where(energy => energy >= floor).ToList();
        return Math.Sqrt(loud.Average());
    }

    static double Highest(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    static double FirstStep(ReadOnlySpan<float> samples, int channels) => samples[..channels].ToArray().Max(MathF.Abs);

    static double LastStep(ReadOnlySpan<float> samples, int channels) => samples[^channels..].ToArray().Max(MathF.Abs);

    static double SeamStep(ReadOnlySpan<float> samples, int channels) =>
        samples[..channels].ToArray().Zip(samples[^channels..].ToArray(), (a, b) => MathF.Abs(a - b)).Max();

    public static string Header =>
        $"{"name", -24} {"peak", 7} {"loud", 7} {"dc", 8} {"full", 6} {"run", 4} {"start", 7} {"end", 7} {"typ", 7} {"max", 7} {"at s", 7}";

    public string Line(string name) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{name, -24} {Peak, 7:0.0} {Loudness, 7:0.0} {Offset, 8:0.0000} {AtFullScale, 6} {LongestAtFullScale, 4} {StartStep, 7:0.0000} {EndStep, 7:0.0000} {TypicalStep, 7:0.0000} {LargestStep, 7:0.0000} {LargestStepAt, 7:0.00}"
        );
}
