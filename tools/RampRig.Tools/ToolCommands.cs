using System.CommandLine;
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Window;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;
using RampRig.Tools.Bench;
using RampRig.Tools.Monkey;
using RampRig.Tools.Record;
using RampRig.Tools.Shots;

namespace RampRig.Tools;

/// <summary>The tools' commands and their arguments.</summary>
static class ToolCommands
{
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

    public static Command Views()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = $"Sets of levels: {string.Join(", ", CourseSets.Names)} (default: the Career themes)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Levels driven at once",
            DefaultValueFactory = _ => Environment.ProcessorCount / 2,
        };
        var detail = new Option<bool>("--detail")
        {
            Description = "Also tells, for each level, which meshes and scenery pieces carry the triangles",
        };
        var command = new Command(
            "views",
            "Drives each level with the autopilot and counts the triangles and draws in the race camera's view, to find the heaviest theme and course"
        )
        {
            names,
            jobs,
            detail,
        };
        command.SetAction(result =>
            ViewSurvey.Run(
                result.GetValue(names) is { Length: > 0 } chosen ? chosen : CourseSets.CareerNames,
                Math.Max(1, result.GetValue(jobs)),
                result.GetValue(detail),
                Console.Out
            )
        );
        return command;
    }

    public static Command Playthrough()
    {
        var command = new Command(
            "playthrough",
            "Plays the whole game from an empty data folder by a player's buttons and what it earns, and tells how far it came"
        );
        command.SetAction(_ =>
        {
            using var playthrough = new Playthrough.Playthrough(Console.Out);
            return playthrough.Play();
        });
        return command;
    }

    public static Command Monkey()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Where the random play starts",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<float>("--minutes")
        {
            Description = "Game minutes to play from each kind of data folder",
            DefaultValueFactory = _ => 10,
        };
        var command = new Command(
            "monkey",
            "Plays random keys, clicks, drags, resizes and focus changes from fresh, rich and damaged data folders, and fails on the first fault"
        )
        {
            seed,
            minutes,
        };
        command.SetAction(result => Monkeys.Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }

    public static Command Courses()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description =
                $"Sets of levels: {string.Join(", ", CourseSets.Names)}, or one racing track's races as "
                + $"{CourseSets.RacingTrack(0)}, or some levels of a set by their numbers from 1, as port:2,3 (default: all)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var late = new Option<float>("--late") { Description = "Seconds by which the autopilot presses late" };
        var speed = new Option<float>("--speed")
        {
            Description = "Times the hinted speeds that the autopilot aims for",
            DefaultValueFactory = _ => 1,
        };
        var gasOnly = new Option<bool>("--gas-only") { Description = "Holds the gas alone, from start to finish" };
        var fair = new Option<bool>("--fair")
        {
            Description =
                "Drives each level also 0.2 s late, 10 % too fast and too slow, and with the gas alone, and checks "
                + "that a course's time is 75 to 95 % of its goal and that the gas alone wins the first three Arizona "
                + "levels and no more than half of a theme's courses",
        };
        var truck = new Option<int>("--truck")
        {
            Description = "The truck to drive, by its number from 0 (the stock truck) to 12",
        };
        var everyTruck = new Option<bool>("--every-truck") { Description = "Drives each level with each truck" };
        var bestParts = new Option<bool>("--best-parts")
        {
            Description = "Gives the truck the best part of each type, upgraded in full",
        };
        var parts = new Option<string?>("--parts")
        {
            Description =
                "Fits these parts, counted from 0, as the garage shows them: engine, exhaust and tyres as part:level, "
                + "then the suspension, as 2:11,1:10,2:9,2",
        };
        var trace = new Option<float>("--trace")
        {
            Description =
                "Prints the truck's place, speed and lean every so many seconds of each drive, before its result",
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Levels driven at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("courses", "Drives each level headless with the autopilot and prints its result")
        {
            names,
            late,
            speed,
            gasOnly,
            fair,
            truck,
            everyTruck,
            bestParts,
            parts,
            trace,
            jobs,
        };
        command.SetAction(result =>
        {
            var style = new DriverStyle(result.GetValue(late), result.GetValue(speed), result.GetValue(gasOnly));
            IReadOnlyList<DriverStyle> styles = result.GetValue(fair) ? [style, .. DriverStyle.Fairness] : [style];
            int number = result.GetValue(truck);
            if (number is < 0 or >= PlayerDataManager.KNumberOfCars)
            {
                Console.Error.WriteLine($"There is no truck {number}: they are numbered 0 to 12.");
                return 2;
            }
            bool best = result.GetValue(bestParts);
            PartSet? fitted = null;
            if (result.GetValue(parts) is { } written && (fitted = PartSet.TryParse(written)) is null)
            {
                Console.Error.WriteLine($"\"{written}\" is not a set of parts, as 2:11,1:10,2:9,2.");
                return 2;
            }
            IReadOnlyList<TruckSetup> trucks = result.GetValue(everyTruck)
                ? [.. TruckSetup.EveryTruck.Select(each => each with { BestParts = best, Parts = fitted })]
                : [new TruckSetup(number, best, Parts: fitted)];
            return CourseCheck.Run(
                result.GetValue(names) ?? [],
                styles,
                trucks,
                result.GetValue(fair),
                Math.Max(1, result.GetValue(jobs)),
                Console.Out,
                result.GetValue(trace)
            );
        });
        return command;
    }

    public static Command Record()
    {
        var set = new Argument<string>("NAME") { Description = "The set of the level, as arizona or racing" };
        var level = new Argument<int>("LEVEL") { Description = "The level's number in the set, from 1" };
        var file = new Argument<string>("FILE") { Description = "Where the drive's record goes" };
        var late = new Option<float>("--late")
        {
            Description = "Seconds by which the driver presses late: a slower opponent, whom a good run beats",
        };
        var throttle = new Option<float>("--throttle")
        {
            Description =
                "The share of the time on the open road in which the driver holds the gas: below 1, an opponent who eases off",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command(
            "record",
            "Lets the autopilot drive a race or an arena and writes the drive's record as the game ships opponents"
        )
        {
            set,
            level,
            file,
            late,
            throttle,
        };
        command.SetAction(result =>
        {
            string name = result.GetValue(set)!;
            int number = result.GetValue(level);
            if (CourseSets.Of(name) is not { } levels || number < 1 || number > levels.Count)
            {
                Console.Error.WriteLine($"There is no level {number} in a set named \"{name}\".");
                return 2;
            }
            string path = result.GetValue(file)!;
            var style = DriverStyle.Sharp with
            {
                LateSeconds = result.GetValue(late),
                Throttle = Math.Clamp(result.GetValue(throttle), 0.1f, 1),
            };
            var (drive, record, problem) = DriveRecording.Record(levels[number - 1], style, path);
            Console.WriteLine(drive);
            if (problem is not null)
            {
                Console.Error.WriteLine($"No record written: {problem}.");
                return 1;
            }
            Console.WriteLine($"{path}: {record!.dp!.Count} points");
            return 0;
        });
        return command;
    }

    public static Command RecordArenas()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the drives go: the game ships those in its arena courses' Drives folder",
        };
        var arenas = new Argument<int[]>("ARENA")
        {
            Description = "The arenas, from 1 to 10 (default: all)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Drives at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command(
            "record-arenas",
            "Lets the autopilot drive each arena as several drivers and writes the drives that win as the game ships them"
        )
        {
            folder,
            arenas,
            jobs,
        };
        command.SetAction(result =>
            ArenaDriveRecorder.RecordAll(
                result.GetValue(folder)!,
                [.. result.GetValue(arenas)!.Select(arena => arena - 1)],
                result.GetValue(jobs),
                Console.WriteLine
            ) == 0
                ? 0
                : 1
        );
        return command;
    }

    public static Command RecordRaces()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the drives go: the game ships those in its racing courses' Drives folder",
        };
        var tracks = new Argument<int[]>("TRACK")
        {
            Description = "The tracks, from 1 to 7 (default: all)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var from = new Option<int>("--from-opponent")
        {
            Description =
                "The first opponent to record, from 1 to 7; the ones before it stay as the folder holds them, and each "
                + "one recorded is quicker than the one before",
            DefaultValueFactory = _ => 1,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Drives at once",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command(
            "record-races",
            "Lets the autopilot drive each racing track as each of the seven opponents and writes their drives as the game ships them"
        )
        {
            folder,
            tracks,
            from,
            jobs,
        };
        command.SetAction(result =>
        {
            int[] chosen = result.GetValue(tracks) is { Length: > 0 } some
                ? some
                : [.. Enumerable.Range(1, LevelDataManager.RacesPerOpponent)];
            if (chosen.Any(track => track is < 1 or > LevelDataManager.RacesPerOpponent))
            {
                Console.Error.WriteLine("The tracks are numbered 1 to 7.");
                return 2;
            }
            int first = result.GetValue(from);
            if (first is < 1 or > LevelDataManager.RacesPerOpponent)
            {
                Console.Error.WriteLine("The opponents are numbered 1 to 7.");
                return 2;
            }
            var zeroBased = chosen.Select(track => track - 1).ToList();
            return
                RaceDriveRecorder.RecordAll(
                    result.GetValue(folder)!,
                    zeroBased,
                    first - 1,
                    result.GetValue(jobs),
                    Console.WriteLine
                ) == 0
                ? 0
                : 1;
        });
        return command;
    }

    static Vector2 Size(ParseResult result) =>
        PlayOptions.TryParseSize(result.GetValue(size)!, out var picture)
            ? picture
            : throw new ArgumentException($"The size \"{result.GetValue(size)}\" is not WIDTHxHEIGHT in pixels.");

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

    static int TakeShots(ShotTaker taker, string folder, string[] names)
    {
        Directory.CreateDirectory(folder);
        int failures = 0;
        foreach (string name in names.Length > 0 ? names : Scenes.Names.Distinct())
        {
            string path = Path.Combine(folder, $"{name}.png");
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

    static int ShowScene(GameWindow window, Vector2 size, string name)
    {
        using var folder = new TemporaryDataFolder();
        using var stage = WholeGame.Create(DesktopStage.Options(folder.Path, size, verbose: false));
        if (!Scenes.TryLoad(stage, name))
            throw new ArgumentException($"There is no scene or sheet named \"{name}\".");
        using var sound = SoundOutput.Open(stage);
        window.Run(stage);
        return 0;
    }
}
