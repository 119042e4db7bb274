using RampRig.Engine.Platform;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// Lets the autopilot drive a level that records the player's drive (a race or an arena) and keeps the record in the
/// form in which opponents' drives ship with the game.
/// </summary>
static class DriveRecording
{
    /// <summary>Drives the level and writes its record to a file, through a temporary name.</summary>
    /// <returns>The drive's result, and the record when the level was won and recorded the drive; else why not.</returns>
    public static (DriveResult Result, PlayerDriveDataArena? Record, string? Problem) Record(
        LevelEntry entry,
        DriverStyle style,
        string path
    )
    {
        using var drive = new LevelDrive();
        var result = drive.Play(entry, style);
        if (result.Failure is not null)
            return (result, null, $"the drive was lost: {result.Failure}");
        var record = GameData.data.mTrackDataManager.SendDataToBank();
        if (record.dp is not { Count: > 0 })
            return (result, null, "the level keeps no record of the drive: only races and arenas do");
        if (!SafeFile.TryWrite(path, DriveFile.Write(record)))
            return (result, null, $"{path} could not be written");
        return (result, record, null);
    }
}
