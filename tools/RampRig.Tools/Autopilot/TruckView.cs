using RampRig.Engine.Physics;
using RampRig.Game.Truck;

namespace RampRig.Tools.Autopilot;

/// <summary>What a driver sees of the truck in one frame: where it is, how fast it goes, how it leans, and whether it flies.</summary>
/// <param name="Position">Metres, in the course's plane.</param>
/// <param name="Velocity">Metres a second.</param>
/// <param name="Pitch">Degrees of the nose above the horizon, from −180 to 180.</param>
/// <param name="Flying">No wheel touches the ground.</param>
readonly record struct TruckView(Vector2 Position, Vector2 Velocity, float Pitch, bool Flying)
{
    /// <summary>The player's truck as it is now, or null while there is none.</summary>
    public static TruckView? Of(CarHealthHandler? truck)
    {
        if (truck is null || truck.Object.IsDestroyed || truck.Object.TryGet<Body>() is not { } body)
            return null;
        var forward = truck.Transform.Forward;
        var drivetrain = truck.Object.TryGet<Drivetrain>();
        bool flying = drivetrain is { areFrontWheelsOnTheGround: false, areBackWheelsOnTheGround: false };
        return new TruckView(
            new Vector2(truck.Transform.Position.X, truck.Transform.Position.Y),
            new Vector2(body.Velocity.X, body.Velocity.Y),
            MathF.Atan2(forward.Y, forward.X) * Maths.RadiansToDegrees,
            flying
        );
    }
}
