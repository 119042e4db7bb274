/*
 * Plays the garage page through a whole TestGame: a test sets the player's money and parts, opens
 * the showroom with GarageShowroom.Open, clicks buttons by name, and then checks both the screen
 * and the stored player data. Starting values go in before the showroom opens unless a test is
 * about a change made while it is open. Tests that check saving replace the game with the one that
 * Restart returns, so objects taken from the stage before that belong to the old game. Part names
 * on the buttons count from 1, while the arrays count from 0.
 */
using RampRig.Content.Screens.Garage;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Garage;

/// <summary>The Garage page played as a player plays it: by clicking its buttons.</summary>
public sealed class GarageTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a test puts the restarted game here, and Dispose must then end that
    /// one.
    /// </summary>
    TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Reads through the field at each use, so after a restart it gives the new game's player,
    /// where a copy kept in a local would still be the old one.
    /// </summary>
    PlayerDataManager Player => game.Player;

    [Fact]
    public void What_is_bought_in_the_garage_is_on_the_truck_of_the_next_level_and_after_a_restart()
    {
        Player.coins = 1000;
        Player.notes = 200;
        GarageShowroom.Open(game);

        game.Click("Engine");
        Assert.True(game.Shows("Engine 1"));
        Assert.True(game.Shows("Upgrade to level 1/20"));
        game.Click("Buy");
        // Raising the level costs coins, while buying a new part, further down, costs notes.
        Assert.Equal(1000 - Player.CarPartsLevelPrices[PartType.Engine][0, 0], Player.coins);
        Assert.Equal(1, Player.engineUpgradeStatus[0]);
        Assert.True(game.Shows("1/20"));

        game.Click("Part 2/Face");
        Assert.True(game.Shows("Purchase Engine 2"));
        // A part whose arena is not yet reached sells at double its listed price, and the 20 notes
        // taken below are that doubled figure.
        Assert.True(game.Shows($"{2 * Player.CarPartsPurchasePrices[PartType.Engine, 1]}"));
        game.Click("Buy");
        Assert.Equal(200 - 20, Player.notes);
        Assert.Equal(1, Player.selectedEngine);
        game.Click("Close");

        game.Click("Tires");
        game.Click("Part 2/Face");
        game.Click("Buy");
        Assert.Equal(1, Player.selectedTires);
        // The tires take another 20 notes, so 160 are left, and the paint at 10 leaves the 150
        // checked below.
        Assert.Equal(200 - 40, Player.notes);
        game.Click("Close");

        game.Click("Paint");
        Assert.False(game.CanReach("BuyPaint"), "Buy answers for the paint already worn");
        game.Click("Paint 0-1");
        Assert.True(game.Shows("Cost: 10"));
        game.Click("BuyPaint");
        Assert.Equal(150, Player.notes);
        Assert.False(game.CanReach("BuyPaint"), "Buy answers for the paint just bought");
        Assert.Equal(1, Player.GetSkinValue());
        game.Click("Close");
        // The skin is read again after closing, because closing the panel takes off a paint that
        // was merely tried on, and a bought one must survive that.
        Assert.Equal(1, Player.GetSkinValue());

        game.Click("Magnet");
        game.Click("BuyMagnet");
        Assert.Equal(1, Player.selectedMagnet);
        // Taken after the magnet is paid for, so that the check below measures the price of the
        // truck alone.
        int coins = Player.coins;
        game.Click("Close");

        game.Click("NextTruck");
        Assert.True(game.Shows("LOCKED"));
        Assert.False(game.CanReach("Race"));
        game.Click("UnlockWithCoins");
        Assert.Equal(coins - Player.CarCostCoins(1), Player.coins);
        Assert.True(Player.carsOpen[1]);
        Assert.True(game.CanReach("Race"));

        // Everything after this reads what was saved: the choices and levels first, then the truck
        // that a level builds from them.
        game = game.Restart();
        Assert.Equal(
            (1, 1, 1, 1, 1),
            (
                Player.selectedCar,
                Player.selectedEngine,
                Player.selectedTires,
                Player.selectedMagnet,
                Player.engineUpgradeStatus[0]
            )
        );
        Assert.True(Player.skinsAvailable[0][1]);
        game.Open(SceneNames.ProvingGround);
        game.Run(1);
        var truck = game.Stage.FindWithTag(Tags.Car)!;
        // The truck's index and its model number need not agree, so the expected name goes through
        // Res.ModelOf.
        Assert.Equal($"Truck{Res.ModelOf(1)}", truck.Name);
        // Hidden objects are searched too, so an engine that was not fitted is still found and
        // fails on the assertion below instead of in Single.
        var engine = truck.FindAllInChildren<SetEngineVisible>(includeHidden: true).Single(e => e.LevelOfEngine == 1);
        Assert.True(engine.theChild!.IsActiveSelf, "the bought engine is fitted");
    }

    [Fact]
    public void A_truck_bought_with_notes_stays_chosen_and_a_locked_one_left_on_show_gives_way_to_the_last_owned()
    {
        Player.notes = 100;
        Player.carsOpen[1] = true;
        var garage = GarageShowroom.Open(game);
        game.Click("NextTruck");
        // Hiding the garage is the moment at which a locked truck is given up, so an owned one
        // must come through it unchanged.
        garage.Object.SetActive(false);
        garage.Object.SetActive(true);
        game = game.Restart();
        Assert.Equal(1, GarageShowroom.Open(game).selectedCar);

        // Fetched again, since the variable still holds the garage of the game before the restart.
        garage = GarageHandlerScript.instance!;
        game.Click("NextTruck");
        game.Click("UnlockWithNotes");
        // Paying with notes asks first, so the purchase takes a second click, unlike the unlocking
        // with coins.
        Assert.True(game.Shows("Buy this truck?"));
        game.Click("BuyTruck");
        Assert.Equal(100 - Player.CarCostNotes(2), Player.notes);
        Assert.True(Player.carsOpen[2]);
        game.Click("NextTruck");
        // Truck 3 is not owned, yet browsing to it already makes it the selected one.
        Assert.Equal(3, Player.selectedCar);

        garage.Object.SetActive(false);
        // Hiding falls back from locked truck 3 to truck 2, the last owned one shown, and not to
        // truck 0.
        Assert.Equal(2, Player.selectedCar);
        game = game.Restart();
        Assert.Equal(2, Player.selectedCar);
        GarageShowroom.Open(game);
        Assert.Equal(2, GarageHandlerScript.instance!.selectedCar);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(40, 0)]
    [InlineData(2, 2)]
    public void The_stored_truck_is_shown_when_it_is_a_truck_and_truck_0_otherwise(int stored, int shown)
    {
        // Truck 2 is owned in all three cases, so the row that stores 2 cannot fail because of a
        // lock.
        Player.carsOpen[2] = true;
        // Written straight to the preferences, because the values -3 and 40 lie outside the range
        // that the carousel can reach.
        game.Preferences.SetInt(PreferenceKeys.SelectedPlayer, stored);
        Assert.Equal(shown, GarageShowroom.Open(game).selectedCar);
    }

    [Fact]
    public void Short_money_a_locked_part_a_full_part_and_a_double_click_change_nothing_and_say_why()
    {
        Player.coins = 10;
        Player.notes = 5;
        GarageShowroom.Open(game);

        game.Click("Engine");
        var price = game.VisibleLabels().Single(label => label.Value == $"{Player.CarPartsLevelPrices[0][0, 0]}");
        // The price is drawn in another colour than white while the coins fall short of it.
        Assert.NotEqual(RampRig.Engine.Graphics.Color.White, price.Color);
        game.Click("Buy");
        Assert.Equal((10, 0), (Player.coins, Player.engineUpgradeStatus[0]));

        game.Click("Part 4/Face");
        Assert.True(game.Shows("Unlocks at Arena 3"));
        // Changing from an upgradable part to a locked one must also clear the old heading, which
        // a check of the new text alone would miss.
        Assert.False(game.Shows("Upgrade to level 1/20"), "the heading of the part shown before stays");
        Assert.False(game.CanReach("Buy"));
        Assert.Equal(PartState.Locked, Player.engineUpgradeStatus[3]);

        // Changed while the shop is open, so the click on the card must read the status afresh.
        Player.engineUpgradeStatus[1] = PartState.MaxLevel;
        game.Click("Part 2/Face");
        Assert.True(game.Shows("Engine 2 is tuned to the max!"));
        Assert.False(game.CanReach("Buy"));
        // With the button out of reach, the shop on top of the back stack is called directly,
        // which shows that Buy itself refuses a full part and does not rely on the hidden button.
        game.Hub.mGameEngine.backStack.Peek().Get<GarageShop>().Buy();
        Assert.Equal(PartState.MaxLevel, Player.engineUpgradeStatus[1]);
        game.Click("Close");

        // Five coins more than the price, so exactly 5 remain if the truck is charged once.
        Player.coins = Player.CarCostCoins(1) + 5;
        game.Click("NextTruck");
        // The button is held before the click, because it may be out of reach once the truck is
        // unlocked.
        var unlock = game.Reach("UnlockWithCoins");
        game.Click(unlock);
        // Stands for the second click of a double click: the handler runs again for a truck that
        // is now owned and must take nothing.
        unlock.Object.FindInParents<GarageHandlerScript>()!.UnlockCarBtnfun();
        Assert.Equal(5, Player.coins);

        game.Click("NextTruck");
        game.Click("UnlockWithCoins");
        Assert.Equal(5, Player.coins);
        Assert.False(Player.carsOpen[2]);
        Assert.True(game.Shows("LOCKED"));
    }

    /// <summary>An exhaust beside its engine: what it adds, what it can add at most, what a level gains, and the hint.</summary>
    public static TheoryData<int, int, int, int, string, string, string, string?> ExhaustCases() =>
        new()
        {
            // Equal to the engine: nothing yet, and the next level gains.
            { 0, 0, 0, 0, "+0.0", "+12", "1.2", null },
            // A little weaker than the engine.
            { 0, 10, 0, 2, "-9.6", "+12", "1.2", null },
            // So much weaker that a level gains nothing yet, though the top level would.
            { 3, 10, 0, 0, "-18", "-16.7", "0.0", NoGainYet },
            // Weaker even at its top level.
            {
                9,
                20,
                0,
                0,
                "-30",
                "-30",
                "0.0",
                "HINT: Your engine is too strong for this exhaust pipe, upgrading don't give you any additional value!"
            },
            // Far stronger than the engine.
            { 0, 0, 9, 0, "+12", "+12", "0.0", "HINT: Upgrade your engine first to get more horsepower!" },
        };

    /// <summary>
    /// Expected where the next level gains 0.0 but the top level still lifts the effect, from -18
    /// to -16.7. The hint is looked up on the screen, so a change of its wording in the game must
    /// be made here as well.
    /// </summary>
    const string NoGainYet =
        "HINT: This upgrade doesn't give your engine any power, because your engine is much stronger than your exhaust pipe! Keep upgrading to get more HP later.";

    /// <summary>
    /// The figures follow from how far the exhaust is ahead of or behind the engine. In the second
    /// row both are part 0, the engine at level 10 and the exhaust at level 2: eight levels behind
    /// at 1.2 HP each give -9.6. The rows reach no higher than +12, even with the exhaust 20 levels
    /// ahead, so an exhaust already there gains 0.0 and the hint points to the engine instead.
    /// </summary>
    [Theory]
    [MemberData(nameof(ExhaustCases))]
    public void The_exhaust_shop_tells_what_the_exhaust_does_to_the_engine_and_why_a_level_may_gain_nothing(
        int engine,
        int engineLevel,
        int exhaust,
        int exhaustLevel,
        string effect,
        string most,
        string gain,
        string? hint
    )
    {
        Player.engineUpgradeStatus[engine] = engineLevel;
        // The engine is chosen before the shop opens, as the effect is worked out against the
        // fitted engine.
        Player.selectedEngine = engine;
        Player.exhaustUpgradeStatus[exhaust] = exhaustLevel;
        GarageShowroom.Open(game);
        game.Click("Exhaust");
        // Card names count from 1, so exhaust 9 is on the card called Part 10.
        game.Click($"Part {exhaust + 1}/Face");

        Assert.True(game.Shows($"Effect on engine:\n{effect} HP"), string.Join(" | ", game.VisibleTexts()));
        Assert.True(game.Shows($"Max effect:\n{most} HP"));
        Assert.True(game.Shows($"Upgrade gives: {gain} HP"));
        // Checked in both directions: the warning can be reached when a hint is expected and is
        // absent when none is.
        Assert.Equal(hint is not null, game.CanReach("ExhaustWarning"));
        if (hint is null)
            return;
        game.Click("ExhaustWarning");
        Assert.True(game.Shows(hint));
    }

    [Fact]
    public void The_card_of_the_part_for_sale_carries_a_note_where_the_others_tell_their_state()
    {
        GarageShowroom.Open(game);
        game.Click("Engine");
        // The answers come in the order of the numbers asked for: part 1 is owned, part 2 is for
        // sale and part 3 is locked, so the note is on the second alone.
        Assert.Equal([false, true, false], MarksOn(1, 2, 3));
        Assert.True(game.Shows("Locked"));

        game.Click("Part 2/Face");
        // The card being looked at drops its note, and it comes back when another card is chosen.
        Assert.Equal([false, false, false], MarksOn(1, 2, 3));
        game.Click("Part 1/Face");
        Assert.Equal([false, true, false], MarksOn(1, 2, 3));
    }

    /// <summary>Whether each part's card shows its for-sale note.</summary>
    bool[] MarksOn(params int[] parts) =>
        [
            .. parts.Select(part =>
                game.Stage.FindAllComponents<Image>()
                    .Any(image => image.Object.Path.EndsWith($"Part {part}/Face/ForSale") && image.Object.IsActive)
            ),
        ];

    [Fact]
    public void The_chart_spans_the_types_range_and_a_preview_is_compared_with_the_fitted_part_in_colour()
    {
        // Part 2 is for sale and part 3 is owned and fitted, so clicking part 2 previews it
        // without choosing it.
        Player.engineUpgradeStatus[1] = PartState.ForSale;
        Player.engineUpgradeStatus[2] = 0;
        Player.selectedEngine = 2;
        GarageShowroom.Open(game);
        game.Click("Engine");
        game.Click("Part 2/Face");
        // Both now and at the top level, part 2 has 45 HP less than the fitted part 3.
        var worse = game.VisibleLabels().Where(label => label.Value == "-45 HP").ToList();
        // Two labels are expected, one for the present power and one for the power at the top
        // level.
        Assert.Equal(2, worse.Count);
        Assert.All(worse, label => Assert.Equal(new RampRig.Engine.Graphics.Color(1, 0, 0), label.Color));
        Assert.Equal(2, Player.selectedEngine);
        Assert.True(game.Shows("Equipped") && game.Shows("Selected"));
        game.Click("Part 1/Face");
        // Part 1 is owned, so a click fits it at once, and the comparison with part 4 below is
        // made against part 1.
        Assert.Equal(0, Player.selectedEngine);
        game.Click("Part 4/Face");
        var better = game.VisibleLabels().Single(label => label.Value == "+95 HP");
        Assert.Equal(new RampRig.Engine.Graphics.Color(30 / 255f, 1, 0), better.Color);

        game.Click("Stats");
        // The middle mark is halfway between the ends: (300 + 800) / 2 = 550, and for the tires
        // below (500 + 1330) / 2 = 915.
        Assert.True(game.Shows("300 HP") && game.Shows("550 HP") && game.Shows("800 HP"));
        // The two presses leave first the chart and then the engine shop, so that the Tires button
        // can be clicked.
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Click("Tires");
        game.Click("Stats");
        Assert.True(game.Shows("500 F") && game.Shows("915 F") && game.Shows("1330 F"));
    }

    [Fact]
    public void The_carousel_wraps_both_ways_locks_the_buses_paint_and_turns_only_for_a_drag_from_the_middle()
    {
        var garage = GarageShowroom.Open(game);
        game.Click("PreviousTruck");
        // Going back from truck 0 lands on the last truck, and the next step forward returns to 0.
        Assert.Equal(garage.carObjects.Length - 1, Player.selectedCar);
        game.Click("NextTruck");
        Assert.Equal(0, Player.selectedCar);
        Assert.False(garage.skinLockImage!.IsActiveSelf);
        Assert.True(game.CanReach("Paint"));
        (Player.carsOpen[4], Player.carsOpen[5]) = (true, false);
        // Truck 4, the bus, is owned here, so what locks its paint is the truck itself and not a
        // missing purchase.
        garage.ChangeCarTo(4);
        // The lock is checked one frame after the change, which gives the garage an update in
        // which to refresh it.
        game.Step();
        Assert.True(garage.skinLockImage.IsActiveSelf);
        Assert.False(game.CanReach("Paint"), "the bus has no paint jobs");
        garage.ChangeCarTo(5);
        game.Step();
        Assert.False(game.CanReach("Paint"), "a truck not yet bought takes no paint");

        var camera = RampRig.Engine.Graphics.Camera.Main!.Transform;
        var screen = game.Stage.ScreenSize;
        var facing = camera.Rotation;
        // Starts a tenth of the way across the screen, outside the middle, and must leave the
        // camera alone.
        game.Drag(screen * new Vector2(0.1f, 0.5f), screen * new Vector2(0.3f, 0.5f), seconds: 0.2f);
        Assert.Equal(facing, camera.Rotation);
        // This drag is shorter than the one before, 0.15 of the width against 0.2, so it is the
        // starting point that decides and not the length.
        game.Drag(screen * new Vector2(0.45f, 0.5f), screen * new Vector2(0.6f, 0.5f), seconds: 0.2f);
        Assert.NotEqual(facing, camera.Rotation);
    }

    [Fact]
    public void The_older_menus_garage_tells_the_exit_dialog_that_the_back_key_is_its_own_until_it_closes()
    {
        ExitScript exit = null!;
        game.Open(
            stage =>
            {
                var showroom = GarageStage.Build(stage);
                exit = new SceneObject("OlderExitDialog").Add(new ExitScript());
                // The garage reaches the exit dialog through this object, so it has to be set
                // while the scene is built.
                showroom.exitCanvas = exit.Object;
            },
            BuildIndex.MainMenu,
            SceneNames.MainMenu
        );
        game.Run(0.2f);
        var garage = GarageHandlerScript.instance!;
        Assert.True(exit.exitPossible);

        garage.OpenGarage();
        Assert.True(garage.canvas!.Enabled && garage.openedToGarage);
        Assert.False(exit.exitPossible);

        garage.DismisGarage();
        // The canvas goes at once, but the back key is handed over later: not yet after 0.05
        // seconds, and done by 0.15 in all.
        Assert.False(garage.canvas.Enabled);
        game.Run(0.05f);
        Assert.False(exit.exitPossible);
        game.Run(0.1f);
        Assert.True(exit.exitPossible);
    }
}
