using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Keeps the watch-videos button of a locked truck clear of the race button: while the truck is being tried, the race
/// button stands where the button's row was, so the button moves up into the row of the prices, which are hidden then.
/// </summary>
public sealed class VideosBesideRace : Component
{
    public required SceneObject race;

    /// <summary>Pixels by which the button rises while the race button shows.</summary>
    public required float rise;

    Vector2 rest;
    bool raised;

    protected override void OnStart() => rest = Get<UiRect>().AnchoredPosition;

    protected override void OnLateFrame()
    {
        bool shouldRise = race.IsActive;
        if (shouldRise == raised)
            return;
        raised = shouldRise;
        Get<UiRect>().AnchoredPosition = rest + new Vector2(0, raised ? rise : 0);
    }
}
