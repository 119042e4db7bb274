namespace RampRig.Engine.Audio;

/// <summary>Reverberation: four delay lines that feed each other and lose their treble on every round.</summary>
sealed class Room
{
    /// <summary>The share of a line's newest sample in what it passes on; less makes a duller room.</summary>
    const float Brightness = 0.55f;

    /// <summary>Keeps the dying tail out of the denormal range, where arithmetic is very slow.</summary>
    const float Bias = 1e-15f;

    /// <summary>Samples; primes, so that the echoes never line up into a pitch.</summary>
    static readonly int[] Delays = [1123, 1523, 1949, 2459];

    readonly float[][] lines;
    readonly int[] cursors = new int[Delays.Length];
    readonly Vector4 loss;
    Vector4 heard;

    /// <param name="seconds">How long the room takes to fall by 60 dB.</param>
    public Room(float seconds, float size)
    {
        lines = [.. Delays.Select(delay => new float[(int)(delay * size)])];
        loss = new Vector4([.. lines.Select(line => Wave.FromDecibels(-60 * line.Length / (seconds * Wave.Rate)))]);
    }

    public float Next(float input)
    {
        var arriving = new Vector4(Read(0), Read(1), Read(2), Read(3));
        heard = Vector4.Lerp(heard, arriving * loss, Brightness);
        // A reflection matrix: it spreads every line over all the others and keeps the energy.
        var leaving = heard + new Vector4(input / 2 + Bias - Vector4.Sum(heard) / 2);
        for (int i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = leaving[i];
            if (++cursors[i] == lines[i].Length)
                cursors[i] = 0;
        }
        return heard.X - heard.Y + heard.Z - heard.W;
    }

    float Read(int line) => lines[line][cursors[line]];
}
