using RampRig.Content.Courses.Arena;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Services;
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
        var record = RaceAgainst(game, ArenaDrives.Shipped[index]);
        float last = game.Hub.mTrackDataManager.dp![^1].t;
        game.RunUntil(() => game.Hub.arenaFinishedScript?.opponentAlreadyFinished == true, withinSeconds: last + 5);
        Assert.InRange(game.Hub.arenaFinishedScript!.opponentTime, last - 3, last + 1);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_port_lifts_opponent_rides_a_lift_of_its_own_while_the_players_waits_for_the_player()
    {
        using var game = new TestGame();
        RaceAgainst(game, ArenaDrives.Shipped.First(text => Arena(game, text) == PortLift));
        var lifts = game.Stage.FindAllComponents<LiftingContainer>();
        var players = Assert.Single(lifts, lift => MathF.Abs(lift.Transform.Position.Z) < 0.1f);
        var opponents = Assert.Single(lifts, lift =>
            MathF.Abs(lift.Transform.Position.Z - ArenaLanes.OpponentLane) < 0.1f
        );
        float foot = players.Transform.Position.Y;
        var opponent = game.Stage.FindWithTag(Tags.GhostCar)!.Transform;

        game.RunUntil(() => opponents.Transform.Position.Y > foot + 7.9f, withinSeconds: 25);
        // Carried on its deck, not floating up beside it.
        Assert.InRange(opponent.Position.Y - opponents.Transform.Position.Y, 0.5f, 3);
        Assert.Equal(foot, players.Transform.Position.Y, 0.01f);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_crates_and_trains_train_runs_under_the_jump_as_the_opponent_flies_over_it()
    {
        using var game = new TestGame();
        RaceAgainst(game, ArenaDrives.Shipped.First(text => Arena(game, text) == CratesAndTrain));
        var train = game.Stage.FindWithTag(Tags.Train)!.Transform;
        var opponent = game.Stage.FindWithTag(Tags.GhostCar)!.Transform;
        // The arena's one ramp is the cutting's: its middle lies 4.5 m before the lip, and the gap is 18 m.
        float overTheGap = game.Stage.FindAllWithTag(Tags.Ramp).Max(ramp => ramp.Transform.Position.X) + 13.5f;

        game.RunUntil(() => opponent.Position.X > overTheGap, withinSeconds: 20);
        // The train runs under the middle of the gap: its locomotive heading back along x, its wagons some 70 m behind.
        Assert.InRange(overTheGap - train.Position.X, -6, 70);
        Assert.True(opponent.Position.Y > train.Position.Y + 6, "the opponent flies well over the train");
        Assert.Empty(game.Errors);
    }

    const int PortLift = 1;
    const int CratesAndTrain = 6;

    static int Arena(TestGame game, string drive) =>
        game.Hub.mArena.GiveArenaCorrespondingToGivenTrophies(DriveJson.Read(drive).r);

    /// <summary>Opens a shipped drive's arena against it, the player standing aside at the start.</summary>
    static PlayerDriveDataArena RaceAgainst(TestGame game, string text)
    {
        var record = DriveJson.Read(text);
        int arena = Arena(game, text);
        (game.Player.trophies, game.Player.arena) = (record.r, arena);
        game.Hub.Get<OpponentFeed>().drives = [text];
        game.Hub.mArena.SetOpponent();
        game.Step();
        Assert.Equal(record.n, game.Hub.mTrackDataManager.currentOpponentDrive?.n);
        game.Open(SceneNames.Arena(arena));
        // The player stands aside: nothing but the replay decides how the race goes.
        game.Stage.FindWithTag(Tags.Car)!.Get<CarHealthHandler>().Enabled = false;
        return record;
    }
}
