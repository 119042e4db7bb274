using System.Diagnostics;
using System.Text.Json;
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Drawing;
using RampRig.Desktop.OpenGl;
using RampRig.Desktop.Window;
using RampRig.Engine.Platform;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using RampRig.Tools.Autopilot;
using Raylib_cs;

namespace RampRig.Tools.Bench;

/// <summary>
/// The game's benchmark: the autopilot drives the heaviest level with the player's keys while its pictures are timed,
/// then every level is loaded, and the same level played without a window; the figures print as one JSON object.
/// </summary>
static class GameBench
{
    /// <summary>
    /// The level driven through: the heaviest course of the heaviest theme, by the triangles and draws in the race
    /// camera's view as <c>views</c> counts them (Wasteland 7: 66,000 triangles and 260 draws on average).
    /// </summary>
    public const string Heaviest = "wasteland 7";

    /// <summary>The level that this run drives, by <see cref="Run"/>.</summary>
    static (Theme Theme, int Level) drivenLevel;

    static string DrivenName => $"{drivenLevel.Theme} {drivenLevel.Level + 1}";

    /// <summary>Seconds of game time that the level may take to show its truck.</summary>
    const float LoadPatience = 10;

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

    /// <summary>What a run of the bench measures besides the driving's frames.</summary>
    /// <param name="DrivingOnly">Whether to stop after the driving, whose figures are then the only ones filled in.</param>
    /// <param name="Passes">Whether to time each pass of the drawing while driving, which slows the frames.</param>
    public readonly record struct Choices(bool DrivingOnly, bool Passes);

