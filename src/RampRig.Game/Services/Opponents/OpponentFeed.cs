using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// Hands the arena its opponents from the drives that ship with the game and the player's own qualified drives of
/// this session, in place of a service that would pass on other players' drives. When the drive recorder waits for
/// one, it gets a drive of the player's arena in its empty slot, as a service would deliver it; without such a drive
/// the slot stays empty.
/// </summary>
public sealed class OpponentFeed : Component
{
    /// <summary>Drive records in their JSON form.</summary>
    public IReadOnlyList<string> drives
    {
        get;
        set
        {
            field = value;
            catalogue = null;
        }
    } = [];

    /// <summary>The arena of each readable drive; drives that cannot be read are left out.</summary>
    List<(string Text, int Arena)>? catalogue;

    /// <summary>Takes a drive offered for upload, so that later duels of its arena can race it.</summary>
    public void Upload(PlayerDriveDataArena drive)
    {
        var recorder = GameData.data.mTrackDataManager;
        if (drive.dp is not { Count: > 0 })
        {
            recorder.DataSentToServerCallBack(success: false);
            return;
        }
        Catalogue().Add((DriveJson.Write(drive), GameData.data.mArena.GiveArenaCorrespondingToGivenTrophies(drive.r)));
        recorder.DataSentToServerCallBack(success: true);
    }

    protected override void OnFrame()
    {
        var recorder = GameData.data.mTrackDataManager;
        if (
            !recorder.gettingOpponent
            || (recorder.currentOpponentDrive, recorder.nextOpponentDrive) is (not null, not null)
        )
            return;
        bool secondary = recorder.currentOpponentDrive is not null;
        if (Draw(recorder) is not { } text)
            return;

        var drive = DriveJson.Read(text);
        if (secondary)
            (recorder.nextOpponentDrive, recorder.driveDataString1) = (drive, text);
        else
        {
            (recorder.currentOpponentDrive, recorder.driveDataString0) = (drive, text);
            recorder.UnpackData();
        }
        recorder.DataFromServerCallBack(success: true, secondary);
    }

    /// <summary>A drive of the player's arena, other than the one in the current slot while there is a choice.</summary>
    string? Draw(TrackDataManager recorder)
    {
        int arena = GameData.data.mPlayerDataManager.arena;
        // The recorder asks every frame while it waits, so the common answer, none, allocates nothing.
        if (!HasDriveOf(arena))
            return null;
        string[] fitting = [.. Catalogue().Where(drive => drive.Arena == arena).Select(drive => drive.Text)];
        string[] fresh = [.. fitting.Where(text => text != recorder.driveDataString0)];
        return (fresh.Length > 0 ? fresh : fitting) is { Length: > 0 } choice ? Stage.Random.Pick(choice) : null;
    }

    bool HasDriveOf(int arena)
    {
        foreach (var drive in Catalogue())
        {
            if (drive.Arena == arena)
                return true;
        }
        return false;
    }

    List<(string Text, int Arena)> Catalogue() =>
        catalogue ??= [.. drives.Select(text => (text, ArenaOf(text))).Where(drive => drive.Item2 >= 0)];

    static int ArenaOf(string text)
    {
        try
        {
            var drive = DriveJson.Read(text);
            return drive.dp is { Count: > 0 }
                ? GameData.data.mArena.GiveArenaCorrespondingToGivenTrophies(drive.r)
                : -1;
        }
        catch (InvalidDataException)
        {
            return -1;
        }
    }
}
