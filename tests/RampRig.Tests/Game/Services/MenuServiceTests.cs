/*
 * Drives the game's real menu as a player would, clicking buttons by name and comparing coins,
 * notes or preferences with their values before the click. The constructor installs the local
 * adverts on the stage before any scene opens, so a video here is run for AdCard.VideoSeconds and
 * then paid out by a click on Collect. OpenMenu is the common way in, and whatever a test wants
 * the menu to find, such as notes or a forgotten daily reward, is set before that call.
 */
using RampRig.Content.Screens.Services;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services;

/// <summary>The daily reward, the rate prompt, the exchange and the menu's own videos, in the game's real menu.</summary>
public sealed class MenuServiceTests : IDisposable
{
    readonly TestGame game = new();

    public MenuServiceTests() => LocalAds.Install(game.Stage);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_day_opens_the_menu_on_its_daily_reward_and_the_menu_is_free_once_the_shower_is_over()
    {
        game.ForgetDailyReward();
        OpenMenu();
        Assert.True(game.Shows("Daily Reward"));
        Assert.False(game.CanReach("Shop"));
        int coins = game.Player.coins;
        game.Click("Claim");
        Assert.Equal(coins + DailyRewardPanel.Prizes[0], game.Player.coins);
        // The prize is paid on the click, but the menu is not free yet, so its reach is polled for
        // up to three seconds instead of being checked at once.
        game.RunUntil(() => game.CanReach("Shop"), withinSeconds: 3);
        Assert.False(game.Shows("Daily Reward"));
    }

    [Fact]
    public void Every_eleventh_opening_of_the_menu_asks_for_a_rating()
    {
        // The same game is kept through the loop, so the count carries over from one opening to
        // the next. The comparison works both ways: openings 1 to 10 must not ask.
        for (int opening = 1; opening <= 11; opening++)
        {
            OpenMenu();
            Assert.Equal(opening == 11, game.Shows("Enjoying Ramp Rig?"));
        }
        game.Click("Later");
        Assert.True(game.CanReach("Shop"));
    }

    [Fact]
    public void The_coin_totals_plus_pays_twenty_coins_for_a_video()
    {
        OpenMenu();
        int coins = game.Player.coins;
        game.Click("AddCoins");
        game.Run(AdCard.VideoSeconds);
        game.Click("Collect");
        Assert.Equal(coins + 20, game.Player.coins);
    }

    [Fact]
    public void A_Tour_courses_video_opens_it_and_offers_the_next()
    {
        OpenMenu();
        game.Click("Levels");
        game.Click("Tour");
        var offer = game.Reach("TourTheme0/Levels/Course2/watchAdBtn");
        Assert.Contains("2", offer.Object.FindAllInChildren<RampRig.Engine.Ui.Text>().Select(text => text.Value));
        game.Click(offer);
        game.Run(AdCard.VideoSeconds);
        game.Click("Collect");
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.FinalLevel(0)));
        Assert.True(game.CanReach("TourTheme0/Levels/Course2"));
        Assert.True(game.CanReach("TourTheme0/Levels/Course3/watchAdBtn"));
    }

    [Fact]
    public void The_Shop_tab_exchanges_notes_and_shows_the_arenas_video_offer()
    {
        game.Player.notes = 120;
        OpenMenu();
        game.Click("Shop");
        game.Run(0.6f);
        Assert.True(game.Shows($"WATCH AD FOR {game.Hub.mArena.GetWatchingAdReward()}"));
        int coins = game.Player.coins;
        game.Click("50");
        // Fifty of the 120 notes are spent, which leaves 70, and at 100 coins a note they bring
        // 5000.
        Assert.Equal((70, coins + 5000), (game.Player.notes, game.Player.coins));
    }

    void OpenMenu()
    {
        game.Open(SceneNames.MainMenu);
        // Half a second is played so that checks and clicks meet the menu after its first frames.
        game.Run(0.5f);
    }
}
