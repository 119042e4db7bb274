using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>Draws the lit meshes of a picture: the opaque ones nearest first, then the blended ones farthest first.</summary>
sealed unsafe class MeshPass : IDisposable
{
    readonly ShaderProgram program = ShaderProgram.FromFiles("Scene.vert", "Scene.frag");
    readonly Locations at;

    public MeshPass() => at = new Locations(program);

    /// <summary>
    /// Triangles after which the opaque meshes drawn so far are sent on. Software GL shades and sorts the triangles on
    /// this thread and fills pixels on its own threads only once a batch is sent, so sending the nearest meshes early
    /// lets their pixels be filled while the farther ones are still being sorted.
    /// </summary>
    const int TrianglesPerBatch = 20_000;

    public void DrawOpaque(DrawList list, Surface surface, GpuResources gpu, ShadowMaps shadows)
    {
        Prepare(list, surface, shadows);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        int unsent = 0;
        foreach (ref readonly var draw in list.Opaque)
        {
            Draw(draw, gpu);
            unsent += draw.Mesh.TriangleCount;
            if (unsent >= TrianglesPerBatch)
            {
                Gl.Flush();
                unsent = 0;
            }
        }
    }

    public void DrawBlended(DrawList list, Surface surface, GpuResources gpu, ShadowMaps shadows)
    {
        if (list.Blended.IsEmpty)
            return;
        Prepare(list, surface, shadows);
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blend);
        foreach (ref readonly var draw in list.Blended)
        {
            if (draw.Material.Blend == Blend.Additive)
                Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.One, Gl.Zero, Gl.One);
            else
                Gl.BlendFuncSeparate(Gl.SrcAlpha, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
            Draw(draw, gpu);
        }
        Gl.DepthMask(1);
    }

    public void Dispose() => program.Dispose();

    void Prepare(DrawList list, Surface surface, ShadowMaps shadows)
    {
        program.Use();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Lequal);
        at.SetPicture(list, surface, shadows);
        shadows.Bind();
    }

    void Draw(in MeshDraw draw, GpuResources gpu)
    {
        var material = draw.Material;
        if (material.DoubleSided)
            Gl.Disable(Gl.CullFace);
        else
            Gl.Enable(Gl.CullFace);
        gpu.Bind(material.Texture, unit: 0);
        at.SetDraw(draw);
        var mesh = gpu.Bind(draw.Mesh);
        Gl.DrawElements(Gl.Triangles, mesh.IndexCount, Gl.UnsignedInt, 0);
    }

    /// <summary>The program's uniforms, found once.</summary>
    sealed class Locations(ShaderProgram program)
    {
        readonly int model = program["model"];
        readonly int normalModel = program["normalModel"];
        readonly int tint = program["tint"];
        readonly int emission = program["emission"];
        readonly int shine = program["shine"];
        readonly int unlit = program["unlit"];
        readonly int textured = program["textured"];
        readonly int waves = program["waves"];
        readonly SceneLight light = new(program);

        public void SetPicture(DrawList list, Surface surface, ShadowMaps shadows)
        {
            light.Set(list, surface, shadows);
            ShaderProgram.Set(program["albedo"], 0);
            ShaderProgram.Set(program["nearShadows"], ShadowMaps.NearUnit);
            ShaderProgram.Set(program["farShadows"], ShadowMaps.FarUnit);
        }

        public void SetDraw(in MeshDraw draw)
        {
            var material = draw.Material;
            ShaderProgram.Set(model, draw.Matrix);
            ShaderProgram.Set(normalModel, NormalMatrix(draw.Matrix));
            ShaderProgram.SetWithAlpha(tint, draw.Tint);
            ShaderProgram.Set(emission, draw.Emission);
            ShaderProgram.Set(shine, material.Shine);
            ShaderProgram.Set(unlit, material.Unlit);
            ShaderProgram.Set(textured, material.Texture is not null);
            ShaderProgram.Set(waves, material.Waves);
        }

        /// <summary>Turns normals as the matrix turns surfaces, also when it stretches them unevenly.</summary>
        static Matrix4x4 NormalMatrix(in Matrix4x4 model)
        {
            var turn = model with { M41 = 0, M42 = 0, M43 = 0 };
            return Matrix4x4.Invert(turn, out var inverse) ? Matrix4x4.Transpose(inverse) : turn;
        }
    }
}
