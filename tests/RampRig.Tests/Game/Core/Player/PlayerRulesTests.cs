/*
 * Checks the player's rules for money, parts, trucks and paint: price tables, the curves that turn
 * part and level into a driving value, lent parts, purchases and the values a fresh player starts
 * with. Each test changes the fields of the player in its own TestGame and reads the result
 * through the player's methods. Parts are addressed by type, then by index 0 to 9, then by level.
 * Where a result is drawn at random, the test repeats the draw and checks the whole range.
 */
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Core.Player;

public sealed class PlayerRulesTests : IDisposable
{
    readonly TestGame game = new();

    PlayerDataManager Player => game.Player;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each row gives a part type, a part, the expected prices and the level at which they start.
    /// Level 19 is the last with a price; at 20 the table holds 0.
    /// </summary>
    [Theory]
    [InlineData(PartType.Engine, 0, new[] { 20, 20, 30, 30, 40, 50 })]
    [InlineData(PartType.Engine, 0, new[] { 640 }, 19)]
    [InlineData(PartType.Engine, 9, new[] { 3450 })]
    [InlineData(PartType.Engine, 9, new[] { 110000 }, 19)]
    [InlineData(PartType.Exhaust, 9, new[] { 78600 }, 19)]
    [InlineData(PartType.Tires, 9, new[] { 78600 }, 19)]
    [InlineData(PartType.Exhaust, 5, new[] { 1790 }, 10)]
    [InlineData(PartType.Engine, 5, new[] { 2160 }, 10)]
    [InlineData(PartType.Engine, 8, new[] { 10000 }, 9)]
    [InlineData(PartType.Tires, 3, new[] { 0 }, 20)]
    public void Upgrades_cost_their_check_values(int type, int part, int[] prices, int fromLevel = 0)
    {
        var table = Player.CarPartsLevelPrices[type];
        Assert.Equal(prices, prices.Select((_, i) => table[part, fromLevel + i]));
    }

    [Fact]
    public void Prices_round_to_tens_hundreds_or_thousands_and_nothing_is_sold_past_the_top_level()
    {
        // The step grows with the price: 28.8 goes to 30, while 110044 loses its 44, which
        // rounding to tens would turn into 40. 10300.6 keeps its 300, so thousands are not yet
        // used there. 25 goes down to 20.
        Assert.Equal(
            [20, 30, 10300, 110000, 20],
            new[] { 24f, 28.8f, 10300.6f, 110044f, 25f }.Select(PlayerDataManager.round)
        );
        Assert.All(Player.CarPartsLevelPrices, table =>
            Assert.All(Enumerable.Range(0, 10), part => Assert.Equal(0, table[part, PartState.MaxLevel]))
        );
        Assert.Equal(
            (2000, 1800, 1000),
            (
                Player.CarPartsPurchasePrices[0, 9],
                Player.CarPartsPurchasePrices[2, 9],
                Player.CarPartsPurchasePrices[3, 9]
            )
        );
    }

    [Fact]
    public void The_curves_span_one_scale()
    {
        // The four values are the corners of the scale: first part at lowest and top level, then
        // last part at lowest and top level. Parts and levels outside the range are held at the
        // nearest end.
        float Curve(int part, int level) =>
            PlayerDataManager.GetInterpolatedValue(0.16f, 0.608f, 1.952f, 2.4f, part, 10, level, 21);
        Assert.Equal(
            [0.16f, 0.608f, 1.952f, 2.4f, 0.16f, 2.4f],
            [Curve(0, 0), Curve(0, 20), Curve(9, 0), Curve(9, 20), Curve(-3, -1), Curve(12, 40)]
        );
        // Part 4 is 4/9 of the way from first to last, so it runs from about 0.956 to 1.404. Level
        // 10 is halfway between, which gives 1.18.
        Assert.Equal(1.18f, Curve(4, 10), 0.01f);

        Assert.Equal(0.1824f, Player.GetEngineValue(), 0.0001f);
        Assert.Equal(2.4f, Player.GetEngineValue(9, 20, 9, 20, 9, 9, 20), 0.0001f);
        // Only the third and fourth arguments differ from the call before; lowering them from 9
        // and 20 to 0 and 0 costs 0.3456.
        Assert.Equal(2.0544f, Player.GetEngineValue(9, 20, 0, 0, 9, 9, 20), 0.0001f);
        Assert.Equal(0, Player.GetExhaustEffectOnEngine(0, 0, 9, 20));
        // Each step adds 0.224 to 0.16: part 0 gives 0.384 and part 9 gives 2.4. Part -1 lands on
        // the bare 0.16, and 20 is held at the top.
        Assert.Equal(
            [0.384f, 2.4f, 0.16f, 2.4f],
            [
                Player.GetSuspensionValue(0),
                Player.GetSuspensionValue(9),
                Player.GetSuspensionValue(-1),
                Player.GetSuspensionValue(20),
            ]
        );
        // Level 10 of 20 is half, and a level above the top counts as 1.
        Assert.Equal((0.5f, 1f), (Player.GetRelativeEngineLevel(10), Player.GetRelativeEngineLevel(25)));
    }

    [Fact]
    public void A_lent_part_stands_in_for_one_type_until_the_level_is_scored()
    {
        Player.tireUpgradeStatus[3] = 0;
        Player.selectedTires = 3;
        Player.useTemporaryPart = true;
        (Player.temporaryPartType, Player.temporaryPart) = (PartType.Tires, 6);
        Assert.Equal(0.7f, Player.GetTireValue());
        // Taken while the tyres are lent, since the engine value falls too when the loan ends.
        float lent = Player.GetEngineValue();

        // Finishing the level ends the loan, and the tyre value drops from 0.7 for part 6 to 0.4
        // for the player's own part 3.
        game.Engine.SetLevelFinished();

        Assert.Equal(0.4f, Player.GetTireValue());
        Assert.True(lent > Player.GetEngineValue());
    }

