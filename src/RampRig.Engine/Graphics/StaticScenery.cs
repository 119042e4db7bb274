namespace RampRig.Engine.Graphics;

/// <summary>
/// Any number of meshes that never move against this object. They are merged into chunks when first drawn, and only
/// the chunks in view are drawn, so a long course costs no more per frame than a short one.
/// </summary>
public sealed class StaticScenery : Drawable
{
    readonly Queue<Action<StaticScenery>> builders = [];
    readonly List<SceneryPiece> pieces = [];
    readonly List<SceneryChunk> chunks = [];
    readonly CoarseCopyQueue copies = new();

    /// <param name="matrix">The mesh's place in this object's space.</param>
    /// <param name="castsShadows">Turn it off for open ground and far scenery, which saves drawing them twice more.</param>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Material? material = null, bool castsShadows = true) =>
        pieces.Add(new SceneryPiece(mesh, matrix, material ?? Material.Matte, castsShadows));

    /// <summary>Puts off building meshes until there is a picture to show them in, which without a window is never.</summary>
    public void AddWhenDrawn(Action<StaticScenery> build) => builders.Enqueue(build);

    public override void Draw(DrawList list)
    {
        BuildPending();
        bool merges = pieces.Count > 0;
        if (merges)
            MergePieces();
        var matrix = Transform.DrawnMatrix;
        if (copies.Waiting > 0)
            copies.Prepare(list, matrix, aheadToo: !merges);
        foreach (var chunk in chunks)
            list.Add(
                new MeshDraw(chunk.Mesh, matrix, chunk.Material),
                chunk.CastsShadows,
                chunk.Range,
                chunk.PieceSize
            );
    }

    /// <summary>The chunks merged so far, for tools that count what the scenery holds.</summary>
    internal IReadOnlyList<SceneryChunk> Chunks => chunks;

    /// <summary>
    /// Lays out what waits to be built and hands over a copy of the pieces that the next picture merges: for tools
    /// that count what the scenery holds, piece by piece.
    /// </summary>
    internal List<SceneryPiece> PiecesToMerge()
    {
        BuildPending();
        return [.. pieces];
    }

    void BuildPending()
    {
        while (builders.TryDequeue(out var build))
            build(this);
    }

    protected override void OnDestroyed() => copies.Stop();

    void MergePieces()
    {
        var merged = SceneryMerger.Merge(pieces);
        chunks.AddRange(merged);
        copies.Add(merged);
        pieces.Clear();
        pieces.TrimExcess();
    }
}
