using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>
/// Sorts scenery into cells and merges each cell's pieces into one mesh. Cameras travel along x near z = 0, so cells
/// double in size with their distance from that line, and all of them fill about as much of the picture.
/// </summary>
sealed class SceneryMerger
{
    /// <summary>Metres along each side of the smallest cells.</summary>
    const float CellSize = 32;

    /// <summary>A piece is dropped beyond this many times its radius, where it is about six pixels across.</summary>
    internal const float RangePerRadius = 200;

    /// <summary>
    /// The cells that a chunk's coarse copy snaps its corners to, in metres per metre of the radius of its pieces'
    /// class. The copy is drawn where a piece of that radius is smaller than the draw list's limit for stand-ins, so
    /// that a cell is then about two pixels across.
    /// </summary>
    const float CoarseCellPerRadius = 0.1f;

    /// <summary>
    /// The radius by which large pieces are judged, per metre of their distance: one that a picture 720 pixels high
    /// under a 60° lens, the race camera's, shows about 40 pixels across, where the draw list takes a first coarse copy.
    /// </summary>
    const float FarRadiusPerMetre = 1 / 32f;

    /// <summary>
    /// The share of its pieces' size by which a chunk is judged small in the picture: less than 1, so that its coarse
    /// copies are drawn from where a cell of their grid is three pixels across rather than two. Scenery takes them
    /// sooner than other meshes, as the copies keep its thin parts whole and only its bulk coarsens.
    /// </summary>
    const float JudgedShare = 2 / 3f;

    /// <summary>A coarse copy that keeps more than this share of the triangles is not worth its memory.</summary>
    const float CoarseAtMost = 0.85f;

    /// <summary>
    /// Coarse copies of a chunk at most, each for twice the distance of the one before and on a grid twice as coarse,
    /// so that the grid stays a pixel or two across.
    /// </summary>
    const int CoarseLevels = 3;

    readonly Dictionary<ChunkKey, List<Share>> shares = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<int, int> mergedIndexOf = [];
    readonly List<int> shareEnds = [];
    readonly VertexClusters clusters = new();

    /// <summary>
    /// The shape of each coarse level while it is built, kept from chunk to chunk as the full shape's lists are: a
    /// mesh takes a copy of its own, and lists made afresh for each would leave several times their size behind.
    /// </summary>
    readonly CoarseShape[] coarseShapes = [.. Enumerable.Range(0, CoarseLevels).Select(_ => new CoarseShape())];

    /// <summary>
    /// Workers that merge chunks at once: each holds the vertices of the chunk that it builds, so more would gain
    /// little time for their memory.
    /// </summary>
    const int Workers = 4;

    /// <summary>
    /// The chunks that some pieces make, each with the box that will hold it and the triangles that it takes, in the
    /// order of their cells; none is built yet. Planning is quick: it only deals the pieces out.
    /// </summary>
    public static List<ChunkPlan> Plan(List<SceneryPiece> pieces)
    {
        var sorter = new SceneryMerger();
        foreach (var piece in pieces)
            sorter.Sort(piece);
        return [.. sorter.shares.Select(pair => new ChunkPlan(pair.Key, pair.Value, BoundsOf(pair.Value)))];
    }

