using System.Runtime.InteropServices;
using RampRig.Desktop.OpenGl;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Times each pass of the renderer's pictures, for the benchmark: it waits for the card after each pass, so that a
/// pass's time is its own, and counts both the wall time and the processor time of all the process's threads. The
/// processor time is what a pass costs the machine, and hardly changes with what else the machine runs; the wait
/// after each pass makes the wall times add up to more than a picture takes without them.
/// </summary>
sealed unsafe partial class PassTimer
{
    readonly Dictionary<string, (double Processor, double Wall)> totals = [];
    double lastProcessor;
    double lastWall;

    /// <summary>Pictures timed.</summary>
    public int Pictures { get; private set; }

    /// <summary>Milliseconds of processor and wall time a picture, by pass, in the order in which they ran first.</summary>
    public IEnumerable<(string Pass, double Processor, double Wall)> PerPicture =>
        totals.Select(pass => (pass.Key, pass.Value.Processor / Pictures, pass.Value.Wall / Pictures));

    /// <summary>Starts a picture, once the card has finished what came before it.</summary>
    public void BeginPicture()
    {
        Gl.Finish();
        (lastProcessor, lastWall) = (Milliseconds(ProcessClock), Milliseconds(WallClock));
        Pictures++;
    }

    /// <summary>Ends a pass: what ran since the last one is counted to it.</summary>
    public void EndPass(string pass)
    {
        Gl.Finish();
        var (processor, wall) = (Milliseconds(ProcessClock), Milliseconds(WallClock));
        var total = totals.GetValueOrDefault(pass);
        totals[pass] = (total.Processor + processor - lastProcessor, total.Wall + wall - lastWall);
        (lastProcessor, lastWall) = (processor, wall);
    }

    const int WallClock = 1;
    const int ProcessClock = 2;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, TimeSpec* time);

    /// <summary>A clock's reading, from the C library where it has one (the process's processor time) or else 0.</summary>
    static double Milliseconds(int clock)
    {
        TimeSpec time;
        try
        {
            if (ClockGetTime(clock, &time) != 0)
                return 0;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }
}
