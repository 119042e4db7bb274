/*
 * Checks the child each frame and reactivates it when switched off.
 */
namespace RampRig.Game.Level;

/// <summary>Keeps its hint in sight.</summary>
public sealed class TapToStartVisibility : Component
{
    public SceneObject? theChild;

    protected override void OnFrame()
    {
        // A null child fails the pattern.
        if (theChild is { IsActiveSelf: false })
            theChild.SetActive(true);
    }
}
