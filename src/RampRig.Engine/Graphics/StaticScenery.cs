namespace RampRig.Engine.Graphics;

/// <summary>
/// Any number of meshes that never move against this object. They are dealt into chunks when first drawn, each merged
/// once a camera may draw it, and only the chunks in view are drawn, so a long course costs no more per frame than a
/// short one.
/// </summary>
public sealed class StaticScenery : Drawable
{
    readonly Queue<Action<StaticScenery>> builders = [];
    readonly List<SceneryPiece> pieces = [];
    readonly ChunkBuilds chunks = new();

    /// <param name="matrix">The mesh's place in this object's space.</param>
    /// <param name="castsShadows">Turn it off for open ground and far scenery, which saves drawing them twice more.</param>
    public void Add(Mesh mesh, in Matrix4x4 matrix, Material? material = null, bool castsShadows = true) =>
        pieces.Add(new SceneryPiece(mesh, matrix, material ?? Material.Matte, castsShadows));

    /// <summary>Puts off building meshes until there is a picture to show them in, which without a window is never.</summary>
    public void AddWhenDrawn(Action<StaticScenery> build) => builders.Enqueue(build);

    public override void Draw(DrawList list)
    {
        BuildPending();
        bool laysOut = pieces.Count > 0;
        if (laysOut)
            PlanChunks();
        chunks.Draw(list, Transform.DrawnMatrix, aheadToo: !laysOut);
    }

    /// <summary>
    /// Whether every chunk has been merged: those in view at the first picture, and the rest a moment later, which a
    /// worker merges from the next picture on.
    /// </summary>
    public bool IsMerged => pieces.Count == 0 && chunks.AllBuilt;

    /// <summary>The chunks merged so far, for tools that count what the scenery holds.</summary>
    internal IEnumerable<SceneryChunk> Chunks => chunks.Built;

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

    protected override void OnDestroyed() => chunks.Stop();

    void PlanChunks()
    {
        chunks.Add(SceneryMerger.Plan(pieces));
        pieces.Clear();
        pieces.TrimExcess();
    }
}
