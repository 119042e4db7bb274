using System.Runtime.InteropServices;
using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// Gathers the opaque draws of a picture that differ in nothing but their triangles, such as the many chunks of merged
/// scenery that share a material, into batches that are each drawn at once: their meshes' corners lie in one
/// <see cref="VertexBlock"/>, and their indices are copied, one after another, into a buffer made afresh for each
/// picture. A software driver spends about as long on each draw as on a hundred small triangles, whether it comes alone
/// or in a multiple draw, and a far chunk holds a few hundred at most.
/// </summary>
sealed unsafe class SceneryBatches : IDisposable
{
    /// <summary>What a batch's draws share, and where its indices lie in the picture's buffer.</summary>
    struct Batch
    {
        public VertexBlock Block;
        public SceneFeatures Features;
        public int FirstDraw;
        public int Draws;
        public int FirstIndex;
        public int IndexCount;
        public bool Drawn;
    }

    /// <summary>The picture's indices on the card, made when a picture first has a batch.</summary>
    uint indexBuffer;
    readonly List<Batch> batches = [];

    /// <summary>For each draw of the picture: its batch, or −1 for one drawn alone.</summary>
    int[] batchOf = new int[256];

    /// <summary>For each draw of the picture: what it needs of its program.</summary>
    SceneFeatures[] featuresOf = new SceneFeatures[256];

    /// <summary>
    /// The indices of every batch, laid end to end, as the picture's buffer takes them: from the start with room for
    /// more than the busiest course's view holds (about 150,000), so that a drive never grows it.
    /// </summary>
    int[] indices = new int[1 << 18];

    /// <summary>What a draw needs of its program; see <see cref="Gather"/>.</summary>
    public SceneFeatures FeaturesOf(int draw) => featuresOf[draw];

    /// <summary>
    /// Sorts a picture's opaque draws into batches and sends the batches' indices to the card. Draws that would make a
    /// batch of one are left to be drawn alone.
    /// </summary>
    public void Gather(ReadOnlySpan<MeshDraw> draws, GpuResources gpu)
    {
        batches.Clear();
        if (batchOf.Length < draws.Length)
        {
            batchOf = new int[draws.Length * 2];
            featuresOf = new SceneFeatures[draws.Length * 2];
        }
        for (int i = 0; i < draws.Length; i++)
        {
            var mesh = gpu.Ready(draws[i].Mesh);
            featuresOf[i] = SceneProgram.For(draws[i], mesh);
            batchOf[i] = mesh.Block is { } block ? Join(draws, i, block, mesh.IndexCount) : -1;
        }
        Lay(draws, gpu);
    }

    /// <summary>
    /// Whether a draw is drawn with its batch: the first draw of a batch that is not drawn yet takes the whole batch's
    /// indices to be drawn now, and the rest are drawn already.
    /// </summary>
    /// <param name="indexCount">The batch's indices, for the first draw; otherwise 0.</param>
    /// <param name="firstIndex">Where in the buffer they begin.</param>
    public bool Batched(int draw, out VertexBlock? block, out int firstIndex, out int indexCount)
    {
        (block, firstIndex, indexCount) = (null, 0, 0);
        if (batchOf[draw] < 0)
            return false;
        ref var batch = ref CollectionsMarshal.AsSpan(batches)[batchOf[draw]];
        if (!batch.Drawn)
        {
            batch.Drawn = true;
            (block, firstIndex, indexCount) = (batch.Block, batch.FirstIndex, batch.IndexCount);
        }
        return true;
    }

    /// <summary>Binds a block's corners with the picture's indices.</summary>
    public void Bind(VertexBlock block) => block.BindBatch(indexBuffer);

    public void Dispose()
    {
        Gl.DeleteOne(Gl.DeleteBuffers, indexBuffer);
        indexBuffer = 0;
    }

    /// <summary>The batch that a draw joins, started if none takes it yet.</summary>
    int Join(ReadOnlySpan<MeshDraw> draws, int draw, VertexBlock block, int indexCount)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        for (int b = 0; b < all.Length; b++)
        {
            ref var batch = ref all[b];
            if (
                batch.Block == block
                && batch.Features == featuresOf[draw]
                && Alike(draws[batch.FirstDraw], draws[draw])
            )
            {
                batch.Draws++;
                batch.IndexCount += indexCount;
                return b;
            }
        }
        batches.Add(
            new Batch
            {
                Block = block,
                Features = featuresOf[draw],
                FirstDraw = draw,
                Draws = 1,
                IndexCount = indexCount,
            }
        );
        return batches.Count - 1;
    }

    /// <summary>Whether two draws set the same state and the same uniforms, so that one draw can stand for both.</summary>
    static bool Alike(in MeshDraw a, in MeshDraw b) =>
        (ReferenceEquals(a.Material, b.Material) || a.Material == b.Material)
        && a.Matrix == b.Matrix
        && a.Tint == b.Tint
        && a.Emission == b.Emission;

    /// <summary>Places each batch's indices in the buffer, copies them there in their draws' order, and sends them.</summary>
    void Lay(ReadOnlySpan<MeshDraw> draws, GpuResources gpu)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        int laid = 0;
        for (int b = 0; b < all.Length; b++)
        {
            all[b].FirstIndex = laid;
            laid += all[b].Draws > 1 ? all[b].IndexCount : 0;
            all[b].IndexCount = 0;
        }
        if (indices.Length < laid)
            indices = new int[Math.Max(laid, indices.Length * 2)];
        for (int i = 0; i < draws.Length; i++)
        {
            if (batchOf[i] < 0)
                continue;
            ref var batch = ref all[batchOf[i]];
            if (batch.Draws == 1)
            {
                batchOf[i] = -1;
                continue;
            }
            var own = gpu.Ready(draws[i].Mesh).BlockIndices;
            own.CopyTo(indices.AsSpan(batch.FirstIndex + batch.IndexCount));
            batch.IndexCount += own.Length;
        }
        if (laid == 0)
            return;
        if (indexBuffer == 0)
            indexBuffer = Gl.GenOne(Gl.GenBuffers);
        Gl.BindBuffer(Gl.ArrayBuffer, indexBuffer);
        fixed (int* first = indices)
            Gl.BufferData(Gl.ArrayBuffer, (nint)laid * sizeof(int), first, Gl.DynamicDraw);
    }
}
