using RampRig.Game.Core;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Takes the way back to the race out of sight while a garage panel is open over the page, and brings it back when
/// the panels close: the cross at a panel's corner stands where the button does on some screens, and the button would
/// peek out, dimmed, under it. It stays away when the garage was not opened from a race.
/// </summary>
public sealed class WayBackClearOfPanels(SceneObject wayBack, SceneObject[] panels) : Component
{
    protected override void OnLateFrame()
    {
        bool fromRace = GameData.data.mGameEngine.launchToLevelFromGarage != GameEngine.NoLevelToReturnTo;
        bool shown = fromRace && !panels.Any(panel => panel.IsActiveSelf);
        if (wayBack.IsActiveSelf != shown)
            wayBack.SetActive(shown);
    }
}
