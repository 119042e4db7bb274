/*
 * Checks how the opponent feed fills the two drive slots of TrackDataManager from a list of
 * serialized drives. Each test replaces the feed's list, calls SetOpponent to start the search and
 * then steps the game, because the slots are filled in later frames and gettingOpponent stays true
 * until a drive is found.
 */
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.Opponents;

public sealed class OpponentFeedTests : IDisposable
{
    readonly TestGame game = new();

    TrackDataManager Drives => game.Hub.mTrackDataManager;

    public void Dispose() => game.Dispose();

    static string DriveOf(string name, int trophies) =>
        DriveJson.Write(
            new PlayerDriveDataArena
            {
                n = name,
                r = trophies,
                dp = [new DrivePointTypeArena { x = 1000, t = 5 }],
            }
        );

    [Fact]
    public void The_arena_gets_shipped_drives_of_its_own_arena_in_both_slots()
    {
        // Only two entries can be used: 100 and 350 trophies fall in the player's arena, 900 does
        // not, one text cannot be parsed and one drive has no samples.
        game.Hub.Get<OpponentFeed>().drives =
        [
            DriveOf("Low", 100),
            DriveOf("High", 900),
            DriveOf("Low again", 350),
            "{broken",
            DriveJson.Write(new PlayerDriveDataArena { n = "No samples", r = 5 }),
        ];
        game.Hub.mArena.SetOpponent();
        Assert.True(Drives.gettingOpponent);

        game.Step(3);
        string?[] names = [Drives.currentOpponentDrive?.n, Drives.nextOpponentDrive?.n];
        // Names are sorted first because which of the two drives lands in which slot is not fixed.
        Assert.Equal(["Low", "Low again"], names.Order());
        // The sample written with x = 1000 is read back as 1.
        Assert.Equal((false, 1f), (Drives.gettingOpponent, Drives.dp![0].x));
        Assert.Equal(Drives.driveDataString1, SaveFile.Decode(File.ReadAllBytes(game.SavePath))["arena1"]);

        // Once a drive is used up the next slot must be refilled, with a drive that differs from
        // the current one.
        Drives.ArenaDriveDriven(arenaChanged: false);
        game.Step(2);
        Assert.NotNull(Drives.nextOpponentDrive);
        Assert.NotEqual(Drives.driveDataString0, Drives.driveDataString1);
    }

    [Fact]
    public void Without_a_drive_of_the_player_s_arena_the_slots_stay_empty_and_nothing_fails()
    {
        game.Hub.Get<OpponentFeed>().drives = [DriveOf("High", 900)];
        game.Hub.mArena.SetOpponent();
        game.Step(10);
        Assert.Equal((null, 0, true), (Drives.currentOpponentDrive, Drives.failCount, Drives.gettingOpponent));
        Assert.Empty(game.Errors);
    }
}
