namespace RampRig.Game.Truck;

/// <summary>Re-arms the flip text's effect: its child is hidden when made and shown again each frame it is hidden.</summary>
public sealed class FlipHandler : Component
{
    public SceneObject? theChild;

    protected override void OnWake() => theChild?.SetActive(false);

    protected override void OnFrame()
    {
        if (theChild is { IsDestroyed: false, IsActiveSelf: false })
            theChild.SetActive(true);
    }
}