    /// <summary>
    /// Builds chunks at once on several cores, each worker with a merger of its own: for a picture that waits for
    /// them, such as the first of a course.
    /// </summary>
    public static void BuildAll(List<ChunkPlan> plans) =>
        Parallel.For(
            0,
            plans.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Workers },
            () => new SceneryMerger(),
            (index, _, merger) =>
            {
                plans[index].Build(merger);
                return merger;
            },
            _ => { }
        );

    /// <summary>
    /// A box that holds the triangles of some shares once merged: the transformed boxes of whole pieces, which may be
    /// larger than the merged corners' own, and the corners themselves of the parts of long meshes.
    /// </summary>
    static Bounds BoundsOf(List<Share> chunkShares)
    {
        Bounds? bounds = null;
        foreach (var share in chunkShares)
        {
            var mesh = share.Piece.Mesh;
            var box =
                share.IndexCount == mesh.Indices.Length
                    ? mesh.Bounds.Transformed(share.Piece.Matrix)
                    : CornersBounds(share);
            bounds = bounds is { } sum ? sum.Including(box.Min).Including(box.Max) : box;
        }
        return bounds ?? default;
    }

    static Bounds CornersBounds(in Share share)
    {
        var mesh = share.Piece.Mesh;
        var first = Vector3.Transform(mesh.Vertices[mesh.Indices[share.FirstIndex]].Position, share.Piece.Matrix);
        var bounds = new Bounds(first, first);
        foreach (int index in mesh.Indices.Slice(share.FirstIndex, share.IndexCount))
            bounds = bounds.Including(Vector3.Transform(mesh.Vertices[index].Position, share.Piece.Matrix));
        return bounds;
    }

    static Cell CellAt(Vector3 point)
    {
        int band = (int)MathF.Log2(1 + MathF.Abs(point.Z) / CellSize);
        float size = CellSize * (1 << band);
        return new Cell((int)MathF.Floor(point.X / size), point.Z < -CellSize ? -band : band, size);
    }

    /// <summary>Rounds the radius up to one of a few classes, so that like pieces share a chunk.</summary>
    internal static float RangeOf(float radius) =>
        RangePerRadius
        * radius switch
        {
            < 0.6f => 0.6f,
            < 2 => 2,
            < 4 => 4,
            < 8 => 8,
            < 16 => 16,
            < 32 => 32,
            _ => float.PositiveInfinity,
        };

    void Sort(SceneryPiece piece)
    {
        var bounds = piece.Mesh.Bounds.Transformed(piece.Matrix);
        var cell = CellAt(bounds.Center);
        if (MathF.Max(bounds.Size.X, bounds.Size.Z) > 2 * cell.Size)
            Split(piece);
        else
            Assign(cell, RangeOf(bounds.Radius), new Share(piece, 0, piece.Mesh.Indices.Length));
    }

    /// <summary>Deals the triangles of a long mesh, such as a road, to the cells that they lie in.</summary>
    void Split(SceneryPiece piece)
    {
        int count = piece.Mesh.Indices.Length;
        for (int first = 0, end; first < count; first = end)
        {
            var cell = CellOfTriangle(piece, first);
            end = first + 3;
            while (end < count && CellOfTriangle(piece, end) == cell)
                end += 3;
            Assign(cell, float.PositiveInfinity, new Share(piece, first, end - first));
        }
    }

    static Cell CellOfTriangle(in SceneryPiece piece, int firstIndex)
    {
        var sum = Vector3.Zero;
        foreach (int index in piece.Mesh.Indices.Slice(firstIndex, 3))
            sum += piece.Mesh.Vertices[index].Position;
        return CellAt(Vector3.Transform(sum / 3, piece.Matrix));
    }

    void Assign(Cell cell, float range, Share share)
    {
        var key = new ChunkKey(cell, range, share.Piece.Material, share.Piece.CastsShadows);
        (CollectionsMarshal.GetValueRefOrAddDefault(shares, key, out _) ??= []).Add(share);
    }

    /// <summary>Merges a chunk's shares into its mesh, with the mesh's coarse copies.</summary>
    public SceneryChunk Build(ChunkKey key, List<Share> chunkShares)
    {
        vertices.Clear();
        indices.Clear();
        shareEnds.Clear();
        foreach (var share in chunkShares)
        {
            Append(share);
            shareEnds.Add(indices.Count);
        }
        float radius = JudgedRadius(key);
        var (coarse, skips) = float.IsFinite(radius)
            ? Coarser(vertices, indices, shareEnds, radius * CoarseCellPerRadius, level: 0)
            : (null, 0);
        var mesh = new Mesh(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices))
        {
            ShapeOnlyForDrawing = true,
            Coarse = coarse,
            CoarseSkips = skips,
        };
        return new SceneryChunk(mesh, key.Material, key.CastsShadows, key.Range, 2 * radius * JudgedShare);
    }

    /// <summary>
    /// Metres: the radius by which a chunk is judged small in the picture, and its coarse copies' grids are sized. That
    /// of its class of pieces; for pieces too large for any class, and long meshes split into cells, one that grows
    /// with the cells' distance behind the road, so that a copy is drawn from about that distance on. The road's own
    /// cells, and those in front of it where the camera goes, have none.
    /// </summary>
    static float JudgedRadius(ChunkKey key)
    {
        if (float.IsFinite(key.Range))
            return key.Range / RangePerRadius;
        return key.Cell.Band > 0 ? NearestDepthOf(key.Cell.Band) * FarRadiusPerMetre : float.PositiveInfinity;
    }

    /// <summary>Metres behind the road at which the cells of a band begin.</summary>
    static float NearestDepthOf(int band) => CellSize * ((1 << band) - 1);

    /// <summary>
    /// A coarser copy of a chunk's shape, piece by piece, with copies coarser still for twice the distance. Where a
    /// copy would save too little, the next level's stands in from its own distance on, and the levels skipped are
    /// counted; null where none saves enough. Small pieces that a grid would collapse stay as they are, so a grid twice
    /// as coarse often saves much more than one.
    /// </summary>
    /// <param name="ends">Where the indices of each piece end.</param>
    /// <param name="cell">Metres along the side of a cell of the grid that this copy snaps to.</param>
    /// <param name="level">0 for the first coarse copy.</param>
    (Mesh? Copy, int Skips) Coarser(
        List<Vertex> fromVertices,
        List<int> fromIndices,
        List<int> ends,
        float cell,
        int level
    )
    {
        if (level == CoarseLevels)
            return (null, 0);
        var to = coarseShapes[level];
        to.Clear();
        int start = 0;
        foreach (int end in ends)
        {
            clusters.Append(
                fromVertices,
                CollectionsMarshal.AsSpan(fromIndices)[start..end],
                cell,
                to.Vertices,
                to.Indices
            );
            to.Ends.Add(to.Indices.Count);
            start = end;
        }
        if (to.Indices.Count >= fromIndices.Count * CoarseAtMost)
        {
            var (next, skips) = Coarser(fromVertices, fromIndices, ends, cell * 2, level + 1);
            return next is null ? (null, 0) : (next, skips + 1);
        }
        var (coarser, coarserSkips) = Coarser(to.Vertices, to.Indices, to.Ends, cell * 2, level + 1);
        var copy = new Mesh(CollectionsMarshal.AsSpan(to.Vertices), CollectionsMarshal.AsSpan(to.Indices))
        {
            ShapeOnlyForDrawing = true,
            Coarse = coarser,
            CoarseSkips = coarserSkips,
        };
        return (copy, 0);
    }

    void Append(Share share)
    {
        var matrix = share.Piece.Matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        int firstMerged = indices.Count;
        mergedIndexOf.Clear();
        foreach (int index in share.Piece.Mesh.Indices.Slice(share.FirstIndex, share.IndexCount))
        {
            if (mergedIndexOf.TryAdd(index, vertices.Count))
            {
                var vertex = share.Piece.Mesh.Vertices[index];
                vertex.Position = Vector3.Transform(vertex.Position, matrix);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized();
                vertices.Add(vertex);
            }
            indices.Add(mergedIndexOf[index]);
        }

        // A mirror turns triangles inside out; reversing their corners turns them back.
        if (matrix.GetDeterminant() < 0)
            indices.Reverse(firstMerged, share.IndexCount);
    }

    internal readonly record struct Cell(int Column, int Band, float Size);

    internal readonly record struct ChunkKey(Cell Cell, float Range, Material Material, bool CastsShadows);

    /// <summary>The triangles of a piece that belong to one chunk.</summary>
    internal readonly record struct Share(SceneryPiece Piece, int FirstIndex, int IndexCount);

    /// <summary>A coarse copy's corners and triangles, and where each piece's triangles end.</summary>
    sealed class CoarseShape
    {
        public readonly List<Vertex> Vertices = [];
        public readonly List<int> Indices = [];
        public readonly List<int> Ends = [];

        public void Clear()
        {
            Vertices.Clear();
            Indices.Clear();
            Ends.Clear();
        }
    }
}
