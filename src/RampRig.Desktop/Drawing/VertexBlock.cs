using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// One vertex buffer that the corners of many meshes of merged scenery share, so that a picture can draw several of
/// them in a single draw; see <see cref="SceneryBatches"/>. Space is taken from the front and never handed back, as
/// merged scenery lives as long as its scene: the space comes free once the last of its meshes is.
/// </summary>
sealed unsafe class VertexBlock
{
    /// <summary>Corners that a block holds: 1.8 MB, a few chunks' worth.</summary>
    public const int Capacity = 1 << 16;

    /// <summary>The most corners that a mesh may have to share a block; a larger one keeps a buffer of its own.</summary>
    public const int LargestMesh = Capacity / 4;

    uint buffer;
    uint batchArray;

    /// <summary>Corners taken so far.</summary>
    int used;

    /// <summary>Meshes whose corners lie here and that are not freed yet.</summary>
    int live;

    /// <param name="layout">Sets out the vertex layout from a byte offset while a vertex array is bound.</param>
    public VertexBlock(Action<nint> layout)
    {
        buffer = Gl.GenOne(Gl.GenBuffers);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.BufferData(Gl.ArrayBuffer, (nint)Capacity * sizeof(Vertex), null, Gl.StaticDraw);
        batchArray = Gl.GenOne(Gl.GenVertexArrays);
        Gl.BindVertexArray(batchArray);
        layout(0);
        Gl.BindVertexArray(0);
    }

    /// <summary>The vertex buffer, for a mesh's own vertex array to read its corners from.</summary>
    public uint Buffer => buffer;

    /// <summary>Whether a new block must be opened instead of this one: it is freed, or no longer takes meshes.</summary>
    public bool Closed { get; private set; }

    public bool Fits(int corners) => !Closed && used + corners <= Capacity;

    /// <summary>Copies a mesh's corners in and returns where the first of them lies.</summary>
    public int Take(ReadOnlySpan<Vertex> corners)
    {
        int first = used;
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        fixed (Vertex* start = corners)
            Gl.BufferSubData(
                Gl.ArrayBuffer,
                (nint)first * sizeof(Vertex),
                (nint)corners.Length * sizeof(Vertex),
                start
            );
        used += corners.Length;
        live++;
        return first;
    }

    /// <summary>
    /// Binds the vertex array that reads every corner of the block from 0 on, with the given buffer of indices that
    /// count from the block's first corner.
    /// </summary>
    public void BindBatch(uint indices)
    {
        Gl.BindVertexArray(batchArray);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indices);
    }

    /// <summary>Takes no more meshes, and frees the block as soon as none of its own is left.</summary>
    public void Close()
    {
        Closed = true;
        if (live == 0)
            Free();
    }

    /// <summary>Says that one of the block's meshes is freed; once none is left, its space is free again.</summary>
    public void Release()
    {
        if (--live > 0)
            return;
        if (Closed)
            Free();
        else
            used = 0;
    }

    void Free()
    {
        Gl.DeleteOne(Gl.DeleteVertexArrays, batchArray);
        Gl.DeleteOne(Gl.DeleteBuffers, buffer);
        (batchArray, buffer) = (0, 0);
    }
}
