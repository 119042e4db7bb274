using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Record;

/// <summary>
/// Records the racing opponents that ship with the game: on each track, each of the seven opponents is the autopilot
/// in the stock truck with the parts of the opponent's tier, easing off the gas now and then, so that it loses to a
/// clean run with the same parts and beats most runs with the parts of the tier below.
/// </summary>
static class RaceDriveRecorder
{
    /// <summary>The share of the time on the road in which an opponent holds the gas it wants.</summary>
    const float OpponentThrottle = 0.8f;

    /// <summary>The name under which the drive of an opponent's race on a track ships: the opponent's digit, then the race's.</summary>
    public static string DriveName(int opponent, int track) => $"{opponent}{track}";

    /// <summary>Writes the drives of the seven opponents on each of the tracks into a folder, several at once.</summary>
    /// <returns>The drives that did not reach the finish.</returns>
    public static int RecordAll(string folder, IReadOnlyList<int> tracks, int jobs, Action<string> report)
    {
        Directory.CreateDirectory(folder);
        var races = (
            from track in tracks
            from opponent in Enumerable.Range(0, LevelDataManager.RacesPerOpponent)
            select (track, opponent)
        ).ToArray();
        int failed = 0;
        Parallel.ForEach(races, new ParallelOptions { MaxDegreeOfParallelism = jobs }, race =>
        {
            string line = Record(folder, race.track, race.opponent, out bool won);
            if (!won)
                Interlocked.Increment(ref failed);
            lock (report)
                report(line);
        });
        return failed;
    }

    static string Record(string folder, int track, int opponent, out bool won)
    {
        int level = opponent * LevelDataManager.RacesPerOpponent + track;
        var entry = new LevelEntry($"racing {level + 1}", LevelWay.Career, Theme.ERacing, level);
        using var drive = new LevelDrive();
        drive.Host.Stage.MakeCurrent();
        // The opponent drives the track alone: the drive it is to replace does not race it.
        GameData.data.mResources.opponentDriveData = _ => null;
        var result = drive.Play(entry, new DriverStyle(Throttle: OpponentThrottle), TruckSetup.ForRace(level));
        won = result.Failure is null;
        if (!won)
            return $"{result}: no drive written";
        var record = GameData.data.mTrackDataManager.SendDataToBank();
        string path = Path.Combine(folder, DriveName(opponent, track) + ".drive");
        File.WriteAllBytes(path + ".tmp", DriveFile.Write(record));
        File.Move(path + ".tmp", path, overwrite: true);
        return $"{result} {path}";
    }
}
