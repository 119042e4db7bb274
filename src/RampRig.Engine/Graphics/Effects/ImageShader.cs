namespace RampRig.Engine.Graphics;

/// <summary>A program that works out each pixel of a full-screen picture, and the values that it reads.</summary>
/// <param name="code">
/// GLSL 3.30 that defines <c>vec4 shade(vec2 uv)</c>, with uv running from the top left corner. It may read
/// <c>sampler2D source</c> and <c>vec2 texel</c>, the size of one pixel of the source, and declares its other uniforms.
/// </param>
public sealed class ImageShader(string code)
{
    public string Code { get; } = code;

    /// <summary>A name that is defined while the code is compiled, to choose among its variants.</summary>
    public string? Keyword { get; set; }

    /// <summary>The <c>vec4</c> uniforms, by name.</summary>
    public Dictionary<string, Vector4> Values { get; } = [];

    /// <summary>The <c>sampler2D</c> uniforms beside the source, by name.</summary>
    public Dictionary<string, Texture> Textures { get; } = [];
}
