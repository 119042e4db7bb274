using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>Starts the analytics service where there is memory for it, and moves on from the boot scene once consent has been answered.</summary>
public sealed class AnalyticsManager(IAnalyticsService service) : Component
{
    /// <summary>Devices with no more megabytes than this go without analytics.</summary>
    const int SmallMemory = 3072;

    /// <summary>Seconds.</summary>
    const float StartDelay = 1;

    static readonly StageLocal<AnalyticsManager?> current = new();

    Scene? bootScene;

    public static AnalyticsManager? instance => current.Value;

    /// <summary>The service, once it is ready.</summary>
    public IAnalyticsService? app { get; private set; }

    public void InitializeSDK()
    {
        After(Wait.For(service.CheckDependencies()), StartCollecting);
        Log.Line("Analytics starting");
        MoveOnIfAnswered();
    }

    protected override void OnStart()
    {
        current.Value = this;
        bootScene = Stage.Scenes.Active;
        if (Stage.Device.MemoryMegabytes > SmallMemory)
        {
            // A quick answer ends the scene within the delay, which must not cost the session its events.
            Object.KeepAcrossLoads = true;
            After(StartDelay, InitializeSDK);
            return;
        }
        MoveOnIfAnswered();
        Object.Destroy();
    }

    void StartCollecting()
    {
        service.SetCollectionEnabled(true);
        Analytics.Service = app = service;
    }

    void MoveOnIfAnswered()
    {
        if (Consent.IsAnswered && Stage.Scenes.Active == bootScene && !Stage.Scenes.IsLoading)
            Stage.Scenes.LoadInBackground(BuildIndex.MainMenu);
    }
}
