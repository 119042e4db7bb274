/*
 * Checks AdManager's request guard, its consent handling and its reward bookkeeping without a real
 * video. FakeAdService counts requests and shows, and its Install puts a manager on the stage of
 * the test's game. VideoReady starts false, so a show request finds nothing to play until a test
 * sets it. A scene has to be opened before the manager is installed and asked for anything.
 */
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.Ads;

/// <summary>The ad manager's own rules, on a service that tells what it was asked.</summary>
public sealed class AdManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly FakeAdService service = new() { VideoReady = false };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_is_asked_for_once_a_guard_and_a_request_with_none_ready_only_loads_one()
    {
        game.Open(_ => { });
        var manager = service.Install(game.Stage);
        manager.LoadRewardedAd();
        manager.LoadRewardedAd();
        Assert.Equal(1, service.VideosRequested);
        // The guard outlasts 4.9 seconds but not 5.1, which puts its length close to five seconds.
        game.Run(4.9f);
        manager.LoadRewardedAd();
        Assert.Equal(1, service.VideosRequested);
        game.Run(0.2f);
        manager.ShowRewardedVideoAd(RewardType.Coins);
        // With no video ready, the show request turns into a second load and nothing is shown.
        Assert.Equal((2, 0), (service.VideosRequested, service.VideosShown));
    }

    [Theory]
    [InlineData("deny", false)]
    [InlineData("accept", true)]
    [InlineData("", false)]
    public void The_service_starts_with_the_stored_answer_as_its_consent(string answer, bool consent)
    {
        game.Open(_ => { });
        if (answer != "")
            game.Preferences.SetString(PreferenceKeys.ConsentSet, answer);
        else
            game.Preferences.Delete(PreferenceKeys.ConsentSet);
        service.Install(game.Stage).InitilaizeSDK();
        Assert.Equal(consent, service.Consent);
    }

    [Fact]
    public void A_coin_video_where_there_is_no_menu_pays_nothing_and_leaves_no_reward_pending()
    {
        game.Open(_ => { });
        service.VideoReady = true;
        int coins = game.Player.coins;
        // The empty scene has no menu to receive coins, yet the static typeOfReward must still
        // return to None.
        service.Install(game.Stage).ShowRewardedVideoAd(RewardType.Coins);
        Assert.Equal(1, service.VideosShown);
        Assert.Equal(coins, game.Player.coins);
        Assert.Equal(RewardType.None, AdManager.typeOfReward);
    }
}
