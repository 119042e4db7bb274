/*
 * Checks when ads may show, with the local ad service installed on the stage. Tests ask through
 * AdManager, as the game does, and read the outcome from the service behind it. Time is advanced
 * with game.Run, so the five-minute waits are simulated.
 */
using RampRig.Content.Screens.Services;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services;

/// <summary>When interstitials and the banner come, by the device's ad tier and the game's own timing.</summary>
public sealed class AdScheduleTests : IDisposable
{
    readonly TestGame game = new();

    public AdScheduleTests()
    {
        LocalAds.Install(game.Stage);
        // Lets the daily reward panel show again, which the banner test needs for its controls.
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

        // Time already on the clock counts towards the first wait, so only the remainder is run,
        // with 0.1 s to pass the limit.
        game.Run(LocalAdService.InterstitialSpacing - game.Stage.Clock.RealTime + 0.1f);
        Manager.ShowInterstitialAd();
        game.Run(0.3f);
        Assert.True(game.Shows("Tip"));
        // The game stands still while the tip is up, and closing it must restore the scale to 1.
        Assert.Equal(0, game.Stage.Clock.Scale);
        game.Click("Continue");
        Assert.False(Ads.IsShowing);
        Assert.Equal(1, game.Stage.Clock.Scale);

        game.Run(LocalAdService.InterstitialSpacing - 10);
        Manager.ShowInterstitialAd();
        Assert.False(Ads.IsShowing);
        // Ten seconds earlier the request was refused; now the whole spacing has passed. No second
        // load is asked for in between.
        game.Run(10);
        Manager.ShowInterstitialAd();
        Assert.True(Ads.IsShowing);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(1, false)]
    public void The_tier_decides_banners_and_interstitials_while_videos_show_on_every_tier(int tier, bool allAds)
    {
        AdManager.deviceLevelCheck = tier;
        game.Open(_ => { });
        game.Run(LocalAdService.InterstitialSpacing);
        Manager.LoadInterstitialAd();
        Manager.ShowBanner(true);
        Manager.ShowInterstitialAd();
        Assert.Equal(allAds, Ads.ShowsBanner);
        Assert.Equal(allAds, Ads.IsShowing);

        // The interstitial must be closed first, or the last check would pass because of it and
        // not the video. On tier 1 none came, so there is no button to click.
        if (allAds)
            game.Click("Continue");
        Manager.ShowRewardedVideoAd(RewardType.Coins);
        Assert.True(Ads.IsShowing);
    }

    [Fact]
    public void The_banner_lies_clear_of_every_control_and_a_level_takes_it_away()
    {
        game.Open(_ => DailyRewardPanel.Build(), BuildIndex.MainMenu);
        Manager.ShowBanner(true);
        game.Step();
        Assert.True(Ads.ShowsBanner);
        AssertClearOfControls();

        game.Preferences.SetInt(PreferenceKeys.Level, 2);
        game.Open(SceneNames.Tour[0]);
        Assert.False(Ads.ShowsBanner);
        // The level took the banner away, so it is asked for again to test its place among the
        // level's controls too.
        Manager.ShowBanner(true);
        game.Step();
        AssertClearOfControls();
    }

    void AssertClearOfControls()
    {
        var strip = game.Stage.Find("AdBanner")!.FindChild("Strip")!.Get<UiRect>().ScreenBounds;
        var covered = game.ReachableControls().Where(control => control.Rect.ScreenBounds.Overlaps(strip));
        // Comparing paths and not a count makes a failure name the controls that the strip covers.
        Assert.Empty(covered.Select(control => control.Object.Path));
    }
}
