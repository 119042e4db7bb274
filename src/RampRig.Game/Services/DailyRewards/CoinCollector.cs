using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>
/// A coin of the daily reward's shower. Once enabled it flies to the coin bar, the object "CashBar" beside its
/// spawner, drifting right and up on the way, and is gone a second later. Outside the menu it only drifts.
/// </summary>
public sealed class CoinCollector : Component
{
    public const string CashBarName = "CashBar";

    /// <summary>Canvas units per step of the drift that bends the flight.</summary>
    static readonly Vector3 drift = new(90, 10, 0);

    const float LifeSeconds = 1;

    /// <summary>Where the coin bar stands, in the world.</summary>
    public Vector3 coinsBar;
    public string activeScene = "";

    bool flying;

    bool InMenu => activeScene == SceneNames.MainMenu;

    protected override void OnStart()
    {
        activeScene = Stage.Scenes.Active.Name;
        if (InMenu && Object.Parent?.Parent?.FindChild(CashBarName) is { } bar)
            coinsBar = bar.Transform.Position;
        else
            coinsBar = Transform.Position;
    }

    protected override void OnPhysicsStep()
    {
        float fraction = Maths.Clamp01(2 * Clock.Delta);
        if (InMenu)
            Transform.Position = Vector3.Lerp(Transform.Position, coinsBar, fraction);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, Transform.LocalPosition + drift, fraction);
        if (flying)
            return;
        flying = true;
        Object.DestroyAfter(LifeSeconds);
    }
}
