namespace RampRig.Engine.Physics;

/// <summary>
/// Triangles sorted into a tree for rays and contacts. Both sides of a triangle are solid, so winding does not
/// matter. It never changes, so colliders and stages may share one.
/// </summary>
public sealed class CollisionMesh
{
    const int TrianglesPerLeaf = 4;

    readonly MeshTriangle[] triangles;
    readonly List<Node> nodes = [];

    /// <param name="indices">Three for each triangle. Triangles without an area are dropped.</param>
    public CollisionMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices)
    {
        triangles = MeshTriangle.Connect(vertices, indices);
        AddNode(0, triangles.Length, new float[triangles.Length]);
    }

    internal bool IsEmpty => triangles.Length == 0;
    internal Aabb Bounds => nodes[0].Bounds;

    internal ref readonly MeshTriangle this[int index] => ref triangles[index];

    /// <summary>Fills <paramref name="found"/> with the index of every triangle that may reach into the box.</summary>
    internal void Gather(in Aabb box, List<int> found)
    {
        found.Clear();
        for (int at = 0; at < nodes.Count; )
        {
            var node = nodes[at];
            if (!node.Bounds.Overlaps(box))
            {
                at = node.Skip;
                continue;
            }
            for (int i = node.First; i < node.First + node.Count; i++)
                found.Add(i);
            at++;
        }
    }

    /// <summary>The nearest triangle within <paramref name="distance"/> steps of the direction, or −1.</summary>
    internal int Raycast(Vector3 origin, Vector3 direction, ref float distance)
    {
        int nearest = -1;
        var reciprocal = Aabb.Reciprocal(direction);
        for (int at = 0; at < nodes.Count; )
        {
            var node = nodes[at];
            if (!node.Bounds.IsCrossedBy(origin, reciprocal, distance))
            {
                at = node.Skip;
                continue;
            }
            for (int i = node.First; i < node.First + node.Count; i++)
                if (triangles[i].Raycast(origin, direction, ref distance))
                    nearest = i;
            at++;
        }
        return nearest;
    }

    void AddNode(int first, int count, float[] sortKeys)
    {
        var bounds = Aabb.Empty;
        var centers = Aabb.Empty;
        foreach (ref readonly var triangle in triangles.AsSpan(first, count))
        {
            bounds = bounds.With(triangle.A).With(triangle.B).With(triangle.C);
            centers = centers.With(triangle.Center);
        }
        // A flat node would lose grazing rays to rounding.
        bounds = bounds.Grown(0.001f);

        int index = nodes.Count;
        nodes.Add(new Node(bounds, first, count, index + 1));
        if (count <= TrianglesPerLeaf)
            return;

        var size = centers.Max - centers.Min;
        int axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        for (int i = first; i < first + count; i++)
            sortKeys[i] = triangles[i].Center[axis];
        Array.Sort(sortKeys, triangles, first, count);
        AddNode(first, count / 2, sortKeys);
        AddNode(first + count / 2, count - count / 2, sortKeys);
        nodes[index] = new Node(bounds, first, 0, nodes.Count);
    }

    /// <summary>Nodes lie in depth-first order; <paramref name="Skip"/> is the next one outside this one's branch.</summary>
    readonly record struct Node(Aabb Bounds, int First, int Count, int Skip);
}
