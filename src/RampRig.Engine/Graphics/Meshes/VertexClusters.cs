using System.Runtime.InteropServices;
using Cell = (int X, int Y, int Z);

namespace RampRig.Engine.Graphics;

/// <summary>
/// Coarsens a shape by moving each corner to the middle of the corners that share its cell of a grid, and dropping
/// the triangles that collapse: for things so far away that a cell is a pixel or two across. Each triangle keeps its
/// colours and its normal, so a face that tilts a little as its corners move is lit as before.
/// </summary>
sealed class VertexClusters
{
    /// <summary>The least share of the surface that the coarse shape must keep; thin things, such as blades of grass and wires, collapse whole and stay as they are.</summary>
    const float KeptSurface = 0.6f;

    readonly Dictionary<Cell, (Vector3 Sum, int Count)> cells = [];
    readonly Dictionary<int, int> copiedIndexOf = [];
    readonly HashSet<(Cell, Cell, Cell)> faces = [];
    readonly List<int> kept = [];

    /// <summary>
    /// Appends a coarser copy of some triangles, or the triangles as they are where the copy would lose too much of
    /// their surface, to another shape.
    /// </summary>
    /// <param name="indices">Three to a triangle, into <paramref name="vertices"/>.</param>
    /// <param name="cell">Metres along each side of a cell.</param>
    public void Append(
        List<Vertex> vertices,
        ReadOnlySpan<int> indices,
        float cell,
        List<Vertex> toVertices,
        List<int> toIndices
    )
    {
        Gather(vertices, indices, cell);
        float before = 0,
            after = 0;
        kept.Clear();
        faces.Clear();
        var corners = CollectionsMarshal.AsSpan(vertices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            before += Area(corners[a].Position, corners[b].Position, corners[c].Position);
            var (ca, cb, cc) = (
                CellOf(corners[a].Position, cell),
                CellOf(corners[b].Position, cell),
                CellOf(corners[c].Position, cell)
            );
            if (ca == cb || cb == cc || cc == ca || !faces.Add(Turned(ca, cb, cc)))
                continue;
            after += Area(Middle(ca), Middle(cb), Middle(cc));
            kept.Add(i);
        }
        if (after < KeptSurface * before)
        {
            AppendAsTheyAre(corners, indices, toVertices, toIndices);
            return;
        }
        copiedIndexOf.Clear();
        foreach (int first in kept)
        {
            for (int corner = 0; corner < 3; corner++)
            {
                int index = indices[first + corner];
                if (copiedIndexOf.TryAdd(index, toVertices.Count))
                    toVertices.Add(corners[index] with { Position = Middle(CellOf(corners[index].Position, cell)) });
                toIndices.Add(copiedIndexOf[index]);
            }
        }
    }

    void Gather(List<Vertex> vertices, ReadOnlySpan<int> indices, float cell)
    {
        cells.Clear();
        foreach (int index in indices)
        {
            var position = vertices[index].Position;
            ref var sum = ref CollectionsMarshal.GetValueRefOrAddDefault(cells, CellOf(position, cell), out _);
            sum = (sum.Sum + position, sum.Count + 1);
        }
    }

    Vector3 Middle(Cell cell) => cells[cell].Sum / cells[cell].Count;

    void AppendAsTheyAre(
        ReadOnlySpan<Vertex> corners,
        ReadOnlySpan<int> indices,
        List<Vertex> toVertices,
        List<int> toIndices
    )
    {
        copiedIndexOf.Clear();
        foreach (int index in indices)
        {
            if (copiedIndexOf.TryAdd(index, toVertices.Count))
                toVertices.Add(corners[index]);
            toIndices.Add(copiedIndexOf[index]);
        }
    }

    static Cell CellOf(Vector3 position, float cell) =>
        ((int)MathF.Floor(position.X / cell), (int)MathF.Floor(position.Y / cell), (int)MathF.Floor(position.Z / cell));

    /// <summary>The same face whichever corner it is read from, so that one face is kept once.</summary>
    static (Cell, Cell, Cell) Turned(Cell a, Cell b, Cell c) =>
        a.CompareTo(b) <= 0 && a.CompareTo(c) <= 0 ? (a, b, c)
        : b.CompareTo(c) <= 0 ? (b, c, a)
        : (c, a, b);

    static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Length() / 2;
}
