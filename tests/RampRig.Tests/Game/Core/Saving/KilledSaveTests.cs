using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Saving;

/// <summary>Runs alone: its many processes would slow the tests that wait for sounds to be made.</summary>
[Collection(nameof(Alone))]
public sealed class KilledSaveTests
{
    const int Kills = 200;

    /// <summary>Games killed at the same time, each in its own folder.</summary>
    const int AtOnce = 20;

    /// <summary>
    /// Each game saves as fast as it can, counting its saves in its coins and notes, and is killed at a random moment;
    /// the next game starts on what it left. The file must always hold one whole save: the last one reported, or the
    /// one after it, which was written but not yet reported.
    /// </summary>
    [Fact]
    public async Task A_game_killed_while_saving_leaves_the_old_or_the_new_state()
    {
        var folders = Enumerable.Range(0, AtOnce).Select(_ => new TemporaryFolder()).ToArray();
        try
        {
            // Each on a thread of its own, since it mostly waits, and would starve the pool of the tests' tasks.
            await Task.WhenAll(
                folders.Select(
                    (folder, i) =>
                        Task.Factory.StartNew(
                            () => KillOverAndOver(folder, seed: i),
                            CancellationToken.None,
                            TaskCreationOptions.LongRunning,
                            TaskScheduler.Default
                        )
                )
            );
        }
        finally
        {
            foreach (var folder in folders)
                folder.Dispose();
        }
    }

    static void KillOverAndOver(TemporaryFolder folder, int seed)
    {
        var random = new Random(seed);
        string file = folder.File("data.dat");
        for (int round = 0; round < Kills / AtOnce; round++)
        {
            int reported = KillWhileSaving(folder.Path, TimeSpan.FromMilliseconds(random.Next(0, 15)));
            var saved = SaveFile.Decode(File.ReadAllBytes(file));
            Assert.Equal(53, saved.Count);
            Assert.Equal(saved["coins"], saved["notes"]);
            Assert.InRange(int.Parse(saved["coins"]), reported, reported + 1);
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "*.bad*"));
    }

    /// <returns>The number of the last save that the game reported as complete.</returns>
    static int KillWhileSaving(string folder, TimeSpan after)
    {
        using var game = ChildProcess.StartSaving(folder);
        int reported = -1;
        using var firstSave = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (int.TryParse(line.Data, out int number))
                reported = Math.Max(reported, number);
            firstSave.Set();
        };
        game.BeginOutputReadLine();
        if (!firstSave.Wait(TimeSpan.FromSeconds(30)))
        {
            game.Kill();
            Assert.Fail(game.StandardError.ReadToEnd());
        }
        Thread.Sleep(after);
        game.Kill();
        game.WaitForExit();
        return reported;
    }
}
