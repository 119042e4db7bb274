using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;

namespace RampRig.Tests.Game.Garage;

/// <summary>The Garage page where the player meets it: in the menu's Garage tab, with the Shop tab's nitro beside it.</summary>
public sealed class GarageInMenuTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_keeps_the_tyres_that_the_player_bought_and_chose()
    {
        game.Player.tireUpgradeStatus[1] = 0;
        game.Player.selectedTires = 1;
        game.Open(SceneNames.MainMenu);
        game.Run(0.5f);
        Assert.Equal(1, game.Player.selectedTires);
    }

    [Fact]
    public void The_menu_garage_sells_parts_trucks_and_nitro_and_Race_leads_to_the_levels()
    {
        game.Player.coins = 2000;
        game.Engine.mainMenuLaunchTo = MenuItems.Garage;
        game.Open(SceneNames.MainMenu);
        game.Run(0.5f);
        game.Click("AssistantOK");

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
        int coins = game.Player.coins;
        game.Click("One");
        Assert.Equal((coins - NitroShop.NITRO_TANK_COST, 1f), (game.Player.coins, game.Player.nitroLevel));
    }
}
