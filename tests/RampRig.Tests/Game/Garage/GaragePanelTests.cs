/*
 * Covers garage behaviour that belongs to no single shop: a truck picker that lives on preference
 * keys, the shop panel's scale on a wide screen, and Escape as a second way to press each panel's
 * cross. The first two build a bare object with one component, while the Escape test opens the
 * garage through the helpers of ShowroomTests and walks through a table of panels. Waits between
 * the steps let panels finish opening or closing before reach is tested.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage;

/// <summary>What the garage's panels share, Esc on every cross and the shop panel's scale, and the older truck picker.</summary>
public sealed class GaragePanelTests : ShowroomTests
{
    [Fact]
    public void The_preference_key_picker_wraps_and_unlocks_with_exactly_its_price()
    {
        // This picker takes its money from the TotalCoins preference, not from the player's coins,
        // so the balance is set there.
        game.Preferences.SetInt(PreferenceKeys.TotalCoins, 200);
        PlayersUnlockController? picker = null;
        game.Open(
            _ =>
                picker = new SceneObject("Picker").Add(
                    new PlayersUnlockController
                    {
                        playersArray = [new SceneObject("A"), new SceneObject("B"), new SceneObject("C")],
                        playerUnlockPrice = [0, 200, 500],
                    }
                ),
            BuildIndex.MainMenu
        );
        // From player 0 left wraps to the last index, 2, and right from there wraps back to 0.
        picker!.LeftClick();
        Assert.Equal(2, picker.curPlayer);
        picker.RightClick();
        Assert.Equal(0, picker.curPlayer);
        // Player 1 costs 200, the whole balance, so the unlock also proves that an equal amount is
        // enough and leaves 0.
        picker.RightClick();
        picker.UnLockBtnFunction();
        Assert.Equal(
            (0, 1),
            (
                game.Preferences.GetInt(PreferenceKeys.TotalCoins),
                game.Preferences.GetInt(PreferenceKeys.UnlockPlayer(1))
            )
        );
        picker.PlayTheGame();
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.SelectedPlayer));
    }

    [Fact]
    public void The_shop_panel_scales_down_on_wide_screens()
    {
        using var wide = new TestGame(options => options with { ScreenSize = new Vector2(1600, 900) });
        ScaleGarageShopByResolution? scaler = null;
        wide.Open(_ => scaler = new SceneObject("Panel").Add(new ScaleGarageShopByResolution()), BuildIndex.MainMenu);
        wide.Step();
        Assert.Equal(0.87f, scaler!.Transform.LocalScale.X, tolerance: 0.01f);
    }

    /// <summary>Each panel of the garage shows Esc on its cross, and Escape closes it as the cross does.</summary>
    [Fact]
    public void Each_garage_panel_shows_Esc_on_its_cross_and_Escape_closes_it()
    {
        Player.notes = 100;
        var garage = OpenGarage();
        (string Opens, Action? Before)[] panels =
        [
            ("Engine", null),
            ("Tires", null),
            ("Suspension", null),
            ("Paint", null),
            ("Magnet", null),
            ("List", null),
            ("Stats", () => game.Click("Engine")),
            ("ExhaustInfo", () => game.Click("Exhaust")),
            ("UnlockWithNotes", () => garage.ChangeCarTo(5)),
        ];
        foreach (var (opens, before) in panels)
        {
            // Brings the page to a state in which the panel can be opened: a part shop for the two
            // that open from it, truck 5 for the offer to unlock with notes.
            before?.Invoke();
            game.Run(0.3f);
            game.Click(opens);
            game.Run(0.6f);
            // Over a part shop two crosses may be in reach; the last is taken as that of the panel
            // just opened.
            var cross = game.ReachableControls().Last(control => control.Object.Name == "Close");
            Assert.True(
                cross.Object.FindAllInChildren<Text>().Any(text => text.Value == "Esc"),
                $"the cross of {opens} shows no Esc"
            );
            game.Press(RampRig.Engine.Input.Key.Escape);
            game.Run(0.6f);
            // Checks this very cross, since a shop underneath may still show another with the same
            // name.
            Assert.False(cross.Object.IsActive, $"Escape left {opens} open");
            // A panel opened from a part shop leaves the shop, which Escape closes next.
            if (game.CanReach("Close"))
                game.Press(RampRig.Engine.Input.Key.Escape);
            game.Run(0.3f);
            Assert.False(game.CanReach("Close"), $"Escape left the panel under {opens} open");
        }

        // The offer to pay with notes what the coins miss, over the lists.
        (Player.coins, Player.notes) = (150, 3);
        // At a price of 250 the 150 coins fall 100 short, which is what brings up the offer
        // instead of a plain purchase.
        Player.CarPartsLevelPrices[PartType.Engine][0, 0] = 250;
        // The last panel of the table left truck 5 selected; the price above is for an engine of
        // truck 0's list.
        garage.ChangeCarTo(0);
        OpenList("EnginesTab");
        game.Click("Row 1/Buy");
        game.Click("BuyListed");
        Assert.True(game.Shows("Not enough coins"));
        var offer = game.ReachableControls().Last(control => control.Object.Name == "Close");
        Assert.Contains(offer.Object.FindAllInChildren<Text>(), text => text.Value == "Esc");
        // Escape must turn the offer down in the same way as its cross.
        game.Press(RampRig.Engine.Input.Key.Escape);
        game.Run(0.6f);
        Assert.False(game.Shows("Not enough coins"));
    }
}
