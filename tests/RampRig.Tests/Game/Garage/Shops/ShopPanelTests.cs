/*
 * Covers the panels that sell items rather than truck parts, checking each price by the exact
 * coins or notes that are left. The newer panels are played through the showroom that
 * ShowroomTests opens, while the older nitro slider runs as a lone component whose handlers are
 * called directly. The last test goes through the hub's video reward, where the part shop and an
 * item panel share the same pending request.
 */
using RampRig.Content.Screens.Garage;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage.Shops;

/// <summary>The garage's item panels: the magnet, paint and nitro, and the older nitro slider.</summary>
public sealed class ShopPanelTests : ShowroomTests
{
    [Fact]
    public void The_magnet_rises_by_200_coins_a_level_and_stops_at_Max_Magnet()
    {
        Player.coins = 100_000;
        // One level below the top: the raise costs 400 + 200 × 9 = 2200, and the level reached is
        // the last.
        Player.selectedMagnet = 9;
        OpenGarage();
        game.Click("Magnet");
        Assert.True(game.Shows($"{400 + 200 * 9}"));
        Assert.True(game.Shows("9/10"));
        game.Click("BuyMagnet");
        Assert.Equal((10, 100_000 - 2200), (Player.selectedMagnet, Player.coins));
        game.Run(0.2f);
        Assert.True(game.Shows("Max Magnet"));
        Assert.True(game.Shows("10/10"));
        Assert.False(game.CanReach("BuyMagnet"));
    }

    [Fact]
    public void A_paint_tried_on_and_not_bought_comes_off_when_the_panel_closes_and_the_bus_has_none()
    {
        // Too few notes for the paint at 40, so the purchase must fail while the paint is already
        // being worn.
        Player.notes = 5;
        OpenGarage();
        game.Click("Paint");
        game.Click("Paint 0-3");
        Assert.True(game.Shows("Cost: 40"));
        Assert.Equal(3, Player.GetSkinValue());
        game.Click("BuyPaint");
        Assert.Equal(5, Player.notes);
        game.Click("Close");
        Assert.Equal(0, Player.GetSkinValue());

        game.Click("Paint");
        game.Click("Paint 0-2");
        // Leaves by the carousel instead of Close. Truck 0 must lose the paint tried on, and truck
        // 12, the one before it, must not receive it.
        game.Click("PreviousTruck");
        Assert.Equal((0, 0), (Player.skinUpgradeStatus[0], Player.skinUpgradeStatus[12]));

        Player.carsOpen[4] = true;
        var garage = GarageHandlerScript.instance!;
        garage.ChangeCarTo(4);
        game.Step();
        Assert.False(game.CanReach("Paint"));
    }

    [Fact]
    public void Nitro_tanks_cost_300_coins_each_and_too_few_coins_say_so()
    {
        // Enough for two tanks but not for ten: one costs 300 and leaves 350, and ten would cost
        // 3000.
        Player.coins = 650;
        OpenGarage();
        // The nitro page is brought up by switching the two canvases by hand.
        game.Stage.Find(GaragePage.CanvasName)!.Get<Canvas>().Enabled = false;
        game.Stage.Find(NitroPage.CanvasName)!.Get<Canvas>().Enabled = true;
        game.Click("One");
        Assert.Equal((350, 1f), (Player.coins, Player.nitroLevel));
        Assert.True(game.Shows("Nitro tanks: 1.0"));
        game.Click("Ten");
        Assert.Equal((350, 1f), (Player.coins, Player.nitroLevel));
        Assert.True(game.Shows("Not enough coins!"));
    }

    [Fact]
    public void The_older_nitro_slider_sells_tenths_and_needs_more_than_30_coins()
    {
        // Exactly the price of one step, which is still refused because the slider wants more than
        // that.
        Player.coins = 30;
        HandleCarImprovementShop? shop = null;
        game.Open(
            _ =>
                shop = new SceneObject("Nitro").Add(new HandleCarImprovementShop { shopItemType = ShopItem.ShopNitro }),
            BuildIndex.MainMenu
        );
        shop!.HandlePurchaseBtnPressed();
        Assert.Equal((30, 0f), (Player.coins, Player.nitroLevel));
        Player.coins = 1000;
        // Two presses more than fit: ten steps of a tenth fill the tank for 300 coins, and the
        // rest must be free of charge.
        for (int step = 0; step < 12; step++)
            shop.HandlePurchaseBtnPressed();
        // Ten float additions of a tenth need not give exactly 1, hence the tolerance.
        Assert.Equal(1, Player.nitroLevel, tolerance: 0.001f);
        Assert.Equal(1000 - 10 * 30, Player.coins);
        for (int step = 0; step < 12; step++)
            shop.HandleSellBtnPressed();
        // Nine sales at 15 coins, half the price, take effect, and the last tenth cannot be sold.
        Assert.True(Player.nitroLevel is > 0 and <= 0.1001f);
        Assert.Equal(700 + 9 * 15, Player.coins);
        Assert.Equal("2.0", NitroShop.Tanks(2));
        // Cut off, not rounded, since rounding would give 1.4.
        Assert.Equal("1.3", NitroShop.Tanks(1.37f));
    }

    [Fact]
    public void A_video_that_an_item_panel_asks_for_pays_for_no_part_that_the_part_shop_asked_for_before()
    {
        Player.coins = 5000;
        var garage = OpenGarage();
        var shop = garage.garageShop!;
        shop.ToggleShop(PartType.Engine);
        // Leaves a request for an engine upgrade waiting for its video.
        shop.WatchAdAndBuy();
        garage.shopElements[1]!.Get<HandleCarImprovementShop>().WatchAdAndBuy();
        // The reward arrives after the item panel has asked too, so it must not go to the older
        // engine request.
        game.Hub.GetTheRewardeplayer(game.Hub.placement2);
        Assert.Equal((0, 5000), (Player.engineUpgradeStatus[0], Player.coins));
    }
}
