/*
 * Pins the written form of a part set by a round trip through PartSet, then applies one such set
 * to a player through TruckSetup and reads the player's state back.
 */
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Tools.Autopilot;

/// <summary>The parts that a drive is made with, as the tools take them on the command line.</summary>
public sealed class PartSetTests
{
    /// <summary>
    /// The form is engine, exhaust and tyres as part:level, then the suspension's part alone. Parts
    /// run from 0 to 9 and levels to 20, so 10:0 and 2:21 each refuse the whole text.
    /// </summary>
    [Theory]
    [InlineData("2:11,1:10,2:9,2", "2:11,1:10,2:9,2")]
    [InlineData("9:20,9:20,9:20,9", "9:20,9:20,9:20,9")]
    [InlineData("0:0,0:0,0:0,0", "0:0,0:0,0:0,0")]
    [InlineData("2:11,1:10,2:9", null)]
    [InlineData("2:11,1:10,2:9,2:0", null)]
    [InlineData("10:0,0:0,0:0,0", null)]
    [InlineData("2:21,0:0,0:0,0", null)]
    [InlineData("2:-1,0:0,0:0,0", null)]
    [InlineData("2:1,0:0,0:0,x", null)]
    [InlineData("", null)]
    public void It_reads_the_written_form_and_refuses_parts_and_levels_that_do_not_exist(string text, string? read) =>
        Assert.Equal(read, PartSet.TryParse(text)?.ToString());

    [Fact]
    public void A_player_given_the_parts_has_them_bought_raised_and_fitted_and_the_power_they_give()
    {
        using var game = new TestGame();
        var player = game.Player;
        new TruckSetup(Parts: PartSet.TryParse("2:11,1:10,2:9,2")).Apply(player, game.Preferences);

        Assert.Equal((2, 11), (player.selectedEngine, player.engineUpgradeStatus[2]));
        Assert.Equal((1, 10), (player.selectedExhaust, player.exhaustUpgradeStatus[1]));
        Assert.Equal((2, 9), (player.selectedTires, player.tireUpgradeStatus[2]));
        // The suspension has no level, so its status holds PartState.Bought where the others hold
        // a number.
        Assert.Equal((2, PartState.Bought), (player.selectedSuspension, player.suspensionUpgradeStatus[2]));
        Assert.Equal(player.GetEngineValue(2, 11, 1, 10, 2, 2, 9), player.GetEngineValue());
    }
}
