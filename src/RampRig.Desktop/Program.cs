/*
 * Runs the game from the command line to the exit code. The parsed command calls Play, which wraps
 * PlayIn so that an exception ends in one line on standard error. The exit code is 2 for a bad
 * command line, 1 for a failure to start or a crash, and otherwise 0.
 */
using RampRig.Content.Scenes;
using RampRig.Desktop;
using RampRig.Desktop.Window;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

var command = PlayOptions.Command(Play);
var parsed = command.Parse(args);
if (parsed.Errors.Count > 0)
{
    Console.Error.WriteLine($"{parsed.Errors[0].Message} See --help.");
    return 2;
}
return parsed.Invoke();

static int Play(PlayOptions options)
{
    try
    {
        return PlayIn(options);
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"Ramp Rig stopped: {error.Message}");
        if (options.Verbose)
            Console.Error.WriteLine(error);
        return 1;
    }
}

static int PlayIn(PlayOptions options)
{
    if (DataFolder.Prepare(options.DataFolder, out string problem) is not { } folder)
        return Fail(problem);
    using var window = GameWindow.TryOpen(options.WindowSize, options.Verbose, hidden: false, out problem);
    if (window is null)
        return Fail(problem);

    // Declared after the window, so it is disposed before it, while the window is still open.
    using var stage = WholeGame.Create(
        DesktopStage.Options(folder, options.WindowSize, options.Verbose),
        options.CountryUrl
    );
    // Stays null when the window closes before a first picture is shown, or when no device opens.
    SoundOutput? sound = null;
    window.Run(stage, afterFirstPicture: () => sound = OpenSound(stage));
    sound?.Dispose();
    return 0;
}

static SoundOutput? OpenSound(Stage stage)
{
    var sound = SoundOutput.Open(stage);
    if (sound is null)
        Log.Line("No sound device: playing in silence.");
    return sound;
}

static int Fail(string problem)
{
    Console.Error.WriteLine(problem);
    return 1;
}
