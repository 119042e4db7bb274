/*
 * Gathers the tools' commands under one root, parses the arguments against it, and exits with what
 * the invoked command returns.
 */
using System.CommandLine;
using RampRig.Tools;

var root = new RootCommand("Tools for the developers of Ramp Rig.")
{
    ToolCommands.Shots(),
    ToolCommands.Show(),
    ToolCommands.Bench(),
    ToolCommands.Views(),
    ToolCommands.Monkey(),
    ToolCommands.Playthrough(),
    ToolCommands.Courses(),
    ToolCommands.Record(),
    ToolCommands.RecordArenas(),
    ToolCommands.RecordRaces(),
    ToolCommands.Sounds(),
};
var parsed = root.Parse(args);
// Checked before Invoke, so a command line that does not parse runs no tool: its first error alone
// goes to standard error, and the exit code is 2.
if (parsed.Errors.Count > 0)
{
    Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
    return 2;
}
return parsed.Invoke();
