/*
 * Plays through the garage as a tab of the main menu, where purchases, tab changes and the tyres
 * the menu fits can affect one another. Two tests set the player's tyres and open the menu; the
 * other two start from OpenMenuGarage and go on by clicks alone. Each click that changes tab is
 * followed by half a second of game time before the result is read.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Menu;

namespace RampRig.Tests.Game.Garage;

/// <summary>The Garage page where the player meets it: in the menu's Garage tab, with the Shop tab's nitro beside it.</summary>
public sealed class GarageInMenuTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Opens the menu on its Garage tab, past the assistant's greeting.</summary>
    void OpenMenuGarage()
    {
        game.OpenMenu(MenuItems.Garage, seconds: 0.5f);
        game.Click("AssistantOK");
    }

    [Fact]
    public void The_menu_keeps_the_tyres_that_the_player_bought_and_chose()
    {
        // Status 0 means bought but not yet upgraded, so tyre 1 is a valid choice that opening the
        // menu must respect.
        game.Player.tireUpgradeStatus[1] = 0;
        game.Player.selectedTires = 1;
        game.Open(SceneNames.MainMenu);
        game.Run(0.5f);
        Assert.Equal(1, game.Player.selectedTires);
    }

    [Fact]
    public void The_menu_fits_its_own_tyres_only_where_no_part_shop_keeps_the_players()
    {
        game.Player.selectedTires = 2;
        // Both menus are built alike except for the IPartShop component. With it the player's tyre
        // 2 stays; without it the menu fits its own tyre, 7.
        game.Open(_ => new SceneObject("Menu").With(new PartShop()).Add(new MainMenu()), BuildIndex.MainMenu);
        Assert.Equal(2, game.Player.selectedTires);
        game.Open(_ => new SceneObject("Menu").Add(new MainMenu()), BuildIndex.MainMenu);
        Assert.Equal(7, game.Player.selectedTires);
    }

    [Fact]
    public void The_menu_garage_sells_parts_trucks_and_nitro_and_Race_leads_to_the_levels()
    {
        // The one balance has to cover an engine upgrade, the second truck and a nitro tank, so a
        // rise in any of these prices can break later steps.
        game.Player.coins = 2000;
        OpenMenuGarage();

        game.Click("Engine");
        game.Click("Buy");
        Assert.Equal(1, game.Player.engineUpgradeStatus[0]);
        game.Click("Close");
        game.Click("NextTruck");
        game.Click("UnlockWithCoins");
        Assert.True(game.Player.carsOpen[1]);
        Assert.Equal(1, game.Player.selectedCar);

        game.Click("Race");
        game.Run(0.5f);
        Assert.Equal(MenuItems.Levels, game.Engine.activeMainMenuItem);
        Assert.Equal(1, game.Player.selectedCar);

        game.Click("Shop");
        game.Run(0.5f);
        // Read just before the purchase, so the expected balance depends on the tank's price alone
        // and not on what was spent earlier.
        int coins = game.Player.coins;
        game.Click("One");
        Assert.Equal((coins - NitroShop.NITRO_TANK_COST, 1f), (game.Player.coins, game.Player.nitroLevel));
    }

    [Fact]
    public void A_price_that_the_balance_misses_opens_the_Shop_tab_and_closes_the_garage_panel_that_asked()
    {
        OpenMenuGarage();

        game.Click("Paint");
        game.Click("Paint 0-2");
        game.Click("BuyPaint");
        game.Run(0.5f);
        Assert.Equal(MenuItems.Shop, game.Engine.activeMainMenuItem);
        // Being on the Shop tab is not enough: a panel left open would still lie over it and take
        // the clicks.
        Assert.False(game.CanReach("BuyPaint"));
        Assert.Equal(0, game.Player.GetSkinValue());

        game.Click("Garage");
        game.Run(0.5f);
        // The same rule for a part: the purchase panel and the part list beneath it must both be
        // gone, or the nitro could not be reached.
        game.Click("Engine");
        game.Click("Part 2/Face");
        Assert.True(game.Shows("Purchase Engine 2"));
        game.Click("Buy");
        game.Run(0.5f);
        Assert.Equal(MenuItems.Shop, game.Engine.activeMainMenuItem);
        Assert.False(game.CanReach("Part 2/Face"));
        Assert.True(game.CanReach("One"), "the Shop tab's nitro is in reach, under no panel");
    }

    /// <summary>
    /// Does nothing when called; its presence on the menu object is what the tyre test needs.
    /// </summary>
    sealed class PartShop : Component, IPartShop
    {
        public void ToggleShop(int partType) { }

        public void Buy() { }
    }
}
