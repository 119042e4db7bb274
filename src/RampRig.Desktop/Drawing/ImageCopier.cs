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

    void Run(ImageShader shader, Texture source, Surface surface, Texture? stand, Texture? standsFor)
    {
        surface.Bind();
        var program = ProgramFor(shader);
        program.Use();
        Gl.Disable(Gl.DepthTest);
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
