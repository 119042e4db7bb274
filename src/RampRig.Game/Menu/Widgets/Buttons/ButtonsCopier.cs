using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>A pair of buttons of which the second is made to do whatever the first does when clicked.</summary>
public sealed record ButtonsCopier(Button from, Button to)
{
    /// <summary>From now on both buttons share one list of click calls: a call added to either runs for both.</summary>
    public void Copy() => to.ClickHandlers = from.ClickHandlers;
}
