namespace RampRig.Engine.Ui;

/// <summary>
/// The calls that a button's click makes, in the order in which they were added. Two buttons may share one list, and a
/// call added through either then runs for both.
/// </summary>
public sealed class ClickHandlers
{
    readonly List<Action> handlers = [];

    /// <summary>The calls as they stood when the list last changed, so that a call may add or remove calls.</summary>
    Action[] snapshot = [];

    public void Add(Action? handler)
    {
        if (handler is null)
            return;
        handlers.Add(handler);
        snapshot = [.. handlers];
    }

    public void Remove(Action? handler)
    {
        if (handler is not null && handlers.Remove(handler))
            snapshot = [.. handlers];
    }

    public void Invoke()
    {
        foreach (var handler in snapshot)
            handler();
    }
}
