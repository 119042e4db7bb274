using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>The sun's two depth maps: a sharp one near the camera and a coarse one out to the shadow distance.</summary>
sealed unsafe class ShadowMaps : IDisposable
{
    /// <summary>Depth slope and units by which casters are pushed away from the sun, so no surface shadows itself.</summary>
    const float SlopeBias = 1.6f;

    const float UnitBias = 2;

    readonly ShaderProgram program = ShaderProgram.FromFiles("Shadow.vert", "Shadow.frag");
    readonly ClosedShape closedShape = new();
    readonly Map near = new();
    readonly Map far = new();

    /// <summary>Texture unit 1 holds the near map and unit 2 the far one while meshes are lit.</summary>
    public const int NearUnit = 1;

    public const int FarUnit = 2;

    /// <summary>What the far map was drawn with, which may be a picture older than the near map's.</summary>
    public Matrix4x4 FarToClip { get; private set; }

    public float FarTexelSize { get; private set; }

    /// <param name="withFarMap">
    /// The far map holds what is far from the camera, which hardly moves between two pictures, so it may be drawn only
    /// every other picture: that halves the cost of shadows, which is mostly the casters' triangles.
    /// </param>
    public void Render(DrawList list, GpuResources gpu, bool withFarMap)
    {
        program.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Less);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.CullFace);
        // A map is drawn the right way up, where a face turned to the sun runs clockwise; see Surface.
        Gl.FrontFace(Gl.Cw);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, UnitBias);
        Render(near, list.NearShadows, list.NearCasters, gpu);
        if (withFarMap)
        {
            Render(far, list.FarShadows, list.FarCasters, gpu);
            (FarToClip, FarTexelSize) = (list.FarShadows.ToClip, list.FarShadows.TexelSize);
        }
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    /// <summary>Binds the maps for the lit meshes.</summary>
    public void Bind()
    {
        Gl.ActiveTexture(Gl.Texture0 + NearUnit);
        Gl.BindTexture(Gl.Texture2D, near.Texture);
        Gl.ActiveTexture(Gl.Texture0 + FarUnit);
        Gl.BindTexture(Gl.Texture2D, far.Texture);
    }

    public void Dispose()
    {
        program.Dispose();
        near.Dispose();
        far.Dispose();
    }

    void Render(Map map, in ShadowCascade cascade, ReadOnlySpan<MeshDraw> casters, GpuResources gpu)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, map.Framebuffer);
        Gl.Viewport(0, 0, ShadowCascade.Resolution, ShadowCascade.Resolution);
        Gl.Clear(Gl.DepthBufferBit);
        ShaderProgram.Set(program["toClip"], cascade.ToClip);
        int model = program["model"];
        bool culling = false;
        foreach (ref readonly var draw in casters)
        {
            ShaderProgram.Set(model, draw.Matrix);
            var mesh = gpu.Bind(draw.Mesh);
            // Thin sheets and open shapes cast from both sides. A closed one casts from its faces turned to the sun
            // alone, which cover all that its faces turned away do, and nearer: the software driver throws those away
            // before it sets them up and sorts them, which is most of what a cast triangle costs.
            bool closed = draw.Mesh.Version == 0 && (mesh.Closed ??= closedShape.Holds(draw.Mesh));
            if (closed != culling)
            {
                if (closed)
                    Gl.Enable(Gl.CullFace);
                else
                    Gl.Disable(Gl.CullFace);
                culling = closed;
            }
            Gl.DrawElements(Gl.Triangles, mesh.IndexCount, Gl.UnsignedInt, 0);
        }
        if (culling)
            Gl.Disable(Gl.CullFace);
    }

    /// <summary>A depth texture that answers "lit or not" when sampled with a depth to compare.</summary>
    sealed unsafe class Map : IDisposable
    {
        public Map()
        {
            int size = ShadowCascade.Resolution;
            Texture = GlTexture.Empty(size, size, Gl.DepthComponent24, Gl.DepthComponent, Gl.Float);
            Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, (int)Gl.CompareRefToTexture);
            Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareFunc, (int)Gl.Lequal);
            Framebuffer = GlTexture.FramebufferOf(Texture, Gl.DepthAttachment);
            Gl.DrawBuffer(Gl.None);
            Gl.ReadBuffer(Gl.None);
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
        }

        public uint Texture { get; }
        public uint Framebuffer { get; }

        public void Dispose()
        {
            Gl.DeleteOne(Gl.DeleteFramebuffers, Framebuffer);
            Gl.DeleteOne(Gl.DeleteTextures, Texture);
        }
    }
}
