/*
 * Opens each arena in a fresh game, waits for the race to start and holds the key until a result
 * appears, then checks the result, the winner's time against that arena's pair of limits, and the
 * error list.
 */
using RampRig.Engine.Input;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Content.Courses;

/// <summary>Every arena's road, driven flat out with the real gas key and no opponent.</summary>
public sealed class ArenaCourseTests
{
    public static TheoryData<int> Arenas() => [.. Enumerable.Range(0, LevelDataManager.NumberOfArenas)];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Full_gas_wins_and_takes_at_least_the_shortest_believable_time_so_the_drive_is_shared(int arena)
    {
        using var game = new TestGame();
        game.Player.arena = arena;
        game.Open(SceneNames.Arena(arena));
        game.RunUntil(() => game.Engine.raceStarted, withinSeconds: 5);
        game.SetKey(Key.Right, true);
        // While the script is null the comparison is false and the wait goes on; any positive
        // result ends it, so the assertion after it must still check for 1.
        game.RunUntil(() => game.Hub.arenaFinishedScript?.gameResult > 0, withinSeconds: 90);
        Assert.Equal(1, game.Hub.arenaFinishedScript!.gameResult);
        Assert.InRange(
            game.Engine.raceWinnerTime,
            game.Hub.mArena.arenaAcceptableTimeLimits[arena, 0],
            game.Hub.mArena.arenaAcceptableTimeLimits[arena, 1]
        );
        Assert.Empty(game.Errors);
    }
}
