using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;

namespace RampRig.Desktop.Drawing;

/// <summary>The meshes and textures of the game as the graphics card holds them, renewed when their version changes.</summary>
sealed unsafe class GpuResources : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new GpuMesh(VertexLayout), static copy => copy.Free());
    readonly GpuCache<Texture, GpuTexture> textures = new(
        texture => new GpuTexture(texture),
        static copy => copy.Free()
    );
    readonly Texture white = new(1, 1, static pixels => pixels.AsSpan().Fill(255));
    readonly SharedCorners corners = new();

    /// <summary>The block that takes the corners of the next merged scenery mesh; see <see cref="VertexBlock"/>.</summary>
    VertexBlock? block;

    /// <summary>Vertex arrays, buffers, textures and targets that the game's objects hold on the card.</summary>
    public int LiveObjects => meshes.Count + textures.Count;

    /// <summary>The mesh's buffers, bound and up to date.</summary>
    public GpuMesh Bind(Mesh mesh)
    {
        var copy = Ready(mesh);
        copy.Bind();
        return copy;
    }

    /// <summary>The mesh's buffers, up to date.</summary>
    public GpuMesh Ready(Mesh mesh)
    {
        var copy = meshes[mesh];
        if (copy.Version != mesh.Version || copy.Version < 0)
        {
            copy.Faceted = SharedCorners.Faceted(mesh.Vertices, mesh.Indices);
            // A mesh that changes is sent as it is: laying it out anew each time would cost more than it saves.
            if (copy.Faceted && copy.Version < 0)
            {
                corners.Lay(mesh.Vertices, mesh.Indices);
                Upload(copy, corners.Vertices, corners.Indices, shared: mesh.ShapeOnlyForDrawing);
                corners.Sent();
            }
            else
                copy.Upload(mesh.Vertices, mesh.Indices);
            copy.Sheened = HasSheen(mesh.Vertices);
            copy.Version = mesh.Version;
            mesh.ReleaseShape();
        }
        return copy;
    }

    /// <summary>
    /// Fills a mesh's buffers; with its corners in the open block, where it is merged scenery that never changes and
    /// not too large, so that pictures can draw it together with its neighbours.
    /// </summary>
    void Upload(GpuMesh copy, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, bool shared)
    {
        if (!shared || vertices.Length > VertexBlock.LargestMesh)
        {
            copy.Upload(vertices, indices);
            return;
        }
        if (block is null || !block.Fits(vertices.Length))
        {
            block?.Close();
            block = new VertexBlock(VertexLayoutFrom);
        }
        copy.UploadInto(block, vertices, indices, VertexLayoutFrom);
    }

    static bool HasSheen(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Sheen != 0)
                return true;
        }
        return false;
    }

    /// <summary>Binds a texture, or plain white for none, to a texture unit.</summary>
    public void Bind(Texture? texture, int unit)
    {
        texture ??= white;
        // First, as making the card's copy and filling it bind it to the unit in use, which may hold a shadow map.
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        var copy = textures[texture];
        if (copy.Version != texture.Version)
        {
            copy.Upload(texture);
            texture.ReleasePixels();
        }
        Gl.BindTexture(Gl.Texture2D, copy.Id);
    }

    /// <summary>The target that cameras and effects draw a render texture's picture into.</summary>
    /// <param name="samples">Samples per pixel, if the target is made now.</param>
    public RenderTarget TargetOf(RenderTexture texture, int samples = 0) =>
        (
            textures.TryGet(texture, out var copy) ? copy : textures.Add(texture, new GpuTexture(texture, samples))
        ).Target!;

    /// <summary>Frees what belongs to meshes and textures that the game no longer holds.</summary>
    public void FreeDropped()
    {
        meshes.FreeDropped();
        textures.FreeDropped();
    }

    public void Dispose()
    {
        meshes.FreeAll();
        textures.FreeAll();
        block?.Close();
        block = null;
    }

    static void VertexLayout() => VertexLayoutFrom(0);

    /// <summary>The 28 bytes of a <see cref="Vertex"/>, from a byte offset on: position, normal and sheen, uv, colour.</summary>
    static void VertexLayoutFrom(nint start)
    {
        const int stride = 28;
        Attribute(0, 3, Gl.Float, normalised: false, stride, start);
        Attribute(1, 4, Gl.Byte, normalised: true, stride, start + 12);
        Attribute(2, 2, Gl.Float, normalised: false, stride, start + 16);
        Attribute(3, 4, Gl.UnsignedByte, normalised: true, stride, start + 24);
    }

    /// <summary>The 20 bytes of a <see cref="UiVertex"/>: position, uv, colour.</summary>
    public static void UiVertexLayout()
    {
        const int stride = 20;
        Attribute(0, 2, Gl.Float, normalised: false, stride, 0);
        Attribute(1, 2, Gl.Float, normalised: false, stride, 8);
        Attribute(2, 4, Gl.UnsignedByte, normalised: true, stride, 16);
    }

    static void Attribute(uint location, int count, uint type, bool normalised, int stride, nint offset)
    {
        Gl.VertexAttribPointer(location, count, type, normalised ? (byte)1 : (byte)0, stride, offset);
        Gl.EnableVertexAttribArray(location);
    }
}
