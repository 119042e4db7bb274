using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Tells a mesh that shuts in its inside, such as a box or a wheel, from an open one, such as a sheet: seen from any
/// side, a closed mesh's faces turned away lie behind its faces turned towards, so a depth map may leave them out.
/// </summary>
static class ClosedShape
{
    /// <summary>The most corners of a mesh that is looked at: a larger one would hold up the picture that first needs it.</summary>
    const int LargestMesh = 16_384;

    /// <summary>
    /// Whether every edge between two places of the mesh, taken in its triangles' winding, is met once the other way
    /// and never twice the same way. Corners that differ only in their colour, normal or uv are one place.
    /// </summary>
    public static bool Holds(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (indices.IsEmpty || vertices.Length > LargestMesh)
            return false;
        var placeOf = new Dictionary<Vector3, int>(vertices.Length);
        var place = new int[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!placeOf.TryGetValue(vertices[i].Position, out place[i]))
                placeOf.Add(vertices[i].Position, place[i] = placeOf.Count);
        }
        var edges = new HashSet<(int From, int To)>(indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                if (!edges.Add((place[indices[i + corner]], place[indices[i + (corner + 1) % 3]])))
                    return false;
            }
        }
        foreach (var (from, to) in edges)
        {
            if (!edges.Contains((to, from)))
                return false;
        }
        return true;
    }
}
