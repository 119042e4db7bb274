using System.Globalization;
using RampRig.Engine.Platform;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Record;

/// <summary>
/// Records the racing opponents that ship with the game: on each track, each of the seven opponents is the autopilot
/// in the stock truck with the parts of the opponent's tier (what a player has who has bought well with the game's
/// earnings by the time it meets that opponent), easing off the gas now and then. Each opponent is quicker than the
/// one before it, and still at least <see cref="Margin"/> slower than a clean run with its own parts, so that a player
/// with those parts who drives well beats it. The times of the opponents to record are spread evenly between the one
/// before them and the quickest that the last may have.
/// </summary>
static class RaceDriveRecorder
{
    /// <summary>Seconds by which a clean run with an opponent's own parts beats it, at the least.</summary>
    public const float Margin = 1.2f;

    /// <summary>Seconds between the times of two opponents, at the least, that the spreading of the times leaves.</summary>
    const float Gap = 0.25f;

    /// <summary>Seconds by which the first opponent loses to a clean run in the stock truck.</summary>
    const float FirstOpponentLag = 2.5f;

    /// <summary>The shares of the time on the road in which an opponent holds the gas, between which it is sought.</summary>
    const float SlowestThrottle = 0.4f,
        CleanThrottle = 1;

    /// <summary>Drives in the search for each opponent's pace, and the step of the grid tried when it finds none.</summary>
    const int Searches = 8;
    const float GridStep = 0.02f;

    /// <summary>
    /// The times at which a driver with a pace on the grid reacts, in seconds: a later driver is slower at another
    /// place, which fills the gaps between the times of the paces.
    /// </summary>
    static readonly float[] GridLates = [0, 0.05f, 0.1f, 0.15f, 0.2f];

    /// <summary>Seconds from its target within which an opponent's time ends the search on the grid.</summary>
    const float CloseEnough = 0.1f;

    /// <summary>The name under which the drive of an opponent's race on a track ships: the opponent's digit, then the race's.</summary>
    public static string DriveName(int opponent, int track) => $"{opponent}{track}";

    /// <summary>
    /// Writes the drives of the opponents from <paramref name="firstOpponent"/> (from 0) on, on each of the tracks, into
    /// a folder; the opponent before the first is read from the folder. Several tracks are recorded at once.
    /// </summary>
    /// <returns>The drives that could not be recorded.</returns>
    public static int RecordAll(
        string folder,
        IReadOnlyList<int> tracks,
        int firstOpponent,
        int jobs,
        Action<string> report
    )
    {
        Directory.CreateDirectory(folder);
        int failed = 0;
        Parallel.ForEach(tracks, new ParallelOptions { MaxDegreeOfParallelism = jobs }, track =>
        {
            int missing = RecordTrack(folder, track, firstOpponent, line =>
            {
                lock (report)
                    report(line);
            });
            Interlocked.Add(ref failed, missing);
        });
        return failed;
    }

    static int RecordTrack(string folder, int track, int firstOpponent, Action<string> report)
    {
        var opponents = Enumerable.Range(firstOpponent, LevelDataManager.RacesPerOpponent - firstOpponent).ToList();
        var cleans = opponents.Select(opponent => Drive(track, opponent, DriverStyle.Sharp).Seconds).ToList();
        if (cleans.Any(clean => clean is null))
        {
            report($"track {track + 1}: a clean run with an opponent's parts does not finish");
            return opponents.Count;
        }
        var floors = cleans.Select(clean => clean!.Value + Margin).ToList();
        float before =
            firstOpponent == 0
                ? floors[0] - Margin + FirstOpponentLag
                : FinishTime(Path.Combine(folder, DriveName(firstOpponent - 1, track) + ".drive"));
        // The quickest time that each opponent may have: above its own floor, and above those of the ones after it by
        // enough to leave each of them room to be quicker than the one before.
        var lowest = floors
            .Select((_, index) => floors.Skip(index).Select((floor, after) => floor + Gap * after).Max())
            .ToList();
        int failed = 0;
        for (int index = 0; index < opponents.Count; index++)
        {
            int opponent = opponents[index];
            float share = firstOpponent == 0 ? index / (float)(opponents.Count - 1) : (index + 1f) / opponents.Count;
            float target = Math.Max(before + (floors[^1] - before) * share, lowest[index]);
            if (firstOpponent == 0 && index == 0)
                target = before;
            var (line, seconds) = RecordOpponent(folder, track, opponent, target, floors[index], before);
            report($"{line} clean={Number(cleans[index]!.Value)} target={Number(target)}");
            if (seconds is { } time)
                before = time;
            else
                failed++;
        }
        return failed;
    }

