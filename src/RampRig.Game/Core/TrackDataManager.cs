using System.Globalization;
using RampRig.Engine.Platform;
using RampRig.Game.Arenas;

namespace RampRig.Game.Core;

/// <summary>Records the player's drive, and keeps the arena's current and next opponent.</summary>
public sealed class TrackDataManager : Component
{
    public const int MAX_NUMBER_OF_FAILS_ALLOWED = 50;
    const string FMT = "O";

    /// <summary>The player's drive did not end at the finish.</summary>
    public bool exploded;
    public List<driveData>? recording;
    public List<DrivePointTypeArena>? recordingConverted;

    /// <summary>The trophy count stamped into the next packed drive.</summary>
    public int trophies;

    public PlayerDriveDataArena? currentOpponentDrive;
    public PlayerDriveDataArena? nextOpponentDrive;

    /// <summary>The texts from which the current and the next drive were read. The save file keeps these.</summary>
    public string? driveDataString0;
    public string? driveDataString1;

    /// <summary>The unpacked samples of the current drive.</summary>
    public List<driveData>? dp;

    /// <summary>What the current slot held before a racing level borrowed it.</summary>
    public PlayerDriveDataArena? currentOpponentDriveCopy;
    public List<driveData>? dpCopy;

    /// <summary>The current slot is on loan to a racing level's opponent.</summary>
    public bool racingLevelData;

    /// <summary>Drives refused or not delivered since the game started.</summary>
    public int failCount;
    public bool opponentExplosion;

    /// <summary>A slot is empty, and waits for the opponent feed to fill it.</summary>
    public bool gettingOpponent;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    public void AddRecordingPoint(float x, float y, float a, bool g, bool b, bool n) =>
        (recording ??= []).Add(
            new driveData
            {
                x = x,
                y = y,
                t = GameData.data.mGameEngine.secondsSinceRaceStart,
                a = a,
                g = g,
                n = n,
                b = b,
            }
        );

    public void PackData()
    {
        if (recording is { Count: > 0 })
            recordingConverted = DrivePacking.Pack(recording);
    }

    /// <exception cref="InvalidDataException">There is no current drive, or it has no samples.</exception>
    public void UnpackData() => dp = DrivePacking.Unpack(currentOpponentDrive?.dp);

    /// <summary>The record of the drive just made, stamped with the player's name, truck and parts.</summary>
    public PlayerDriveDataArena SendDataToBank()
    {
        PackData();
        bool cutShort = exploded || GameData.data.mGameEngine.failreason != FailReason.ENone;
        exploded = false;
        return new PlayerDriveDataArena
        {
            cc = Player.mCountryCode,
            n = Player.PlayerName,
            dp = recordingConverted,
            d = Stage.Now.ToString(FMT, CultureInfo.InvariantCulture),
            r = trophies,
            x = cutShort,
            p = (recordingConverted?.Count ?? 0) - 1,
            c = Player.selectedCar,
            m = Player.selectedEngine,
            ml = Player.EquippedLevel(PartType.Engine),
            w = Player.selectedTires,
            wl = Player.EquippedLevel(PartType.Tires),
            e = Player.selectedExhaust,
            el = Player.EquippedLevel(PartType.Exhaust),
            s = Player.selectedSuspension,
            sk = Player.GetSkinValue(),
        };
    }

    /// <summary>Fills the empty slots from their texts, and asks the feed for what is still missing.</summary>
    public void LoadDataFromBank()
    {
        if (failCount > MAX_NUMBER_OF_FAILS_ALLOWED)
        {
            Log.Error("FAILCOUNT EXCEEDED!!!!!!!!!!!!!!");
            return;
        }
        if (currentOpponentDrive is null && !string.IsNullOrEmpty(driveDataString0))
            LoadSlot(driveDataString0, secondary: false);
        if (
            nextOpponentDrive is null
            && !string.IsNullOrEmpty(driveDataString1)
            && LoadSlot(driveDataString1, secondary: true)
        )
            return;
        if (currentOpponentDrive is null || nextOpponentDrive is null)
            gettingOpponent = true;
    }

