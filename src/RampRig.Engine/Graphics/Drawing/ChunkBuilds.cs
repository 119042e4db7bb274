using System.Collections.Concurrent;

namespace RampRig.Engine.Graphics;

/// <summary>
/// Builds a scenery's chunks after it is laid out: those that a picture may draw on the drawing thread, before it
/// gathers them, so that every picture is the same as if all had been built at once; and from the next picture on
/// all the others on a worker, nearest first, so that a drive never waits for them and its frames build nothing. The
/// first picture, which holds the most memory of a scene's life, so holds only the chunks that it may draw.
/// </summary>
sealed class ChunkBuilds
{
    /// <summary>Every chunk, in the order in which they are drawn.</summary>
    readonly List<ChunkPlan> plans = [];

    /// <summary>The chunks not built yet, with their boxes in the world.</summary>
    readonly List<(ChunkPlan Plan, Bounds Bounds)> waiting = [];

    /// <summary>The scenery's place in the world for which the boxes in <see cref="waiting"/> hold.</summary>
    Matrix4x4 laidAt = Matrix4x4.Identity;

    readonly ConcurrentQueue<ChunkPlan> ahead = new();

    /// <summary>The chunks that the picture being gathered may draw and that are not built yet.</summary>
    readonly List<ChunkPlan> needed = [];

    /// <summary>The lists that the drawing thread merges in, made when it first builds a chunk alone.</summary>
    SceneryMerger? drawingThread;

    /// <summary>1 while a worker drains <see cref="ahead"/>.</summary>
    int working;

    /// <summary>Whether chunks have come that the worker has not been handed.</summary>
    bool unasked;

    volatile bool stopped;

    /// <summary>The chunks built so far, in the order in which they are drawn.</summary>
    public IEnumerable<SceneryChunk> Built => plans.Select(plan => plan.Built).OfType<SceneryChunk>();

    /// <summary>Whether every chunk is built.</summary>
    public bool AllBuilt
    {
        get
        {
            foreach (var plan in plans)
            {
                if (plan.Built is null)
                    return false;
            }
            return true;
        }
    }

    public void Add(List<ChunkPlan> more)
    {
        plans.AddRange(more);
        foreach (var plan in more)
            waiting.Add((plan, plan.Bounds.Transformed(laidAt)));
        unasked = waiting.Count > 0;
    }

    /// <summary>
    /// Before a camera's gathering: builds the chunks that it may draw, or draw into its shadow maps, and then adds
    /// every chunk built to its list.
    /// </summary>
    /// <param name="list">The list about to take the scenery's draws, which knows its camera's view.</param>
    /// <param name="matrix">The scenery's place in the world.</param>
    /// <param name="aheadToo">
    /// Whether to hand the worker the rest: not at the picture that lays the scenery out, which the player waits for
    /// and which holds the most memory, so that the worker's building runs beside neither.
    /// </param>
    public void Draw(DrawList list, in Matrix4x4 matrix, bool aheadToo)
    {
        if (waiting.Count > 0)
            Prepare(list, matrix, aheadToo);
        foreach (var plan in plans)
        {
            if (plan.Built is { } chunk)
                list.Add(
                    new MeshDraw(chunk.Mesh, matrix, chunk.Material),
                    chunk.CastsShadows,
                    chunk.Range,
                    chunk.PieceSize
                );
        }
    }

    void Prepare(DrawList list, in Matrix4x4 matrix, bool aheadToo)
    {
        if (matrix != laidAt)
            LayAt(matrix);
        var from = list.View.Position;
        if (aheadToo && unasked)
            AskForAll(from);
        needed.Clear();
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (plan, bounds) = waiting[i];
            if (plan.Built is null)
            {
                float distance = bounds.DistanceTo(from);
                if (!MayBeDrawn(list, plan, bounds, distance))
                    continue;
                needed.Add(plan);
            }
            waiting[i] = waiting[^1];
            waiting.RemoveAt(waiting.Count - 1);
        }
        if (needed.Count > 1)
            SceneryMerger.BuildAll(needed);
        else if (needed.Count == 1)
            needed[0].Build(drawingThread ??= new SceneryMerger());
        needed.Clear();
    }

    void LayAt(in Matrix4x4 matrix)
    {
        laidAt = matrix;
        for (int i = 0; i < waiting.Count; i++)
            waiting[i] = (waiting[i].Plan, waiting[i].Plan.Bounds.Transformed(matrix));
    }

    /// <summary>
    /// Whether the draw list may draw a chunk, or draw it into a shadow map: in range, and in view or near enough to
    /// cast a shadow into it.
    /// </summary>
    static bool MayBeDrawn(DrawList list, ChunkPlan plan, in Bounds bounds, float distance) =>
        distance <= plan.Range
        && (list.Sees(bounds) || plan.CastsShadows && distance < list.ShadowDistance && list.CastsIntoView(bounds));

    /// <summary>Hands the worker every chunk not yet asked for, nearest to a point first.</summary>
    void AskForAll(Vector3 from)
    {
        unasked = false;
        var asked = new List<(float Distance, ChunkPlan Plan)>();
        foreach (var (plan, bounds) in waiting)
        {
            if (plan is { Built: null, Queued: false })
                asked.Add((bounds.DistanceTo(from), plan));
        }
        if (asked.Count == 0)
            return;
        asked.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, plan) in asked)
        {
            plan.Queued = true;
            ahead.Enqueue(plan);
        }
        if (Interlocked.CompareExchange(ref working, 1, 0) == 0)
            Task.Run(Drain);
    }

    void Drain()
    {
        var merger = new SceneryMerger();
        do
        {
            while (!stopped && ahead.TryDequeue(out var plan))
                plan.Build(merger);
            Volatile.Write(ref working, 0);
        } while (!stopped && !ahead.IsEmpty && Interlocked.CompareExchange(ref working, 1, 0) == 0);
    }

    /// <summary>Stops the worker after the chunk that it builds, as when the scenery is gone.</summary>
    public void Stop()
    {
        stopped = true;
        ahead.Clear();
        waiting.Clear();
    }
}
