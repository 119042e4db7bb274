using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>Draws the particles, sprites and letters of a picture, run by run from the farthest.</summary>
sealed unsafe class QuadPass : IDisposable
{
    /// <summary>Metres over which a particle fades out as it nears a surface behind it.</summary>
    const float Softness = 0.6f;

    readonly ShaderProgram program = ShaderProgram.FromFiles("Quad.vert", "Quad.frag");
    readonly SceneDepth depth = new();
    readonly SceneLight light;
    readonly int textured;

    public QuadPass()
    {
        light = new SceneLight(program);
        textured = program["textured"];
    }

    /// <param name="near">The camera's near plane in metres, for reading the depth back as distances.</param>
    /// <param name="far">The camera's far plane in metres.</param>
    public void Draw(DrawList list, Surface surface, GpuResources gpu, float near, float far)
    {
        var quads = list.Quads;
        if (quads.Runs.IsEmpty)
            return;
        depth.CopyFrom(surface);
        program.Use();
        light.Set(list, surface);
        ShaderProgram.Set(program["picture"], 0);
        ShaderProgram.Set(program["sceneDepth"], SceneDepth.Unit);
        ShaderProgram.Set(program["pictureSize"], new Vector2(surface.Width, surface.Height));
        ShaderProgram.Set(program["clipPlanes"], new Vector2(near, far));
        ShaderProgram.Set(program["softness"], Softness);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Lequal);
        Gl.DepthMask(0);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        // Colours come multiplied by their alpha, and additive quads have an alpha of 0.
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSrcAlpha, Gl.One, Gl.OneMinusSrcAlpha);
        gpu.Bind(quads.Mesh);
        foreach (var run in quads.Runs)
        {
            gpu.Bind(run.Texture, unit: 0);
            ShaderProgram.Set(textured, run.Texture is not null);
            int first = run.First * QuadList.IndicesPerQuad;
            Gl.DrawElements(Gl.Triangles, run.Count * QuadList.IndicesPerQuad, Gl.UnsignedInt, first * sizeof(int));
        }
        Gl.DepthMask(1);
    }

    public void Dispose()
    {
        program.Dispose();
        depth.Dispose();
    }
}