    /// <param name="level">A Career level as the course check names it, such as "arizona 9".</param>
    public static int Run(
        GameWindow window,
        Vector2 size,
        int frames,
        string level = Heaviest,
        Choices choices = default
    )
    {
        if (
            CourseSets
                .CareerNames.SelectMany(name => CourseSets.Of(name)!)
                .FirstOrDefault(entry => entry.Label == level)
            is not { } entry
        )
        {
            Console.Error.WriteLine($"There is no Career level named \"{level}\"; names are as \"{Heaviest}\".");
            return 2;
        }
        drivenLevel = (entry.Theme, entry.Level);
        double loadAverage = LoadAverage();
        using var folder = new TemporaryDataFolder();
        double firstFrame;
        FrameTimes driving;
        (string Name, double Milliseconds) slowest = ("", 0);
        double peakRss = 0,
            lateGrowth = 0,
            simSpeed = 0;
        using (var stage = WholeGame.Create(DesktopStage.Options(folder.Path, size, verbose: false) with { Seed = 1 }))
        {
            LoadDriven(stage);
            FrameTimer.Picture(window, stage);
            firstFrame = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            driving = Drive(window, stage, frames, choices.Passes);
            if (!choices.DrivingOnly)
            {
                slowest = SlowestLevelLoad(window, stage);
                (peakRss, lateGrowth) = MemoryOverLoads(window, stage);
            }
        }
        if (!choices.DrivingOnly)
            simSpeed = SimulationSpeed(folder.Path, size);
        var figures = new BenchFigures(
            DrivenName,
            $"{size.X}x{size.Y}",
            Gl.Text(Gl.Renderer),
            Round(driving.Median),
            Round(driving.P99),
            Round(driving.ProcessorMs),
            Round(driving.OwnThreadMs),
            Round(simSpeed),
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
    /// <param name="OwnThreadMs">Processor milliseconds of the game's own thread a frame, autopilot included.</param>
    /// <param name="AllocatedBytes">Bytes allocated by all threads a frame, on average.</param>
    /// <param name="MedianFrameBytes">Bytes that the median frame allocated on the game's thread.</param>
    readonly record struct FrameTimes(
        double Median,
        double P99,
        double ProcessorMs,
        double OwnThreadMs,
        long AllocatedBytes,
        long MedianFrameBytes
    );

    /// <summary>
    /// The autopilot drives, as a player would, and each frame is timed with its picture. What the autopilot itself
    /// allocates is no part of the game's frame, and is left out.
    /// </summary>
    /// <param name="passes">Whether to time each pass of the drawing, and print the times once the driving ends.</param>
    static FrameTimes Drive(GameWindow window, Stage stage, int frames, bool passes)
    {
        var pilot = PilotFor(stage);
        // Driving starts once the race has.
        for (int frame = 0; frame < WarmUpFrames || !GameData.data.mGameEngine.raceStarted; frame++)
        {
            pilot.Drive();
            FrameTimer.Picture(window, stage);
        }

        if (passes)
            window.Renderer.Timer = new PassTimer();
        var times = new double[frames];
        var bytes = new long[frames];
        var process = Process.GetCurrentProcess();
        var busyBefore = process.TotalProcessorTime;
        double ownBefore = ThreadProcessorMs();
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        long pilotBytes = 0;
        var clock = new Stopwatch();
        // The autopilot's keys go in once the last picture is on the screen, where they overlap no drawing; their
        // time and bytes are left out.
        var pilotTime = TimeSpan.Zero;
        long pilotFrameBytes = 0;
        void Steer()
        {
            var start = clock.Elapsed;
            long beforePilot = GC.GetAllocatedBytesForCurrentThread();
            pilot.Drive();
            pilotFrameBytes = GC.GetAllocatedBytesForCurrentThread() - beforePilot;
            pilotTime = clock.Elapsed - start;
        }
        Action steer = Steer;
        for (int frame = 0; frame < frames; frame++)
        {
            // A frame as the window plays it: the game's frame, then the last picture shown as this one is drawn,
            // which the driver finishes while the next frame is played.
            long atStart = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            stage.StepFrame();
            Raylib.PollInputEvents();
            window.DrawNextPicture(stage, whenShown: steer);
            if (frame == frames - 1)
                window.ShowDrawnPicture();
            times[frame] = (clock.Elapsed - pilotTime).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - atStart - pilotFrameBytes;
            pilotBytes += pilotFrameBytes;
        }
        long allocated = (GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore - pilotBytes) / frames;
        process.Refresh();
        double busy = (process.TotalProcessorTime - busyBefore).TotalMilliseconds / frames;
        double own = (ThreadProcessorMs() - ownBefore) / frames;
        pilot.LetGo();
        if (window.Renderer.Timer is { } timer)
            PrintPasses(timer);
        window.Renderer.Timer = null;
        Array.Sort(times);
        Array.Sort(bytes);
        return new FrameTimes(times[frames / 2], times[(int)(frames * 0.99)], busy, own, allocated, bytes[frames / 2]);
    }

    static void PrintPasses(PassTimer timer)
    {
        Console.WriteLine($"Each pass of {timer.Pictures} pictures, in milliseconds a picture:");
        Console.WriteLine("  pass        processor   this thread   wall");
        foreach (var (pass, processor, ownThread, wall) in timer.PerPicture)
            Console.WriteLine($"  {pass, -10} {processor, 10:0.0} {ownThread, 13:0.0} {wall, 6:0.0}");
    }

    /// <summary>Loads the driven level and plays until its truck stands on the road.</summary>
    static void LoadDriven(Stage stage)
    {
        stage.LoadLevel(drivenLevel.Theme, drivenLevel.Level);
        if (!new HeadlessHost(stage).TryRunUntil(() => CarHealthHandler.instance is not null, LoadPatience))
            throw new InvalidOperationException($"{DrivenName} showed no truck.");
    }

    /// <summary>
    /// The autopilot, on the stage that is drawn. The host is only its hands: it is not disposed, as that would end
    /// the stage.
    /// </summary>
    static Pilot PilotFor(Stage stage) => new(new HeadlessHost(stage), DriverStyle.Sharp);

    /// <summary>The proving ground and every level, each loaded once, to its first picture.</summary>
    static IEnumerable<(string Name, Action<Stage> Load)> Levels()
    {
        yield return (SceneNames.ProvingGround, stage => stage.Scenes.Load(SceneNames.ProvingGround));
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
        TimeLoad(window, stage, static stage => stage.LoadLevel(drivenLevel.Theme, drivenLevel.Level));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        process.Refresh();
        return process.WorkingSet64 / 1e6;
    }

    /// <summary>Game seconds a wall second, the autopilot driving the same level without a window.</summary>
    static double SimulationSpeed(string folder, Vector2 size)
    {
        var options = DesktopStage.Options(folder, size, verbose: false) with { Seed = 1, HasWindow = false };
        using var stage = WholeGame.Create(options);
        LoadDriven(stage);
        var pilot = PilotFor(stage);
        for (int frame = 0; frame < WarmUpFrames; frame++)
        {
            pilot.Drive();
            stage.StepFrame();
        }
        float start = stage.Clock.Time;
        var clock = Stopwatch.StartNew();
        while (stage.Clock.Time - start < HeadlessSeconds)
        {
            pilot.Drive();
            stage.StepFrame();
        }
        return (stage.Clock.Time - start) / clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// Milliseconds that the calling thread has run on a processor, as Linux counts them, or 0 elsewhere. Where
    /// graphics are drawn in software, this is the thread that shades and sorts every triangle for the driver's own
    /// threads, which fill the pixels.
    /// </summary>
    static double ThreadProcessorMs() =>
        File.Exists("/proc/thread-self/schedstat")
            ? long.Parse(
                File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0],
                System.Globalization.CultureInfo.InvariantCulture
            ) / 1e6
            : 0;

    static double LoadAverage() =>
        File.Exists("/proc/loadavg")
            ? double.Parse(
                File.ReadAllText("/proc/loadavg").Split(' ')[0],
                System.Globalization.CultureInfo.InvariantCulture
            )
            : -1;

    static double Round(double value) => Math.Round(value, 1);
}
