/*
 * Runs RampRig.dll in a child process through Run and judges it from outside, by its exit code,
 * its output and its error text. The display variables are taken from the child, so arguments that
 * pass the checks end at the missing window instead of starting a game.
 */
using System.Diagnostics;

namespace RampRig.Tests.Desktop;

/// <summary>Starts the game with bad input, and checks that it says what is wrong in one line and stops.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fly", "Unrecognized command or argument '--fly'", 2)]
    [InlineData("--size 12x", "The window size \"12x\" is not WIDTHxHEIGHT", 2)]
    [InlineData("--size 600x400", "at least 640x480", 2)]
    [InlineData("--country-url ftp://example.org", "is not an http or https URL", 2)]
    [InlineData("--data-dir {file}", "cannot be used", 1)]
    [InlineData("--data-dir {folder}", "There is no display", 1)]
    public void Bad_input_gets_one_clear_line_and_a_failing_exit(string arguments, string expected, int exitCode)
    {
        // A plain file cannot hold a folder, so a data folder at "taken/inside" cannot be made.
        // The {folder} case names a usable one and so gets as far as the display.
        string file = folder.File("taken");
        File.WriteAllText(file, "");
        var (code, output, errors) = Run(
            arguments.Replace("{file}", file + "/inside").Replace("{folder}", folder.Path)
        );

        Assert.Equal(exitCode, code);
        Assert.Equal("", output);
        // Dropping empty entries removes the one after the final line break; a stack trace would
        // add lines and fail here.
        var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(expected, line);
    }

    [Fact]
    public void Help_names_every_option()
    {
        var (code, output, _) = Run("--help");

        Assert.Equal(0, code);
        Assert.All(["--data-dir", "--size", "--verbose", "--country-url"], option => Assert.Contains(option, output));
    }

    /// <summary>Runs the game without a display, so that good arguments stop at the window.</summary>
    static (int Code, string Output, string Errors) Run(string arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            $"{Path.Combine(AppContext.BaseDirectory, "RampRig.dll")} {arguments}"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // Both pipes are drained at once. Read in turn, a child that filled the error pipe would
        // wait for a reader while this waited for its output to end.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
