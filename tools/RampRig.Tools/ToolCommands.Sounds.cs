using System.CommandLine;
using RampRig.Tools.Sounds;

namespace RampRig.Tools;

// The command that renders and measures the game's sound.
static partial class ToolCommands
{
    public static Command Sounds()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files and pictures go" };
        var command = new Command(
            "sounds",
            "Renders every clip, the engine's sweep, a race and the main menu to WAV files and prints their levels, clipping and clicks"
        )
        {
            folder,
        };
        command.SetAction(result => new SoundRender(result.GetValue(folder)!, Console.Out).Render());
        return command;
    }
}
