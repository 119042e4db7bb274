using Jitter2.Collision;
using Jitter2.LinearMath;

namespace RampRig.Engine.Physics;

/// <summary>
/// A convex shape in the world: the space between some points, padded by a radius. A box is eight points, a sphere
/// one. The points are offsets from the centre, which keeps their precision far from the world's origin.
/// </summary>
readonly record struct Hull(Vector3 Center, Vector3[] Offsets, float Radius) : ISupportMappable
{
    /// <summary>The offset of the point that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var farthest = Offsets[0];
        float reach = float.MinValue;
        foreach (var offset in Offsets)
        {
            float along = Vector3.Dot(offset, direction);
            if (along > reach)
                (farthest, reach) = (offset, along);
        }
        return Radius > 0 && direction != Vector3.Zero ? farthest + Vector3.Normalize(direction) * Radius : farthest;
    }

    /// <summary>The share of its <paramref name="travel"/> after which the other hull touches this one; 0 if it does now.</summary>
    public float TimeOfImpact(in Hull other, Vector3 travel) =>
        NarrowPhase.Sweep(
            this,
            other,
            JQuaternion.Identity,
            other.Center - Center,
            travel,
            out _,
            out _,
            out _,
            out float time
        )
            ? time
            : float.PositiveInfinity;

    public bool Overlaps(in Hull other) =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;
}
