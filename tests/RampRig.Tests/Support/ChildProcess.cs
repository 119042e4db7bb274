using System.Diagnostics;
using RampRig.Content.Scenes;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tests.Support;

/// <summary>
/// The tests' entry point, which the test runner never calls: tests start this assembly as a program of its own
/// when they need a process that they can kill.
/// </summary>
public static class ChildProcess
{
    const string SaveLoop = "save-loop";

    public static int Main(string[] args) =>
        args switch
        {
            [SaveLoop, string folder] => SaveForEver(folder),
            _ => 2,
        };

    /// <summary>A game in the folder that saves as fast as it can, with one more coin and note each time.</summary>
    /// <returns>A process that writes the number of each completed save on a line of its standard output.</returns>
    public static Process StartSaving(string folder)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string argument in (string[])["exec", typeof(ChildProcess).Assembly.Location, SaveLoop, folder])
            start.ArgumentList.Add(argument);
        return Process.Start(start) ?? throw new InvalidOperationException("No process started.");
    }

    static int SaveForEver(string folder)
    {
        WholeGame.Create(new StageOptions { DataFolder = folder, Calendar = new SteppedCalendar() });
        var player = GameData.data.mPlayerDataManager;
        using var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        for (int saves = player.coins + 1; ; saves++)
        {
            player.coins = player.notes = saves;
            LocalDataManager.Instance.Save();
            output.WriteLine(saves);
        }
    }
}
