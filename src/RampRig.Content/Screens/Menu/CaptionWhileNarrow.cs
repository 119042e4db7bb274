using RampRig.Game.Menu;

namespace RampRig.Content.Screens.Menu;

/// <summary>
/// Shows a tab's own caption under its icon while another tab is selected, so that every tab says where it leads; the
/// selected tab has the bar's large caption instead. It lies on the tab, which stays shown.
/// </summary>
public sealed class CaptionWhileNarrow(AdjustElementPlace tab, SceneObject caption) : Component
{
    protected override void OnLateFrame()
    {
        bool show = !tab.amISelected;
        if (caption.IsActiveSelf != show)
            caption.SetActive(show);
    }
}
