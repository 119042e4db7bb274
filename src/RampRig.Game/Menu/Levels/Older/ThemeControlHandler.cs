/*
 * Looks up the tab component of each button on waking, then forwards a selection by index to that
 * tab, whose SelectThis only logs.
 */
using RampRig.Engine.Platform;

namespace RampRig.Game.Menu;

/// <summary>The bar of theme tabs of an older level list.</summary>
public sealed class ThemeControlHandler : Component
{
    public SceneObject[] controlButtons = [];
    public AdjustLevelSelectElement[] controlScripts = [];

    /// <summary>
    /// A button without the component leaves a null in its slot, so indices still match
    /// controlButtons; SelectControl skips such slots.
    /// </summary>
    protected override void OnWake() =>
        controlScripts = [.. controlButtons.Select(button => button.TryGet<AdjustLevelSelectElement>()!)];

    public void SelectControl(int i)
    {
        Log.Line("SelectControl 1");
        if (i < 0 || i >= controlScripts.Length)
            return;
        Log.Line("SelectControl 2");
        controlScripts[i]?.SelectThis(false);
    }
}
