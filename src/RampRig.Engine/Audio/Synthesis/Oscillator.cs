namespace RampRig.Engine.Audio;

/// <summary>Makes a tone sample by sample, keeping its phase while its frequency moves.</summary>
public sealed class Oscillator(Waveform form)
{
    /// <summary>Cycles, from 0 to 1.</summary>
    double phase;

    public float Next(float hertz)
    {
        float step = hertz / Wave.Rate;
        float at = (float)phase;
        phase += step;
        phase -= Math.Floor(phase);
        return form switch
        {
            Waveform.Sine => MathF.Sin(at * MathF.Tau),
            Waveform.Triangle => 1 - 4 * MathF.Abs((at < 0.75f ? at : at - 1) - 0.25f),
            Waveform.Square => Saw(at < 0.5f ? at + 0.5f : at - 0.5f, step) - Saw(at, step),
            _ => Saw(at, step),
        };
    }

    /// <summary>A ramp whose drop is rounded over two samples; a sheer drop would alias into a whine.</summary>
    static float Saw(float at, float step)
    {
        float ramp = 2 * at - 1;
        if (at < step)
            return ramp + (1 - at / step) * (1 - at / step);
        if (at > 1 - step)
            return ramp - (1 - (1 - at) / step) * (1 - (1 - at) / step);
        return ramp;
    }
}
