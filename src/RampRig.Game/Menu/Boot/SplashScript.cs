using RampRig.Engine.Graphics;
using RampRig.Engine.Platform;
using RampRig.Game.Services;

namespace RampRig.Game.Menu;

/// <summary>
/// The boot screen. Once per process it picks the render quality, decides from the machine's memory how many ads it
/// gets, lets the ad manager start and preload in one-second steps while the loader's label says what happens, and then
/// enables the loader, which goes on to the main menu.
/// </summary>
public sealed class SplashScript : Component
{
    // Megabytes of memory.
    const int NoAdsMemory = 1024;
    const int RewardedOnlyMemory = 2048;
    const int LowQualityMemory = 4097;

    /// <summary>Below this battery reading the quality is lowered. Readings are fractions, so every machine is below.</summary>
    const float LowBattery = 20;

    const int RewardedOnlyTier = 1;

    static readonly StageLocal<bool> done = new();

    /// <summary>The panel that carries the loader, whose <see cref="LoadingBarScript"/> starts disabled.</summary>
    public SceneObject? loadingPanel;

    /// <summary>The splash work has run in this process.</summary>
    public static bool splashDone
    {
        get => done.Value;
        set => done.Value = value;
    }

    LoadingBarScript? Loader => loadingPanel?.TryGet<LoadingBarScript>();

    protected override void OnStart()
    {
        loadingPanel?.SetActive(true);
        StartRoutine(InitializeModules());
    }

    IEnumerable<Wait> InitializeModules()
    {
        if (splashDone)
        {
            EnableLoader();
            yield break;
        }
        splashDone = true;
        int memory = Stage.Device.MemoryMegabytes;
        Log.Line($"MERI RAM: {memory}");
        Label("Initializing...");
        if (!ChooseQuality(memory))
        {
            EnableLoader();
            yield break;
        }
        Log.Line("Ad manager works");
        yield return Wait.Seconds(1);
        var ads = AdManager.instance;
        ads?.InitilaizeSDK();
        yield return Wait.Seconds(1);
        if (ads is { useBanner: true })
        {
            Label("Getting Resources...");
            Log.Line("AD Load Banner");
            ads.LoadBannerAd();
            yield return Wait.Seconds(1);
        }
        Label("Getting Resources...");
        ads?.LoadInterstitialAd();
        yield return Wait.Seconds(1);
        Label("Wait a Sec...");
        ads?.LoadRewardedAd();
        EnableLoader();
    }

    /// <summary>Sets the render quality and the ad tier, and tells whether the machine keeps its ad manager.</summary>
    bool ChooseQuality(int memory)
    {
        var device = Stage.Device;
        if (memory >= LowQualityMemory && !device.IsCharging && device.BatteryLevel >= LowBattery)
        {
            RenderSettings.Current.QualityLevel = 2;
            return true;
        }
        RenderSettings.Current.QualityLevel = 0;
        if (memory <= RewardedOnlyMemory)
            AdManager.deviceLevelCheck = RewardedOnlyTier;
        if (memory > NoAdsMemory)
            return true;
        AdManager.instance?.Object.Destroy();
        Log.Line("Ad manager removed: too little memory");
        return false;
    }

    void Label(string text) => Loader?.loadingLabelText?.Value = text;

    void EnableLoader() => Loader?.Enabled = true;
}
