/*
 * Builds the commands that need a window, for taking pictures, showing a scene and timing, and
 * holds the helpers that the class's commands share. Each of the three passes its work to
 * WithWindow, which opens the window, runs the work and turns bad arguments into an exit code. The
 * size option is one shared object, added to all three commands and read back through Size.
 */
using System.CommandLine;
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Window;
using RampRig.Tools.Bench;
using RampRig.Tools.Shots;

namespace RampRig.Tools;

/// <summary>The tools' commands and their arguments.</summary>
static partial class ToolCommands
{
    /// <summary>
    /// The parsed value is looked up by this object, so a command whose action calls Size has to
    /// include it.
    /// </summary>
    static readonly Option<string> size = new("--size")
    {
        Description = "The picture's size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    public static Command Shots()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNG files go" };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Scenes or sheets (default: all)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var frames = new Option<int>("--frames")
        {
            Description = "Frames played before each picture, as to catch a scene later in its life",
            DefaultValueFactory = _ => ShotTaker.FramesBeforeShot,
        };
        var command = new Command("shots", "Writes a picture of each named scene or sheet, or of all")
        {
            folder,
            names,
            size,
            frames,
        };
        // The window stays hidden, as the pictures go to files. The same size is used for the
        // window and for the shot taker.
        command.SetAction(result =>
            WithWindow(result, hidden: true, window =>
                TakeShots(
                    new ShotTaker(window, Size(result), result.GetValue(frames)),
                    result.GetValue(folder)!,
                    result.GetValue(names) ?? []
                )
            )
        );
        return command;
    }

    public static Command Show()
    {
        var name = new Argument<string>("NAME") { Description = "A scene or a sheet" };
        var command = new Command("show", "Opens the window on a scene or sheet, to play with it") { name, size };
        command.SetAction(result =>
            WithWindow(result, hidden: false, window => ShowScene(window, Size(result), result.GetValue(name)!))
        );
        return command;
    }

    /// <summary>
    /// One command with two uses: a name times that scene alone, and no name runs the whole game's
    /// figures. --drive, --driving-only and --passes reach only the second.
    /// </summary>
    public static Command Bench()
    {
        var name = new Argument<string?>("NAME")
        {
            Description = "A scene or sheet to time alone (default: the whole game's figures, as JSON)",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var frames = new Option<int>("--frames") { Description = "Pictures to time", DefaultValueFactory = _ => 600 };
        var drive = new Option<string>("--drive")
        {
            Description = "The Career level that the autopilot drives while the pictures are timed",
            DefaultValueFactory = _ => GameBench.Heaviest,
        };
        var drivingOnly = new Option<bool>("--driving-only")
        {
            Description = "Time the driving alone and skip the loads, memory and speed figures, for quick comparisons",
        };
        var passes = new Option<bool>("--passes")
        {
            Description = "Also time each pass of the drawing, waiting for the card after each, which slows the frames",
        };
        var command = new Command(
            "bench",
            "Prints the game's speed, allocation, loading and memory figures, or times the drawing of one scene or sheet"
        )
        {
            name,
            frames,
            drive,
            drivingOnly,
            passes,
            size,
        };
        // The window is visible here, unlike for the shots.
        command.SetAction(result =>
            WithWindow(result, hidden: false, window =>
                result.GetValue(name) is { } scene
                    ? FrameTimer.Run(window, Size(result), scene, result.GetValue(frames))
                    : GameBench.Run(
                        window,
                        Size(result),
                        result.GetValue(frames),
                        result.GetValue(drive)!,
                        new GameBench.Choices(result.GetValue(drivingOnly), result.GetValue(passes))
                    )
            )
        );
        return command;
    }

    /// <summary>How many levels or drives run at once, each on a thread of its own.</summary>
    static Option<int> Jobs(string what, int byDefault) =>
        new("--jobs") { Description = $"{what} at once", DefaultValueFactory = _ => byDefault };

    /// <summary>
    /// Throws on text that does not parse, which WithWindow turns into a message and exit code 2;
    /// call it only from inside that method or the work given to it.
    /// </summary>
    static Vector2 Size(ParseResult result) =>
        PlayOptions.TryParseSize(result.GetValue(size)!, out var picture)
            ? picture
            : throw new ArgumentException($"The size \"{result.GetValue(size)}\" is not WIDTHxHEIGHT in pixels.");

    /// <summary>
    /// Returns what the work returns, 1 when no window opens, or 2 on an ArgumentException. The
    /// size is parsed inside the try, so a malformed one is reported the same way as a bad name
    /// thrown by the work. Other exceptions pass through, after the window is disposed.
    /// </summary>
    static int WithWindow(ParseResult result, bool hidden, Func<GameWindow, int> run)
    {
        try
        {
            using var window = GameWindow.TryOpen(Size(result), verbose: false, hidden, out string problem);
            if (window is null)
            {
                Console.Error.WriteLine(problem);
                return 1;
            }
            return run(window);
        }
        catch (ArgumentException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    }

    /// <summary>
    /// Takes each picture in turn and goes on after a failure, so one bad name does not cost the
    /// rest; a single failure still makes the exit code 1.
    /// </summary>
    static int TakeShots(ShotTaker taker, string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        int failures = 0;
        // Repeats are dropped only from the default list; a name typed twice is drawn twice, to
        // the same file.
        foreach (string name in names.Length > 0 ? names : ScenesAndSheets.Names.Distinct())
        {
            string path = Path.Combine(folder, $"{name}.png");
            // Catching here keeps an unknown name from reaching WithWindow, which would end the
            // run at once. Exceptions of other types still do end it.
            try
            {
                taker.Take(name, path);
                Console.WriteLine(path);
            }
            catch (Exception error) when (error is ArgumentException or InvalidOperationException)
            {
                Console.Error.WriteLine(error.Message);
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Blocks until the window's run ends, then returns 0.
    /// </summary>
    static int ShowScene(GameWindow window, Vector2 size, string name)
    {
        // The three are disposed in reverse order: the sound, then the stage it plays from, then
        // the folder, which is deleted only once the stage is done with it.
        using var folder = new TemporaryDataFolder();
        using var stage = WholeGame.Create(DesktopStage.Options(folder.Path, size, verbose: false));
        // Thrown for WithWindow to report as exit code 2; the stage and the folder are disposed on
        // the way out.
        if (!ScenesAndSheets.TryLoad(stage, name))
            throw new ArgumentException($"There is no scene or sheet named \"{name}\".");
        using var sound = SoundOutput.Open(stage);
        window.Run(stage);
        return 0;
    }
}
