using System.Diagnostics;
using System.Runtime.InteropServices;

namespace RampRig.Tests.Desktop;

/// <summary>An X server without a monitor (Xvfb), for windows that tests open and look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;

    /// <param name="size">Pixels; the window of that size then fills the screen from its top left corner.</param>
    public VirtualScreen(string size = "1280x720")
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("The window tests use an X server, which needs Linux.");
        var start = new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {size}x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            throw new InvalidOperationException(
                "The window tests need Xvfb, xdotool and xwd: run ./test.sh, which installs them."
            );
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        string? number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number))
            throw new InvalidOperationException("Xvfb did not start.");
        Display = ":" + number.Trim();
    }

    /// <summary>The value of DISPLAY that reaches this screen.</summary>
    public string Display { get; }

    /// <summary>Makes this process's own windows open here, as the window library reads DISPLAY from the C runtime.</summary>
    public void UseForThisProcess()
    {
        Environment.SetEnvironmentVariable("DISPLAY", Display);
        _ = SetNativeVariable("DISPLAY", Display, 1);
    }

    /// <summary>Runs a program on this screen, such as xdotool, and returns what it printed.</summary>
    public string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
        {
            process.Kill();
            throw new TimeoutException($"{program} {arguments} did not finish.");
        }
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {arguments} failed: {error.Result.Trim()}");
        return output.Result;
    }

    /// <summary>What the screen or one window shows now.</summary>
    public ScreenPicture Capture(string window = "root")
    {
        var start = new ProcessStartInfo("xwd", window == "root" ? "-root -silent" : $"-id {window} -silent")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        using var buffer = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(buffer);
        process.WaitForExit();
        buffer.Position = 0;
        return ScreenPicture.FromXwd(buffer);
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
