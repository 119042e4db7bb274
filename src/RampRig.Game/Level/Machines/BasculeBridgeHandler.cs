using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// A leaf of a bascule bridge that rises about its hinge, its object's origin, once the truck's body enters its
/// trigger, up to about 41 degrees, and stays there. A leaf mirrored in x rises the other way.
/// </summary>
public sealed class BasculeBridgeHandler : RewindableMachine<bool>
{
    /// <summary>
    /// Where it stops: compared with the z of its rotation quaternion, which is the sine of half the angle. The
    /// number is 20 degrees in radians, so the leaf stops at 2 asin(0.349), about 41 degrees.
    /// </summary>
    public const float Limit = 0.34906587f;

    /// <summary>How much the z of its rotation quaternion grows in a second, before the quaternion is normalised.</summary>
    public float riseSpeed = 0.05f;

    public bool riseUp;

    protected override bool State
    {
        get => riseUp;
        set => riseUp = value;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        Log.Line("OnTriggerEnter Bascule bridge");
        if (other.Object.Tag != Tags.CarMainFrame)
            return;
        Log.Line("Raise the Bascule bridge");
        riseUp = true;
    }

    protected override void OnFrame()
    {
        if (!riseUp)
            return;
        float side = Transform.LocalScale.X;
        var rotation = Transform.LocalRotation;
        if (side * rotation.Z >= Limit)
            return;
        Transform.LocalRotation = new Quaternion(0, 0, rotation.Z + side * riseSpeed * Clock.Delta, rotation.W);
    }
}
