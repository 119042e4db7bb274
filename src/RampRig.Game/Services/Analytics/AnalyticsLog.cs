using RampRig.Engine.Platform;

namespace RampRig.Game.Services;

/// <summary>An analytics service that keeps the event names, one to a line, in a file in the data folder.</summary>
public sealed class AnalyticsLog(string dataFolder) : IAnalyticsService
{
    public const string FileName = "analytics.log";

    /// <summary>A file that would pass this size loses its older half.</summary>
    public const int MaxBytes = 64 * 1024;

    readonly string path = Path.Combine(dataFolder, FileName);
    bool collecting;

    public Task CheckDependencies() => Task.CompletedTask;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void Send(string eventName)
    {
        if (!collecting)
            return;
        try
        {
            byte[] line = System.Text.Encoding.UTF8.GetBytes(eventName + "\n");
            if (!File.Exists(path) || new FileInfo(path).Length + line.Length <= MaxBytes)
                File.AppendAllBytes(path, line);
            else
                SafeFile.TryWrite(path, [.. NewerHalf(), .. line]);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
        }
    }

    /// <summary>The whole lines at the end of the file that fit in half the limit.</summary>
    ReadOnlySpan<byte> NewerHalf()
    {
        using var file = File.OpenRead(path);
        byte[] tail = new byte[Math.Min(MaxBytes / 2, file.Length)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        return tail.AsSpan(Array.IndexOf(tail, (byte)'\n') + 1);
    }
}
