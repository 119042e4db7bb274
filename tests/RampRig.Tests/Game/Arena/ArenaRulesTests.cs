/*
 * The arena rules are called directly on a running game, without driving a race. Tests set the
 * player's trophies or arena, call a rule and check the stakes, the arena, the opened parts or the
 * reward. Stakes are random, so Draws samples them many times and reports the range. Only the
 * battle test goes on to wait for a scene.
 */
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Arena;

public sealed class ArenaRulesTests : IDisposable
{
    readonly TestGame game = new();

    RampRig.Game.Arenas.Arena Rules => game.Hub.mArena;

    public void Dispose() => game.Dispose();

    /// <summary>The least and the most of many draws.</summary>
    (int, int) Draws(int trophies, bool win)
    {
        game.Player.trophies = trophies;
        // The widest range expected has twenty values, so 3000 draws can be relied on to hit both
        // of its ends.
        int[] draws = [.. Enumerable.Range(0, 3000).Select(_ => Rules.CalculateTrophies(win))];
        return (draws.Min(), draws.Max());
    }

    /// <summary>
    /// The last two cases agree because stakes stop changing at the top of the scale, however many
    /// trophies are added.
    /// </summary>
    [Theory]
    [InlineData(0, 54, 65, 1, 1)]
    [InlineData(400, 40, 48, 14, 17)]
    [InlineData(799, 27, 32, 27, 32)]
    [InlineData(2000, 27, 32, 27, 32)]
    [InlineData(4600, 16, 20, 33, 45)]
    [InlineData(5000, 5, 9, 40, 59)]
    [InlineData(90000, 5, 9, 40, 59)]
    public void Beginners_gain_more_than_they_lose_and_the_best_the_other_way_round(
        int trophies,
        int leastWin,
        int mostWin,
        int leastLoss,
        int mostLoss
    )
    {
        Assert.Equal((leastWin, mostWin), Draws(trophies, win: true));
        Assert.Equal((leastLoss, mostLoss), Draws(trophies, win: false));
    }

    [Fact]
    public void Trophies_place_the_player_in_an_arena_which_opens_its_parts()
    {
        // A limit belongs to the arena it opens: 399 is still arena 0 and 400 is arena 1. Far
        // beyond the last limit the player stays in arena 9.
        Assert.Equal(
            [0, 1, 1, 8, 9, 9],
            new[] { 399, 400, 799, 3600, 4200, 9999 }.Select(Rules.GiveArenaCorrespondingToGivenTrophies)
        );

        // A part already upgraded must keep its level. Reaching arena 3 turns the locked -2 into
        // -1 up to index 3 but leaves the 7 alone, and index 4 stays locked.
        game.Player.engineUpgradeStatus[2] = 7;
        game.Player.trophies = 1250;
        Rules.ChangeArena();
        Assert.Equal(3, game.Player.arena);
        Assert.Equal([0, -1, 7, -1, -2], game.Player.engineUpgradeStatus.Take(5));
        Assert.Equal([0, -1, -1, -1, -2], game.Player.suspensionUpgradeStatus.Take(5));
    }

    [Fact]
    public void A_video_is_worth_more_in_higher_arenas()
    {
        int Worth(int arena)
        {
            game.Player.arena = arena;
            return Rules.GetWatchingAdReward();
        }
        Assert.Equal([100, 150, 500, 600], new[] { 0, 1, 8, 9 }.Select(Worth));
    }

    [Fact]
    public void A_battle_stakes_its_trophies_and_sets_off_for_the_arena()
    {
        game.Player.trophies = 900;
        game.Player.arena = 1;
        Rules.Battle();
        // Both stakes are settled before the scene changes, and at 900 trophies a win and a loss
        // are drawn from the same range.
        Assert.InRange(game.Player.deltaTrophies, 27, 32);
        Assert.InRange(game.Player.winTrophies, 27, 32);
        game.RunUntil(() => game.SceneName == SceneNames.Arena(1), withinSeconds: 2);
    }
}
