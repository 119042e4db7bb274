namespace RampRig.Game.Arenas;

/// <summary>Keeps a "connecting" notice hidden: there is nothing to connect to.</summary>
public sealed class ConnectingScreen : Component
{
    public SceneObject? theChild;

    protected override void OnFrame()
    {
        if (theChild is { IsActiveSelf: true })
            theChild.SetActive(false);
    }
}
