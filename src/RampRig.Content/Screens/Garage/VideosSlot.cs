using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Keeps the watch-videos button beside the trial button while a locked truck shows its ways to pay, and lifts it
/// over the race button while the truck is lent for a run: then the ways to pay are hidden, and race and videos both
/// show. Places are the button's middle, in canvas units from its parent's corner that it is pinned to.
/// </summary>
public sealed class VideosSlot(SceneObject payRow, Vector2 beside, Vector2 overRace) : Component
{
    protected override void OnLateFrame()
    {
        var rect = Get<UiRect>();
        var place = payRow.IsActiveSelf ? beside : overRace;
        if (rect.AnchoredPosition != place)
            rect.AnchoredPosition = place;
    }
}
