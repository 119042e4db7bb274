using System.Diagnostics;
using System.Text.Json;
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.OpenGl;
using RampRig.Desktop.Window;
using RampRig.Engine.Input;
using RampRig.Game.Core;

namespace RampRig.Tools.Bench;

/// <summary>
/// The game's benchmark: drives the truck through the busiest scene with the player's keys and times its pictures,
/// loads every level, and plays without a window; then prints the figures as one JSON object.
/// </summary>
static class GameBench
{
    /// <summary>The scene driven through: the one with the most in view until the courses have more.</summary>
    const string DrivenScene = SceneNames.ProvingGround;

    const int WarmUpFrames = 90;

    /// <summary>Level loads for the memory figure, cycling through all levels.</summary>
    const int LevelLoads = 200;

    /// <summary>Game seconds played without a window for the simulation's speed.</summary>
    const float HeadlessSeconds = 20;

    static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        WriteIndented = true,
    };

    public static int Run(GameWindow window, Vector2 size, int frames)
    {
        double loadAverage = LoadAverage();
        using var folder = new TemporaryDataFolder();
        double firstFrame;
        FrameTimes driving;
        (string Name, double Milliseconds) slowest;
        double peakRss,
            lateGrowth;
        using (var stage = WholeGame.Create(DesktopStage.Options(folder.Path, size, verbose: false) with { Seed = 1 }))
        {
            stage.Scenes.Load(DrivenScene);
            FrameTimer.Picture(window, stage);
            firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            driving = Drive(window, stage, frames);
            slowest = SlowestLevelLoad(window, stage);
            (peakRss, lateGrowth) = MemoryOverLoads(window, stage);
        }
        var figures = new BenchFigures(
            DrivenScene,
            $"{size.X}x{size.Y}",
            Gl.Text(Gl.Renderer),
            Round(driving.Median),
            Round(driving.P99),
            Round(driving.ProcessorMs),
            Round(SimulationSpeed(folder.Path, size)),
            driving.AllocatedBytes,
            driving.MedianFrameBytes,
            Round(slowest.Milliseconds),
            slowest.Name,
            Round(firstFrame),
            Round(peakRss),
            LevelLoads,
            Math.Round(lateGrowth, 3),
            lateGrowth > MaxSettledGrowthMb,
            loadAverage
        );
        Console.WriteLine(JsonSerializer.Serialize(figures, json));
        return 0;
    }

    /// <summary>Megabytes a load that the resident memory may still gain once it has settled: the collector's noise.</summary>
    const double MaxSettledGrowthMb = 0.05;

    /// <param name="Median">Wall milliseconds of a frame and its picture.</param>
    /// <param name="ProcessorMs">Processor milliseconds of all threads a frame.</param>
    /// <param name="AllocatedBytes">Bytes allocated by all threads a frame, on average.</param>
    /// <param name="MedianFrameBytes">Bytes that the median frame allocated on the game's thread.</param>
    readonly record struct FrameTimes(
        double Median,
        double P99,
        double ProcessorMs,
        long AllocatedBytes,
        long MedianFrameBytes
    );

    /// <summary>Holds the throttle, as a player would, and times each frame with its picture.</summary>
    static FrameTimes Drive(GameWindow window, Stage stage, int frames)
    {
        stage.Input.Post(InputEvent.KeyDown(Key.Right));
        for (int frame = 0; frame < WarmUpFrames; frame++)
            FrameTimer.Picture(window, stage);

        var times = new double[frames];
        var bytes = new long[frames];
        var process = Process.GetCurrentProcess();
        var busyBefore = process.TotalProcessorTime;
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var clock = new Stopwatch();
        for (int frame = 0; frame < frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            FrameTimer.Picture(window, stage);
            times[frame] = clock.Elapsed.TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        long allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore) / frames;
        process.Refresh();
        double busy = (process.TotalProcessorTime - busyBefore).TotalMilliseconds / frames;
        stage.Input.Post(InputEvent.KeyUp(Key.Right));
        Array.Sort(times);
        Array.Sort(bytes);
        return new FrameTimes(times[frames / 2], times[(int)(frames * 0.99)], busy, allocated, bytes[frames / 2]);
    }

    /// <summary>The proving ground and every level, each loaded once, to its first picture.</summary>
    static IEnumerable<(string Name, Action<Stage> Load)> Levels()
    {
        yield return (DrivenScene, stage => stage.Scenes.Load(DrivenScene));
        foreach (var theme in ThemeInfo.All)
        {
            for (int level = 0; level < ThemeInfo.Of(theme).LevelCount; level++)
            {
                var (t, l) = (theme, level);
                yield return ($"{theme} {level + 1}", stage => stage.LoadLevel(t, l));
            }
        }
    }

    static (string, double) SlowestLevelLoad(GameWindow window, Stage stage)
    {
        (string Name, double Milliseconds) slowest = ("", 0);
        foreach (var (name, load) in Levels())
        {
            double milliseconds = TimeLoad(window, stage, load);
            if (milliseconds > slowest.Milliseconds)
                slowest = (name, milliseconds);
        }
        return slowest;
    }

    static double TimeLoad(GameWindow window, Stage stage, Action<Stage> load)
    {
        var clock = Stopwatch.StartNew();
        load(stage);
        FrameTimer.Picture(window, stage);
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Loads levels one after another, freeing what the card held of each as the window does, and tells the peak
    /// resident memory and how much a load still added over the last half. Levels differ in size, so the memory is
    /// compared in one and the same scene, loaded at the halfway point and at the end.
    /// </summary>
    static (double PeakMb, double LateGrowthMb) MemoryOverLoads(GameWindow window, Stage stage)
    {
        var levels = Levels().ToArray();
        var process = Process.GetCurrentProcess();
        double halfway = 0;
        for (int load = 0; load < LevelLoads; load++)
        {
            TimeLoad(window, stage, levels[load % levels.Length].Load);
            window.Renderer.FreeDropped();
            if (load == LevelLoads / 2 - 1)
                halfway = SettledResidentMb(window, stage, process);
        }
        double end = SettledResidentMb(window, stage, process);
        process.Refresh();
        return (process.PeakWorkingSet64 / 1e6, (end - halfway) / (LevelLoads - LevelLoads / 2));
    }

    static double SettledResidentMb(GameWindow window, Stage stage, Process process)
    {
        TimeLoad(window, stage, static stage => stage.Scenes.Load(DrivenScene));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }

    /// <summary>Game seconds a wall second, driving through the proving ground without a window.</summary>
    static double SimulationSpeed(string folder, Vector2 size)
    {
        var options = DesktopStage.Options(folder, size, verbose: false) with { Seed = 1, HasWindow = false };
        using var stage = WholeGame.Create(options);
        stage.Scenes.Load(DrivenScene);
        for (int frame = 0; frame < WarmUpFrames; frame++)
            stage.StepFrame();
        stage.Input.Post(InputEvent.KeyDown(Key.Right));
        float start = stage.Clock.Time;
        var clock = Stopwatch.StartNew();
        while (stage.Clock.Time - start < HeadlessSeconds)
            stage.StepFrame();
        return (stage.Clock.Time - start) / clock.Elapsed.TotalSeconds;
    }

    static double LoadAverage() =>
        File.Exists("/proc/loadavg")
            ? double.Parse(
                File.ReadAllText("/proc/loadavg").Split(' ')[0],
                System.Globalization.CultureInfo.InvariantCulture
            )
            : -1;

    static double Round(double value) => Math.Round(value, 1);
}
