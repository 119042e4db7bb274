using System.Diagnostics;
using RampRig.Engine.Platform;

namespace RampRig.Desktop;

/// <summary>What the desktop gives the stage that it plays.</summary>
public static class DesktopStage
{
    public static StageOptions Options(string dataFolder, Vector2 screenSize, bool verbose) =>
        new()
        {
            DataFolder = dataFolder,
            ScreenSize = screenSize,
            HasWindow = true,
            FailOnError = false,
            Seed = Environment.TickCount,
            Log = new LogSink { Plain = verbose ? Console.WriteLine : null, Error = Console.Error.WriteLine },
            Device = new Device { OpenLink = OpenLink },
        };

    /// <summary>Shows an address in the system's browser; a machine without one shows nothing.</summary>
    static void OpenLink(string address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address) { UseShellExecute = true })?.Dispose();
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Error($"No browser could show {address}: {error.Message}");
        }
    }
}