    [Fact]
    public void The_lent_part_is_one_the_truck_can_use()
    {
        // The choice is random, so 60 draws are gathered as a set to make it very unlikely that a
        // possible pair is missed.
        var chosen = new HashSet<(int, int)>();
        for (int draw = 0; draw < 60; draw++)
        {
            Assert.True(Player.chooseTemporaryUpgradePart());
            chosen.Add((Player.temporaryPartType, Player.temporaryPart));
        }
        Assert.Equal([(0, 6), (1, 6), (2, 6)], chosen.Order());

        (Player.selectedEngine, Player.selectedTires) = (4, 3);
        // The player now owns the best exhaust, at level 0, so exhausts drop out of the draw. With
        // better parts selected, the engine and tyres on offer move up from part 6 to part 9.
        Player.exhaustUpgradeStatus[9] = 0;
        chosen.Clear();
        for (int draw = 0; draw < 60; draw++)
        {
            Player.chooseTemporaryUpgradePart();
            chosen.Add((Player.temporaryPartType, Player.temporaryPart));
        }
        Assert.Equal([(0, 9), (2, 9)], chosen.Order());

        // Once part 9 is owned in all three types nothing is left to lend: the method returns
        // false and resets the type to None.
        Player.engineUpgradeStatus[9] = Player.tireUpgradeStatus[9] = 5;
        Assert.False(Player.chooseTemporaryUpgradePart());
        Assert.Equal(PartType.None, Player.temporaryPartType);
    }

    [Fact]
    public void Trucks_and_paint_have_their_prices()
    {
        Assert.Equal(
            (1500, 50, 50, 200, 500),
            (
                Player.CarCostNotes(4),
                Player.CarCostCoins(12),
                Player.CarCostCoins(-1),
                Player.CarCostNotes(10),
                Player.CarCostCoins(8)
            )
        );
        Assert.Equal(40, Player.GetSkinCostNotes(3));
        Player.selectedCar = 1;
        // The same paint costs 40 notes on the truck selected at the start and 25 on truck 1, so
        // the price depends on the selected truck.
        Assert.Equal(25, Player.GetSkinCostNotes(3));
        Assert.Equal("or complete Arizona level 22 to open", Player.CarOpenWithLevel(1));
    }

    [Fact]
    public void A_paint_job_outside_the_truck_s_own_reads_as_its_last()
    {
        (Player.selectedCar, Player.skinUpgradeStatus[4]) = (4, 3);
        // Truck 4 reads 3 as 0, so 0 is its last paint; truck 1 reads 4 as 3. A value within the
        // range, such as 2, is returned as it stands.
        Assert.Equal(0, Player.GetSkinValue());
        (Player.selectedCar, Player.skinUpgradeStatus[1]) = (1, 4);
        Assert.Equal(3, Player.GetSkinValue());
        Player.skinUpgradeStatus[1] = 2;
        Assert.Equal(2, Player.GetCarSkin());
        // Part 12 is read as part 9, the last one, and an unknown type gives 0.
        Assert.Equal((Player.engineUpgradeStatus[9], 0), (Player.UpgradeStatus(0, 12), Player.UpgradeStatus(5, 0)));
    }

    [Fact]
    public void A_purchase_that_the_balance_does_not_cover_changes_nothing()
    {
        // A balance equal to the price is enough and ends at 0. One coin short, the call returns
        // false and takes nothing.
        Player.coins = 100;
        Assert.True(Player.TryCoinPurchase(100));
        Assert.Equal(0, Player.coins);
        Player.coins = 99;
        Assert.False(Player.TryCoinPurchase(100));
        Assert.Equal(99, Player.coins);
        Player.notes = 5;
        Assert.False(Player.TryNotesPurchase(6));
        Assert.Equal(5, Player.notes);
    }

    [Fact]
    public void Three_arena_slots_are_drawn_with_some_spread_and_a_fresh_player_has_a_name_of_his_own()
    {
        for (int draw = 0; draw < 50; draw++)
        {
            Player.NewArenaSaveIndexes();
            Assert.All(Player.arenaSaveIndexes, slot => Assert.InRange(slot, 0, 49));
            // The highest and lowest slot must lie at least 3 apart, which rules out three equal
            // or neighbouring slots.
            Assert.True(Player.arenaSaveIndexes.Max() - Player.arenaSaveIndexes.Min() >= 3);
        }
        // The number after the name runs from 1 to 999 without a leading zero, and the name is
        // already stored in the preferences.
        Assert.Matches("^BrakRacer[1-9][0-9]{0,2}$", Player.PlayerName);
        Assert.Equal(Player.PlayerName, game.Preferences.GetString(PreferenceKeys.PlayerName));
    }

    [Fact]
    public void A_garage_upgrade_is_affordable_when_the_coins_cover_the_next_level_of_an_equipped_part()
    {
        // The stock engine, exhaust and tyres stand at level 0; the price read is that of level 1: 20 coins.
        Player.coins = 19;
        Assert.False(Player.CanAffordGarageUpgrade());
        Player.coins = 20;
        Assert.True(Player.CanAffordGarageUpgrade());

        // With plenty of coins the price cannot be the obstacle. The table holds 0 at the top
        // level, and that 0 must not be taken for an upgrade the player can afford.
        Player.coins = 1_000_000;
        foreach (int type in (int[])[PartType.Engine, PartType.Exhaust, PartType.Tires])
            Player.PartStates(type)[0] = PartState.MaxLevel;
        Assert.False(Player.CanAffordGarageUpgrade(), "nothing is sold past the top level");
    }
}
