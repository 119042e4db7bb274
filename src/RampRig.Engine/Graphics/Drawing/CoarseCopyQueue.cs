using System.Collections.Concurrent;

namespace RampRig.Engine.Graphics;

/// <summary>
/// Builds the coarse copies of a scenery's chunks after its merge: those that a picture is about to draw on the
/// drawing thread, before it gathers them, so that every picture is the same as if all had been built with the merge;
/// and from the next picture on all the others on a worker, nearest first, so that a drive never waits for them and
/// its frames build nothing. The merge's picture, which holds the most memory of a scene's life, so holds only those
/// that it draws.
/// </summary>
sealed class CoarseCopyQueue
{
    /// <summary>The chunks whose copies are not built yet, with their bounds in the world.</summary>
    readonly List<(SceneryChunk Chunk, Bounds Bounds)> waiting = [];

    /// <summary>The scenery's place in the world for which the bounds in <see cref="waiting"/> hold.</summary>
    Matrix4x4 laidAt = Matrix4x4.Identity;

    readonly ConcurrentQueue<CoarseCopies> ahead = new();

    /// <summary>The lists that the drawing thread builds copies in, made when it first builds one.</summary>
    SceneryMerger? drawingThread;

    /// <summary>1 while a worker drains <see cref="ahead"/>.</summary>
    int working;

    /// <summary>Whether chunks have come that the worker has not been handed.</summary>
    bool unasked;

    volatile bool stopped;

    /// <summary>Chunks whose copies are not built yet.</summary>
    public int Waiting => waiting.Count;

    public void Add(IEnumerable<SceneryChunk> chunks)
    {
        foreach (var chunk in chunks)
        {
            if (chunk.Copies is { Built: false })
                waiting.Add((chunk, chunk.Mesh.Bounds.Transformed(laidAt)));
        }
        unasked = waiting.Count > 0;
    }

    /// <summary>
    /// Before a camera's gathering: builds the copies of the chunks that it may draw, or draw into its shadow maps,
    /// as the draw list chooses a copy only for those.
    /// </summary>
    /// <param name="list">The list about to take the scenery's draws, which knows its camera's view.</param>
    /// <param name="matrix">The scenery's place in the world.</param>
    /// <param name="aheadToo">
    /// Whether to hand the worker the rest: not at the picture that merges the scenery, which the player waits for and
    /// which holds the most memory, so that the worker's building runs beside neither.
    /// </param>
    public void Prepare(DrawList list, in Matrix4x4 matrix, bool aheadToo)
    {
        if (matrix != laidAt)
            LayAt(matrix);
        var from = list.View.Position;
        if (aheadToo && unasked)
            AskForAll(from);
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (chunk, bounds) = waiting[i];
            var copies = chunk.Copies!;
            if (!copies.Built)
            {
                float distance = Vector3.Distance(from, Vector3.Clamp(from, bounds.Min, bounds.Max));
                if (!MayBeDrawn(list, chunk, bounds, distance))
                    continue;
                copies.Build(drawingThread ??= new SceneryMerger());
            }
            waiting[i] = waiting[^1];
            waiting.RemoveAt(waiting.Count - 1);
        }
    }

    void LayAt(in Matrix4x4 matrix)
    {
        laidAt = matrix;
        for (int i = 0; i < waiting.Count; i++)
            waiting[i] = (waiting[i].Chunk, waiting[i].Chunk.Mesh.Bounds.Transformed(matrix));
    }

    /// <summary>
    /// Whether the draw list may draw a chunk, or draw it into a shadow map: in range, and in view or near enough to
    /// cast a shadow.
    /// </summary>
    static bool MayBeDrawn(DrawList list, SceneryChunk chunk, in Bounds bounds, float distance) =>
        distance <= chunk.Range && (list.Sees(bounds) || chunk.CastsShadows && distance < list.ShadowDistance);

    /// <summary>Hands the worker every chunk not yet asked for, nearest to a point first.</summary>
    void AskForAll(Vector3 from)
    {
        unasked = false;
        var asked = new List<(float Distance, CoarseCopies Copies)>();
        foreach (var (chunk, bounds) in waiting)
        {
            if (chunk.Copies is { Built: false, Queued: false } copies)
                asked.Add((Vector3.Distance(from, Vector3.Clamp(from, bounds.Min, bounds.Max)), copies));
        }
        if (asked.Count == 0)
            return;
        asked.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, copies) in asked)
        {
            copies.Queued = true;
            ahead.Enqueue(copies);
        }
        if (Interlocked.CompareExchange(ref working, 1, 0) == 0)
            Task.Run(Drain);
    }

    void Drain()
    {
        var merger = new SceneryMerger();
        do
        {
            while (!stopped && ahead.TryDequeue(out var copies))
                copies.Build(merger);
            Volatile.Write(ref working, 0);
        } while (!stopped && !ahead.IsEmpty && Interlocked.CompareExchange(ref working, 1, 0) == 0);
    }

    /// <summary>Stops the worker after the copy that it builds, as when the scenery is gone.</summary>
    public void Stop()
    {
        stopped = true;
        ahead.Clear();
        waiting.Clear();
    }
}
