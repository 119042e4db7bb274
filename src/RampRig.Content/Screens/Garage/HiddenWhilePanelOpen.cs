using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Hides a widget while a panel is open: the paint panel has no shade, and while it shows, the truck on the stand moves
/// over into the room left of it, where the truck's name and story stand; on a 4:3 screen the panel itself reaches
/// over them too, and would cut their text in two.
/// </summary>
public sealed class HiddenWhilePanelOpen(SceneObject widget, SceneObject panel) : Component
{
    protected override void OnLateFrame()
    {
        if (widget.IsActiveSelf == panel.IsActive)
            widget.SetActive(!panel.IsActive);
    }
}
