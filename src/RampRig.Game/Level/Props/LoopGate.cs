using RampRig.Engine.Physics;
using RampRig.Game.Truck;

namespace RampRig.Game.Level.Props;

/// <summary>
/// One of a loop's two gates. A course in one plane cannot cross itself, so a loop's way in and way out take turns:
/// a truck that reaches the top opens the way down and closes the way in, and one that has left the loop behind
/// puts them back.
/// </summary>
public sealed class LoopGate : Component
{
    /// <summary>The road that a truck passing this gate needs next.</summary>
    public IReadOnlyList<Collider> opens = [];

    /// <summary>The road that would stand in its way.</summary>
    public IReadOnlyList<Collider> closes = [];

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.TryGet<CarController>() is null)
            return;
        foreach (var road in closes)
            road.Enabled = false;
        foreach (var road in opens)
            road.Enabled = true;
    }
}
