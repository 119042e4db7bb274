using RampRig.Engine.Physics;

namespace RampRig.Game.Truck;

/// <summary>Takes grip off the front wheels while they steer against the truck's drift, in proportion to its yaw rate.</summary>
public sealed class TractionHelper : Component
{
    public Wheel[] front = [];

    /// <summary>Grip lost per radian a second of yaw.</summary>
    public float compensationFactor = 0.1f;
    public float oldGrip;

    /// <summary>Radians of drift, and radians a second of yaw, as last measured.</summary>
    public float angle;
    public float angularVelo;

    protected override void OnEnabled() => oldGrip = front.Length > 0 ? front[0].grip : 0;

    protected override void OnFrame()
    {
        var body = Get<Body>();
        var up = Transform.Up;
        var level = body.Velocity - up * Vector3.Dot(body.Velocity, up);
        var heading = level.Normalized();
        angle = -MathF.Asin(Math.Clamp(Vector3.Dot(Vector3.Cross(Transform.Forward, heading), up), -1, 1));
        angularVelo = body.AngularVelocity.Y;
        foreach (var wheel in front)
        {
            wheel.grip = oldGrip;
            if (angle * wheel.steering < 0)
                wheel.grip = oldGrip * (1 - Maths.Clamp01(compensationFactor * MathF.Abs(angularVelo)));
        }
    }
}
