using RampRig.Engine.Physics;

namespace RampRig.Game.Level;

/// <summary>
/// How a <see cref="VirtualCamera"/> keeps its place by its target: an offset in world axes that widens with the
/// target's speed, reached along each axis with its own damping.
/// </summary>
public sealed class FollowBody : Component
{
    /// <summary>The share of the way that a damping time covers: the last hundredth is left.</summary>
    const float Residual = 0.01f;

    /// <summary>Metres from the target in world axes, at rest.</summary>
    public Vector3 offset = new(-7, 2.75f, -7);

    /// <summary>Metres added to <see cref="offset"/> at <see cref="fullSpeed"/>, in proportion below it.</summary>
    public Vector3 speedOffset;

    /// <summary>Metres a second at which the speed's share of the offset is whole.</summary>
    public float fullSpeed = 140;

    /// <summary>Seconds in which the camera makes up all but a hundredth of a lag along x, y and z; 0 keeps up at once.</summary>
    public float xDamping;
    public float yDamping;
    public float zDamping = 5;

    /// <summary>From 0 at rest to 1 at <see cref="fullSpeed"/>, by the speed of a target's body.</summary>
    public float SpeedShare(Transform target) =>
        Maths.Clamp01((target.Object.TryGet<Body>()?.Velocity.Length() ?? 0) / fullSpeed);

    /// <summary>Where the camera wants to be behind the target now.</summary>
    public Vector3 Wanted(Transform target) => target.Position + offset + SpeedShare(target) * speedOffset;

    /// <summary>The camera's next place on its way from <paramref name="current"/> over a span of seconds.</summary>
    public Vector3 Approach(Vector3 current, Vector3 wanted, float seconds) =>
        new(
            Damp(current.X, wanted.X, xDamping, seconds),
            Damp(current.Y, wanted.Y, yDamping, seconds),
            Damp(current.Z, wanted.Z, zDamping, seconds)
        );

    static float Damp(float current, float wanted, float damping, float seconds) =>
        damping <= 0 ? wanted : current + (wanted - current) * (1 - MathF.Pow(Residual, seconds / damping));
}
