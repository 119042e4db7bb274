/*
 * Runs the game's local ads against stepped time to pin when interstitials, the banner and
 * rewarded videos may appear. The constructor installs the local service on the shared game, and
 * the static helpers reach it through AdManager.instance. Tests that need another screen size or
 * device build a second TestGame and work on that one instead. Time moves only through the game's
 * own run calls, so spacing of minutes is checked without waiting for it.
 */
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.Ads;

/// <summary>When interstitials and the banner come, by the device's ad tier and the game's own timing.</summary>
public sealed class AdScheduleTests : IDisposable
{
    readonly TestGame game = new();

    public AdScheduleTests()
    {
        LocalAds.Install(game.Stage);
        // The daily reward is put out of the way so that its panel does not come up over the menu.
        game.ForgetDailyReward();
    }

    public void Dispose() => game.Dispose();

    static AdManager Manager => AdManager.instance!;
    static LocalAdService Ads => (LocalAdService)Manager.Service;

    [Fact]
    public void An_interstitial_comes_first_five_minutes_after_the_start_closes_at_once_and_then_rests_five_minutes()
    {
        game.Open(_ => { });
        Manager.LoadInterstitialAd();
        Manager.ShowInterstitialAd();
        Assert.False(Ads.IsShowing);

        // Subtracting the real time already spent lands the clock 0.1 seconds past the spacing,
        // counted from the start and not from this line.
        game.Run(LocalAdService.InterstitialSpacing - game.Stage.Clock.RealTime + 0.1f);
        Manager.ShowInterstitialAd();
        game.Run(0.3f);
        Assert.True(game.Shows("Tip"));
        // The card stops game time by setting the scale to 0, and closing it must bring back 1.
        Assert.Equal(0, game.Stage.Clock.Scale);
        game.Click("Continue");
        Assert.False(Ads.IsShowing);
        Assert.Equal(1, game.Stage.Clock.Scale);

        // Ten seconds short of the spacing the request is refused; the ten seconds run below
        // complete it, and the same request then succeeds.
        game.Run(LocalAdService.InterstitialSpacing - 10);
        Manager.ShowInterstitialAd();
        Assert.False(Ads.IsShowing);
        game.Run(10);
        Manager.ShowInterstitialAd();
        Assert.True(Ads.IsShowing);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void The_tier_decides_banners_and_interstitials_while_videos_show_on_every_tier(int tier, bool allAds)
    {
        // The constructor has already installed the service, so the tier must take effect on a
        // manager that exists. Tier 5 gets the banner and the interstitial, tier 1 neither.
        AdManager.deviceLevelCheck = tier;
        game.Open(_ => { });
        game.Run(LocalAdService.InterstitialSpacing);
        Manager.LoadInterstitialAd();
        Manager.ShowBanner(true);
        Manager.ShowInterstitialAd();
        Assert.Equal(allAds, Ads.ShowsBanner);
        Assert.Equal(allAds, Ads.IsShowing);

        // On the high tier the interstitial is still up. Unless it is closed first, IsShowing
        // would be true because of it and would prove nothing about the video.
        if (allAds)
            game.Click("Continue");
        Manager.ShowRewardedVideoAd(RewardType.Coins);
        Assert.True(Ads.IsShowing);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_menu_shows_the_banner_clear_of_every_control_on_every_tab_and_a_level_takes_it_away(
        int width,
        int height
    )
    {
        using var wide = new TestGame(options => options with { ScreenSize = new Vector2(width, height) });
        // The constructor installed ads on the other game's stage, so this one needs its own
        // installation before its menu opens.
        LocalAds.Install(wide.Stage);
        wide.Open(SceneNames.MainMenu);
        wide.Run(0.5f);
        Assert.True(Ads.ShowsBanner);
        foreach (string tab in (string[])["Garage", "Levels", "Online", "Shop"])
        {
            wide.Click(tab);
            // The tab gets 0.6 seconds to settle before positions are compared, since controls
            // still moving would give passing bounds.
            wide.Run(0.6f);
            AssertClearOfControls(wide);
        }

        // A part shop's title ribbon reaches into the top row: the banner goes behind it.
        wide.Click("Garage");
        wide.Run(0.6f);
        // Reading the hint from the banner itself keeps the check independent of its wording.
        var hint = wide.Stage.Find("AdBanner")!.FindInChildren<Text>()!.Value;
        Assert.True(wide.Shows(hint));
        wide.Click("Engine");
        wide.Run(0.6f);
        Assert.False(wide.Shows(hint));

        wide.Open(Theme.EArizona, 1);
        Assert.False(Ads.ShowsBanner);
        wide.Open(SceneNames.MainMenu);
        Assert.True(Ads.ShowsBanner);
        // The second way into a level goes by scene name with a stored level, and it must remove
        // the banner just as opening by theme does.
        wide.Preferences.SetInt(PreferenceKeys.Level, 2);
        wide.Open(SceneNames.Tour[0]);
        Assert.False(Ads.ShowsBanner);
    }

    /// <summary>Each row: the device's memory in megabytes, whether there are ads at all, and whether all kinds.</summary>
    [Theory]
    [InlineData(8192, true, true)]
    [InlineData(2048, true, false)]
    [InlineData(1024, false, false)]
    public void Past_the_splash_the_memory_tier_decides_which_ads_the_player_gets(int memory, bool ads, bool allKinds)
    {
        using var booted = new TestGame(
            options => options with { Device = new Device { MemoryMegabytes = memory } },
            asNewPlayer: true
        );
        // Consent.Answer takes no game as an argument, so the booted stage is made current before
        // it is called.
        booted.Stage.MakeCurrent();
        Consent.Answer(accept: true);
        booted.ClaimTodaysReward();
        booted.RunUntil(() => booted.SceneName == SceneNames.MainMenu, withinSeconds: 20);
        booted.Run(0.5f);
        Assert.Equal(ads, AdManager.instance is not null);
        // The pattern is false both for a missing manager and for a service without a banner. That
        // lets one line cover 2048 megabytes, where a manager exists with no banner, and 1024,
        // where there is no manager at all.
        Assert.Equal(allKinds, AdManager.instance?.Service is LocalAdService { ShowsBanner: true });

        int coins = booted.Player.coins;
        booted.Click("AddCoins");
        Assert.Equal(ads, AdManager.instance?.Service is LocalAdService { IsShowing: true });
        if (ads)
        {
            booted.Run(AdCard.VideoSeconds);
            booted.Click("Collect");
        }
        // A watched video pays 20 coins. On the tier without ads the same button pays 0 and must
        // leave no error behind.
        Assert.Equal(coins + (ads ? 20 : 0), booted.Player.coins);
        Assert.Empty(booted.Errors);
    }

    static void AssertClearOfControls(TestGame game)
    {
        var strip = game.Stage.Find("AdBanner")!.FindChild("Strip")!.Get<UiRect>().ScreenBounds;
        var covered = game.ReachableControls().Where(control => control.Rect.ScreenBounds.Overlaps(strip));
        // Comparing paths instead of a count makes a failure name the controls that the banner
        // covers.
        Assert.Empty(covered.Select(control => control.Object.Path));
    }
}
