using RampRig.Engine.Physics;

namespace RampRig.Game.Level;

/// <summary>Where an object stood in its parent and how its body moved, noted so that it can be put back.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Velocity, Vector3 Spin)
{
    public static Pose Of(Component machine) =>
        machine.TryGet<Body>() is { } body
            ? new(machine.Transform.LocalPosition, machine.Transform.LocalRotation, body.Velocity, body.AngularVelocity)
            : new(machine.Transform.LocalPosition, machine.Transform.LocalRotation, Vector3.Zero, Vector3.Zero);

    /// <summary>Puts the object back at once, with no glide from where it was.</summary>
    public void Restore(Component machine)
    {
        machine.Transform.LocalPosition = Position;
        machine.Transform.LocalRotation = Rotation;
        machine.Transform.SkipInterpolation();
        if (machine.TryGet<Body>() is { } body)
        {
            body.Velocity = Velocity;
            body.AngularVelocity = Spin;
        }
    }
}
