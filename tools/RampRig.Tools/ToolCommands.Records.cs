/*
 * Builds the commands that have the autopilot drive and save its drives as opponents: one for a
 * single level, and two that fill a folder with arena or racing drives. Users count levels,
 * arenas, tracks and opponents from 1, and each action subtracts 1 before it indexes or passes
 * them on. Exit code 2 stands for a number or name refused before driving, and 1 for a recording
 * that did not succeed.
 */
using System.CommandLine;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;
using RampRig.Tools.Record;

namespace RampRig.Tools;

// The commands that record opponents' drives as the game ships them.
static partial class ToolCommands
{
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
        // Checks the level, drives it once and reports the outcome; the drive's own result is
        // printed whether or not a record was written.
        command.SetAction(result =>
        {
            string name = result.GetValue(set)!;
            int number = result.GetValue(level);
            // An unknown set gives null and is refused together with a number outside 1 to the
            // set's count, so the index number - 1 below stays in range.
            if (CourseSets.Of(name) is not { } levels || number < 1 || number > levels.Count)
            {
                Console.Error.WriteLine($"There is no level {number} in a set named \"{name}\".");
                return 2;
            }
            string path = result.GetValue(file)!;
            // Starts from the sharp driver and changes only these two traits. The throttle is held
            // within 0.1 and 1: a share of 0 becomes 0.1, and 1.5 becomes 1.
            var style = DriverStyle.Sharp with
            {
                LateSeconds = result.GetValue(late),
                Throttle = Math.Clamp(result.GetValue(throttle), 0.1f, 1),
            };
            // Exactly one outcome matters afterwards: a problem ends the command with 1, and
            // without one the record is taken to be there, which the null-forgiving marks below
            // rely on.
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
        var jobs = Jobs("Drives", Environment.ProcessorCount);
        var command = new Command(
            "record-arenas",
            "Lets the autopilot drive each arena as several drivers and writes the drives that win as the game ships them"
        )
        {
            folder,
            arenas,
            jobs,
        };
        // Arena 1 is passed as 0 and arena 10 as 9. With no arenas given the list goes on empty,
        // to be read as all of them. Any result but 0 becomes exit code 1, so a larger figure
        // never reaches the shell.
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
        var jobs = Jobs("Drives", Environment.ProcessorCount);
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
        // Both kinds of number are checked before the recorder is called, so a bad one leaves the
        // folder untouched.
        command.SetAction(result =>
        {
            // Here the default is written out in full, as 1 up to the last track, so the check and
            // the shift to zero-based numbers treat it like tracks the user typed.
            int[] chosen = result.GetValue(tracks) is { Length: > 0 } some
                ? some
                : [.. Enumerable.Range(1, LevelDataManager.RacesPerOpponent)];
            // One track out of range refuses the whole list, the good ones included.
            if (chosen.Any(track => track is < 1 or > LevelDataManager.RacesPerOpponent))
            {
                Console.Error.WriteLine("The tracks are numbered 1 to 7.");
                return 2;
            }
            int first = result.GetValue(from);
            // The same constant bounds tracks and opponents. Both messages spell out 7, so they
            // have to follow if it changes.
            if (first is < 1 or > LevelDataManager.RacesPerOpponent)
            {
                Console.Error.WriteLine("The opponents are numbered 1 to 7.");
                return 2;
            }
            // Tracks 1 and 3 become 0 and 2; their order and any repeats are kept. The first
            // opponent is shifted likewise in the call.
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
}
