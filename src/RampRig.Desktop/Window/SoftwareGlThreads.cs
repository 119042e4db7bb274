using System.Runtime.InteropServices;

namespace RampRig.Desktop.Window;

/// <summary>
/// Where the graphics are drawn in software, the driver fills pixels on one thread per core by default, and so takes
/// the core of the game's own thread, which shades and sorts every triangle before those threads can start. Leaving
/// that core to the game makes pictures sooner. A player's own setting of the driver's variable stands.
/// </summary>
static partial class SoftwareGlThreads
{
    const string Variable = "LP_NUM_THREADS";

    /// <summary>Sets the driver's thread count for this process; to be called before the window opens.</summary>
    public static void LeaveACoreForTheGame()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) is not null)
            return;
        int threads = Math.Max(1, Environment.ProcessorCount - 1);
        try
        {
            // The driver reads the C library's environment, which the runtime's own copy does not reach.
            SetNative(Variable, threads.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException) { }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNative(string name, string value, int overwrite);
}
