using SkiaSharp;
using Wave = RampRig.Engine.Audio.Wave;

namespace RampRig.Tools.Sounds;

/// <summary>How a sound's frequencies move over time: a picture of it, and the pitch of its lowest strong tone.</summary>
static class Spectrum
{
    /// <summary>Samples per look: 93 ms, fine enough to tell engine firings 10 Hz apart.</summary>
    const int Size = 4096;

    /// <summary>Samples between looks.</summary>
    const int Hop = 441;

    /// <summary>Decibels of range shown, below the loudest point.</summary>
    const float Range = 60;

    /// <summary>Draws time across and frequency up to <paramref name="topHertz"/> up, loud as bright.</summary>
    public static void Draw(string path, float[] mono, float topHertz)
    {
        int columns = Math.Max(1, (mono.Length - Size) / Hop);
        int rows = (int)(topHertz * Size / Wave.Rate);
        var levels = new float[columns, rows];
        float loudest = float.MinValue;
        for (int column = 0; column < columns; column++)
        {
            var magnitudes = Magnitudes(mono.AsSpan(column * Hop, Size));
            for (int row = 0; row < rows; row++)
            {
                levels[column, row] = 20 * MathF.Log10(magnitudes[row] + 1e-9f);
                loudest = MathF.Max(loudest, levels[column, row]);
            }
        }
        using var bitmap = new SKBitmap(columns, rows * 2);
        for (int column = 0; column < columns; column++)
        for (int y = 0; y < rows * 2; y++)
        {
            float shade = Math.Clamp(1 + (levels[column, rows - 1 - y / 2] - loudest) / Range, 0, 1);
            bitmap.SetPixel(column, y, Heat(shade));
        }
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>The frequency, in hertz, whose period best repeats the sound between 20 and 400 Hz.</summary>
    public static float Fundamental(ReadOnlySpan<float> mono)
    {
        int shortest = Wave.Rate / 400,
            longest = Wave.Rate / 20;
        int length = mono.Length - longest;
        double best = 0;
        int bestLag = shortest;
        var scores = new double[longest + 1];
        for (int lag = shortest; lag <= longest; lag++)
        {
            double sum = 0,
                energy = 0;
            for (int i = 0; i < length; i++)
            {
                sum += mono[i] * mono[i + lag];
                energy += mono[i + lag] * mono[i + lag];
            }
            scores[lag] = sum / Math.Sqrt(Math.Max(energy, 1e-12));
            if (scores[lag] > best)
                (best, bestLag) = (scores[lag], lag);
        }
        // The shortest period that repeats nearly as well is the pitch; its multiples repeat as well as it does.
        for (int lag = shortest; lag < bestLag; lag++)
            if (scores[lag] > 0.85 * best && scores[lag] >= scores[lag - 1] && scores[lag] >= scores[lag + 1])
                return Wave.Rate / (float)lag;
        return Wave.Rate / (float)bestLag;
    }

    /// <summary>Magnitudes of a Hann-windowed stretch, from 0 Hz up by <c>Rate / Size</c>.</summary>
    static float[] Magnitudes(ReadOnlySpan<float> stretch)
    {
        var real = new double[Size];
        var imaginary = new double[Size];
        for (int i = 0; i < Size; i++)
            real[i] = stretch[i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (Size - 1)));
        Transform(real, imaginary);
        return
        [
            .. Enumerable
                .Range(0, Size / 2)
                .Select(i => (float)Math.Sqrt(real[i] * real[i] + imaginary[i] * imaginary[i])),
        ];
    }

    /// <summary>An in-place radix-2 fast Fourier transform.</summary>
    static void Transform(double[] real, double[] imaginary)
    {
        int n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (int length = 2; length <= n; length <<= 1)
        {
            double angle = -2 * Math.PI / length;
            for (int start = 0; start < n; start += length)
            for (int k = 0; k < length / 2; k++)
            {
                double cos = Math.Cos(angle * k),
                    sin = Math.Sin(angle * k);
                int a = start + k,
                    b = a + length / 2;
                double re = real[b] * cos - imaginary[b] * sin;
                double im = real[b] * sin + imaginary[b] * cos;
                (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
            }
        }
    }

    /// <summary>Black through red and yellow to white.</summary>
    static SKColor Heat(float shade) =>
        new(
            (byte)(255 * Math.Clamp(shade * 3, 0, 1)),
            (byte)(255 * Math.Clamp(shade * 3 - 1, 0, 1)),
            (byte)(255 * Math.Clamp(shade * 3 - 2, 0, 1))
        );
}
