/*
 * Checks how the track data manager takes in opponents' arena drives, moves them between its two
 * slots and stamps the player's own drive. The loading tests put JSON into the two string slots
 * through Fill, then look at the parsed drives, the strings and the waiting flag. driveDataString0
 * goes with currentOpponentDrive and driveDataString1 with nextOpponentDrive. The failure count
 * carries over between Fill calls in one test, but xUnit builds a new instance, and so a new
 * TestGame, for each test.
 */
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core;

public sealed class DriveRecorderTests : IDisposable
{
    readonly TestGame game = new();

    TrackDataManager Drives => game.Hub.mTrackDataManager;

    public void Dispose() => game.Dispose();

    static string DriveOf(int trophies) =>
        DriveJson.Write(
            new PlayerDriveDataArena
            {
                r = trophies,
                n = "Bo",
                dp = [new DrivePointTypeArena { x = 5000, t = 100 }],
            }
        );

    /// <summary>
    /// Empties both parsed slots before loading, so a drive left from an earlier call cannot pass
    /// for the result of this one.
    /// </summary>
    void Fill(string? current, string? next)
    {
        (Drives.currentOpponentDrive, Drives.nextOpponentDrive) = (null, null);
        (Drives.driveDataString0, Drives.driveDataString1) = (current, next);
        Drives.LoadDataFromBank();
    }

    [Fact]
    public void Only_a_drive_of_the_player_s_arena_is_kept()
    {
        (game.Player.trophies, game.Player.arena) = (450, 1);
        // The player is in arena 1, and 399 is one trophy too low for it. The refusal clears the
        // string, counts one failure and leaves the manager waiting for another drive.
        Fill(DriveOf(399), null);
        Assert.Equal(
            (null, null, 1, true),
            (Drives.currentOpponentDrive, Drives.driveDataString0, Drives.failCount, Drives.gettingOpponent)
        );

        // 400 and 799 are both accepted, so both belong to arena 1. The position written as 5000
        // reads back as 5, a thousandth.
        Fill(DriveOf(400), DriveOf(799));
        Assert.Equal((400, 799, 5f), (Drives.currentOpponentDrive?.r, Drives.nextOpponentDrive?.r, Drives.dp![0].x));
    }

    [Fact]
    public void A_damaged_current_drive_empties_both_slots()
    {
        // The first string breaks off in the middle of an object. The second is whole, yet it is
        // dropped together with the first.
        Fill("{\"r\":", DriveOf(0));
        Assert.Equal(
            (null, null, null, null),
            (Drives.currentOpponentDrive, Drives.nextOpponentDrive, Drives.driveDataString0, Drives.driveDataString1)
        );
        Assert.Contains(game.Errors, error => error.StartsWith("Error parsing opponent data: "));

        Fill(DriveJson.Write(new PlayerDriveDataArena()), null);
        Assert.Null(Drives.currentOpponentDrive);

        Fill("", null);
        Assert.True(Drives.gettingOpponent);
    }

    [Fact]
    public void After_a_race_the_next_drive_moves_up_unless_the_arena_changed()
    {
        Fill(DriveOf(10), DriveOf(20));
        Drives.ArenaDriveDriven(arenaChanged: false);
        Assert.Equal(
            (20, null, DriveOf(20)),
            (Drives.currentOpponentDrive?.r, Drives.nextOpponentDrive, Drives.driveDataString0)
        );

        // Nothing stands behind the drive that moved up, so a second race leaves the current slot
        // and its string empty.
        Drives.ArenaDriveDriven(arenaChanged: false);
        Assert.Equal((null, null), (Drives.currentOpponentDrive, Drives.driveDataString0));

        Fill(DriveOf(10), DriveOf(20));
        Drives.ArenaDriveDriven(arenaChanged: true);
        Assert.Equal(
            (null, null, false),
            (Drives.currentOpponentDrive, Drives.nextOpponentDrive, game.Hub.mArena.hasOpponent)
        );
    }

    [Fact]
    public void Too_many_refused_drives_stop_the_loading()
    {
        // Each refusal adds to the failure count. After 51 of them even a fitting drive is not
        // loaded, which shows that the count stops it and not the drive.
        for (int refusal = 0; refusal < 51; refusal++)
            Fill(DriveOf(5000), null);
        Fill(DriveOf(0), null);
        Assert.Null(Drives.currentOpponentDrive);
        Assert.Contains("FAILCOUNT EXCEEDED!!!!!!!!!!!!!!", game.Errors);
    }

    [Fact]
    public void The_player_s_drive_is_stamped_with_truck_parts_and_end()
    {
        game.Open(_ => { });
        (game.Player.selectedCar, game.Player.selectedEngine, game.Player.skinUpgradeStatus[1]) = (1, 0, 9);
        game.Player.engineUpgradeStatus[0] = 12;
        game.Player.PlayerName = "RANDOM";
        Drives.trophies = 777;
        game.Engine.failreason = FailReason.EHealth;
        Drives.AddRecordingPoint(1, 2, 3, g: true, b: false, n: true);
        game.Engine.secondsSinceRaceStart = 0.1f;
        Drives.AddRecordingPoint(1.5f, 2, -3, g: false, b: true, n: false);

        var drive = Drives.SendDataToBank();
        Assert.Equal(
            (777, true, 1, 1, 12, 3, 2),
            (drive.r, drive.x, drive.p, drive.c, drive.ml, drive.sk, drive.dp!.Count)
        );
        // The second point lies 1.5 - 1 = 0.5 from the first and is stored as 500; its time of 0.1
        // seconds is stored as 1000.
        Assert.Equal((500, 1000), (drive.dp[1].x, drive.dp[1].t));
        Assert.False(Drives.exploded);
        Assert.True(DateTimeOffset.TryParse(drive.d, out _));

        // The 9 set in skinUpgradeStatus[1] came back as 3 from SendDataToBank but stays 9 here,
        // and the 777 trophies give way to a fixed 3999.
        var spam = Drives.SendDataToBankSPAM();
        Assert.Equal((3999, 9), (spam.r, spam.sk));

        // Neither the player name RANDOM nor the argument fits the pattern below, so a match means
        // that the name came from elsewhere.
        var named = Drives.TallennaN("ignored");
        Assert.Matches("^[A-Z]{2}$", named.cc);
        Assert.Matches("^[A-Z][a-z]+ ", named.n);
    }

    [Fact]
    public void A_failed_delivery_counts_and_loads_again_and_one_into_the_next_slot_is_saved()
    {
        // With an empty feed no drive can arrive by itself and fill the next slot during the test.
        game.Hub.Get<RampRig.Game.Services.OpponentFeed>().drives = [];
        Fill(DriveOf(0), null);
        Assert.True(Drives.gettingOpponent);
        // Read after Fill and compared as a difference, so failures counted during the loading do
        // not matter.
        int failures = Drives.failCount;
        Drives.DataFromServerCallBack(success: false, secondary: true);
        Assert.Equal(failures + 1, Drives.failCount);
        Assert.True(Drives.gettingOpponent, "the empty slot is asked for again");

        (Drives.nextOpponentDrive, Drives.driveDataString1) = (DriveJson.Read(DriveOf(10)), DriveOf(10));
        Drives.DataFromServerCallBack(success: true, secondary: true);
        Assert.False(Drives.gettingOpponent);
        // A frame has to run before the save file is read; the string of the second slot is found
        // there under arena1.
        game.Step();
        var saved = SaveFile.Decode(File.ReadAllBytes(game.SavePath));
        Assert.Equal(DriveOf(10), saved["arena1"]);
    }
}
