using System.Diagnostics;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Tools.Sheets;

namespace RampRig.Tests.Desktop;

/// <summary>
/// Starts the real programs in a window on a virtual screen, works them with xdotool as a player would, and looks at
/// what the screen shows.
/// </summary>
public sealed class WindowTests : IDisposable
{
    const int Width = 960;
    const int Height = 540;

    /// <summary>Real seconds within which a window must show its picture; a slow machine may need a few.</summary>
    const double Patience = 20;

    /// <summary>Larger than the tool's window, which it centres, so that the pointer can leave the window.</summary>
    readonly VirtualScreen screen = new("1280x720");
    readonly TemporaryFolder folder = new();
    readonly List<Process> programs = [];

    /// <summary>What the programs printed, so that a program that ends early says why.</summary>
    readonly List<string> printed = [];

    /// <summary>Where a canvas unit lands on a window of this size, from its top left corner.</summary>
    static float Scale => Canvas.PixelsPerUnit(new Vector2(Width, Height));

    public void Dispose()
    {
        foreach (var program in programs)
        {
            if (!program.HasExited)
                program.Kill();
            program.WaitForExit();
            program.Dispose();
        }
        screen.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void The_window_shows_the_scene_and_answers_keys_and_clicks()
    {
        var tool = Start("RampRig.Tools.dll", $"show Showcase --size {Width}x{Height}");
        string window = WaitForWindow(tool);
        var first = WaitForPicture(window, picture => picture.ColourCount() > 150);

        var sky = first.Average(0.1f, 0.2f);
        var ground = first.Average(0.85f, 1);
        Assert.True(sky.B > sky.R + 0.15f, $"The sky is {sky}");
        Assert.True(ground.R > ground.B + 0.15f, $"The ground is {ground}");

        // Escape is the game's key, not the window's: the window stays open.
        XDo($"key --delay 120 Escape");
        Thread.Sleep(300);
        Assert.False(tool.HasExited);

        // A held arrow key holds the pedal that answers it down, and the pedal looks pressed.
        var gas = PixelOf(new Vector2(-100, 70), fromRight: true, fromBottom: true);
        var gasBefore = first.At(gas.X, gas.Y);
        XDo("keydown Right");
        WaitForPicture(window, picture => Differs(picture.At(gas.X, gas.Y), gasBefore));

        // Losing the focus lets go of the key that is still held. The pointer leaves first: with the focus on the
        // screen itself, X sends the key's repeats to the window under the pointer.
        string root = XDo("search --maxdepth 0 --name \"\"").Trim();
        XDo("mousemove 2 2");
        XDo($"windowfocus {root}");
        WaitForPicture(window, picture => !Differs(picture.At(gas.X, gas.Y), gasBefore));
        XDo("keyup Right");
        XDo($"windowfocus --sync {window}");

        // A click on the button lights the banner.
        var banner = PixelOf(new Vector2(0, -60 - 35 + 8), fromRight: false, fromBottom: false, centred: true);
        Assert.False(IsBanner(first.At(banner.X, banner.Y)));
        var button = PixelOf(new Vector2(-130, -60), fromRight: true, fromBottom: false);
        XDo($"mousemove --window {window} {button.X} {button.Y}");
        XDo("mousedown 1");
        Thread.Sleep(150);
        XDo("mouseup 1");
        WaitForPicture(window, picture => IsBanner(picture.At(banner.X, banner.Y)));

        // A click or a key whose press and release reach the window together, as a touchpad's tap does, still counts.
        XDo("click 1");
        WaitForPicture(window, picture => !IsBanner(picture.At(banner.X, banner.Y)));
        XDo("key --delay 0 Return");
        WaitForPicture(window, picture => IsBanner(picture.At(banner.X, banner.Y)));
    }

    [Fact]
    public void The_game_opens_its_window_and_survives_resizing_and_minimising()
    {
        var game = Start("RampRig.dll", $"--data-dir {folder.Path}");
        string window = WaitForWindow(game);
        string geometry = XDo($"getwindowgeometry {window}");
        Assert.Contains("1280x720", geometry);
        Assert.Equal("Ramp Rig", XDo($"getwindowname {window}").Trim());
        // An X window that was never drawn is black; the game's first picture is not, whatever its scene shows.
        WaitForPicture(window, picture => Differs(picture.Average(0, 1), Color.Black));

        XDo($"windowsize {window} 500 400");
        Thread.Sleep(500);
        XDo($"mousemove --window {window} 250 200 click 1 key --delay 100 Escape Right");
        XDo($"windowminimize {window}");
        Thread.Sleep(500);
        XDo($"windowmap {window} windowsize {window} 800 450");
        Thread.Sleep(500);

        Assert.False(game.HasExited, "The game ended");
        Assert.Contains("800x450", XDo($"getwindowgeometry {window}"));
        // The picture fills the window to its new far corner.
        WaitForPicture(window, picture => picture.Width == 800 && Differs(picture.At(795, 445), Color.Black));
    }

    Process Start(string program, string arguments)
    {
        var start = new ProcessStartInfo("dotnet", $"{Path.Combine(AppContext.BaseDirectory, program)} {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = screen.Display;
        var process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Note(line.Data);
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        programs.Add(process);
        return process;
    }

    string WaitForWindow(Process program)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < Patience)
        {
            if (program.HasExited && program.WaitForExit(TimeSpan.FromSeconds(5)))
                Assert.Fail(
                    $"The program ended with {program.ExitCode} before its window opened. It printed:\n{Printed()}"
                );
            try
            {
                string found = XDo("search --onlyvisible --name \"^Ramp Rig$\"").Trim();
                if (found.Length > 0)
                {
                    string window = found.Split('\n')[0];
                    XDo($"windowfocus --sync {window}");
                    return window;
                }
            }
            catch (InvalidOperationException) { }
            Thread.Sleep(100);
        }
        throw new TimeoutException("No window titled \"Ramp Rig\" opened.");
    }

    ScreenPicture WaitForPicture(string window, Func<ScreenPicture, bool> condition)
    {
        var clock = Stopwatch.StartNew();
        ScreenPicture picture;
        do
        {
            picture = screen.Capture(window);
            if (condition(picture))
                return picture;
            Thread.Sleep(100);
        } while (clock.Elapsed.TotalSeconds < Patience);
        picture.Save(Path.Combine(Path.GetTempPath(), "ramprig-window-test.png"));
        throw new TimeoutException(
            "The window never showed what was awaited; its last picture is ramprig-window-test.png."
        );
    }

    string XDo(string arguments) => screen.Run("xdotool", arguments);

    void Note(string? line)
    {
        if (line is null)
            return;
        lock (printed)
            printed.Add(line);
    }

    string Printed()
    {
        lock (printed)
            return string.Join('\n', printed.TakeLast(40));
    }

    /// <summary>The pixel of a place given in canvas units from a corner of the screen, as the sheet pins it.</summary>
    static (int X, int Y) PixelOf(Vector2 units, bool fromRight, bool fromBottom, bool centred = false)
    {
        float x =
            centred ? Width / 2f + units.X * Scale
            : fromRight ? Width + units.X * Scale
            : units.X * Scale;
        float y = fromBottom ? Height - units.Y * Scale : -units.Y * Scale;
        return ((int)x, (int)y);
    }

    static bool IsBanner(Color color) =>
        MathF.Abs(color.R - Showcase.BannerColor.R) < 0.1f
        && MathF.Abs(color.G - Showcase.BannerColor.G) < 0.1f
        && MathF.Abs(color.B - Showcase.BannerColor.B) < 0.1f;

    static bool Differs(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.08f;
}
