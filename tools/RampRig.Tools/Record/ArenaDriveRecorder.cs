using System.Text;
using RampRig.Engine.Platform;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Record;

/// <summary>
/// Records the opponents that ship with the game: the autopilot drives each arena several times, each time as another
/// driver with another truck, other parts and another way of driving, and each drive that wins is kept in its JSON
/// form, as the arena's feed hands drives out.
/// </summary>
static class ArenaDriveRecorder
{
    /// <summary>Tries at one take before it is given up: a driver who crashes is replaced by another.</summary>
    const int TriesPerTake = 6;

    /// <summary>The name of a shipped drive's file.</summary>
    public static string FileName(int arena, int take) => $"arena{arena + 1:00}-{take + 1}.json";

    /// <summary>
    /// Writes every take of the given arenas (0-based; none for all) into a folder, several at once; tells what it did,
    /// line by line.
    /// </summary>
    /// <returns>The takes that no driver won.</returns>
    public static int RecordAll(string folder, IReadOnlyCollection<int> arenas, int jobs, Action<string> report)
    {
        Directory.CreateDirectory(folder);
        // Every driver is drawn first, in order from one seed, so that the same takes come out however they are shared
        // among the threads, and an arena recorded by itself gets the drivers that it gets among all.
        var random = new Random(1);
        var takes = (
            from arena in Enumerable.Range(0, LevelDataManager.NumberOfArenas)
            from take in Enumerable.Range(0, OpponentIdentity.Takes)
            select (
                arena,
                take,
                drivers: Enumerable
                    .Range(0, TriesPerTake)
                    .Select(_ => (OpponentIdentity.Draw(arena, take, random), Seed: random.Next()))
                    .ToArray()
            )
        )
            .Where(take => arenas.Count == 0 || arenas.Contains(take.arena))
            .ToArray();
        int failed = 0;
        Parallel.ForEach(takes, new ParallelOptions { MaxDegreeOfParallelism = jobs }, take =>
        {
            var (line, recorded) = RecordTake(folder, take.arena, take.take, take.drivers);
            if (!recorded)
                Interlocked.Increment(ref failed);
            lock (report)
                report(line);
        });
        return failed;
    }

    /// <summary>
    /// One take, by the first of its drivers who wins, and whether its drive was written; what the last driver did when
    /// none wins.
    /// </summary>
    static (string Line, bool Recorded) RecordTake(
        string folder,
        int arena,
        int take,
        (OpponentIdentity Identity, int Seed)[] drivers
    )
    {
        string last = "";
        foreach (var (identity, seed) in drivers)
        {
            using var drive = new LevelDrive(seed);
            drive.Host.Stage.MakeCurrent();
            identity.Become(GameData.data.mPlayerDataManager, arena);
            var entry = new LevelEntry($"arena {arena + 1}", LevelWay.Arena, Theme.EArizona, arena);
            var result = drive.Play(entry, identity.Style, identity.Setup);
            // A drive quicker than the arena allows would not be shared in the game either.
            if (result.IsMiss || result.Seconds < GameData.data.mArena.arenaAcceptableTimeLimits[arena, 0])
            {
                last = $"{result} truck={identity.Truck}";
                continue;
            }
            var drives = GameData.data.mTrackDataManager;
            drives.trophies = identity.Trophies;
            var record = drives.SendDataToBank();
            string path = Path.Combine(folder, FileName(arena, take));
            bool written = SafeFile.TryWrite(path, Encoding.UTF8.GetBytes(DriveJson.Write(record)));
            return ($"{result} truck={identity.Truck} driver=\"{identity.Name}\" {path}", written);
        }
        return ($"arena {arena + 1} take {take + 1}: no driver won; the last: {last}", false);
    }
}