    /// <summary>Whether a slot holds a drive of the player's arena. A drive of another arena is thrown out.</summary>
    public bool CheckDrive(bool secondary)
    {
        if ((secondary ? nextOpponentDrive : currentOpponentDrive) is not { } drive)
            return false;
        if (GameData.data.mArena.GiveArenaCorrespondingToGivenTrophies(drive.r) == Player.arena)
            return true;

        failCount++;
        Log.Line("Ladattiin väärän areenan ajo, yritetään uusiksi!");
        ClearSlot(secondary);
        return false;
    }

    /// <summary>After an arena race the next opponent moves up, unless the player has left that arena.</summary>
    public void ArenaDriveDriven(bool arenaChanged)
    {
        if (arenaChanged)
            GameData.data.mArena.hasOpponent = false;
        ClearSlot(secondary: false);
        if (!arenaChanged)
            (currentOpponentDrive, driveDataString0) = (nextOpponentDrive, driveDataString1);
        ClearSlot(secondary: true);
        if (CheckDrive(secondary: false))
            Attempt(UnpackData, secondary: false);
        opponentExplosion = false;
        LoadDataFromBank();
    }

    public void DataSentToServerCallBack(bool success)
    {
        if (!success)
            Log.Error("The drive could not be sent.");
    }

    /// <summary>For the opponent feed, once it has put a drive and its text into a slot, or has failed to.</summary>
    public void DataFromServerCallBack(bool success, bool secondary)
    {
        gettingOpponent = false;
        if (!success)
        {
            failCount++;
            Log.Error("No opponent drive could be fetched.");
        }

        if (success && CheckDrive(secondary) && secondary)
            LocalDataManager.Instance.SaveLater();
        else
            LoadDataFromBank();
    }

    /// <summary>For developers: the last drive's record, under a made-up identity when the player is named "random".</summary>
    public PlayerDriveDataArena TallennaN(string nimi)
    {
        var drive = SendDataToBank();
        if (Player.PlayerName.Equals("random", StringComparison.OrdinalIgnoreCase))
            (drive.cc, drive.n) = DriverNames.Draw(Stage.Random);
        Log.Line("Sheivattu!!!");
        return drive;
    }

    /// <summary>For developers: the last drive's record, as if driven in the last arena but one.</summary>
    public PlayerDriveDataArena SendDataToBankSPAM()
    {
        var drive = SendDataToBank();
        drive.r = 3999;
        drive.sk = Player.skinUpgradeStatus[Player.selectedCar];
        return drive;
    }

    /// <summary>For developers: looks for a replay file and does nothing with what it finds.</summary>
    public void lataa() => _ = File.Exists(LocalDataManager.Instance.FolderPath + "/riiplei");

    bool LoadSlot(string text, bool secondary)
    {
        Attempt(Read, secondary);
        return CheckDrive(secondary);

        void Read()
        {
            if (secondary)
            {
                nextOpponentDrive = DriveJson.Read(text);
                return;
            }
            currentOpponentDrive = DriveJson.Read(text);
            UnpackData();
        }
    }

    /// <summary>A damaged next drive costs only its own slot; a damaged current one costs both.</summary>
    void Attempt(Action useSlot, bool secondary)
    {
        try
        {
            useSlot();
        }
        catch (InvalidDataException error)
        {
            ClearSlot(secondary);
            ClearSlot(secondary: true);
            Log.Error($"Error parsing opponent data: {error.Message}");
        }
    }

    void ClearSlot(bool secondary)
    {
        if (secondary)
            (nextOpponentDrive, driveDataString1) = (null, null);
        else
            (currentOpponentDrive, driveDataString0) = (null, null);
    }
}
