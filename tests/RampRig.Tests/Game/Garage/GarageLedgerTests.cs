/*
 * Clicks through the garage at random and audits each click like a ledger entry. A Holdings
 * snapshot is taken before and after the click, PriceOf works out from the difference what the
 * gains should have cost, and the balances must have dropped by exactly that. A click that gains
 * nothing must therefore cost nothing. A final count of purchases keeps the test from passing on
 * runs that never bought anything.
 */
using CsCheck;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tests.Game.Garage;

/// <summary>Long random runs of garage clicks: no balance goes below zero, and nothing is paid for but at its price.</summary>
public sealed class GarageLedgerTests
{
    /// <summary>Every control of the page and its panels that spends or leads to spending, by name.</summary>
    static readonly string[] controls =
    [
        "Engine",
        "Exhaust",
        "Tires",
        "Suspension",
        "Paint",
        "Magnet",
        "Close",
        "Buy",
        "BuyMagnet",
        "BuyPaint",
        "NextTruck",
        "PreviousTruck",
        "UnlockWithCoins",
        "UnlockWithNotes",
        "BuyTruck",
        "Cancel",
        .. Enumerable.Range(1, 10).Select(part => $"Part {part}/Face"),
        .. Enumerable.Range(0, 7).Select(paint => $"Paint 0-{paint}"),
        .. Enumerable.Range(0, 4).Select(paint => $"Paint 1-{paint}"),
    ];

    [Fact]
    public void Every_coin_and_note_spent_buys_something_at_its_listed_price()
    {
        int purchases = 0;
        // Each run draws a balance of up to 3000 coins and 150 notes, and 100 numbers that choose
        // the clicks.
        var runs = Gen.Select(Gen.Int[0, 3000], Gen.Int[0, 150], Gen.Int[0, 999].Array[100]);
        runs.Sample(
            (coins, notes, clicks) =>
            {
                using var game = new TestGame();
                // Balances are set before the showroom opens, so the page is built with them.
                game.Player.coins = coins;
                game.Player.notes = notes;
                GarageShowroom.Open(game);
                foreach (int pick in clicks)
                {
                    // Each click goes to one of the controls in reach, as a player's would.
                    var reachable = controls.Where(game.CanReach).ToList();
                    // The remainder maps any number to a control in reach: 17 with five in reach
                    // gives index 2. At least one must be in reach, or this divides by zero.
                    string control = reachable[pick % reachable.Count];
                    var before = Holdings.Of(game.Player);
                    game.Click(control);
                    var after = Holdings.Of(game.Player);
                    Assert.True(after.Coins >= 0 && after.Notes >= 0, $"{control}: {after}");
                    var (coinsDue, notesDue) = before.PriceOf(after, game.Player);
                    // This plain counter is shared by the runs, which is one reason they are kept
                    // to a single thread.
                    if (coinsDue + notesDue > 0)
                        purchases++;
                    // Compared as a pair, so a right amount taken in the wrong currency fails too.
                    Assert.True(
                        (before.Coins - after.Coins, before.Notes - after.Notes) == (coinsDue, notesDue),
                        $"{control} took {before.Coins - after.Coins} coins and {before.Notes - after.Notes} notes for {coinsDue} and {notesDue}"
                    );
                }
            },
            iter: 10,
            threads: 1
        );
        Assert.True(purchases > 10, $"only {purchases} purchases were made: the runs do not reach the shops");
    }

    /// <summary>What the player has that money buys.</summary>
    sealed record Holdings(int Coins, int Notes, int[][] Parts, int Magnet, bool[] Trucks, bool[][] Paints)
    {
        /// <summary>
        /// The arrays are cloned, row by row where nested. Without that, both snapshots would share
        /// the player's live arrays and no gain would ever show.
        /// </summary>
        public static Holdings Of(PlayerDataManager player) =>
            new(
                player.coins,
                player.notes,
                [.. Enumerable.Range(0, PartType.Count).Select(type => (int[])player.PartStates(type).Clone())],
                player.selectedMagnet,
                (bool[])player.carsOpen.Clone(),
                [.. player.skinsAvailable.Select(paints => (bool[])paints.Clone())]
            );

        /// <summary>The coins and notes that what was gained since lists, at the prices of before.</summary>
        public (int Coins, int Notes) PriceOf(Holdings after, PlayerDataManager player)
        {
            int coins = 0,
                notes = 0;
            for (int type = 0; type < PartType.Count; type++)
            for (int part = 0; part < Parts[type].Length; part++)
            {
                int was = Parts[type][part],
                    now = after.Parts[type][part];
                if (now == was)
                    continue;
                // No click may take a part or a level away.
                Assert.True(now > was, $"part {type}/{part} went from {was} to {now}");
                // A locked part costs double its purchase price in notes and one for sale costs it
                // once. An owned part pays coins for its next level, looked up by its old status:
                // going from 0 to 1 costs the entry at [part, 0].
                if (was == PartState.Locked)
                    notes += 2 * player.CarPartsPurchasePrices[type, part];
                else if (was == PartState.ForSale)
                    notes += player.CarPartsPurchasePrices[type, part];
                else
                    coins += player.CarPartsLevelPrices[type][part, was];
                // One click moves a part one step only: any negative status becomes Bought, any
                // other rises by one.
                Assert.True(
                    now == (was < 0 ? PartState.Bought : was + 1),
                    $"part {type}/{part} went from {was} to {now}"
                );
            }
            // Sums the levels gained: 400 for the first, 600 for the second, so going from 0 to 2
            // would be 1000 coins.
            for (int level = Magnet; level < after.Magnet; level++)
                coins += 400 + 200 * level;
            // A truck can be paid for in either currency. If the coins fell by exactly its coin
            // price that price is due, otherwise its price in notes; a wrong amount then fails in
            // the caller's comparison.
            for (int truck = 0; truck < Trucks.Length; truck++)
                if (after.Trucks[truck] && !Trucks[truck])
                    (coins, notes) =
                        Coins - after.Coins == player.CarCostCoins(truck)
                            ? (coins + player.CarCostCoins(truck), notes)
                            : (coins, notes + player.CarCostNotes(truck));
            for (int truck = 0; truck < Paints.Length; truck++)
            for (int paint = 0; paint < Paints[truck].Length; paint++)
                if (after.Paints[truck][paint] && !Paints[truck][paint])
                    notes += PaintPrice(truck, paint);
            return (coins, notes);
        }

        /// <summary>The listed price of a paint job, by truck.</summary>
        static int PaintPrice(int truck, int paint) =>
            (truck, paint) switch
            {
                (0, 3) => 40,
                (0, 2) => 20,
                (0, _) => 10,
                (3, _) => 15,
                (5, _) => 40,
                (6, _) => 20,
                _ => 25,
            };
    }
}
