/*
 * Builds two commands that play the game unattended, one by a player's buttons and one by random
 * input. Each action passes its parsed options on and returns the run's own result as the exit
 * code.
 */
using System.CommandLine;
using RampRig.Tools.Monkey;

namespace RampRig.Tools;

// The commands that play the whole game as a player would, or at random.
static partial class ToolCommands
{
    public static Command Playthrough()
    {
        var command = new Command(
            "playthrough",
            "Plays the whole game from an empty data folder by a player's buttons and what it earns, and tells how far it came"
        );
        // The action ignores the parse result, as the command takes no arguments. The playthrough
        // is disposed only after Play has produced the exit code.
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
        // Left out, the options give seed 1 and 10 game minutes for each kind of data folder.
        command.SetAction(result => Monkeys.Run(result.GetValue(seed), result.GetValue(minutes)));
        return command;
    }
}
