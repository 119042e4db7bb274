namespace RampRig.Game.Services;

/// <summary>What the game needs of an analytics service.</summary>
public interface IAnalyticsService
{
    /// <summary>Completes when the service can be used.</summary>
    Task CheckDependencies();

    void SetCollectionEnabled(bool enabled);

    /// <summary>Ignored until collection is enabled.</summary>
    void Send(string eventName);
}
