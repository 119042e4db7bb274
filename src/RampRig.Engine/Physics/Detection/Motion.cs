namespace RampRig.Engine.Physics;

/// <summary>How a rigid thing moves in the coming step: metres and radians a second, turning about a pivot.</summary>
readonly record struct Motion(Vector3 Velocity, Vector3 Spin, Vector3 Pivot)
{
    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(Spin, point - Pivot);

    /// <summary>How far a point on the thing goes in one step.</summary>
    public Vector3 TravelAt(Vector3 point) => VelocityAt(point) * Clock.PhysicsStep;
}
