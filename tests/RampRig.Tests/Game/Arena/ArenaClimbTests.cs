using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Arena;

/// <summary>
/// A player who climbs through all ten arenas by real races against the opponents that ship, buying the best parts of
/// each tier that an arena opens, and who falls back an arena on a lost race.
/// </summary>
public sealed class ArenaClimbTests : IDisposable
{
    /// <summary>Trophies short of an arena's limit at which each climb begins: one win crosses it.</summary>
    const int ShortOfLimit = 10;

    /// <summary>Races in which a player may still be beaten before the test gives up on an arena.</summary>
    const int Tries = 4;

    TestGame game = new();

    public void Dispose() => game.Dispose();

    global::RampRig.Game.Arenas.Arena Rules => game.Hub.mArena;

    /// <summary>Races from the Online tab with the gas held or the brake, and comes back to the tab by its exit.</summary>
    int Race(Key pedal)
    {
        game.OpenMenu(MenuItems.Online, seconds: 0.3f);
        DismissRatePrompt();
        game.Click("Battle");
        game.RunUntil(() => game.SceneName == SceneNames.Arena(game.Player.arena), withinSeconds: 3);
        game.RunUntil(() => game.Engine.raceStarted, withinSeconds: 5);
        game.SetKey(pedal, true);
        game.RunUntil(() => game.Hub.arenaFinishedScript?.gameResult > 0, withinSeconds: 60);
        game.SetKey(pedal, false);
        int result = game.Hub.arenaFinishedScript!.gameResult;
        game.RunUntil(() => game.CanReach("Menu"), withinSeconds: 8);
        game.Click("Menu");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 3);
        game.Run(0.5f);
        DismissRatePrompt();
        return result;
    }

    /// <summary>Wins make the game ask for a rating now and then.</summary>
    void DismissRatePrompt()
    {
        if (game.CanReach("Later"))
            game.Click("Later");
    }

    /// <summary>What a player with the coins does: the best part of every open tier, upgraded all the way.</summary>
    void BuyTheBestParts()
    {
        var player = game.Player;
        for (int type = 0; type < PartType.Count; type++)
        {
            var states = player.PartStates(type);
            int best = Array.FindLastIndex(states, state => state != PartState.Locked);
            states[best] = type == PartType.Suspension ? PartState.Bought : PartState.MaxLevel;
        }
        (player.selectedEngine, player.selectedExhaust, player.selectedTires, player.selectedSuspension) = (
            Best(PartType.Engine),
            Best(PartType.Exhaust),
            Best(PartType.Tires),
            Best(PartType.Suspension)
        );
    }

    int Best(int type) => Array.FindLastIndex(game.Player.PartStates(type), state => state >= PartState.Bought);

    [Fact]
    public void A_player_climbs_to_the_tenth_arena_opening_part_tiers_and_a_lost_race_takes_them_back_an_arena()
    {
        for (int arena = 0; arena + 1 < LevelDataManager.NumberOfArenas; arena++)
        {
            BuyTheBestParts();
            game.Player.trophies = Rules.arenaLimits[arena] - ShortOfLimit;
            int tries = 0;
            while (game.Player.arena == arena && tries++ < Tries)
            {
                if (Race(Key.Right) != ArenaEndScreen.Victory)
                    game.Player.trophies = Math.Max(game.Player.trophies, Rules.arenaLimits[arena] - ShortOfLimit);
            }
            Assert.True(game.Player.arena == arena + 1, $"still in arena {arena + 1} after {Tries} races");
            Assert.True(game.Shows($"ARENA {arena + 2}"));
            for (int type = 0; type < PartType.Count; type++)
                Assert.NotEqual(PartState.Locked, game.Player.PartStates(type)[arena + 1]);
        }
        Assert.True(game.Shows("The Legendary Flaming Rings"));

        game.Player.trophies = Rules.arenaLimits[^1] + 2;
        Assert.Equal(ArenaEndScreen.Defeat, Race(Key.Left));
        Assert.Equal(8, game.Player.arena);
        Assert.True(game.Shows("ARENA 9"));

        game = game.Restart();
        Assert.Equal(8, game.Player.arena);
        Assert.True(game.Player.trophies < Rules.arenaLimits[^1]);
    }

    [Fact]
    public void A_race_left_half_way_costs_its_pending_loss_when_the_game_starts_again()
    {
        game.Player.trophies = 500;
        game.Player.arena = 1;
        game.OpenMenu(MenuItems.Online, seconds: 0.3f);
        game.Click("Battle");
        game.RunUntil(() => game.Engine.raceStarted, withinSeconds: 8);
        int stake = game.Player.deltaTrophies;
        Assert.InRange(stake, 18, 21);

        game = game.Restart();
        Assert.Equal((500 - stake, 0), (game.Player.trophies, game.Player.deltaTrophies));
    }
}
