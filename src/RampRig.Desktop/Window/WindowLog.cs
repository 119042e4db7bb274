using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>
/// Takes the window library's log lines: shown only with --verbose, and watched for the failure to open a window,
/// after which the library would go on and crash. The game then stops with one line on standard error instead.
/// </summary>
static unsafe class WindowLog
{
    const int LongestLine = 1024;

    /// <summary>The errors of GLFW after which no window comes, with what they mean to a player.</summary>
    static readonly (string Code, string Problem)[] fatal =
    [
        ("65550", "the display cannot be reached"),
        ("65542", "the display offers no OpenGL"),
        ("65543", "the display offers no OpenGL 3.3 context"),
        ("65545", "the display offers no suitable picture format"),
        ("Failed to initialize", "the display offers no OpenGL 3.3 context"),
    ];

    static bool verbose;

    /// <summary>Whether the window is being opened, when its errors are fatal.</summary>
    public static bool Opening { get; set; }

    public static void Follow(bool showLines)
    {
        verbose = showLines;
        Raylib.SetTraceLogLevel(TraceLogLevel.All);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        string line = Format(format, arguments);
        if (Opening && line.StartsWith("GLFW: ", StringComparison.Ordinal))
        {
            foreach (var (code, problem) in fatal)
            {
                if (line.Contains(code, StringComparison.Ordinal))
                {
                    Console.Error.WriteLine($"The window cannot be opened: {problem}.");
                    Environment.Exit(1);
                }
            }
        }
        if (verbose && level >= (int)TraceLogLevel.Info)
            Console.WriteLine(line);
    }

    static string Format(sbyte* format, sbyte* arguments)
    {
        var buffer = stackalloc byte[LongestLine];
        int length = OperatingSystem.IsWindows()
            ? WindowsFormat(buffer, LongestLine, format, arguments)
            : UnixFormat(buffer, LongestLine, format, arguments);
        return Marshal.PtrToStringUTF8((nint)buffer, Math.Clamp(length, 0, LongestLine - 1));
    }

    [DllImport("libc", EntryPoint = "vsnprintf")]
    static extern int UnixFormat(byte* buffer, nuint size, sbyte* format, sbyte* arguments);

    [DllImport("msvcrt", EntryPoint = "_vsnprintf")]
    static extern int WindowsFormat(byte* buffer, nuint size, sbyte* format, sbyte* arguments);
}
