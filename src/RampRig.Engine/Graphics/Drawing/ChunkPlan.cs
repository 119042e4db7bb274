namespace RampRig.Engine.Graphics;

/// <summary>
/// A chunk of scenery as it will be merged, built only once a camera comes near enough to draw it: most chunks of a
/// long course are out of view at its first picture, and merging them all then held every one, with its coarse
/// copies, at the moment when a scene's loading held the most memory besides. Built later, it is the same chunk.
/// </summary>
/// <param name="Bounds">A box that holds the chunk once built, by which it is judged near enough.</param>
sealed class ChunkPlan(SceneryMerger.ChunkKey key, List<SceneryMerger.Share> shares, Bounds bounds)
{
    readonly Lock building = new();
    List<SceneryMerger.Share>? shares = shares;
    volatile SceneryChunk? built;

    public Bounds Bounds { get; } = bounds;

    /// <summary>Metres beyond which its pieces are too small to see.</summary>
    public float Range => key.Range;

    public bool CastsShadows => key.CastsShadows;

    /// <summary>The chunk, once built.</summary>
    public SceneryChunk? Built => built;

    /// <summary>Whether a worker has been asked to build it; kept by the drawing thread alone.</summary>
    public bool Queued { get; set; }

    /// <summary>
    /// Builds the chunk, unless it is built already; from any thread, and while another builds it, waits for it.
    /// </summary>
    /// <param name="merger">The merger whose lists the building takes, one that no other thread uses meanwhile.</param>
    public SceneryChunk Build(SceneryMerger merger)
    {
        if (built is { } chunk)
            return chunk;
        lock (building)
        {
            if (built is null)
            {
                built = merger.Build(key, shares!);
                shares = null;
            }
            return built;
        }
    }
}
