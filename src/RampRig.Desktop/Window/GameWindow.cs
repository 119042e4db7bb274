using System.Diagnostics;
using RampRig.Desktop.Drawing;
using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>
/// The desktop window with its GL 3.3 context: it plays a stage in whole game frames of 1/60 s, as a
/// <see cref="FramePacer"/> deals them out, and shows a picture after each run of them.
/// </summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ramp Rig";

    /// <summary>Game frames between two looks for meshes and textures that the game has dropped.</summary>
    const int FramesBetweenSweeps = 120;

    GameWindow(Renderer renderer) => Renderer = renderer;

    public Renderer Renderer { get; }

    /// <summary>Opens the window, or tells in one line why it cannot.</summary>
    /// <param name="hidden">For pictures that are drawn off the screen, as by the tools.</param>
    public static GameWindow? TryOpen(Vector2 size, bool verbose, bool hidden, out string problem)
    {
        problem = "";
        WindowLog.Follow(verbose);
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS() && !HasDisplay())
        {
            problem = "There is no display to open a window on (DISPLAY and WAYLAND_DISPLAY are unset).";
            return null;
        }
        // The world is drawn off the screen and smoothed onto it (see Renderer), so the window itself needs one
        // sample a pixel.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        SoftwareGlThreads.LeaveACoreForTheGame();
        Picture.WarmUp();
        WindowLog.Opening = true;
        Raylib.InitWindow((int)size.X, (int)size.Y, Title);
        WindowLog.Opening = false;
        if (!Raylib.IsWindowReady())
        {
            problem = "The window cannot be opened.";
            return null;
        }
        if (!Gl.Load() || Gl.VersionNumber() < 3.3f)
        {
            problem = $"The window needs OpenGL 3.3, and the display offers only \"{Gl.Text(Gl.Version)}\".";
            Raylib.CloseWindow();
            return null;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        // A player's window shrinks no further than the screens are laid out for; the tools' hidden ones may.
        if (!hidden)
            Raylib.SetWindowMinSize((int)PlayOptions.SmallestWindow.X, (int)PlayOptions.SmallestWindow.Y);
        if (verbose)
            Console.WriteLine($"Drawing with {Gl.Text(Gl.Renderer)}, OpenGL {Gl.Text(Gl.Version)}");
        return new GameWindow(new Renderer());
    }

    /// <summary>Plays the stage until the window is closed or the game quits.</summary>
    /// <param name="afterFirstPicture">Work that can wait until the player sees something, like opening the sound device.</param>
    public void Run(Stage stage, Action? afterFirstPicture = null)
    {
        var input = new InputPump(stage.ScreenSize);
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer();
        long lastSweep = 0;
        while (!Raylib.WindowShouldClose() && !stage.QuitRequested)
        {
            Raylib.PollInputEvents();
            input.Pump(stage.Input);

            int due = pacer.FramesDue(clock.Elapsed.TotalSeconds);
            if (due == 0)
            {
                // Nothing new to draw: the last picture waits no longer.
                ShowDrawnPicture();
                WaitUntil(clock, pacer.NextFrameAt);
                continue;
            }
            for (int frame = 0; frame < due && !stage.QuitRequested; frame++)
                stage.StepFrame();

            if (stage.Clock.FrameCount - lastSweep >= FramesBetweenSweeps)
            {
                Renderer.FreeDropped();
                lastSweep = stage.Clock.FrameCount;
            }
            if (DrawNextPicture(stage) && afterFirstPicture is not null)
            {
                Log.Line(
                    $"First picture {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s after start"
                );
                afterFirstPicture();
                afterFirstPicture = null;
            }
        }
        ShowDrawnPicture();
    }

    /// <summary>Draws the stage as it stands, fills its grabs and shows the picture.</summary>
    public void ShowPicture(Stage stage)
    {
        DrawNextPicture(stage);
        ShowDrawnPicture();
    }

    /// <summary>
    /// Draws the stage as it stands and fills its grabs, and shows the picture drawn before, for the next call or
    /// <see cref="ShowDrawnPicture"/> to show this one. The last picture is shown once the game has played its frames
    /// and gathered what the new one shows, as the driver fills that picture's last pixels meanwhile: each picture
    /// waits for less than a frame. Minimised, the window draws nothing.
    /// </summary>
    /// <param name="whenShown">Work for the moment the last picture is on the screen, before this one is drawn on.</param>
    /// <returns>Whether a picture was shown.</returns>
    public bool DrawNextPicture(Stage stage, Action? whenShown = null)
    {
        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        if (Raylib.IsWindowMinimized() || width < 1 || height < 1)
        {
            VisibleWorld.Of(stage).Grabs.Clear();
            return ShowDrawnPicture();
        }
        Renderer.Begin(stage);
        bool shown = ShowDrawnPicture();
        whenShown?.Invoke();
        Renderer.Draw(stage, new Surface(0, width, height, FlipsY: false));
        Renderer.FillGrabs(stage);
        // Hands the driver what it still holds of the picture, so that it fills those pixels while the game plays on.
        Gl.Flush();
        pictureDrawn = true;
        return shown;
    }

    /// <summary>Shows the picture that <see cref="DrawNextPicture"/> drew last, once the driver has finished it.</summary>
    /// <returns>Whether there was one to show.</returns>
    public bool ShowDrawnPicture()
    {
        if (!pictureDrawn)
            return false;
        Raylib.SwapScreenBuffer();
        pictureDrawn = false;
        return true;
    }

    /// <summary>Whether a picture has been drawn that the screen does not show yet.</summary>
    bool pictureDrawn;

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    static bool HasDisplay() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Sleeps most of the way, as a sleep may overshoot by a millisecond or two.</summary>
    static void WaitUntil(Stopwatch clock, double seconds)
    {
        double left = seconds - clock.Elapsed.TotalSeconds;
        if (left > 0.002)
            Thread.Sleep(TimeSpan.FromSeconds(left - 0.0015));
        else if (left > 0)
            Thread.Yield();
    }
}
