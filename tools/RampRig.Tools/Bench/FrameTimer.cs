/*
 * Plays a named scene or sheet in the window with a fixed seed and prints how long its frames and
 * their drawing take, with processor time and allocations. Run first warms the stage up, then
 * times the game's step and the drawing apart for each picture, and hands both lists to Report.
 * Picture is the shared way to put one frame on the screen; the benchmark calls it too, for its
 * warm-up and level loads.
 */
using System.Diagnostics;
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Drawing;
using RampRig.Desktop.OpenGl;
using RampRig.Desktop.Window;
using RampRig.Engine.Graphics;
using RampRig.Tools.Shots;
using Raylib_cs;

namespace RampRig.Tools.Bench;

/// <summary>Times the pictures of a scene in the window: how long the game's frame and the drawing take.</summary>
static unsafe class FrameTimer
{
    const int WarmUpFrames = 60;

    /// <summary>
    /// Needs at least one picture, as the totals are divided by the count and the summaries index
    /// into the lists.
    /// </summary>
    public static int Run(GameWindow window, Vector2 size, string name, int pictures)
    {
        using var folder = new TemporaryDataFolder();
        // Declared after the folder, so the stage is disposed first, while its data folder still
        // exists.
        using var stage = WholeGame.Create(DesktopStage.Options(folder.Path, size, verbose: false) with { Seed = 1 });
        if (!ScenesAndSheets.TryLoad(stage, name))
            throw new ArgumentException($"There is no scene or sheet named \"{name}\".");
        for (int frame = 0; frame < WarmUpFrames; frame++)
            Picture(window, stage);

        // Both lists get their full capacity before the counters are read, so adding a time never
        // grows a list inside the measured loop.
        var frames = new List<double>(pictures);
        var drawings = new List<double>(pictures);
        long drawingAllocations = 0;
        var process = Process.GetCurrentProcess();
        var busyBefore = process.TotalProcessorTime;
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = new Stopwatch();
        for (int picture = 0; picture < pictures; picture++)
        {
            clock.Restart();
            stage.StepFrame();
            frames.Add(clock.Elapsed.TotalMilliseconds);
            long beforeDrawing = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            // The frame was already stepped and timed above; stepping again here would count game
            // work as drawing.
            Picture(window, stage, step: false);
            drawings.Add(clock.Elapsed.TotalMilliseconds);
            drawingAllocations += GC.GetAllocatedBytesForCurrentThread() - beforeDrawing;
        }
        // Counts this thread alone, in whole bytes, whereas the processor time below covers the
        // whole process.
        long allocated = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / pictures;
        // Drops the values the process object has cached, so that the processor time is read anew.
        process.Refresh();
        double busy = (process.TotalProcessorTime - busyBefore).TotalMilliseconds / pictures;
        Report(name, size, stage, frames, drawings);
        // Other programs on the machine stretch the times above; the processor time of all the drawing's threads is
        // what the work itself costs.
        Console.WriteLine($"  processor time of all threads: {busy:0.0} ms a picture");
        Console.WriteLine(
            $"  allocated: {allocated} bytes a frame and picture, {drawingAllocations / pictures} of them by the drawing"
        );
        return 0;
    }

    /// <summary>Draws and waits until the card is done, so that the time is the drawing's and not the queue's.</summary>
    public static void Picture(GameWindow window, Stage stage, bool step = true)
    {
        if (step)
            stage.StepFrame();
        Raylib.PollInputEvents();
        window.Renderer.Draw(stage, new Surface(0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), FlipsY: false));
        window.Renderer.FillGrabs(stage);
        Gl.Finish();
        Raylib.SwapScreenBuffer();
    }

    static void Report(string name, Vector2 size, Stage stage, List<double> frames, List<double> drawings)
    {
        // Gathers the main camera's view once, after the last picture, so the counts describe that
        // moment and are no average over the run.
        var list = new DrawList();
        list.Gather(Camera.Main!);
        int triangles = 0;
        foreach (var draw in list.Opaque)
            triangles += draw.Mesh.TriangleCount;
        foreach (var draw in list.Blended)
            triangles += draw.Mesh.TriangleCount;
        Console.WriteLine($"{name} at {size.X}x{size.Y}, {Environment.ProcessorCount} cores, {Gl.Text(Gl.Renderer)}");
        Console.WriteLine(
            $"  {triangles} triangles in view, {Triangles(list.NearCasters) + Triangles(list.FarCasters)} drawn into the shadow maps, {list.Quads.Count} quads"
        );
        Console.WriteLine($"  game frame: {Summary(frames)}");
        Console.WriteLine($"  drawing:    {Summary(drawings)}");
    }

    /// <summary>The triangles of some draws.</summary>
    public static int Triangles(ReadOnlySpan<MeshDraw> draws)
    {
        int count = 0;
        foreach (var draw in draws)
            count += draw.Mesh.TriangleCount;
        return count;
    }

    /// <summary>
    /// Sorts the caller's list in place and picks by index, without interpolation: of 10 times, the
    /// median is index 5 and the 95th percentile index 9, the slowest. An empty list throws.
    /// </summary>
    static string Summary(List<double> milliseconds)
    {
        milliseconds.Sort();
        double mean = milliseconds.Average();
        double median = milliseconds[milliseconds.Count / 2];
        double slow = milliseconds[(int)(milliseconds.Count * 0.95)];
        return $"mean {mean:0.0} ms, median {median:0.0} ms, 95th percentile {slow:0.0} ms";
    }
}
