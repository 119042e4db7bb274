namespace RampRig.Game.Services;

/// <summary>What the game needs of an ad service. Its events arrive on the game's thread, a reward before its close.</summary>
public interface IAdService
{
    event Action<bool>? RewardedVideoAvailabilityChanged;

    /// <summary>The video was watched far enough to earn its reward; carries the placement's name.</summary>
    event Action<string>? RewardedVideoRewarded;
    event Action? RewardedVideoClosed;
    event Action<AdError>? RewardedVideoShowFailed;
    event Action? InterstitialReady;
    event Action? InterstitialClosed;
    event Action<AdError>? InterstitialLoadFailed;
    event Action<AdError>? InterstitialShowFailed;

    bool IsReachable { get; }
    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void SetConsent(bool consent);
    void Initialize(string appKey);
    void SetApplicationPaused(bool paused);

    /// <summary>The banner shows at that edge once it has loaded, unless it has been hidden.</summary>
    void LoadBanner(AdManager.BannerPositions position, string placement);
    void DisplayBanner();
    void HideBanner();

    void LoadRewardedVideo();
    void ShowRewardedVideo();
    void LoadInterstitial();
    void ShowInterstitial();
}
