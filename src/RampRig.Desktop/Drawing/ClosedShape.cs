using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Tells a mesh that shuts in its inside, such as a box or a wheel, from an open one, such as a sheet: seen from any
/// side, a closed mesh's faces turned away lie behind its faces turned towards, so a depth map may leave them out.
/// </summary>
/// <remarks>
/// A mesh is first looked at when a shadow map first draws it, which may be in the middle of a drive, so the working
/// room is made once, for the largest mesh looked at, and cleared for each: a look allocates nothing.
/// </remarks>
sealed class ClosedShape
{
    /// <summary>The most corners of a mesh that is looked at: a larger one would hold up the picture that first needs it.</summary>
    const int LargestMesh = 16_384;

    /// <summary>The most triangle corners looked at, three a corner: more than the flat-shaded meshes within reach use.</summary>
    const int MostIndices = 3 * LargestMesh;

    readonly Dictionary<Vector3, int> placeOf = new(LargestMesh);
    readonly int[] place = new int[LargestMesh];
    readonly HashSet<(int From, int To)> edges = new(MostIndices);

    /// <summary>
    /// Whether every edge between two places of the mesh, taken in its triangles' winding, is met once the other way
    /// and never twice the same way. Corners that differ only in their colour, normal or uv are one place.
    /// </summary>
    public bool Holds(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        if (indices.IsEmpty || vertices.Length > LargestMesh || indices.Length > MostIndices)
            return false;
        placeOf.Clear();
        edges.Clear();
        for (int i = 0; i < vertices.Length; i++)
        {
            if (!placeOf.TryGetValue(vertices[i].Position, out place[i]))
                placeOf.Add(vertices[i].Position, place[i] = placeOf.Count);
        }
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
