using RampRig.Engine.Platform;

namespace RampRig.Game.Services;

/// <summary>
/// The ad service of this machine: every ad is a card of the game's own that shows one of its hints, and nothing
/// leaves the machine. A video is always ready but while one shows, and the next loads as soon as it closes. An
/// interstitial is ready at most once in five minutes of real time, the first time five minutes after the start.
/// The banner is a slim strip at an edge of the screen.
/// </summary>
/// <param name="card">Builds the card of a showing, with its <see cref="AdCard"/>; it outlives scene loads.</param>
/// <param name="banner">Builds the banner strip at an edge; it outlives scene loads.</param>
public sealed class LocalAdService(Func<AdFormat, AdCard> card, Func<AdManager.BannerPositions, SceneObject> banner)
    : IAdService
{
    /// <summary>Real seconds from one interstitial to the next, and from the start to the first.</summary>
    public const float InterstitialSpacing = 5 * 60;

    const string Placement = "DefaultRewardedVideo";

    AdCard? showing;
    bool interstitialAsked;
    float interstitialDueAt = InterstitialSpacing;
    SceneObject? strip;
    bool bannerWanted = true;

    public event Action<bool>? RewardedVideoAvailabilityChanged;
    public event Action<string>? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action? InterstitialReady;
    public event Action? InterstitialClosed;

    // A local card can neither fail to load nor to show.
    public event Action<AdError>? RewardedVideoShowFailed
    {
        add { }
        remove { }
    }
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
    public bool IsRewardedVideoAvailable => !IsShowing;
    public bool IsInterstitialReady => interstitialAsked && !IsShowing && Now >= interstitialDueAt;

    /// <summary>Whether a card is on the screen.</summary>
    public bool IsShowing => showing is { IsDestroyed: false };

    /// <summary>Whether the banner strip is on the screen.</summary>
    public bool ShowsBanner => strip is { IsDestroyed: false, IsActiveSelf: true };

    static float Now => Stage.Current.Clock.RealTime;

    public void SetConsent(bool consent) => Log.Line($"Ads personalised: {consent}");

    public void Initialize(string appKey) => Log.Line("Local ads ready");

    public void SetApplicationPaused(bool paused) { }

    public void LoadBanner(AdManager.BannerPositions position, string placement)
    {
        if (strip is { IsDestroyed: false })
            return;
        strip = banner(position);
        strip.KeepAcrossLoads = true;
        strip.SetActive(bannerWanted);
    }

    public void DisplayBanner()
    {
        bannerWanted = true;
        if (strip is { IsDestroyed: false })
            strip.SetActive(true);
    }

    public void HideBanner()
    {
        bannerWanted = false;
        if (strip is { IsDestroyed: false })
            strip.SetActive(false);
    }

    /// <summary>A video is always loaded; asking tells so.</summary>
    public void LoadRewardedVideo() => RewardedVideoAvailabilityChanged?.Invoke(IsRewardedVideoAvailable);

    public void ShowRewardedVideo()
    {
        if (!IsRewardedVideoAvailable)
            return;
        Show(AdFormat.RewardedVideo, earned =>
        {
            if (earned)
                RewardedVideoRewarded?.Invoke(Placement);
            RewardedVideoClosed?.Invoke();
            RewardedVideoAvailabilityChanged?.Invoke(true);
        });
        RewardedVideoAvailabilityChanged?.Invoke(false);
    }

    public void LoadInterstitial()
    {
        interstitialAsked = true;
        if (IsInterstitialReady)
            InterstitialReady?.Invoke();
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady)
            return;
        interstitialAsked = false;
        Show(AdFormat.Interstitial, _ =>
        {
            interstitialDueAt = Now + InterstitialSpacing;
            InterstitialClosed?.Invoke();
        });
    }

    void Show(AdFormat format, Action<bool> whenClosed)
    {
        showing = card(format);
        showing.Object.KeepAcrossLoads = true;
        showing.Begin(whenClosed);
    }
}
