/*
 * Checks the rules of a single run: stars and bonuses, nitro on a restart, gravity, the race
 * clock, the HUD, racing levels, and also shop prices and flags. The tests don't drive a truck;
 * they set the fields of the GameEngine and the player directly, then call a rule or step the game
 * and read the fields back. Finish does this for a completed level. Stars and notes carry over
 * between the runs of one test, so the order of its runs matters.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Run;

public sealed class RunRulesTests : IDisposable
{
    readonly TestGame game = new();

    GameEngine Run => game.Engine;

    public void Dispose() => game.Dispose();

    /// <summary>Finishes the current level as if the truck had crossed the line.</summary>
    void Finish(float seconds, int coins, int coinsInLevel = 10)
    {
        // The reset has to come first, or it could wipe the coins and the time that the next line
        // sets.
        Run.ResetSingleRunStats();
        (Run.singleRunCoins, Run.singleRunCoinsAmountToCollect, Run.raceWinnerTime) = (coins, coinsInLevel, seconds);
        Run.SetLevelFinished();
    }

    [Fact]
    public void Only_the_first_three_star_win_of_a_level_pays_the_notes_bonus()
    {
        game.Open(Theme.EArizona, 0);
        Finish(seconds: 24, coins: 10);
        Assert.Equal(
            (3, 1, true),
            (game.Levels.GetLevelStars(Theme.EArizona, 0), game.Player.notes, Run.shouldYouGiveNotesBonus)
        );
        // This run is far faster, but the level already has its three stars, so the notes stay at
        // 1 and the bonus flag falls back to false.
        Finish(seconds: 1, coins: 10);
        Assert.Equal((1, false), (game.Player.notes, Run.shouldYouGiveNotesBonus));

        game.Open(Theme.EPort, 3);
        // With every coin collected, 22 seconds earn two stars here and 21 earn three. The notes
        // then go from 1 to 3, so this level pays two where the Arizona one paid one.
        Finish(seconds: 22, coins: 10);
        Assert.Equal(2, game.Levels.GetLevelStars(Theme.EPort, 3));
        Finish(seconds: 21, coins: 10);
        Assert.Equal((3, 3), (game.Levels.GetLevelStars(Theme.EPort, 3), game.Player.notes));
    }

    [Fact]
    public void A_worse_run_keeps_the_stars_and_still_opens_and_saves()
    {
        game.Open(Theme.EArizona, 3);
        game.Levels.SetLevelStars(Theme.EArizona, 3, 3);
        Finish(seconds: float.NaN, coins: 0);
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, 3));
        // The next level opens and the file is written although the run did not improve the stars;
        // Finish alone causes both, as no save is called here.
        Assert.True(game.Levels.GetLevelOpen(Theme.EArizona, 4));
        Assert.Contains("\"array\":[0,0,0,3,", SaveFile.Decode(File.ReadAllBytes(game.SavePath))["arizonaStars"]);

        Run.levelFinished = false;
        // In a level without coins, 0 of 0 counts as all collected. The NaN time earns no star for
        // speed, which leaves two of three.
        Finish(seconds: float.NaN, coins: 0, coinsInLevel: 0);
        Assert.Equal(2, Run.AmountOfStars());
    }

    [Fact]
    public void A_restart_takes_back_a_picked_up_nitro_bonus_but_never_adds_any()
    {
        (game.Player.nitroLevel, Run.nitroBonusAdded, Run.nitroAmountBeforeBonus) = (2.5f, true, 1.5f);
        Run.LevelRestartPressed();
        Assert.Equal((1.5f, false, FailReason.ENone), (game.Player.nitroLevel, Run.nitroBonusAdded, Run.failreason));

        (Run.nitroBonusAdded, Run.nitroAmountBeforeBonus) = (true, 4);
        // The amount noted before the bonus, 4, is above the current 1.5, so the lower one stays.
        // A restart can take nitro away but not give any.
        Run.LevelRestartPressed();
        Assert.Equal(1.5f, game.Player.nitroLevel);

        game.Player.nitroLevel = -0.5f;
        Run.LevelRestartPressed();
        Assert.Equal(0, game.Player.nitroLevel);
    }

    [Fact]
    public void Better_parts_bring_more_gravity_except_in_the_arena()
    {
        game.Open(_ => { });
        Assert.Equal(-26.375f, game.Stage.Physics.Gravity.Y, 0.001f);

        // The loop changes the player's own arrays in place, so part 9 of each kind is at its top
        // level before it is selected below.
        foreach (
            int[] states in (int[][])
                [
                    game.Player.engineUpgradeStatus,
                    game.Player.exhaustUpgradeStatus,
                    game.Player.tireUpgradeStatus,
                    game.Player.suspensionUpgradeStatus,
                ]
        )
            states[9] = PartState.MaxLevel;
        (
            game.Player.selectedEngine,
            game.Player.selectedExhaust,
            game.Player.selectedTires,
            game.Player.selectedSuspension
        ) = (9, 9, 9, 9);
        // One step is enough for gravity to follow the new parts; the scene need not be opened
        // again.
        game.Step();
        Assert.Equal(-32, game.Stage.Physics.Gravity.Y, 0.001f);

        // Three of the four parts go back to the first one, yet the arena still has the full -32,
        // the value that the best parts gave above.
        game.Player.selectedEngine = game.Player.selectedExhaust = game.Player.selectedTires = 0;
        game.Open(_ => { }, BuildIndex.FirstArena, "ArenaLevel001");
        Assert.Equal(-32, game.Stage.Physics.Gravity.Y);
    }

    [Fact]
    public void The_clock_runs_from_the_first_press_until_the_finish_or_a_failure()
    {
        game.Open(_ => { });
        Run.failreason = FailReason.ENone;
        game.Step(30);
        Assert.Equal(0, Run.secondsSinceRaceStart);

        Run.StartTheRace();
        game.Run(1);
        Assert.Equal(1, Run.secondsSinceRaceStart, 0.02f);
        Run.failreason = FailReason.EUpsideDown;
        game.Run(1);
        Assert.Equal(1, Run.secondsSinceRaceStart, 0.02f);

        // The failure is cleared first, so that the finish alone can be what stops the clock. If
        // it ran on for the next second, secondsSinceRaceStart would pass raceWinnerTime.
        Run.failreason = FailReason.ENone;
        Run.recordWinnerTime();
        game.Run(1);
        Assert.Equal((false, Run.secondsSinceRaceStart), (Run.raceStarted, Run.raceWinnerTime));
    }

    [Fact]
    public void A_race_that_runs_on_without_HUD_or_pause_menu_gets_one_of_them_back()
    {
        SceneObject? hud = null;
        Canvas? pause = null;
        game.Open(stage =>
        {
            hud = Canvas.Create(ObjectNames.GameCanvas).Object;
            pause = Canvas.Create(ObjectNames.PausedCanvas);
        });
        Run.failreason = FailReason.ENone;
        Run.StartTheRace();
        hud!.SetActive(false);
        pause!.Enabled = false;
        game.Step();
        Assert.True(hud.IsActive);

        hud.SetActive(false);
        // A clock scale of 0 means the race is paused, so now the pause menu comes back and the
        // HUD stays hidden.
        game.Stage.Clock.Scale = 0;
        game.Step();
        Assert.Equal((false, true), (hud.IsActive, pause.Enabled));
    }

    [Fact]
    public void The_racing_levels_are_known_by_theme_and_level()
    {
        (Theme, int, bool)[] cases =
        [
            (Theme.ERacing, 30, true),
            (Theme.EApocalypse, 2, true),
            (Theme.EApocalypse, 3, false),
            (Theme.EArizona, 9, true),
            (Theme.EArizona, 8, false),
        ];
        // Theme and level are set directly, without opening a scene. The neighbours in the table,
        // such as Arizona 9 and 8, show that both parts count.
        foreach (var (theme, level, racing) in cases)
        {
            (game.Levels.CurrentTheme, game.Levels.CurrentLevel) = (theme, level);
            Assert.Equal(racing, Run.IsItRacingLevel());
        }
    }

    [Fact]
    public void Older_shop_prices_follow_the_selected_truck()
    {
        game.Player.selectedMagnet = 3;
        Assert.Equal(1000, game.Hub.GetImprovementCostCoins(ShopItem.ShopMagnet));
        game.Player.selectedCar = 4;
        Assert.Equal(295, game.Hub.GetSellCostCoins(ShopItem.ShopEngine));
        Assert.Equal(
            (30, 0),
            (game.Hub.GetImprovementCost(ShopItem.ShopNitro, 0.5f), game.Hub.GetImprovementCost(ShopItem.ShopEngine, 1))
        );
    }

    [Fact]
    public void A_flag_is_found_by_country_and_an_unknown_one_or_a_random_one_is_never_the_fallback()
    {
        var res = game.Hub.mResources;
        var pictures = Enumerable.Range(0, Res.FallbackFlag + 1).Select(_ => new Picture(1, 1, "")).ToArray();
        res.flags = [.. pictures.Select((picture, index) => (index == Res.FallbackFlag ? "xx" : $"c{index}", picture))];
        Assert.Same(pictures[7], res.Flag("c7"));
        // The search minds upper and lower case: C7 does not match c7 and gets the fallback
        // picture.
        Assert.Same(pictures[Res.FallbackFlag], res.Flag("C7"));
        // RandomFlag gives names in upper case, so the fallback xx would turn up as XX. Many draws
        // make it likely that a wrong one is seen.
        string[] drawn = [.. Enumerable.Range(0, 500).Select(_ => res.RandomFlag())];
        Assert.DoesNotContain("XX", drawn);
        Assert.All(drawn, flag => Assert.Matches("^C[0-9]+$", flag));
    }
}
