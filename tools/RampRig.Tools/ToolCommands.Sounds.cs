/*
 * Builds the command that renders the game's sound into a folder. Its action resolves the level's
 * name first, so a bad name ends with code 2 before rendering starts, and otherwise returns the
 * renderer's own result.
 */
using System.CommandLine;
using RampRig.Tools.Autopilot;
using RampRig.Tools.Sounds;

namespace RampRig.Tools;

// The command that renders and measures the game's sound.
static partial class ToolCommands
{
    public static Command Sounds()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files and pictures go" };
        var level = new Option<string>("--level")
        {
            Description = "The level to race, as the course check names one: \"port:3\" is Port's third",
            DefaultValueFactory = _ => "arizona:1",
        };
        var command = new Command(
            "sounds",
            "Renders every clip, the engine's sweep, a race and the main menu to WAV files and prints their levels, clipping and clicks"
        )
        {
            folder,
            level,
        };
        command.SetAction(result =>
        {
            // The pattern accepts a list of exactly one level: an unknown name, an empty list and
            // a set of several levels all fail it, while "arizona:1" picks a single one.
            if (CourseSets.Of(result.GetValue(level)!) is not [var entry])
            {
                Console.Error.WriteLine($"\"{result.GetValue(level)}\" is not one level. See --help.");
                return 2;
            }
            return new SoundRender(result.GetValue(folder)!, entry, Console.Out).Render();
        });
        return command;
    }
}
