/*
 * Draws the interface's quads over what the surface already holds, with one upload for them all
 * and one indexed draw per batch. Draw sets up shader and blending, sends the vertices with the
 * indices from IndicesFor, and has Clip set the scissor rectangle before each batch is drawn.
 * Vertices come in fours, one quad each, so a batch's range of vertices can be turned into a range
 * of indices.
 */
using RampRig.Desktop.OpenGl;
using RampRig.Engine.Ui;

namespace RampRig.Desktop.Drawing;

/// <summary>Draws the interface over the picture, batch by batch, each clipped to its rectangle.</summary>
sealed unsafe class UiPass : IDisposable
{
    const int CornersPerQuad = 4;
    const int IndicesPerQuad = 6;

    readonly ShaderProgram program = ShaderProgram.FromFiles("Ui.vert", "Ui.frag");
    readonly GpuMesh buffers = new(GpuResources.UiVertexLayout);
    int[] indices = [];

    public void Draw(UiQuads quads, Surface surface, GpuResources gpu)
    {
        if (quads.Batches.IsEmpty)
            return;
        surface.Bind();
        program.Use();
        ShaderProgram.Set(program["screenSize"], new Vector2(surface.Width, surface.Height));
        ShaderProgram.Set(program["flipY"], surface.FlipFactor);
        ShaderProgram.Set(program["picture"], 0);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        // Alpha has its own factors so that an opaque target stays opaque: 0.5 over 1 gives 0.5 +
        // 1 * 0.5 = 1.
        Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        Gl.Enable(Gl.ScissorTest);
        buffers.Upload(quads.Vertices, IndicesFor(quads.Vertices.Length / CornersPerQuad));
        buffers.Bind();
        foreach (var batch in quads.Batches)
        {
            Clip(batch.Clip, surface);
            gpu.Bind(batch.Texture, unit: 0);
            // A batch of 12 vertices from vertex 8 is quads 2 to 4: first = 12, count = 18,
            // starting 48 bytes into the indices.
            int first = batch.FirstVertex / CornersPerQuad * IndicesPerQuad;
            int count = batch.VertexCount / CornersPerQuad * IndicesPerQuad;
            Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
        }
        // Left on, the scissor would also cut later draws and clears.
        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose()
    {
        program.Dispose();
        buffers.Free();
    }

    /// <summary>The same two triangles for every quad, which grow only when there are more quads than ever.</summary>
    ReadOnlySpan<int> IndicesFor(int quadCount)
    {
        if (indices.Length < quadCount * IndicesPerQuad)
        {
            // At least doubles, so slow growth seldom rebuilds: 10 quads after room for 8 make
            // room for 16.
            indices = new int[Math.Max(quadCount, indices.Length / IndicesPerQuad * 2) * IndicesPerQuad];
            for (int quad = 0; quad < indices.Length / IndicesPerQuad; quad++)
            {
                int corner = quad * CornersPerQuad;
                ReadOnlySpan<int> pair = [corner, corner + 1, corner + 2, corner, corner + 2, corner + 3];
                pair.CopyTo(indices.AsSpan(quad * IndicesPerQuad));
            }
        }
        return indices.AsSpan(0, quadCount * IndicesPerQuad);
    }

    /// <summary>Clip rectangles are pixels from the bottom left corner, as the window's own rows run.</summary>
    static void Clip(Rect clip, Surface surface)
    {
        var whole = new Rect(Vector2.Zero, new Vector2(surface.Width, surface.Height));
        var shown = clip.Intersect(whole);
        int left = (int)MathF.Floor(shown.Min.X);
        int bottom = (int)MathF.Floor(shown.Min.Y);
        // Edges round outwards, and the size stops at zero because glScissor refuses a negative
        // one.
        int width = Math.Max(0, (int)MathF.Ceiling(shown.Max.X) - left);
        int height = Math.Max(0, (int)MathF.Ceiling(shown.Max.Y) - bottom);
        // In a height of 600, bottom 100 and height 50 become 450.
        if (surface.FlipsY)
            bottom = surface.Height - bottom - height;
        Gl.Scissor(left, bottom, width, height);
    }
}
