/*
 * Turns the command line into a PlayOptions value or a one-line complaint. Command builds the root
 * command, whose action hands the parse result to From; From checks the size and the address by
 * hand, since both arrive as plain strings, and fills in defaults for what was left out. Only a
 * complete, valid set of options reaches the play callback.
 */
using System.CommandLine;

namespace RampRig.Desktop;

/// <summary>What the player asked for on the command line.</summary>
sealed record PlayOptions(string DataFolder, Vector2 WindowSize, bool Verbose, Uri? CountryUrl)
{
    public static readonly Vector2 DefaultWindowSize = new(1280, 720);

    /// <summary>The smallest window that the screens are laid out for.</summary>
    public static readonly Vector2 SmallestWindow = new(640, 480);

    static readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "The folder for the save file and the settings (default: the user's folder for this game)",
        HelpName = "DIR",
    };

    static readonly Option<string> size = new("--size")
    {
        Description = "The window's size in pixels (default: 1280x720)",
        HelpName = "WxH",
    };

    static readonly Option<bool> verbose = new("--verbose") { Description = "Show what the game is doing" };

    static readonly Option<string> countryUrl = new("--country-url")
    {
        Description = "Where to ask for the player's country (default: nowhere)",
        HelpName = "URL",
    };

    /// <summary>The command that plays the game with these options.</summary>
    public static RootCommand Command(Func<PlayOptions, int> play)
    {
        var command = new RootCommand("Ramp Rig: a monster-truck stunt game.") { dataDir, size, verbose, countryUrl };
        command.SetAction(result =>
        {
            // The callback's result becomes the exit code; options that parse but make no sense
            // end in 2 without calling it.
            if (From(result, out string problem) is { } options)
                return play(options);
            Console.Error.WriteLine(problem);
            return 2;
        });
        return command;
    }

    static PlayOptions? From(ParseResult result, out string problem)
    {
        problem = "";
        var window = DefaultWindowSize;
        // An absent option gives null, so the default size stands and TryParseSize never
        // overwrites it.
        if (result.GetValue(size) is { } text && !TryParseSize(text, out window))
        {
            problem = $"The window size \"{text}\" is not WIDTHxHEIGHT in pixels, at least 640x480, such as 1280x720.";
            return null;
        }
        Uri? country = null;
        if (result.GetValue(countryUrl) is { } address)
        {
            if (!Uri.TryCreate(address, UriKind.Absolute, out country) || country.Scheme is not ("http" or "https"))
            {
                problem = $"The country address \"{address}\" is not an http or https URL.";
                return null;
            }
        }
        // The namespace is spelled out because the plain name means this record's own string
        // property here.
        string folder = result.GetValue(dataDir) ?? Desktop.DataFolder.Default();
        return new PlayOptions(folder, window, result.GetValue(verbose), country);
    }

    /// <summary>
    /// Takes either case of the x: "800X600" gives 800 by 600, while "800x600x2" has three parts
    /// and fails. A size out of range still lands in window, so heed the result first.
    /// </summary>
    public static bool TryParseSize(string text, out Vector2 window)
    {
        window = default;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], out int width) || !int.TryParse(parts[1], out int height))
            return false;
        window = new Vector2(width, height);
        return width >= SmallestWindow.X && height >= SmallestWindow.Y && width <= 16384 && height <= 16384;
    }
}
