/*
 * Plays rewarded videos from the button press to the payout, on the local ad cards. Most tests
 * open a scene, press its ad button, let AdCard.VideoSeconds pass and press Collect, then compare
 * coins, preferences or truck state. Closing the card early is the counter-case and must pay
 * nothing. PlayTour brings a Tour run to the point where a crash can follow, and WatchToTheEnd
 * carries one video through to its payout. The constructor installs the ads and clears the daily
 * reward first, since the tests reach the service through AdManager.instance.
 */
using RampRig.Content.Art;
using RampRig.Content.Screens;
using RampRig.Content.Screens.Services;
using RampRig.Engine.Audio;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Garage;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.Ads;

/// <summary>Rewarded videos on the game's own ad cards, each asked for by the button that owns its reward.</summary>
public sealed class VideoRewardTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// Set by PlayTour, so a test must call that before it crashes the truck or reads its revivals.
    /// </summary>
    StandInTruck truck = null!;

    public VideoRewardTests()
    {
        LocalAds.Install(game.Stage);
        game.ForgetDailyReward();
    }

    public void Dispose() => game.Dispose();

    const string NearerToTheTruck = "Watch to the end: one video nearer to this truck";

    LocalAdService Ads => (LocalAdService)AdManager.instance!.Service;

    [Fact]
    public void A_revive_asked_for_in_time_stays_in_time_while_the_card_stands_the_game_still_and_silent()
    {
        PlayTour(theme: 2, level: 3);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        // A known scale of 1 before the card opens makes the 1 expected after Collect a restored
        // value and not a leftover of the crash.
        game.Stage.Clock.Scale = 1;

        game.Click("Revive");
        Assert.True(Ads.IsShowing);
        Assert.True(game.Shows("Video"));
        Assert.True(game.Shows("Watch to the end to drive on from the start"));
        float gameTime = game.Stage.Clock.Time;
        // Run advances ten seconds while the clock's game time stands still. The revive offer
        // otherwise gives way to Level Failed within about four seconds, so it would have lapsed
        // here if its countdown went on.
        game.Run(10);
        Assert.Equal(gameTime, game.Stage.Clock.Time);
        Assert.True(game.Stage.System<Listener>().Paused);
        Assert.True(game.CanReach("Collect"));
        // The offer still exists beneath the card, but the card must keep it from being pressed.
        Assert.False(game.CanReach("Revive"));

        game.Click("Collect");
        Assert.Equal(1, truck.Revivals);
        Assert.False(Ads.IsShowing);
        Assert.False(game.Stage.System<Listener>().Paused);
        Assert.Equal(1, game.Stage.Clock.Scale);
        Assert.True(game.CanReach("GAS"));
    }

    [Fact]
    public void A_revive_video_closed_early_pays_nothing_and_leaves_the_offer_then_the_next_video_is_ready()
    {
        PlayTour(theme: 2, level: 3);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        game.Click("Revive");
        // Half a second short of the full length, Collect must not be reachable yet; Close is the
        // only way out tried here.
        game.Run(AdCard.VideoSeconds - 0.5f);
        Assert.False(game.CanReach("Collect"));
        game.Click("Close");
        Assert.Equal(0, truck.Revivals);
        Assert.True(game.Shows("Revive?"));
        // Readiness is checked straight after closing, with no time run in between, so the player
        // can try again at once.
        Assert.True(AdManager.instance!.IsRewardedAdReady());

        game.Click("Revive");
        Assert.True(Ads.IsShowing);
    }

    [Fact]
    public void Skip_pays_the_next_course_and_goes_home_only_once_its_video_has_run()
    {
        PlayTour(theme: 0, level: 6);
        truck.Crash();
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 3);
        game.Click("Skip");
        game.Run(1);
        game.Click("Close");
        // The video was closed after one second, so the stored final level stays at 6.
        Assert.Equal(6, game.Preferences.GetInt(PreferenceKeys.FinalLevel(0)));

        game.Click("Skip");
        game.Run(AdCard.VideoSeconds);
        game.Click("Collect");
        game.RunUntil(() => game.SceneName == SceneNames.MainMenu, withinSeconds: 2);
        // The full video moves both numbers from 6 to 7: the theme's final level and the level to
        // play next.
        Assert.Equal(7, game.Preferences.GetInt(PreferenceKeys.FinalLevel(0)));
        Assert.Equal(7, game.Preferences.GetInt(PreferenceKeys.Level));
    }

    [Fact]
    public void Truck_videos_step_a_truck_open_or_lend_it_for_a_run()
    {
        // Index 1 selects the second truck, the locked one that Carousel builds.
        game.Preferences.SetInt(PreferenceKeys.SelectedPlayer, 1);
        game.Open(stage => Carousel(videosToOpen: 2), BuildIndex.MainMenu);
        Assert.False(game.Player.carsOpen[1]);

        WatchToTheEnd("Try once", "Watch to the end to drive this truck for one run");
        Assert.True(GarageHandlerScript.Try);
        // Trying a truck only sets the static flag and its number; the count of videos towards
        // unlocking it is left for the other button.
        Assert.Equal(1, GarageHandlerScript.tryTruckNo);

        WatchToTheEnd("Watch to unlock", NearerToTheTruck);
        // With two videos needed, the first full one stores a count of 1 and the truck stays
        // locked. The one closed early adds nothing, and the next full one reaches 2 and opens it.
        Assert.Equal(1, game.Preferences.GetInt(PreferenceKeys.TotalAdsViewForUnlock(1)));
        Assert.False(game.Player.carsOpen[1]);
        game.Click("Watch to unlock");
        game.Click("Close");
        Assert.False(game.Player.carsOpen[1]);
        WatchToTheEnd("Watch to unlock", NearerToTheTruck);
        Assert.True(game.Player.carsOpen[1]);
        // The carousel keeps its truck as it closes, which needs the hub that a disposed game no longer has.
        game.Open(_ => { });
    }

    [Fact]
    public void The_doubled_daily_reward_pays_twice_the_day_and_a_video_closed_early_leaves_it_on_offer()
    {
        game.Open(_ => DailyRewardPanel.Build(), BuildIndex.MainMenu);
        int coins = game.Player.coins;
        game.Click("Double");
        game.Click("Close");
        Assert.Equal(coins, game.Player.coins);
        Assert.True(DailyReward.instance!.IsOffered);

        WatchToTheEnd("Double", "Watch to the end to double today's reward");
        // The total gain is twice the day's prize, not the prize plus a double on top. Paying also
        // withdraws the offer, whereas closing early left it standing.
        Assert.Equal(coins + 2 * DailyRewardPanel.Prizes[0], game.Player.coins);
        Assert.False(DailyReward.instance!.IsOffered);
    }

    [Fact]
    public void The_shops_video_pays_the_arenas_coins_and_says_so()
    {
        game.Open(_ => ExchangePage.Build(Canvas.Create("Shop")), BuildIndex.MainMenu);
        int coins = game.Player.coins;
        // The amount is read from the arena so that the label, the card's text and the payout are
        // all held to one source.
        int reward = game.Hub.mArena.GetWatchingAdReward();
        Assert.True(game.Shows($"WATCH AD FOR {reward}"));
        WatchToTheEnd("Watch", $"Watch to the end for {reward} coins");
        Assert.Equal(coins + reward, game.Player.coins);
        // The message needs one more frame after the payout before it can be seen.
        game.Step();
        Assert.True(game.Shows($"+{reward}"));
    }

    [Fact]
    public void Without_an_ad_manager_every_ad_button_shows_nothing_and_fails_nowhere()
    {
        // Destroying the manager's object also clears the static instance, which is the state the
        // ad buttons must cope with.
        AdManager.instance!.Object.Destroy();
        Assert.Null(AdManager.instance);
        PlayTour(theme: 2, level: 3);
        truck.Crash();
        game.RunUntil(() => game.Shows("Revive?"), withinSeconds: 2);
        game.Click("Revive");
        // The unanswered offer runs out by itself, and the run goes on to its failure screen as
        // usual.
        game.RunUntil(() => game.Shows("Level Failed"), withinSeconds: 4);
        game.Click("Skip");
        Assert.Equal(0, truck.Revivals);
        Assert.Empty(game.Errors);
    }

    /// <param name="prize">What the card must say that the video brings.</param>
    void WatchToTheEnd(string button, string prize)
    {
        game.Click(button);
        // Checked before any time runs, so a button that opens no card fails here and not later at
        // a missing Collect.
        Assert.True(Ads.IsShowing);
        Assert.True(game.Shows(prize), $"the card does not say \"{prize}\"");
        game.Run(AdCard.VideoSeconds);
        game.Click("Collect");
        Assert.False(Ads.IsShowing);
    }

    void PlayTour(int theme, int level)
    {
        // The preferences are stored before the scene opens, because the scene picks its course
        // from them. Both the current level and the theme's final level get the same number, so
        // the run is on the furthest course reached.
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, theme);
        game.Preferences.SetInt(PreferenceKeys.Level, level);
        game.Preferences.SetInt(PreferenceKeys.FinalLevel(theme), level);
        game.Open(SceneNames.Tour[theme]);
        truck = StandInTruck.Place(game.Stage);
        game.Step();
        // This Skip belongs to the start of the run and is not the ad button of the failure
        // screen. The short hold on GAS then gets the run under way.
        game.Click("Skip");
        game.Hold("GAS", 0.3f);
    }

    /// <summary>Two trucks on a bare carousel, the second locked, with the buttons of its videos.</summary>
    static void Carousel(int videosToOpen)
    {
        var carousel = new SceneObject("Garage").Add(
            new GarageHandlerScript
            {
                carObjects = [new SceneObject("Truck 0"), new SceneObject("Truck 1")],
                playerAdsAmount = [0, videosToOpen],
            }
        );
        var canvas = Canvas.Create("GarageButtons");
        var row = canvas.Row("Videos");
        row.Button("Try once", Hue.Orange, carousel.TryOnceBtnListener, width: 260);
        row.Button("Watch to unlock", Hue.Purple, carousel.WatchAdsToUnlockBtnListner, width: 320);
    }
}
