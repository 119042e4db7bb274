namespace RampRig.Engine.Physics;

/// <summary>
/// A surface of triangles, for ground and for the decks of kinematic bodies. Two meshes never meet each other, and to
/// a trigger a mesh is as large as the box around it.
/// </summary>
public sealed class MeshCollider : Collider
{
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

    private protected override Vector3[] MakeOutline() => Mesh.IsEmpty ? [Vector3.Zero] : Mesh.Bounds.Corners();
}
