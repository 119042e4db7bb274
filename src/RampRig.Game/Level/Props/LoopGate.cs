using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// One of a loop's two gates. A course in one plane cannot cross itself, so a loop's way in and way out take turns:
/// a truck that reaches the top opens the way down and closes the way in, and one that has left the loop behind
/// puts them back.
/// </summary>
/// <remarks>
/// A truck too slow to go round can reach the top gate as it falls away from the road, and land on its nose inside the
/// way down, where it could stand for ever: the top gate watches a truck that it let through, and one that stands still
/// up on the loop gets the way in back, so that it drops through to the road under the loop and can try again.
/// </remarks>
public sealed class LoopGate : Component
{
    /// <summary>Seconds, and metres moved in them, that count as standing still.</summary>
    const float StuckSeconds = 3;

    const float StuckMetres = 0.5f;

    /// <summary>Metres over the loop's bottom, of the truck's origin, from which a truck counts as up on the loop.</summary>
    const float UpOnTheLoop = 2.5f;

    /// <summary>The road that a truck passing this gate needs next.</summary>
    public IReadOnlyList<Collider> opens = [];

    /// <summary>The road that would stand in its way.</summary>
    public IReadOnlyList<Collider> closes = [];

    /// <summary>For the gate at a loop's top, the height of the loop's bottom in metres; null for the other gate.</summary>
    public float? bottom;

    /// <summary>For the gate where a truck leaves the loop, the gate at its top.</summary>
    public LoopGate? top;

    /// <summary>For the top gate: the player's truck has passed it and not yet left the loop.</summary>
    bool playerRound;

    Transform? watched;
    Vector3 stoodAt;
    float stoodFor;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.TryGet<CarController>() is null)
            return;
        bool player = other.Owner.Tag == Tags.Car;
        if (bottom is not null)
            playerRound |= player;
        else if (top is not null && !player && top.playerRound)
            // An opponent ahead leaves the loop while the player is still coming down behind it: the way in, put
            // back now, would stand across the way down in front of the player. The player puts it back instead.
            return;
        else if (top is not null && player)
            top.playerRound = false;
        Swap(open: opens, shut: closes);
        if (bottom is not null)
            (watched, stoodAt, stoodFor) = (other.Owner.Transform, other.Owner.Transform.Position, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (watched is null || bottom is not { } floor)
            return;
        // The other gate has put the loop back, or the truck is gone: nothing to watch.
        if (watched.IsDestroyed || closes.Any(road => road.Enabled))
        {
            watched = null;
            return;
        }
        var now = watched.Position;
        if (Vector3.Distance(now, stoodAt) > StuckMetres)
            (stoodAt, stoodFor) = (now, 0);
        else if ((stoodFor += Clock.Delta) >= StuckSeconds && now.Y > floor + UpOnTheLoop)
        {
            Swap(open: closes, shut: opens);
            (watched, playerRound) = (null, false);
        }
    }

    static void Swap(IReadOnlyList<Collider> open, IReadOnlyList<Collider> shut)
    {
        foreach (var road in shut)
            road.Enabled = false;
        foreach (var road in open)
            road.Enabled = true;
    }
}
