using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Level;

/// <summary>
/// Keeps a panel's buttons out of reach for a moment after it comes into sight. The fail panel takes the revive
/// offer's place under the pointer and the same keys: a click or Enter meant for Revive as its time ran out would
/// otherwise press Restart, and throw the run away.
/// </summary>
public sealed class SettlesBeforeAnswering : Component
{
    /// <summary>Real seconds, as the panel stands also while the game is paused.</summary>
    public const float Seconds = 0.5f;

    public Button[] buttons = [];

    float shownAt;
    bool settled;

    protected override void OnEnabled()
    {
        shownAt = Clock.RealTime;
        Answer(false);
    }

    protected override void OnFrame()
    {
        if (!settled && Clock.RealTime - shownAt >= Seconds)
            Answer(true);
    }

    void Answer(bool answers)
    {
        settled = answers;
        foreach (var button in buttons)
            button.Interactable = answers;
    }
}
