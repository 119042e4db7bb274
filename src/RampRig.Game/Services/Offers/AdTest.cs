namespace RampRig.Game.Services;

/// <summary>A test scene's switchboard for ads; of its buttons only the one that hides its canvases does anything.</summary>
public sealed class AdTest : Component
{
    public SceneObject?[] CanvasObjs = [];

    public void DisableCanvases()
    {
        foreach (var canvas in CanvasObjs)
            canvas?.SetActive(false);
    }
}
