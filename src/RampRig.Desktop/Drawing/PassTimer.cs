using System.Runtime.InteropServices;
using RampRig.Desktop.OpenGl;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Times each pass of the renderer's pictures, for the benchmark: it waits for the card after each pass, so that a
/// pass's time is its own, and counts the wall time, the processor time of all the process's threads and that of the
/// drawing thread alone. The processor time is what a pass costs the machine, and hardly changes with what else the
/// machine runs; in software GL the drawing thread's share is the shading and sorting of the pass's triangles, which
/// no other thread can take over. The wait after each pass makes the wall times add up to more than a picture takes
/// without them.
/// </summary>
sealed unsafe partial class PassTimer
{
    readonly Dictionary<string, Reading> totals = [];
    Reading last;

    /// <summary>Pictures timed.</summary>
    public int Pictures { get; private set; }

    /// <summary>
    /// Milliseconds of processor time of all threads and of the drawing thread, and of wall time, a picture, by pass,
    /// in the order in which they ran first.
    /// </summary>
    public IEnumerable<(string Pass, double Processor, double OwnThread, double Wall)> PerPicture =>
        totals.Select(pass =>
            (pass.Key, pass.Value.Processor / Pictures, pass.Value.OwnThread / Pictures, pass.Value.Wall / Pictures)
        );

    /// <summary>Starts a picture, once the card has finished what came before it.</summary>
    public void BeginPicture()
    {
        Gl.Finish();
        last = Reading.Now();
        Pictures++;
    }

    /// <summary>Ends a pass: what ran since the last one is counted to it.</summary>
    public void EndPass(string pass)
    {
        Gl.Finish();
        var now = Reading.Now();
        totals[pass] = totals.GetValueOrDefault(pass) + (now - last);
        last = now;
    }

    const int WallClock = 1;
    const int ProcessClock = 2;
    const int ThreadClock = 3;

    /// <summary>The three clocks at one moment, or the time between two moments, in milliseconds.</summary>
    readonly record struct Reading(double Processor, double OwnThread, double Wall)
    {
        public static Reading Now() =>
            new(Milliseconds(ProcessClock), Milliseconds(ThreadClock), Milliseconds(WallClock));

        public static Reading operator +(Reading a, Reading b) =>
            new(a.Processor + b.Processor, a.OwnThread + b.OwnThread, a.Wall + b.Wall);

        public static Reading operator -(Reading a, Reading b) =>
            new(a.Processor - b.Processor, a.OwnThread - b.OwnThread, a.Wall - b.Wall);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, TimeSpec* time);

    /// <summary>A clock's reading, from the C library where it has one (the processor times) or else 0.</summary>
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
