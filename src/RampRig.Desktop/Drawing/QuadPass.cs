using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>Draws the particles, sprites and letters of a picture, run by run from the farthest.</summary>
sealed unsafe class QuadPass : IDisposable
{
    /// <summary>Metres over which a particle fades out as it nears a surface behind it.</summary>
    const float Softness = 0.6f;

    /// <summary>Pixels around the soft quads' outline that the copy of the depth takes in too, for rounding.</summary>
    const int DepthMargin = 2;

    readonly Program shapes = new(ShaderProgram.FromFiles("Quad.vert", "Quad.frag"));
    readonly Program pictures = new(ShaderProgram.FromFiles("Quad.vert", "Quad.frag", ["TEXTURED"]));
    readonly SceneDepth depth = new();

    /// <summary>
    /// Copies the depth that the soft quads fade against, as soon as the opaque meshes are drawn: what is drawn after
    /// them writes no depth, and software GL finishes all that comes before the copy while this thread waits.
    /// </summary>
    public void CopyDepth(DrawList list, Surface surface)
    {
        var quads = list.Quads;
        if (quads.Runs.IsEmpty)
            return;
        // Only the soft quads read the depth, so without them nothing is copied.
        depth.CopyFrom(surface, quads.SoftBounds is { } soft ? PixelsAround(soft, list.View, surface) : default);
    }

    /// <summary>Draws the quads over the picture, against the depth that <see cref="CopyDepth"/> copied.</summary>
    /// <param name="near">The camera's near plane in metres, for reading the depth back as distances.</param>
    /// <param name="far">The camera's far plane in metres.</param>
    public void Draw(DrawList list, Surface surface, GpuResources gpu, float near, float far)
    {
        var quads = list.Quads;
        if (quads.Runs.IsEmpty)
            return;
        depth.Bind();
        shapes.Set(list, surface, near, far);
        pictures.Set(list, surface, near, far);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Lequal);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        // Colours come multiplied by their alpha, and additive quads have an alpha of 0.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        gpu.Bind(quads.Mesh);
        Program? inUse = null;
        foreach (var run in quads.Runs)
        {
            var program = run.Texture is null ? shapes : pictures;
            if (program != inUse)
                (inUse = program).Use();
            gpu.Bind(run.Texture, unit: 0);
            int first = run.First * QuadList.IndicesPerQuad;
            Gl.DrawElements(Gl.Triangles, run.Count * QuadList.IndicesPerQuad, Gl.UnsignedInt, first * sizeof(int));
        }
        Gl.DepthMask(1);
    }

    public void Dispose()
    {
        shapes.Dispose();
        pictures.Dispose();
        depth.Dispose();
    }

    /// <summary>
    /// The pixels of a surface that a box in the world may cover, from its corners; all of them where a corner lies
    /// behind the camera.
    /// </summary>
    static PixelRectangle PixelsAround(in Bounds box, in Viewpoint view, Surface surface)
    {
        var all = new PixelRectangle(0, 0, surface.Width, surface.Height);
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var clip = Vector4.Transform(new Vector4(point, 1), view.ToClip);
            if (clip.W <= 0)
                return all;
            var seen = new Vector2(clip.X, clip.Y * surface.FlipFactor) / clip.W;
            (least, most) = (Vector2.Min(least, seen), Vector2.Max(most, seen));
        }
        var size = new Vector2(surface.Width, surface.Height);
        var (from, to) = ((least * 0.5f + new Vector2(0.5f)) * size, (most * 0.5f + new Vector2(0.5f)) * size);
        return PixelRectangle.Between(from, to, DepthMargin).Within(all);
    }

    /// <summary>The quads' program, with its uniforms.</summary>
    sealed class Program(ShaderProgram program) : IDisposable
    {
        readonly SceneLight light = new(program);

        public void Use() => program.Use();

        /// <summary>Sets what all the picture's quads share, and leaves the program in use.</summary>
        public void Set(DrawList list, Surface surface, float near, float far)
        {
            program.Use();
            light.Set(list, surface);
            ShaderProgram.Set(program["picture"], 0);
            ShaderProgram.Set(program["sceneDepth"], SceneDepth.Unit);
            ShaderProgram.Set(program["pictureSize"], new Vector2(surface.Width, surface.Height));
            ShaderProgram.Set(program["clipPlanes"], new Vector2(near, far));
            ShaderProgram.Set(program["softness"], Softness);
        }

        public void Dispose() => program.Dispose();
    }
}
