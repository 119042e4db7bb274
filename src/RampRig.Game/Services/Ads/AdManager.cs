using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// The game's one door to the ad service. It keeps an interstitial and a rewarded video loaded, shows them on
/// request, and hands each reward to the screen that owns it. It outlives its scene.
/// </summary>
public sealed class AdManager(IAdService service) : Component
{
    /// <summary>The lowest device tier that gets banners and interstitials as well as rewarded videos.</summary>
    public const int AllAdsTier = 2;

    const int DefaultTier = 5;

    /// <summary>Game seconds after a load request in which no other is made.</summary>
    const float LoadingGuardSeconds = 5;

    static readonly StageLocal<AdManager?> current = new();
    static readonly StageLocal<int> tier = new(DefaultTier);
    static readonly StageLocal<bool> loading = new();
    static readonly StageLocal<RewardType> pendingReward = new();

    public bool initSdk = true;
    public string androidAppKey = "";
    public bool useBanner;
    public BannerPositions bannerPosition = BannerPositions.BOTTOM;

    /// <summary>The revive video that is showing has reached its reward.</summary>
    public bool haveSeenCompleteAd;

    /// <summary>The placement whose video is showing, when it pays by name rather than by number.</summary>
    string? pendingPlacement;

    /// <summary>The scene in which the banner was last settled.</summary>
    Scene? bannerScene;

    /// <summary>The edge of the screen for the banner, numbered as the service knows it.</summary>
    public enum BannerPositions
    {
        TOP = 1,
        BOTTOM = 2,
    }

    /// <summary>Null where the splash has removed the manager, so that a call through <c>?.</c> shows nothing.</summary>
    public static AdManager? instance => current.Value is { IsDestroyed: false } manager ? manager : null;

    public static int deviceLevelCheck
    {
        get => tier.Value;
        set => tier.Value = value;
    }

    public static bool isAdLoading
    {
        get => loading.Value;
        private set => loading.Value = value;
    }

    /// <summary>What the rewarded video that is showing will pay.</summary>
    public static RewardType typeOfReward
    {
        get => pendingReward.Value;
        private set => pendingReward.Value = value;
    }

    /// <summary>Whether there is a manager and its service can be reached.</summary>
    public static bool IsOnline => instance is { Service.IsReachable: true };

    public IAdService Service => service;

    /// <summary>The placement whose video is showing, when it pays by name; null for a numbered reward.</summary>
    public string? PendingPlacement => pendingPlacement;

    public void InitilaizeSDK()
    {
        if (!initSdk)
            return;
        service.SetConsent(Consent.IsGiven);
        service.Initialize(androidAppKey);
    }

    public void LoadBannerAd()
    {
        if (deviceLevelCheck >= AllAdsTier && useBanner)
            service.LoadBanner(bannerPosition, bannerPosition.ToString());
    }

    /// <summary>Turns the banner on, as the menu does, or off, as a level does.</summary>
    public void ShowBanner(bool show)
    {
        useBanner = show;
        if (show)
        {
            LoadBannerAd();
            service.DisplayBanner();
        }
        else
            service.HideBanner();
    }

    public void LoadInterstitialAd()
    {
        Log.Line($"Device Level Check: {deviceLevelCheck}");
        if (deviceLevelCheck < AllAdsTier || isAdLoading || IsInterstitialAdReady())
            return;
        service.LoadInterstitial();
        StartLoadingGuard();
    }

    public void LoadRewardedAd()
    {
        if (isAdLoading || IsRewardedAdReady())
            return;
        service.LoadRewardedVideo();
        StartLoadingGuard();
    }

    public bool IsRewardedAdReady() => service.IsRewardedVideoAvailable;

    public bool IsInterstitialAdReady() => service.IsInterstitialReady;

    /// <summary>Shows a video if one is ready; otherwise asks for one, and the player must press again.</summary>
    public void ShowRewardedVideoAd(RewardType reward)
    {
        Log.Line($"Rewarded video requested for {reward}");
        ShowVideo(reward, placement: null);
    }

    /// <summary>
    /// Shows a video whose reward the hub delivers by its placement name, as the shop's coins-for-a-video button
    /// wants; like a numbered reward, a request with nothing ready is dropped and the next video loads.
    /// </summary>
    public void ShowPlacementVideo(string placement)
    {
        Log.Line($"Rewarded video requested for the placement {placement}");
        ShowVideo(RewardType.None, placement);
    }

    /// <summary>Shows a video for a reward, told by its type or by its placement name, if one is ready.</summary>
    void ShowVideo(RewardType reward, string? placement)
    {
        if (!service.IsReachable)
            return;
        if (!IsRewardedAdReady())
        {
            LoadRewardedAd();
            return;
        }
        typeOfReward = reward;
        pendingPlacement = placement;
        service.SetApplicationPaused(true);
        service.ShowRewardedVideo();
    }

