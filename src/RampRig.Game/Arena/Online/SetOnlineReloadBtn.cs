namespace RampRig.Game.Arenas;

/// <summary>Keeps the reload button of the online list in sight.</summary>
public sealed class SetOnlineReloadBtn : Component
{
    public SceneObject? theRefreshingObject;

    protected override void OnFrame()
    {
        if (theRefreshingObject is { IsActiveSelf: false, IsDestroyed: false })
            theRefreshingObject.SetActive(true);
    }
}
