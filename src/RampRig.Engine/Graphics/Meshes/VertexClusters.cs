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
    /// <summary>
    /// The least share of its surface that each long part of the coarse shape must keep, a part being triangles
    /// joined by their corners; see <see cref="PartSurface.StaysWhole"/>. Thin parts such as cables and posts
    /// collapse on a grid, whole or into dotted lines, so they stay as they are. A part no longer than
    /// <see cref="ShortCells"/> may go, as it is a few pixels at most.
    /// </summary>
    const float KeptSurface = 0.6f;

    /// <summary>Cells along its longest side within which a part counts as short.</summary>
    const float ShortCells = 2;

    readonly Dictionary<Cell, (Vector3 Sum, int Count)> cells = [];
    readonly Dictionary<int, int> copiedIndexOf = [];
    readonly HashSet<(Cell, Cell, Cell)> faces = [];
    readonly MeshParts parts = new();

    /// <summary>For each triangle: whether the coarse shape keeps it, and its part's surface before and after.</summary>
    readonly List<bool> kept = [];
    readonly Dictionary<int, PartSurface> surfaces = [];

    /// <summary>
    /// Appends a coarser copy of some triangles to another shape, with those parts as they are that the copy would
    /// lose too much of.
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
        var corners = CollectionsMarshal.AsSpan(vertices);
        parts.Find(corners, indices);
        kept.Clear();
        faces.Clear();
        surfaces.Clear();
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            ref var surface = ref CollectionsMarshal.GetValueRefOrAddDefault(surfaces, parts.Of(i / 3), out bool seen);
            if (!seen)
                surface.Bounds = new Bounds(corners[a].Position, corners[a].Position);
            surface.Bounds = surface
                .Bounds.Including(corners[a].Position)
                .Including(corners[b].Position)
                .Including(corners[c].Position);
            surface.Before += Area(corners[a].Position, corners[b].Position, corners[c].Position);
            var (ca, cb, cc) = (
                CellOf(corners[a].Position, cell),
                CellOf(corners[b].Position, cell),
                CellOf(corners[c].Position, cell)
            );
            bool keeps = ca != cb && cb != cc && cc != ca && faces.Add(Turned(ca, cb, cc));
            kept.Add(keeps);
            if (keeps)
                surface.After += Area(Middle(ca), Middle(cb), Middle(cc));
        }
        copiedIndexOf.Clear();
        for (int i = 0; i < indices.Length; i += 3)
        {
            bool whole = surfaces[parts.Of(i / 3)].StaysWhole(cell);
            if (!whole && !kept[i / 3])
                continue;
            for (int corner = 0; corner < 3; corner++)
            {
                int index = indices[i + corner];
                if (copiedIndexOf.TryAdd(index, toVertices.Count))
                    toVertices.Add(
                        whole
                            ? corners[index]
                            : corners[index] with
                            {
                                Position = Middle(CellOf(corners[index].Position, cell)),
                            }
                    );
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

    /// <summary>Square metres of a part's triangles, and of those that its coarse copy keeps; the part's bounds.</summary>
    struct PartSurface
    {
        public float Before;
        public float After;
        public Bounds Bounds;

        /// <summary>
        /// Whether the part goes into the copy as it is: where it is long, and thin or would lose too much of its
        /// surface. A grid cuts a thin part's girth here and there, so that it may keep its surface and still show as
        /// a dotted line; a part is thin where its surface is less than that of a beam half a cell across and as long.
        /// </summary>
        public readonly bool StaysWhole(float cell)
        {
            float length = Bounds.Size.Length();
            bool thin = Before < 2 * cell * length;
            return length > ShortCells * cell && (thin || After < KeptSurface * Before);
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