    public void ShowInterstitialAd()
    {
        Log.Line("Interstitial requested");
        if (!service.IsReachable)
            return;
        if (!IsInterstitialAdReady())
        {
            LoadInterstitialAd();
            return;
        }
        service.SetApplicationPaused(true);
        service.ShowInterstitial();
    }

    public void HandleRewardEvent(RewardType reward)
    {
        switch (reward)
        {
            case RewardType.Coins:
                Menu.MainMenu.instance?.AddCoins();
                break;
            case RewardType.TruckUnlockStep:
                Garage.GarageHandlerScript.instance?.WatchAdsToUnlockTruck();
                break;
            case RewardType.TruckTrial:
                Garage.GarageHandlerScript.instance?.TryTruck();
                break;
            case RewardType.DoubleDailyReward:
                DailyReward.instance?.DoubleDailyReward();
                break;
            case RewardType.NextLevel:
                Stage.FindComponent<Menu.LevelsController>()?.WatchAdToUnlockLevel();
                break;
            case RewardType.SkipLevel:
                Level.GameFailedScript.Of(Stage)?.SkipLevel();
                break;
            case RewardType.Revive:
                // The truck goes on only when the video has closed.
                haveSeenCompleteAd = true;
                return;
            default:
                return;
        }
        typeOfReward = RewardType.None;
    }

    protected override void OnWake()
    {
        if (instance is not null)
        {
            Object.Destroy();
            return;
        }
        current.Value = this;
        Object.KeepAcrossLoads = true;
        service.RewardedVideoAvailabilityChanged += OnRewardedVideoAvailabilityChanged;
        service.RewardedVideoRewarded += OnRewarded;
        service.RewardedVideoClosed += OnRewardedVideoClosed;
        service.RewardedVideoShowFailed += LogFailure;
        service.InterstitialReady += OnInterstitialReady;
        service.InterstitialClosed += OnInterstitialClosed;
        service.InterstitialLoadFailed += LogFailure;
        service.InterstitialShowFailed += LogFailure;
    }

    protected override void OnDestroyed()
    {
        service.RewardedVideoAvailabilityChanged -= OnRewardedVideoAvailabilityChanged;
        service.RewardedVideoRewarded -= OnRewarded;
        service.RewardedVideoClosed -= OnRewardedVideoClosed;
        service.RewardedVideoShowFailed -= LogFailure;
        service.InterstitialReady -= OnInterstitialReady;
        service.InterstitialClosed -= OnInterstitialClosed;
        service.InterstitialLoadFailed -= LogFailure;
        service.InterstitialShowFailed -= LogFailure;
    }

    /// <summary>The banner belongs to the menu, which shows it: every other scene starts without it.</summary>
    protected override void OnFrame()
    {
        if (Stage.Scenes.Active == bannerScene)
            return;
        bannerScene = Stage.Scenes.Active;
        if (bannerScene.BuildIndex != BuildIndex.MainMenu)
            service.HideBanner();
    }

    void StartLoadingGuard()
    {
        isAdLoading = true;
        After(LoadingGuardSeconds, () => isAdLoading = false);
    }

    void OnRewardedVideoAvailabilityChanged(bool available)
    {
        Log.Line($"Rewarded video available: {available}");
        isAdLoading = !available;
    }

    void OnRewarded(string placement)
    {
        if (pendingPlacement is { } named)
            GameData.data.GetTheRewardeplayer(named);
        else
            HandleRewardEvent(typeOfReward);
        pendingPlacement = null;
        service.SetApplicationPaused(false);
    }

    void OnRewardedVideoClosed()
    {
        if (typeOfReward == RewardType.Revive)
            SettleRevive();
        typeOfReward = RewardType.None;
        pendingPlacement = null;
        haveSeenCompleteAd = false;
        // A video closed early never reaches the reward, which would tell the service that the game runs again.
        service.SetApplicationPaused(false);
        LoadRewardedAd();
    }

    void SettleRevive()
    {
        if (Level.GameFailedScript.Of(Stage) is not { } failScreen)
            return;
        if (haveSeenCompleteAd)
            failScreen.Continue();
        else if (!failScreen.IsVisible())
            failScreen.ToggleFailedCanvas();
    }

    void OnInterstitialReady()
    {
        Log.Line("Interstitial ready");
        isAdLoading = false;
    }

    void OnInterstitialClosed()
    {
        service.SetApplicationPaused(false);
        Log.Line("Interstitial closed");
        LoadInterstitialAd();
    }

    void LogFailure(AdError error) => Log.Line($"Ad failed with code {error.Code}: {error.Description}");
}
