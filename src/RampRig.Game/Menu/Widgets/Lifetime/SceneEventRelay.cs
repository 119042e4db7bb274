namespace RampRig.Game.Menu;

/// <summary>
/// Lets a scene react to an object's life without code of its own: calls when the object is shown, starts, is
/// hidden or is removed, calls after delays, and buttons that share another button's click calls.
/// </summary>
public sealed class SceneEventRelay : Component
{
    /// <summary>Calls made a number of game seconds after the moment they belong to.</summary>
    public sealed record DelayedMessage(float delay, Action delayedEvent);

    /// <summary>Button pairs linked each time the object is shown, before its other calls.</summary>
    public List<ButtonsCopier> buttonsToCopyOnEnable = [];
    public List<DelayedMessage> delayedOnEnable = [];
    public List<DelayedMessage> delayedOnStart = [];
    public Action? onEnable,
        onDisable,
        onStart,
        onDestroy;

    protected override void OnEnabled()
    {
        foreach (var pair in buttonsToCopyOnEnable)
            pair.Copy();
        onEnable?.Invoke();
        foreach (var message in delayedOnEnable)
            StartRoutine(InvokeDelayedMessage(message.delay, message.delayedEvent));
    }

    protected override void OnStart()
    {
        onStart?.Invoke();
        foreach (var message in delayedOnStart)
            StartRoutine(InvokeDelayedMessage(message.delay, message.delayedEvent));
    }

    protected override void OnDisabled() => onDisable?.Invoke();

    protected override void OnDestroyed() => onDestroy?.Invoke();

    /// <summary>Waits, also a delay of 0 until the next frame, then calls.</summary>
    public IEnumerable<Wait> InvokeDelayedMessage(float delay, Action e)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.NextFrame;
        e();
    }
}