    /// <summary>
    /// Seeks the pace at which an opponent finishes nearest its target time, no quicker than its floor and quicker
    /// than the one before it (without bound for the first), and writes that drive.
    /// </summary>
    static (string Line, float? Seconds) RecordOpponent(
        string folder,
        int track,
        int opponent,
        float target,
        float floor,
        float before
    )
    {
        (PlayerDriveDataArena Record, float Seconds, string Line)? best = null;
        string last = "";
        float? Try(float throttle, float late = 0)
        {
            var (line, seconds, record) = Drive(
                track,
                opponent,
                new DriverStyle(LateSeconds: late, Throttle: throttle)
            );
            last = line;
            if (seconds is not { } time || time < floor || (opponent > 0 && time >= before))
                return seconds;
            if (best is null || Math.Abs(time - target) < Math.Abs(best.Value.Seconds - target))
                best = (record!, time, line);
            return seconds;
        }
        bool Close() => best is { } found && Math.Abs(found.Seconds - target) < CloseEnough;
        // A bisection on the pace, taking a run that does not finish as too slow; the time is not strictly monotonic
        // in the pace, so when it finds none that fits, every pace on a grid is tried.
        float slow = SlowestThrottle,
            fast = CleanThrottle;
        for (int search = 0; search < Searches; search++)
        {
            float throttle = (slow + fast) / 2;
            if (Try(throttle) is not { } time || time > target)
                slow = throttle;
            else
                fast = throttle;
        }
        foreach (float late in GridLates)
            for (float throttle = SlowestThrottle; !Close() && throttle < CleanThrottle; throttle += GridStep)
                Try(throttle, late);
        if (best is not { } chosen)
            return ($"{last}: no pace between {Number(floor)} s and the opponent before, at {Number(before)} s", null);
        string path = Path.Combine(folder, DriveName(opponent, track) + ".drive");
        if (!SafeFile.TryWrite(path, DriveFile.Write(chosen.Record)))
            return ($"{chosen.Line}: {path} could not be written", null);
        return ($"{chosen.Line} {path}", chosen.Seconds);
    }

    /// <summary>One drive of an opponent's race, alone on the track, in a style; its time and record when it finished.</summary>
    static (string Line, float? Seconds, PlayerDriveDataArena? Record) Drive(int track, int opponent, DriverStyle style)
    {
        int level = opponent * LevelDataManager.RacesPerOpponent + track;
        var entry = new LevelEntry($"racing {level + 1}", LevelWay.Career, Theme.ERacing, level);
        using var drive = new LevelDrive();
        drive.Host.Stage.MakeCurrent();
        // The opponent drives the track alone: the drive it is to replace does not race it.
        GameData.data.mResources.opponentDriveData = _ => null;
        var result = drive.Play(entry, style, TruckSetup.ForRace(level));
        if (result.Failure is not null)
            return ($"{result}", null, null);
        var record = GameData.data.mTrackDataManager.SendDataToBank();
        return ($"{result}", DrivePacking.Unpack(record.dp!)[^1].t, record);
    }

    static float FinishTime(string path) => DrivePacking.Unpack(DriveFile.Read(File.ReadAllBytes(path)).dp!)[^1].t;

    static string Number(float value) => value.ToString("0.00", CultureInfo.InvariantCulture);
}
