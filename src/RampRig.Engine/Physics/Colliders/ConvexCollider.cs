using Jitter2.Collision;

namespace RampRig.Engine.Physics;

/// <summary>The shape that a skin pulled over some points would have.</summary>
public sealed class ConvexCollider : Collider
{
    /// <summary>Of a larger cloud, such as a whole model, only the outermost point in this many directions is kept.</summary>
    const int MostPoints = 48;

    /// <summary>In the object's own axes.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }

    internal override bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(Hull, origin - Hull.Center, direction, out float enter, out var outward);
        normal = outward;
        if (!hit || enter <= 0 || enter > distance)
            return false;
        distance = enter;
        return true;
    }

    private protected override Vector3[] MakeOutline()
    {
        if (Points.Count <= MostPoints)
            return [.. Points.Distinct()];
        var cloud = new Hull(Vector3.Zero, [.. Points], 0);
        return [.. Enumerable.Range(0, MostPoints).Select(i => cloud.Farthest(SpreadDirection(i))).Distinct()];
    }

    /// <summary>Directions along a golden-angle spiral, which covers the sphere evenly.</summary>
    static Vector3 SpreadDirection(int index)
    {
        float y = 1 - (2 * index + 1f) / MostPoints;
        var (sin, cos) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        float across = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * across, y, sin * across);
    }
}
