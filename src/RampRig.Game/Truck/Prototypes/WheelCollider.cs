using RampRig.Engine.Physics;

namespace RampRig.Game.Truck;

/// <summary>
/// A simple suspended wheel for the second truck controller: a spring and damper along its body's down axis that
/// hold the body up where a ray meets the ground, with the wheel's speed of turning read from the road.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Metres.</summary>
    public float radius = 0.5f;

    /// <summary>Metres that the wheel may travel below its mount.</summary>
    public float suspensionDistance = 0.3f;

    /// <summary>Metres of the wheel's middle from this object, along its axes.</summary>
    public Vector3 center;

    /// <summary>Metres below the wheel's middle at which the spring pushes on the body.</summary>
    public float forceAppPointDistance;

    /// <summary>Newtons per metre, and newton-seconds per metre.</summary>
    public float spring = 60000;
    public float damper = 6000;

    /// <summary>Physics sub-steps below and above a speed; the spring here needs none, so they are kept only.</summary>
    public (float Speed, int Below, int Above) substeps;

    public float forwardStiffness = 1;

    Body? body;

    /// <summary>Revolutions a minute, from the speed of the road under the wheel.</summary>
    public float rpm { get; private set; }

    public bool isGrounded { get; private set; }

    public RayHit lastHit { get; private set; }

    public void ConfigureVehicleSubsteps(float speedThreshold, int stepsBelowThreshold, int stepsAboveThreshold) =>
        substeps = (speedThreshold, stepsBelowThreshold, stepsAboveThreshold);

    public bool GetGroundHit(out RayHit hit)
    {
        hit = lastHit;
        return isGrounded;
    }

    protected override void OnEnabled()
    {
        for (var at = Object; body is null && at is not null; at = at.Parent)
            body = at.TryGet<Body>();
    }

    protected override void OnPhysicsStep()
    {
        if (body is null)
            return;
        var down = -Transform.Up;
        var origin = Transform.TransformPoint(center);
        float reach = suspensionDistance + radius;
        isGrounded = Stage.Physics.Raycast(origin, down, reach, out var hit, body, hitTriggers: false);
        lastHit = hit;
        if (!isGrounded)
        {
            rpm = 0;
            return;
        }
        float squeeze = reach - hit.Distance;
        var velocity = body.VelocityAt(origin);
        float closing = Vector3.Dot(velocity, down);
        float push = MathF.Max(0, spring * squeeze + damper * closing);
        body.AddForceAt(-down * push, origin + down * forceAppPointDistance);
        rpm = Vector3.Dot(velocity, Transform.Forward) / (2 * MathF.PI * radius) * 60 * forwardStiffness;
    }
}
