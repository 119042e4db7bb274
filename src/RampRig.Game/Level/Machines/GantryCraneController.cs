using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A gantry crane that rolls along the course on its rails. Whatever enters its trigger sets it going at its speed in
/// its direction, which the command volumes that it meets choose; end stops on the rails halt it.
/// </summary>
public sealed class GantryCraneController : RewindableMachine<Vector3>
{
    /// <summary>Along the world's x axis: (1, 0, 0) forward, (−1, 0, 0) back; zero until a first command.</summary>
    public Vector3 cardirection;

    /// <summary>Metres a second.</summary>
    public float speed = 3;

    Body? body;

    protected override Vector3 State
    {
        get => cardirection;
        set => cardirection = value;
    }

    protected override void OnWake() => body = TryGet<Body>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag == Tags.CraneBackward)
            cardirection = -Vector3.UnitX;
        else if (other.Tag == Tags.CraneForward)
            cardirection = Vector3.UnitX;
        if (body is not null)
            body.Velocity = speed * cardirection;
    }
}
