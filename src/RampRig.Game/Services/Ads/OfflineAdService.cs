/*
 * Implements the ad service without any state: queries answer false, methods have empty bodies and
 * events drop their handlers, so calls may come in any order.
 */
namespace RampRig.Game.Services;

/// <summary>An ad service that cannot be reached: every request is accepted and nothing is ever shown or paid.</summary>
public sealed class OfflineAdService : IAdService
{
    /// <summary>
    /// Empty accessors meet the interface without a backing field, so no subscriber is kept and
    /// unsubscribing has nothing to undo.
    /// </summary>
    public event Action<bool>? RewardedVideoAvailabilityChanged
    {
        add { }
        remove { }
    }

    public event Action<string>? RewardedVideoRewarded
    {
        add { }
        remove { }
    }

    public event Action? RewardedVideoClosed
    {
        add { }
        remove { }
    }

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

    public event Action? InterstitialClosed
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

    /// <summary>
    /// AdManager checks this before readiness, so a show request returns before it records a reward
    /// or reports a pause that no close event would end.
    /// </summary>
    public bool IsReachable => false;
    public bool IsRewardedVideoAvailable => false;
    public bool IsInterstitialReady => false;

    public void SetConsent(bool consent) { }

    public void Initialize(string appKey) { }

    public void SetApplicationPaused(bool paused) { }

    public void LoadBanner(AdManager.BannerPositions position, string placement) { }

    public void DisplayBanner() { }

    public void HideBanner() { }

    /// <summary>
    /// No availability event follows, so AdManager's loading flag clears only when its guard of
    /// five game seconds runs out.
    /// </summary>
    public void LoadRewardedVideo() { }

    public void ShowRewardedVideo() { }

    public void LoadInterstitial() { }

    public void ShowInterstitial() { }
}
