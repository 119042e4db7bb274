using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A cable car or a platform that a steady force pushes along its own x axis, or across the road, in the direction
/// that the last command volume gave it.
/// </summary>
public sealed class CableCarController : RewindableMachine<float>
{
    /// <summary>Newtons along the car's own x axis at full speed.</summary>
    public const float Push = 7000;

    /// <summary>Newtons along the car's own z axis when it runs across the road.</summary>
    public const float SidewaysPush = 10000;

    /// <summary>+1 forward, −1 back, 0 standing.</summary>
    public float cardirection;

    /// <summary>Scales the push.</summary>
    public float speedAdjust = 1;

    /// <summary>Runs along its own z axis, across the road, instead of along x.</summary>
    public bool isSideWays;

    Body? body;

    protected override float State
    {
        get => cardirection;
        set => cardirection = value;
    }

    protected override void OnWake() => body = TryGet<Body>();

    protected override void OnTriggerEntered(Collider other)
    {
        cardirection = other.Tag switch
        {
            Tags.CableCarForward => 1,
            Tags.CableCarBackward => -1,
            Tags.CableCarStop => 0,
            _ => cardirection,
        };
    }

    protected override void OnPhysicsStep()
    {
        float push = cardirection * speedAdjust;
        body?.AddRelativeForce(isSideWays ? new Vector3(0, 0, SidewaysPush * push) : new Vector3(Push * push, 0, 0));
    }
}
