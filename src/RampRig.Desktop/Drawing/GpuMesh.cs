using System.Runtime.InteropServices;
using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>
/// A mesh's copy on the graphics card: its vertex array and two buffers, or a buffer of indices and its corners in a
/// <see cref="VertexBlock"/> that it shares with other meshes.
/// </summary>
sealed unsafe class GpuMesh
{
    readonly uint vertexArray;
    uint vertexBuffer;
    readonly uint indexBuffer;
    nint vertexBytes;
    nint indexBytes;

    /// <param name="attributes">Sets out the vertex layout while the new vertex array is bound.</param>
    public GpuMesh(Action attributes)
    {
        vertexArray = Gl.GenOne(Gl.GenVertexArrays);
        vertexBuffer = Gl.GenOne(Gl.GenBuffers);
        indexBuffer = Gl.GenOne(Gl.GenBuffers);
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.ElementArrayBuffer, indexBuffer);
        attributes();
        Gl.BindVertexArray(0);
    }

    /// <summary>The mesh version that the buffers hold; −1 before the first upload.</summary>
    public int Version { get; set; } = -1;

    public int IndexCount { get; private set; }

    /// <summary>The block that holds the corners, or null where the mesh has a buffer of its own.</summary>
    public VertexBlock? Block { get; private set; }

    /// <summary>
    /// The indices, counted from the <see cref="Block"/>'s first corner: kept here, as a picture copies them into the
    /// indices of a draw of several meshes. They lie on the C library's heap beside the driver's own copies, as the
    /// meshes of a drive's new chunks come one after another and would otherwise keep the collector busy.
    /// </summary>
    public ReadOnlySpan<int> BlockIndices => new(blockIndices, blockIndexCount);

    int* blockIndices;
    int blockIndexCount;

    /// <summary>Whether any corner has a sheen, glossy or glowing, which the lighting must then work out.</summary>
    public bool Sheened { get; set; }

    /// <summary>Whether each triangle's looks are its own, on its last corner; see <see cref="SharedCorners"/>.</summary>
    public bool Faceted { get; set; }

    /// <summary>
    /// Whether the mesh is closed, so that a shadow map may leave out its faces turned from the sun; see
    /// <see cref="ClosedShape"/>. Null until a map first draws it.
    /// </summary>
    public bool? Closed { get; set; }

    /// <summary>How often the buffers were filled: a mesh that changes twice is taken to change often.</summary>
    int uploads;

    public void Bind() => Gl.BindVertexArray(vertexArray);

    /// <summary>Fills the buffers, growing them only when the new contents do not fit.</summary>
    public void Upload<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
        where TVertex : unmanaged
    {
        uploads++;
        Gl.BindVertexArray(vertexArray);
        Fill(Gl.ArrayBuffer, vertexBuffer, vertices, ref vertexBytes);
        Fill(Gl.ElementArrayBuffer, indexBuffer, indices, ref indexBytes);
        Gl.BindVertexArray(0);
        IndexCount = indices.Length;
    }

    /// <summary>Fills the buffer of indices, and puts the corners in a block that has room for them, to stay.</summary>
    /// <param name="layout">Sets out the vertex layout from a byte offset while the vertex array is bound.</param>
    public void UploadInto(
        VertexBlock block,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<int> indices,
        Action<nint> layout
    )
    {
        uploads++;
        int first = block.Take(vertices);
        Gl.DeleteOne(Gl.DeleteBuffers, vertexBuffer);
        vertexBuffer = 0;
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.ArrayBuffer, block.Buffer);
        layout((nint)first * sizeof(Vertex));
        Fill(Gl.ElementArrayBuffer, indexBuffer, indices, ref indexBytes);
        Gl.BindVertexArray(0);
        IndexCount = indices.Length;
        blockIndices = (int*)NativeMemory.Alloc((nuint)indices.Length, sizeof(int));
        blockIndexCount = indices.Length;
        for (int i = 0; i < indices.Length; i++)
            blockIndices[i] = indices[i] + first;
        Block = block;
    }

    public void Free()
    {
        Block?.Release();
        NativeMemory.Free(blockIndices);
        blockIndices = null;
        blockIndexCount = 0;
        Gl.DeleteOne(Gl.DeleteVertexArrays, vertexArray);
        Gl.DeleteOne(Gl.DeleteBuffers, vertexBuffer);
        Gl.DeleteOne(Gl.DeleteBuffers, indexBuffer);
    }

    void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items, ref nint capacity)
        where T : unmanaged
    {
        nint bytes = items.Length * sizeof(T);
        Gl.BindBuffer(target, buffer);
        fixed (T* first = items)
        {
            if (bytes > capacity || uploads <= 1)
            {
                capacity = Math.Max(bytes, uploads <= 1 ? bytes : capacity * 2);
                Gl.BufferData(target, capacity, null, uploads <= 1 ? Gl.StaticDraw : Gl.DynamicDraw);
            }
            if (bytes > 0)
                Gl.BufferSubData(target, 0, bytes, first);
        }
    }
}
