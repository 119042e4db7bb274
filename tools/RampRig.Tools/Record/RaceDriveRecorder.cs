using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Record;

/// <summary>
/// Records the racing opponents that ship with the game: on each track, each of the seven opponents is the autopilot
/// in the stock truck with the parts of the opponent's tier, easing off the gas now and then, so that it loses to a
/// clean run with the same parts. An opponent no quicker than the one before it eases off less, until it is.
/// </summary>
static class RaceDriveRecorder
{
    /// <summary>
    /// The share of the time on the road in which the first opponent holds the gas it wants, and by how much more each
    /// later one does: the first are easy to beat, the last hardly ease off. No opponent goes beyond the eagerest.
    /// </summary>
    const float FirstThrottle = 0.67f;
    const float ThrottlePerOpponent = 0.02f;
    const float EagerestThrottle = 0.88f;
    const float ThrottleStep = 0.03f;

    /// <summary>The name under which the drive of an opponent's race on a track ships: the opponent's digit, then the race's.</summary>
    public static string DriveName(int opponent, int track) => $"{opponent}{track}";

    /// <summary>Writes the drives of the seven opponents on each of the tracks into a folder, several at once.</summary>
    /// <returns>The drives that did not reach the finish.</returns>
    public static int RecordAll(string folder, IReadOnlyList<int> tracks, int jobs, Action<string> report)
    {
        Directory.CreateDirectory(folder);
        int failed = 0;
        Parallel.ForEach(tracks, new ParallelOptions { MaxDegreeOfParallelism = jobs }, track =>
        {
            float before = float.PositiveInfinity;
            for (int opponent = 0; opponent < LevelDataManager.RacesPerOpponent; opponent++)
            {
                var (line, seconds) = RecordQuicker(folder, track, opponent, before);
                if (seconds is not { } time)
                    Interlocked.Increment(ref failed);
                before = seconds ?? before;
                lock (report)
                    report(line);
            }
        });
        return failed;
    }

    /// <summary>The drive of an opponent that finishes before the time of the one before it, easing off less each try.</summary>
    static (string Line, float? Seconds) RecordQuicker(string folder, int track, int opponent, float before)
    {
        string line = "";
        float first = FirstThrottle + ThrottlePerOpponent * opponent;
        for (float throttle = first; throttle <= EagerestThrottle + 0.001f; throttle += ThrottleStep)
        {
            var (text, seconds) = Record(folder, track, opponent, throttle, before);
            if (seconds is not null)
                return (text, seconds);
            line = text;
        }
        return (line, null);
    }

    static (string Line, float? Seconds) Record(string folder, int track, int opponent, float throttle, float before)
    {
        int level = opponent * LevelDataManager.RacesPerOpponent + track;
        var entry = new LevelEntry($"racing {level + 1}", LevelWay.Career, Theme.ERacing, level);
        using var drive = new LevelDrive();
        drive.Host.Stage.MakeCurrent();
        // The opponent drives the track alone: the drive it is to replace does not race it.
        GameData.data.mResources.opponentDriveData = _ => null;
        var result = drive.Play(entry, new DriverStyle(Throttle: throttle), TruckSetup.ForRace(level));
        if (result.Failure is not null)
            return ($"{result}: no drive written", null);
        var record = GameData.data.mTrackDataManager.SendDataToBank();
        float seconds = DrivePacking.Unpack(record.dp!)[^1].t;
        if (seconds >= before)
            return ($"{result}: no quicker than the opponent before, at {before:0.00} s", null);
        string path = Path.Combine(folder, DriveName(opponent, track) + ".drive");
        File.WriteAllBytes(path + ".tmp", DriveFile.Write(record));
        File.Move(path + ".tmp", path, overwrite: true);
        return ($"{result} {path}", seconds);
    }
}
