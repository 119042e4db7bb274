using RampRig.Content.Courses.Arena;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Services.Opponents;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The opponents that ship with the game, each replayed on its arena's road: a change of a course or of the physics
/// must not leave one that no longer reaches the finish.
/// </summary>
public sealed class ShippedDriveTests
{
    public static TheoryData<int> Drives() => [.. Enumerable.Range(0, ArenaDrives.Shipped.Count)];

    [Fact]
    public void Every_arena_ships_six_drives_of_its_trophies_by_differing_drivers_and_trucks()
    {
        using var game = new TestGame();
        var drives = ArenaDrives.Shipped.Select(DriveJson.Read).ToList();
        var byArena = drives.GroupBy(drive => game.Hub.mArena.GiveArenaCorrespondingToGivenTrophies(drive.r));
        Assert.Equal(Enumerable.Range(0, LevelDataManager.NumberOfArenas), byArena.Select(arena => arena.Key).Order());
        foreach (var arena in byArena)
        {
            Assert.True(arena.Count() >= 6, $"arena {arena.Key + 1} ships {arena.Count()} drives");
            Assert.True(arena.Select(drive => drive.c).Distinct().Count() >= 3, $"arena {arena.Key + 1}'s trucks");
            Assert.Equal(arena.Count(), arena.Select(drive => drive.n).Distinct().Count());
            Assert.All(arena, drive => Assert.False(drive.x));
        }
    }

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_shipped_drive_replays_to_the_finish_of_its_arena(int index)
    {
        using var game = new TestGame();
        string text = ArenaDrives.Shipped[index];
        var record = DriveJson.Read(text);
        int arena = game.Hub.mArena.GiveArenaCorrespondingToGivenTrophies(record.r);
        (game.Player.trophies, game.Player.arena) = (record.r, arena);
        game.Hub.Get<OpponentFeed>().drives = [text];
        game.Hub.mArena.SetOpponent();
        game.Step();
        Assert.Equal(record.n, game.Hub.mTrackDataManager.currentOpponentDrive?.n);

        game.Open(SceneNames.Arena(arena));
        // The player stands aside: nothing but the replay decides how the race goes.
        game.Stage.FindWithTag(Tags.Car)!.Get<CarHealthHandler>().Enabled = false;
        float last = game.Hub.mTrackDataManager.dp![^1].t;
        game.RunUntil(() => game.Hub.arenaFinishedScript?.opponentAlreadyFinished == true, withinSeconds: last + 5);
        Assert.InRange(game.Hub.arenaFinishedScript!.opponentTime, last - 3, last + 1);
        Assert.Empty(game.Errors);
    }
}
