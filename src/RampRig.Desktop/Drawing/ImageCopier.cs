using RampRig.Desktop.OpenGl;
using RampRig.Engine.Graphics;

namespace RampRig.Desktop.Drawing;

/// <summary>Runs full-screen image shaders for the screen effects, and copies finished pictures to where they go.</summary>
sealed unsafe class ImageCopier(GpuResources gpu) : IImageCopier, IDisposable
{
    const string Header = """
        #version 330 core
        in vec2 uv;
        out vec4 fragColor;
        uniform sampler2D source;
        uniform vec2 texel;

        """;

    const string Main = """

        void main() { fragColor = shade(uv); }
        """;

    /// <summary>A plain copy.</summary>
    static readonly ImageShader copy = new("vec4 shade(vec2 uv) { return texture(source, uv); }");

    readonly Dictionary<(string Code, string? Keyword), ShaderProgram> programs = [];
    readonly uint emptyArray = Gl.GenOne(Gl.GenVertexArrays);
    RenderTexture? before;

    public void Copy(Texture source, RenderTexture destination, ImageShader? shader = null)
    {
        shader ??= copy;
        var readsDestination = shader.Textures.ContainsValue(destination);
        if (readsDestination)
            KeepCopyOf(destination);
        var target = gpu.TargetOf(destination);
        Run(shader, source, target.Surface, readsDestination ? before : null, destination);
        target.Resolve();
    }

    /// <summary>Copies a finished picture to a surface such as the window, through a shader or plainly.</summary>
    public void CopyTo(Texture source, Surface surface, ImageShader? shader = null) =>
        Run(shader ?? copy, source, surface, null, null);

    /// <summary>
    /// Smooths the edges of a finished picture onto a surface, in two copies, of which the second shades only the
    /// pixels that the first marked in the surface's depth buffer; see <see cref="EdgeSmoothing"/>. Without a depth
    /// buffer the second copy shades every pixel, to the same picture.
    /// </summary>
    public void SmoothEdgesOnto(Texture source, Surface surface)
    {
        Run(EdgeSmoothing.Marks, source, surface, null, null, ImageDepth.Marks);
        Run(EdgeSmoothing.Blends, source, surface, null, null, ImageDepth.Marked);
        Gl.DepthMask(1);
        Gl.Disable(Gl.DepthTest);
    }

    /// <summary>What a copy does with the surface's depth buffer.</summary>
    enum ImageDepth
    {
        Ignored,

        /// <summary>Writes the depth that the shader gives each pixel.</summary>
        Marks,

        /// <summary>Shades only the pixels whose depth is further than the middle of the range.</summary>
        Marked,
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        Gl.DeleteOne(Gl.DeleteVertexArrays, emptyArray);
    }

    void KeepCopyOf(RenderTexture destination)
    {
        if (before is null || before.Width != destination.Width || before.Height != destination.Height)
            before = new RenderTexture(destination.Width, destination.Height);
        Run(copy, destination, gpu.TargetOf(before).Surface, null, null);
    }

    void Run(
        ImageShader shader,
        Texture source,
        Surface surface,
        Texture? stand,
        Texture? standsFor,
        ImageDepth depth = ImageDepth.Ignored
    )
    {
        surface.Bind();
        var program = ProgramFor(shader);
        program.Use();
        UseDepth(depth);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        ShaderProgram.Set(program["flipY"], surface.FlipFactor);
        ShaderProgram.Set(program["texel"], new Vector2(1f / source.Width, 1f / source.Height));
        gpu.Bind(source, unit: 0);
        ShaderProgram.Set(program["source"], 0);
        int unit = 1;
        foreach (var (name, texture) in shader.Textures)
        {
            gpu.Bind(texture == standsFor ? stand : texture, unit);
            ShaderProgram.Set(program[name], unit++);
        }
        foreach (var (name, value) in shader.Values)
            ShaderProgram.Set(program[name], value);
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    /// <summary>The copy's triangle lies in the middle of the depth range.</summary>
    static void UseDepth(ImageDepth depth)
    {
        if (depth == ImageDepth.Ignored)
        {
            Gl.Disable(Gl.DepthTest);
            return;
        }
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(depth == ImageDepth.Marks ? Gl.Always : Gl.Less);
        Gl.DepthMask(depth == ImageDepth.Marks ? (byte)1 : (byte)0);
    }

    ShaderProgram ProgramFor(ImageShader shader)
    {
        var key = (shader.Code, shader.Keyword);
        if (programs.TryGetValue(key, out var program))
            return program;
        string defines = shader.Keyword is { } keyword ? $"#define {keyword}\n" : "";
        string fragment = Header.Replace("#version 330 core\n", "#version 330 core\n" + defines) + shader.Code + Main;
        return programs[key] = new ShaderProgram(ShaderFiles.Read("Image.vert"), fragment);
    }
}
