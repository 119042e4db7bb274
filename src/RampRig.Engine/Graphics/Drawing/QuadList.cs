using System.Runtime.InteropServices;

namespace RampRig.Engine.Graphics;

/// <summary>The quads of one picture, gathered into a single mesh.</summary>
public sealed class QuadList
{
    public const int IndicesPerQuad = 6;

    /// <summary>
    /// Quads that the list holds room for from the start, as many as the dust and smoke of a busy drive make, so that
    /// it does not grow, and allocate, when the truck first kicks up a cloud.
    /// </summary>
    const int RoomForQuads = 2048;

    readonly List<Vertex> vertices = new(4 * RoomForQuads);
    readonly List<int> indices = new(IndicesPerQuad * RoomForQuads);
    readonly List<QuadRun> runs = new(RoomForQuads / 8);

    /// <summary>
    /// Its colours are multiplied by their alpha, and the alpha of an additive quad is 0, so one way of blending serves
    /// all. The sheen of a vertex tells the quad's shape: 0 a puff, 1 a disc, −1 a square.
    /// </summary>
    public Mesh Mesh { get; } = new(4 * RoomForQuads, IndicesPerQuad * RoomForQuads);

    /// <summary>From the farthest to the nearest.</summary>
    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    public int Count => vertices.Count / 4;

    /// <summary>
    /// A box in the world around the quads that fade where they meet what lies behind them: the puffs and discs without
    /// a texture and with some alpha, as additive glows have none. Null when there are none.
    /// </summary>
    public Bounds? SoftBounds { get; private set; }

    /// <summary>Starts a run. Its quads are drawn in the order in which they are added.</summary>
    /// <param name="depth">Metres ahead of the camera.</param>
    public void BeginRun(Texture? texture, float depth) => runs.Add(new QuadRun(texture, depth, Count, 0));

    public void Add(in Quad quad)
    {
        float alpha = Maths.Clamp01(quad.Color.A);
        uint color = (quad.Color.Shaded(alpha) with { A = quad.Additive ? 0 : alpha }).Packed;
        float shape = quad.Shape switch
        {
            ParticleShape.Puff => 0,
            ParticleShape.Disc => 1,
            _ => -1,
        };
        var (top, bottom) = (quad.Center + quad.Up, quad.Center - quad.Up);
        var (min, max) = (quad.UvMin, quad.UvMax);
        int first = vertices.Count;
        vertices.Add(new Vertex(top - quad.Right, default, min, color, shape));
        vertices.Add(new Vertex(top + quad.Right, default, new Vector2(max.X, min.Y), color, shape));
        vertices.Add(new Vertex(bottom + quad.Right, default, max, color, shape));
        vertices.Add(new Vertex(bottom - quad.Right, default, new Vector2(min.X, max.Y), color, shape));
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        runs[^1] = runs[^1] with { Count = runs[^1].Count + 1 };
        if (quad.Shape != ParticleShape.Square && runs[^1].Texture is null && !quad.Additive && alpha > 0)
            TakeInSoft(first);
    }

    void TakeInSoft(int first)
    {
        var bounds = SoftBounds ?? new Bounds(vertices[first].Position, vertices[first].Position);
        for (int corner = first; corner < first + 4; corner++)
            bounds = bounds.Including(vertices[corner].Position);
        SoftBounds = bounds;
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        SoftBounds = null;
    }

    /// <summary>Brings <see cref="Mesh"/> and <see cref="Runs"/> up to date.</summary>
    public void Finish()
    {
        runs.RemoveAll(static run => run.Count == 0);
        runs.Sort(static (a, b) => a.Depth == b.Depth ? a.First - b.First : b.Depth.CompareTo(a.Depth));
        Mesh.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }
}
