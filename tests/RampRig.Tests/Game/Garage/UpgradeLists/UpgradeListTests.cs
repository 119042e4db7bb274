/*
 * Drives the list-style panels, where a row is chosen first and then bought with a separate
 * button. Raising a level costs coins, with a dialog that offers notes when the coins fall short,
 * and new parts cost notes. The last test reads the exhaust graph's bars directly, as fractions of
 * the height between y0 and y1.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage.UpgradeLists;

/// <summary>The list-style upgrade panels: their rows and figures, the exhausts' graph, and the notes that pay what the coins miss.</summary>
public sealed class UpgradeListTests : ShowroomTests
{
    [Fact]
    public void A_raise_that_the_coins_miss_and_the_notes_cover_opens_the_notes_dialog_which_pays_only_what_it_can()
    {
        Player.coins = 150;
        Player.notes = 3;
        // The price is set to 250 because at 100 coins a note it makes 2.5 notes, which shows how
        // the half is rounded.
        Player.CarPartsLevelPrices[PartType.Engine][0, 0] = 250;
        OpenGarage();
        OpenList("EnginesTab");
        game.Click("Row 1/Buy");
        game.Click("BuyListed");
        Assert.True(game.Shows("Not enough coins"));
        Assert.True(game.Shows("2"), "250 coins are 2 notes, the half rounded to even");

        Player.notes = 1;
        game.Click("PayWithNotes");
        // One note is less than the two asked, so nothing is taken and the dialog stays open for
        // the next try.
        Assert.Equal((1, 0, 150), (Player.notes, Player.engineUpgradeStatus[0], Player.coins));

        Player.notes = 3;
        game.Click("PayWithNotes");
        // The notes pay the whole price and not just the 100 coins missing: 3 - 2 = 1 note is
        // left, and the 150 coins are untouched.
        Assert.Equal((1, 1, 150), (Player.notes, Player.engineUpgradeStatus[0], Player.coins));
        Assert.False(game.Shows("Not enough coins"));
        game = game.Restart();
        Assert.Equal(1, game.Player.engineUpgradeStatus[0]);
    }

    [Fact]
    public void The_lists_show_truncated_figures_lock_behind_a_locked_part_and_charge_twice_for_a_locked_one()
    {
        Player.tireUpgradeStatus[0] = 3;
        Player.notes = 100;
        OpenGarage();
        OpenList("TiresTab");
        // 8.5 × 3 is 25.5, and cutting off the half gives 525 where rounding up would give 526.
        Assert.True(game.Shows("525 f"), "500 + trunc(8.5 × 3)");
        Assert.True(game.Shows("Unlocks\n At\n Arena 3"));
        game.Click("Row 2/Buy");
        game.Click("BuyListed");
        // The doubled price is 20 notes, and the suspension below takes 20 more, which leaves 60.
        Assert.Equal(100 - 2 * Player.CarPartsPurchasePrices[PartType.Tires, 1], Player.notes);
        Assert.Equal((PartState.Bought, 1), (Player.tireUpgradeStatus[1], Player.selectedTires));

        game.Click("SuspensionsTab");
        game.Click("Entry 2");
        Assert.True(game.Shows("HINT: You can purchase this part half price after reaching Arena 2!"));
        game.Click("BuySuspension");
        Assert.Equal((PartState.Bought, 1), (Player.suspensionUpgradeStatus[1], Player.selectedSuspension));
        Assert.Equal(100 - 20 - 20, Player.notes);
    }

    [Fact]
    public void The_exhausts_graph_marks_the_band_of_exhausts_that_suit_the_engine_and_follows_its_level()
    {
        OpenGarage();
        OpenList("ExhaustsTab");
        game.Step();
        var graph = game.Stage.FindComponent<ExhaustCanvas>()!;
        (float, float)[] Heights() => [.. graph.images.Select(bar => (bar!.AnchorMin.Y, bar.AnchorMax.Y))];
        // Turns a share of the scale into an anchor height, with 0 at the foot and 1 at the top.
        float Up(float fraction) => float.Lerp(graph.y0, graph.y1, fraction);

        // Engine 0 at level 0 has 300 HP, the foot of the scale: its band of 50 HP reaches a tenth up.
        Assert.Equal([(Up(0.1f), graph.y1), (graph.y0, Up(0.1f)), (graph.y0, graph.y0)], Heights());
        // The graph is already open, so it must follow the new level within one frame.
        Player.engineUpgradeStatus[0] = 20;
        game.Step();
        // At the top level the band runs from 0.1 to 0.3, centred on 0.2. At level 0 it was
        // centred on the foot, so its lower half was cut off and the bottom bar had no height.
        Assert.Equal([(Up(0.3f), graph.y1), (Up(0.1f), Up(0.3f)), (graph.y0, Up(0.1f))], Heights());
        Assert.Equal(graph.originalBottomPosition, graph.middle!.AnchoredPosition);
    }
}
