/*
 * Builds small pause menus and checks what they switch on and how they are laid out. The nitro
 * tests set the progress, coins or tank in the test game first and then call OpenPauseMenu,
 * because the menu is judged one frame after it opens. The last test needs no shop: it opens the
 * game on a wide screen and reads the layout that the manager has worked out.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level;

/// <summary>The pause menu's nitro refill and its layout on wide screens, in a scene the test builds.</summary>
public sealed class PauseMenuTests
{
    /// <summary>A pause menu whose nitro panel sells a tank for coins, in a level of a theme.</summary>
    static (SceneObject Panel, PauseNitroShopScript Shop) OpenPauseMenu(TestGame game, Theme theme, int level)
    {
        // Chosen before the scene opens, so that the menu finds its level when it starts.
        game.Levels.CurrentTheme = theme;
        game.Levels.CurrentLevel = level;
        PauseNitroShopScript shop = null!;
        SceneObject panel = null!;
        // The builder runs inside Open and fills both variables, so they are set by the time they
        // are returned.
        game.Open(_ =>
        {
            panel = new SceneObject("NitroPanel");
            shop = panel.Add(
                new PauseNitroShopScript
                {
                    buyButton = new SceneObject("Buy", panel),
                    adButton = new SceneObject("Video", panel),
                }
            );
            new SceneObject("PausedCanvas").Add(new PauseManager { nitroPanel = panel });
        });
        // Gives the manager and the shop a frame to switch the panel and buttons before a test
        // looks at them.
        game.Step();
        return (panel, shop);
    }

    /// <summary>
    /// The first row meets the conditions and each of the others breaks one: the offer is off, the
    /// last wasteland level is shut, or the theme is the races.
    /// </summary>
    [Theory]
    [InlineData(true, true, Theme.EArizona, true)]
    [InlineData(false, true, Theme.EArizona, false)]
    [InlineData(true, false, Theme.EPort, false)]
    [InlineData(true, true, Theme.ERacing, false)]
    public void The_nitro_refill_is_offered_late_in_the_game_outside_the_races(
        bool offersNitro,
        bool lastWastelandOpen,
        Theme theme,
        bool offered
    )
    {
        using var game = new TestGame();
        game.Hub.shouldShowNitro = offersNitro;
        if (lastWastelandOpen)
            game.Levels.SetLevelOpen(Theme.EApocalypse, 9);
        var (panel, _) = OpenPauseMenu(game, theme, 3);
        Assert.Equal(offered, panel.IsActiveSelf);
    }

    /// <summary>
    /// The limit of 30 coins is inclusive, so 29 is one too few. A full tank, at 1, is not for sale
    /// even to a player with 500.
    /// </summary>
    [Theory]
    [InlineData(29, 0.5f, false)]
    [InlineData(30, 0.5f, true)]
    [InlineData(500, 1, false)]
    public void A_tank_is_for_sale_below_a_full_one_to_a_player_with_thirty_coins(int coins, float nitro, bool forSale)
    {
        using var game = new TestGame();
        (game.Player.coins, game.Player.nitroLevel) = (coins, nitro);
        var (_, shop) = OpenPauseMenu(game, Theme.EArizona, 3);
        Assert.Equal(forSale, shop.buyButton!.IsActiveSelf);
        // The video button stays off in these rows, also when the player cannot pay.
        Assert.False(shop.adButton!.IsActiveSelf);
    }

    [Fact]
    public void The_refill_stays_away_from_the_first_level()
    {
        using var game = new TestGame();
        // Levels count from zero, so 0 is the first one.
        var (_, shop) = OpenPauseMenu(game, Theme.EArizona, 0);
        Assert.False(shop.Object.IsActiveSelf);
    }

    [Fact]
    public void On_a_screen_wider_than_16_9_the_buttons_move_out_and_the_frame_shortens()
    {
        using var game = new TestGame(options => options with { ScreenSize = new Vector2(2000, 1000) });
        UiRect column = null!;
        SceneObject frame = null!;
        game.Open(_ =>
        {
            var canvas = Canvas.Create("PausedCanvas");
            column = UiRect.Create("Buttons", canvas.Object);
            frame = UiRect.Create("Frame", canvas.Object).Object;
            var inner = UiRect.Create("Inner", frame).Object;
            var element = UiRect.Create("Element", inner).Object;
            // The second entry sits two levels below the frame. The frame itself is not handed
            // over, so the manager has to find it before it can shorten it.
            canvas.Object.Add(new PauseManager { buttonsToMove = [column.Object, element] });
        });
        // 2:1 lies 0.57 of the way from 16:9 to 19.5:9.
        Assert.Equal(1.107f, column.AnchorMax.X, 3);
        // 16:9 is 1.778 and 19.5:9 is 2.167, so (2 − 1.778) / 0.389 = 0.57. The height fits a full
        // shortening of about 0.15: 1 − 0.15 × 0.57 = 0.914.
        Assert.Equal(0.914f, frame.Transform.LocalScale.Y, 3);
    }
}
