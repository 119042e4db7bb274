using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace RampRig.Engine.Physics;

/// <summary>A triangle of a <see cref="CollisionMesh"/> that knows what lies beyond its edges.</summary>
struct MeshTriangle
{
    /// <summary>The cosine above which two faces count as one plane (a quarter of a degree).</summary>
    const float FlatCosine = 0.99999f;

    /// <summary>How far past an edge a ray still hits, as a share of the triangle, so that seams do not leak.</summary>
    const float SeamOverlap = 1e-4f;

    public Three Corners;

    /// <summary>For the edge that starts at each corner, the far corner of the triangle beyond it, else of this one.</summary>
    public Three Wings;

    /// <summary>One bit for each edge that is a rim or a crease. A shared edge is marked on one triangle only.</summary>
    int sharpEdges;

    public readonly Vector3 A => Corners[0];
    public readonly Vector3 B => Corners[1];
    public readonly Vector3 C => Corners[2];
    public readonly Vector3 Center => (A + B + C) / 3;

    public readonly bool IsSharp(int edge) => (sharpEdges & (1 << edge)) != 0;

    /// <summary>Makes the triangles and pairs those that have two corners in the same places.</summary>
    public static MeshTriangle[] Connect(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        var triangles = new List<MeshTriangle>(indices.Length / 3);
        var openEdges = new Dictionary<(Vector3, Vector3), (int Triangle, int Edge)>();
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var triangle = new MeshTriangle();
            for (int corner = 0; corner < 3; corner++)
                triangle.Corners[corner] = triangle.Wings[(corner + 1) % 3] = vertices[indices[i + corner]];
            if (Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).LengthSquared() < 1e-12f)
                continue;

            for (int edge = 0; edge < 3; edge++)
            {
                var (from, to) = (triangle.Corners[edge], triangle.Corners[(edge + 1) % 3]);
                if (openEdges.Remove((to, from), out var open) || openEdges.Remove((from, to), out open))
                    CollectionsMarshal.AsSpan(triangles)[open.Triangle].Join(open.Edge, triangle.Wings[edge]);
                else
                {
                    openEdges.Add((from, to), (triangles.Count, edge));
                    triangle.sharpEdges |= 1 << edge;
                }
            }
            triangles.Add(triangle);
        }
        return [.. triangles];
    }

    public readonly MeshTriangle Transformed(in Matrix4x4 matrix)
    {
        var moved = this;
        for (int i = 0; i < 3; i++)
        {
            moved.Corners[i] = Vector3.Transform(Corners[i], matrix);
            moved.Wings[i] = Vector3.Transform(Wings[i], matrix);
        }
        return moved;
    }

    public readonly Vector3 Normal() => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    /// <summary>Whether a point lies over or under the triangle, or within <paramref name="margin"/> metres of it.</summary>
    public readonly bool Covers(Vector3 point, float margin)
    {
        var normal = Normal();
        for (int i = 0; i < 3; i++)
        {
            var inward = Vector3.Cross(normal, Corners[(i + 1) % 3] - Corners[i]);
            if (Vector3.Dot(point - Corners[i], inward) < -margin * inward.Length())
                return false;
        }
        return true;
    }

    /// <summary>Shortens <paramref name="distance"/> to the triangle when the ray meets it sooner.</summary>
    public readonly bool Raycast(Vector3 origin, Vector3 direction, ref float distance)
    {
        var (ab, ac, fromA) = (B - A, C - A, origin - A);
        var (p, q) = (Vector3.Cross(direction, ac), Vector3.Cross(fromA, ab));
        float scale = 1 / Vector3.Dot(ab, p);
        float u = Vector3.Dot(fromA, p) * scale;
        float v = Vector3.Dot(direction, q) * scale;
        float t = Vector3.Dot(ac, q) * scale;
        bool hit = u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap && t >= 0 && t <= distance;
        if (hit)
            distance = t;
        return hit;
    }

    void Join(int edge, Vector3 wing)
    {
        Wings[edge] = wing;
        var beyond = Vector3.Normalize(Vector3.Cross(wing - Corners[edge], Corners[(edge + 1) % 3] - Corners[edge]));
        if (Vector3.Dot(Normal(), beyond) > FlatCosine)
            sharpEdges &= ~(1 << edge);
    }

    /// <summary>Three points in a row.</summary>
    [InlineArray(3)]
    public struct Three
    {
        Vector3 first;
    }
}
