using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>A flying coin of the daily reward's shower: it drifts to the reward's coin bar, then right and up, and is gone after a second.</summary>
public sealed class CoinCollector : Component
{
    /// <summary>Share of the way covered per second of physics time.</summary>
    const float Pull = 2;

    /// <summary>Seconds from the first step to the coin's removal.</summary>
    const float Life = 1;

    /// <summary>The drift right and up that follows the pull, in canvas units.</summary>
    static readonly Vector3 Drift = new(90, 10, 0);

    public Vector3 coinsBar;
    public Vector3 coinsBar2;
    public Routine? routine;
    public string activeScene = "";

    /// <summary>The coin bar that the coins fly to, in the menu's daily reward panel, when there is one.</summary>
    public Transform? cashBar;

    protected override void OnStart()
    {
        activeScene = Stage.Scenes.Active.Name;
        if (activeScene == SceneNames.MainMenu && cashBar is not null)
            coinsBar = cashBar.Position;
    }

    protected override void OnPhysicsStep()
    {
        float share = Maths.Clamp01(Pull * Clock.Delta);
        if (activeScene == SceneNames.MainMenu)
            Transform.Position = Vector3.Lerp(Transform.Position, coinsBar, share);
        coinsBar2 = Transform.Position + Drift;
        Transform.Position = Vector3.Lerp(Transform.Position, coinsBar2, share);
        routine ??= After(Life, Object.Destroy);
    }
}
