using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Hides a widget while a panel without a shade lies over part of it, rather than let the panel's edge cut its text in
/// two: on a 4:3 screen the paint panel reaches over the truck's name and story.
/// </summary>
public sealed class HiddenWhileCovered(SceneObject widget, SceneObject panel) : Component
{
    protected override void OnLateFrame()
    {
        bool covered = panel.IsActive && panel.Get<UiRect>().ScreenBounds.Overlaps(widget.Get<UiRect>().ScreenBounds);
        if (widget.IsActiveSelf == covered)
            widget.SetActive(!covered);
    }
}
