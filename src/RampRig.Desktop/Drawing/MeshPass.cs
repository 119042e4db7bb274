using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>Draws the lit meshes of a picture: the opaque ones nearest first, then the blended ones farthest first.</summary>
sealed unsafe class MeshPass : IDisposable
{
    /// <summary>
    /// One program for each set of features, built when a draw first needs it and dropped when its scene ends; see
    /// <see cref="DropPrograms"/>.
    /// </summary>
    readonly SceneProgram?[] programs = new SceneProgram?[(int)SceneFeatures.Count];

    /// <summary>Counts the passes, so that each program takes a pass's view, light and shadows once.</summary>
    long pass;

    /// <summary>What the picture's draws share, for the programs that take it when first used in the pass.</summary>
    DrawList? list;
    Surface surface;
    ShadowMaps? shadows;
    SceneProgram? inUse;

    /// <summary>The opaque draws of a picture that are drawn together.</summary>
    readonly SceneryBatches batches = new();

    /// <summary>
    /// Triangles after which the opaque meshes drawn so far are sent on. Software GL shades and sorts the triangles on
    /// this thread and fills pixels on its own threads only once a batch is sent, so sending the nearest meshes early
    /// lets their pixels be filled while the farther ones are still being sorted.
    /// </summary>
    const int TrianglesPerBatch = 20_000;

    /// <summary>Programs built and not yet dropped.</summary>
    public int LivePrograms => programs.Count(program => program is not null);

    public void DrawOpaque(DrawList list, Surface surface, GpuResources gpu, ShadowMaps shadows)
    {
        Prepare(list, surface, shadows);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blend);
        var draws = list.Opaque;
        batches.Gather(draws, gpu);
        int unsent = 0;
        for (int i = 0; i < draws.Length; i++)
        {
            ref readonly var draw = ref draws[i];
            var features = batches.FeaturesOf(i);
            if (!batches.Batched(i, out var block, out int firstIndex, out int indexCount))
            {
                Draw(draw, gpu, features);
                unsent += draw.Mesh.TriangleCount;
            }
            else if (block is not null)
            {
                SetUp(draw, gpu, features);
                batches.Bind(block);
                Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, (nint)firstIndex * sizeof(int));
                unsent += indexCount / 3;
            }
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
            Draw(draw, gpu, SceneProgram.For(draw, gpu.Ready(draw.Mesh)));
        }
        Gl.DepthMask(1);
    }

    /// <summary>
    /// Frees every program, for the next scene to build those that it draws with. A software driver keeps a compiled
    /// copy of a program for each blend, depth and target that it met, about 2 MB a program, and programs kept from
    /// scene to scene would add up to the union of every scene's. Building one again takes milliseconds at the next
    /// scene's first picture, as the driver keeps its compiled code on disk.
    /// </summary>
    public void DropPrograms()
    {
        FreePrograms();
        Array.Clear(programs);
        inUse = null;
    }

    public void Dispose()
    {
        FreePrograms();
        batches.Dispose();
    }

    void FreePrograms()
    {
        foreach (var program in programs)
            program?.Dispose();
    }

    void Prepare(DrawList drawn, Surface target, ShadowMaps maps)
    {
        (list, surface, shadows) = (drawn, target, maps);
        pass++;
        inUse = null;
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.Lequal);
        maps.Bind();
    }

    void Draw(in MeshDraw draw, GpuResources gpu, SceneFeatures features)
    {
        SetUp(draw, gpu, features);
        var mesh = gpu.Bind(draw.Mesh);
        Gl.DrawElements(Gl.Triangles, mesh.IndexCount, Gl.UnsignedInt, 0);
    }

    /// <summary>Sets the faces drawn, the texture, the program and its uniforms for a draw.</summary>
    void SetUp(in MeshDraw draw, GpuResources gpu, SceneFeatures features)
    {
        var material = draw.Material;
        if (material.DoubleSided)
            Gl.Disable(Gl.CullFace);
        else
            Gl.Enable(Gl.CullFace);
        gpu.Bind(material.Texture, unit: 0);
        ProgramFor(features).SetDraw(draw);
    }

    /// <summary>The program for a draw, in use and holding the pass's view, light and shadows.</summary>
    SceneProgram ProgramFor(SceneFeatures features)
    {
        var program = programs[(int)features] ??= new SceneProgram(features);
        if (program == inUse)
            return program;
        program.Use();
        if (program.Picture != pass)
            program.SetPicture(pass, list!, surface, shadows!);
        return inUse = program;
    }
}
