namespace RampRig.Engine.Graphics;

/// <summary>
/// The coarse copies of a merged chunk, built from its full shape only once a camera comes near enough to draw one:
/// most chunks of a long course are out of view at its first picture, and building every copy with the merge held
/// them all in memory at the moment when the merge held most besides. Built later, they are the same copies.
/// </summary>
/// <param name="full">The chunk's mesh, which takes the copies as its <see cref="Mesh.Coarse"/> stand-ins.</param>
/// <param name="shape">The full mesh's corners, kept here until the copies are built, as the mesh may let go of them
/// once the card holds them.</param>
/// <param name="triangles">The full mesh's indices, kept as its corners are.</param>
/// <param name="ends">Where the indices of each piece end.</param>
/// <param name="cell">Metres along the side of a cell of the first copy's grid.</param>
sealed class CoarseCopies(Mesh full, Vertex[] shape, int[] triangles, int[] ends, float cell)
{
    readonly Lock building = new();
    Vertex[]? shape = shape;
    int[]? triangles = triangles;
    volatile bool built;

    /// <summary>Whether the copies have been built, and the mesh holds them.</summary>
    public bool Built => built;

    /// <summary>Whether a worker has been asked to build them; kept by the drawing thread alone.</summary>
    public bool Queued { get; set; }

    /// <summary>
    /// Builds the copies and gives them to the mesh, unless they are built already; from any thread, and while
    /// another builds them, waits for it.
    /// </summary>
    /// <param name="merger">The merger whose lists the building takes, one that no other thread uses meanwhile.</param>
    public void Build(SceneryMerger merger)
    {
        if (built)
            return;
        lock (building)
        {
            if (built)
                return;
            var (copy, skips) = merger.CoarseCopiesOf(shape!, triangles!, ends, cell);
            full.TakeCoarse(copy, skips);
            (shape, triangles) = (null, null);
            built = true;
        }
    }
}
