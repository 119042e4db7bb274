using RampRig.Game.Services;

namespace RampRig.Tests.Support;

/// <summary>
/// An ad service that is always reachable and always has a video and an interstitial loaded. Showing one plays it to
/// its end at once, or, for a video that the player closes early, without its reward.
/// </summary>
public sealed class FakeAdService : IAdService
{
    public event Action<bool>? RewardedVideoAvailabilityChanged
    {
        add { }
        remove { }
    }
    public event Action<string>? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action<AdError>? RewardedVideoShowFailed
    {
        add { }
        remove { }
    }
    public event Action? InterstitialReady
    {
        add { }
        remove { }
    }
    public event Action? InterstitialClosed;
    public event Action<AdError>? InterstitialLoadFailed
    {
        add { }
        remove { }
    }
    public event Action<AdError>? InterstitialShowFailed
    {
        add { }
        remove { }
    }

    public bool IsReachable => true;
    public bool IsRewardedVideoAvailable => VideoReady;
    public bool IsInterstitialReady => true;

    /// <summary>Whether a video is loaded; when not, a request only asks for one.</summary>
    public bool VideoReady { get; set; } = true;

    /// <summary>The consent that the manager passed on, if it has.</summary>
    public bool? Consent { get; private set; }

    public int VideosRequested { get; private set; }

    /// <summary>The next video is closed before its reward.</summary>
    public bool ClosesEarly { get; set; }

    public int InterstitialsShown { get; private set; }
    public int VideosShown { get; private set; }

    /// <summary>Puts an ad manager on this service into the running game in place of any other, for good.</summary>
    public AdManager Install(Stage stage)
    {
        stage.MakeCurrent();
        AdManager.instance?.Object.Destroy();
        return new SceneObject("AdManager").Add(new AdManager(this));
    }

    public void SetConsent(bool consent) => Consent = consent;

    public void Initialize(string appKey) { }

    public void SetApplicationPaused(bool paused) { }

    public void LoadBanner(AdManager.BannerPositions position, string placement) { }

    public void DisplayBanner() { }

    public void HideBanner() { }

    public void LoadRewardedVideo() => VideosRequested++;

    public void ShowRewardedVideo()
    {
        VideosShown++;
        if (!ClosesEarly)
            RewardedVideoRewarded?.Invoke("video");
        RewardedVideoClosed?.Invoke();
    }

    public void LoadInterstitial() { }

    public void ShowInterstitial()
    {
        InterstitialsShown++;
        InterstitialClosed?.Invoke();
    }
}
