using RampRig.Game.Services;

namespace RampRig.Game.Level;

/// <summary>Reports a failed Tour run each time the fail panel shows, and brings its Home button.</summary>
public sealed class failedevent : Component
{
    public SceneObject? homebtn;

    protected override void OnEnabled()
    {
        homebtn?.SetActive(true);
        if (GameManager.instance is { } tour)
            Analytics.LevelFailed(tour.currentTheme, tour.currentLevel);
    }
}
