namespace RampRig.Engine.Graphics;

/// <summary>
/// Triangles in memory. Seen from its front a triangle a, b, c runs clockwise, so Cross(b − a, c − a) points out of
/// it. Whoever draws a mesh keeps a copy on the graphics card and renews it when <see cref="Version"/> changes.
/// </summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;
    int triangleCount;

    /// <summary>An empty mesh, to be filled with <see cref="Replace"/>.</summary>
    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Store(vertices, indices);

    /// <summary>
    /// A mesh of arrays that it takes over rather than copies, for a builder that hands over a shape of its own
    /// making: a copy of a course's looks would hold them twice at the height of its loading.
    /// </summary>
    internal static Mesh Adopting(Vertex[] vertices, int[] indices, Mesh? coarse, bool coarseCastsShadows)
    {
        var mesh = new Mesh { Coarse = coarse, CoarseCastsShadows = coarseCastsShadows };
        (mesh.vertices, mesh.indices, mesh.vertexCount, mesh.indexCount) = (
            vertices,
            indices,
            vertices.Length,
            indices.Length
        );
        mesh.triangleCount = indices.Length / 3;
        mesh.Bounds = BoundsOf(vertices);
        return mesh;
    }

    /// <summary>An empty mesh with room for shapes of up to these sizes, which <see cref="Replace"/> then fills without allocating.</summary>
    public Mesh(int vertexRoom, int indexRoom) => (vertices, indices) = (new Vertex[vertexRoom], new int[indexRoom]);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);

    public int TriangleCount => triangleCount;
    public Bounds Bounds { get; private set; }

    /// <summary>0 for a mesh that has never changed.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A plainer stand-in of the same shape and colours with fewer triangles, or null: drawn in this mesh's place where
    /// it is small in the picture. It may have a stand-in of its own, for where it is half as large again.
    /// </summary>
    public Mesh? Coarse { get; init; }

    /// <summary>
    /// Halvings of the size in the picture that the <see cref="Coarse"/> stand-in waits for beyond the one that each
    /// stand-in waits for: more than 0 where it is as coarse as a later stand-in would be, as the ones between saved
    /// too little to be kept.
    /// </summary>
    public int CoarseSkips { get; init; }

    /// <summary>
    /// Whether the coarsest of the stand-ins also stands in for this mesh in the shadow maps wherever it is, as one that lies
    /// within it does: its shadow never falls on this mesh's own lit faces, and the maps' texels are too coarse to
    /// show what it leaves out.
    /// </summary>
    public bool CoarseCastsShadows { get; init; }

    /// <summary>
    /// Whoever draws the mesh may drop its vertices and indices here once it holds its own copy: for meshes that no
    /// one reads again, such as merged scenery, so that their shape is not held twice.
    /// </summary>
    public bool ShapeOnlyForDrawing { get; init; }

    /// <summary>
    /// Lets go of the vertices and indices of a mesh that is <see cref="ShapeOnlyForDrawing"/>; its bounds and
    /// triangle count stay.
    /// </summary>
    public void ReleaseShape()
    {
        if (!ShapeOnlyForDrawing)
            return;
        (vertices, indices, vertexCount, indexCount) = ([], [], 0, 0);
    }

    /// <summary>Takes a new shape, allocating only when it is larger than any before. Not for a shared mesh.</summary>
    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        Store(newVertices, newIndices);
        Version++;
    }

    void Store(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        vertexCount = CopyInto(ref vertices, newVertices);
        indexCount = CopyInto(ref indices, newIndices);
        triangleCount = indexCount / 3;
        Bounds = BoundsOf(newVertices);
    }

    static Bounds BoundsOf(ReadOnlySpan<Vertex> corners)
    {
        var bounds = corners.IsEmpty ? default : new Bounds(corners[0].Position, corners[0].Position);
        foreach (ref readonly var vertex in corners)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    static int CopyInto<T>(ref T[] store, ReadOnlySpan<T> items)
    {
        if (store.Length < items.Length)
            store = new T[Math.Max(items.Length, store.Length * 2)];
        items.CopyTo(store);
        return items.Length;
    }
}
