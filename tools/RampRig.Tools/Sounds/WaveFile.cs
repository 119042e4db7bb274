/*
 * Converts interleaved float samples to WAV in one forward pass, taking both sizes in the header
 * from the span's length before any sample is written.
 */
namespace RampRig.Tools.Sounds;

/// <summary>Writes sound as a 16-bit PCM WAV file, which any player or editor opens.</summary>
static class WaveFile
{
    /// <param name="samples">Interleaved, within ±1.</param>
    public static void Write(string path, ReadOnlySpan<float> samples, int channels)
    {
        using var file = new BinaryWriter(File.Create(path));
        const int BytesPerSample = 2;
        int dataBytes = samples.Length * BytesPerSample;
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's head, then the samples.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels);
        file.Write(Engine.Audio.Wave.Rate);
        file.Write(Engine.Audio.Wave.Rate * channels * BytesPerSample);
        file.Write((short)(channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping first keeps a sample of 1.2 from overflowing the short: it becomes 32767.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
