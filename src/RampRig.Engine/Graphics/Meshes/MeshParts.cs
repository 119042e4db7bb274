using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>
/// Tells the parts of a shape apart: triangles that touch at a corner's place belong to one part, also where each
/// face has corners of its own.
/// </summary>
sealed class MeshParts
{
    readonly Dictionary<Vector3, int> triangleAt = [];

    /// <summary>For each triangle, one of its part that it leads to, and the part's first triangle at the end.</summary>
    readonly List<int> towardsFirst = [];

    /// <summary>Finds the parts of some triangles, three indices to a triangle.</summary>
    public void Find(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        triangleAt.Clear();
        towardsFirst.Clear();
        for (int triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            towardsFirst.Add(triangle);
            for (int corner = 0; corner < 3; corner++)
            {
                var place = vertices[indices[3 * triangle + corner]].Position;
                ref int other = ref CollectionsMarshal.GetValueRefOrAddDefault(triangleAt, place, out bool seen);
                if (seen)
                    Join(triangle, other);
                else
                    other = triangle;
            }
        }
    }

    /// <summary>The first triangle of the part that a triangle belongs to, which names the part.</summary>
    public int Of(int triangle)
    {
        var links = CollectionsMarshal.AsSpan(towardsFirst);
        int first = triangle;
        while (links[first] != first)
            first = links[first];
        // Shortens the way for the next look, so that each look takes about one step.
        while (links[triangle] != first)
            (links[triangle], triangle) = (first, links[triangle]);
        return first;
    }

    void Join(int a, int b)
    {
        var (firstA, firstB) = (Of(a), Of(b));
        if (firstA != firstB)
            towardsFirst[Math.Max(firstA, firstB)] = Math.Min(firstA, firstB);
    }
}
