/*
 * Builds two commands that turn command-line values into one call each: a survey of what the race
 * camera sees, and a check that drives levels and prints results. The option objects serve twice,
 * once to define the command and again as the keys by which its action reads the parsed values.
 * The actions run only when the command is invoked, and what they return becomes the exit code.
 * The course check refuses bad truck numbers and part lists with code 2 before it drives anything.
 */
using System.CommandLine;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;
using RampRig.Tools.Bench;

namespace RampRig.Tools;

// The commands that drive levels with the autopilot: the course check, and the survey of what the race camera sees.
static partial class ToolCommands
{
    public static Command Views()
    {
        var names = new Argument<string[]>("NAME")
        {
            Description = $"Sets of levels: {string.Join(", ", CourseSets.Names)} (default: the Career themes)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        // Half the processors, rounded down, so a single-processor machine gets 0 here; the action
        // raises that to 1.
        var jobs = Jobs("Levels driven", Environment.ProcessorCount / 2);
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
        // With no names given, the Career sets are filled in here, whereas the course check hands
        // its empty list on.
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
        var jobs = Jobs("Levels driven", Environment.ProcessorCount);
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
            // The options left out give 0 s late, 1 times the hinted speeds and no gas-only
            // driving.
            var style = new DriverStyle(result.GetValue(late), result.GetValue(speed), result.GetValue(gasOnly));
            // The style asked for comes first and the fairness styles follow it, so --late and
            // --speed still shape the first drive of a fair check.
            IReadOnlyList<DriverStyle> styles = result.GetValue(fair) ? [style, .. DriverStyle.Fairness] : [style];
            int number = result.GetValue(truck);
            // The number is checked even with --every-truck, which otherwise ignores it. The
            // message spells out 12, so it has to change along with the constant.
            if (number is < 0 or >= PlayerDataManager.KNumberOfCars)
            {
                Console.Error.WriteLine($"There is no truck {number}: they are numbered 0 to 12.");
                return 2;
            }
            bool best = result.GetValue(bestParts);
            PartSet? fitted = null;
            // Without --parts the text is null, the test stops there and no parts are fitted. Only
            // text that is present but fails to parse leaves fitted null and ends the command.
            if (result.GetValue(parts) is { } written && (fitted = PartSet.TryParse(written)) is null)
            {
                Console.Error.WriteLine($"\"{written}\" is not a set of parts, as 2:11,1:10,2:9,2.");
                return 2;
            }
            // The same parts go on whichever trucks are driven: --every-truck copies each setup
            // with them, and otherwise the list holds one setup for the numbered truck.
            IReadOnlyList<TruckSetup> trucks = result.GetValue(everyTruck)
                ? [.. TruckSetup.EveryTruck.Select(each => each with { BestParts = best, Parts = fitted })]
                : [new TruckSetup(number, best, Parts: fitted)];
            // The fair flag is passed besides the longer list of styles, so the check knows to
            // judge the drives as well as to run them. A trace of 0, the value when the option is
            // absent, means none was asked for.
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
}
