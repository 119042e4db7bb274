namespace RampRig.Engine.Physics;

/// <summary>
/// A surface of triangles, for ground and for the decks of kinematic bodies. Two meshes never meet each other, and to
/// a trigger a mesh is as large as the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
    readonly List<int> nearTriangles = [];
    readonly Vector3[] corners = new Vector3[3];

    public required CollisionMesh Mesh { get; init; }

    internal Matrix4x4 ToLocal => Matrix4x4.Invert(ToWorld, out var inverse) ? inverse : default;

    internal override bool Raycast(Vector3 origin, Vector3 direction, ref float distance, out Vector3 normal)
    {
        normal = default;
        var toLocal = ToLocal;
        int hit = Mesh.Raycast(
            Vector3.Transform(origin, toLocal),
            Vector3.TransformNormal(direction, toLocal),
            ref distance
        );
        if (hit < 0)
            return false;
        normal = Vector3.Normalize(Vector3.TransformNormal(Mesh[hit].Normal(), Matrix4x4.Transpose(toLocal)));
        normal *= -Maths.Sign(Vector3.Dot(normal, direction));
        return true;
    }

    /// <summary>Only the triangles count, not the space that they enclose.</summary>
    internal override bool Reaches(in Hull other)
    {
        var reach = new Aabb(other.Center, other.Center);
        foreach (var offset in other.Offsets)
            reach = reach.With(other.Center + offset);
        Mesh.Gather(reach.Grown(other.Radius).Transformed(ToLocal), nearTriangles);
        foreach (int index in nearTriangles)
        {
            var triangle = Mesh[index].Transformed(ToWorld);
            var center = triangle.Center;
            for (int i = 0; i < 3; i++)
                corners[i] = triangle.Corners[i] - center;
            if (new Hull(center, corners, 0).Overlaps(other))
                return true;
        }
        return false;
    }

    private protected override Vector3[] MakeOutline() => Mesh.IsEmpty ? [Vector3.Zero] : Mesh.Bounds.Corners();
}
