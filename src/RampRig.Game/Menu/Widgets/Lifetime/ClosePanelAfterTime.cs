namespace RampRig.Game.Menu;

/// <summary>A panel that closes itself a while after each time it is shown.</summary>
public sealed class ClosePanelAfterTime : Component
{
    /// <summary>Game seconds that the panel stays after it is shown.</summary>
    const float ShownSeconds = 3;

    protected override void OnEnabled() => DeactivePanel(ShownSeconds);

    public void DeactivePanel(float wait) => StartRoutine(DeactivePanelRoutine(wait));

    public IEnumerable<Wait> DeactivePanelRoutine(float wait)
    {
        yield return Wait.Seconds(wait);
        Object.SetActive(false);
    }
}
