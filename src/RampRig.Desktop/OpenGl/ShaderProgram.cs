using System.Runtime.InteropServices;
using System.Text;
using RampRig.Engine.Graphics;
using Color = RampRig.Engine.Graphics.Color;

namespace RampRig.Desktop.OpenGl;

/// <summary>A linked pair of GLSL shaders, with its uniforms found by name once.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexCode, string fragmentCode)
        : this([Encoding.UTF8.GetBytes(vertexCode)], [Encoding.UTF8.GetBytes(fragmentCode)]) { }

    /// <summary>A program from each shader's source in pieces, which are joined in order.</summary>
    ShaderProgram(ReadOnlySpan<byte[]> vertexCode, ReadOnlySpan<byte[]> fragmentCode)
    {
        uint vertex = Compile(Gl.VertexShader, vertexCode);
        uint fragment = Compile(Gl.FragmentShader, fragmentCode);
        Id = Gl.CreateProgram();
        Gl.AttachShader(Id, vertex);
        Gl.AttachShader(Id, fragment);
        Gl.LinkProgram(Id);
        Gl.DeleteShader(vertex);
        Gl.DeleteShader(fragment);
        int linked;
        Gl.GetProgramiv(Id, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new InvalidOperationException("A shader program does not link: " + ProgramLog(Id));
    }

    public uint Id { get; }

    /// <summary>A program made of two of the shader files that ship with the drawing.</summary>
    public static ShaderProgram FromFiles(string vertexName, string fragmentName) =>
        FromFiles(vertexName, fragmentName, []);

    /// <summary>A program of two shader files, each built with some names defined, as <c>#ifdef</c> asks of them.</summary>
    /// <param name="sharedName">A file of code that both shaders use, which goes after the defines in each.</param>
    public static ShaderProgram FromFiles(
        string vertexName,
        string fragmentName,
        IEnumerable<string> defines,
        string? sharedName = null
    )
    {
        // A scene may first need a program in the middle of a drive, so its source is put together from pieces read
        // once, and only the defines' few bytes are made anew.
        var lines = Encoding.UTF8.GetBytes(string.Concat(defines.Select(name => $"#define {name}\n")));
        var shared = sharedName is null ? [] : ShaderFiles.Source(sharedName).Whole;
        var vertex = ShaderFiles.Source(vertexName);
        var fragment = ShaderFiles.Source(fragmentName);
        return new(
            [vertex.VersionLine, lines, shared, vertex.Rest],
            [fragment.VersionLine, lines, shared, fragment.Rest]
        );
    }

    public void Use() => Gl.UseProgram(Id);

    /// <summary>Where a uniform lives; −1 for one that the compiler left out, which GL then ignores.</summary>
    public int this[string name]
    {
        get
        {
            if (locations.TryGetValue(name, out int location))
                return location;
            Span<byte> bytes = stackalloc byte[name.Length + 1];
            bytes[Encoding.ASCII.GetBytes(name, bytes)] = 0;
            fixed (byte* text = bytes)
                location = Gl.GetUniformLocation(Id, text);
            return locations[name] = location;
        }
    }

    public static void Set(int location, float value) => Gl.Uniform1f(location, value);

    public static void Set(int location, int value) => Gl.Uniform1i(location, value);

    public static void Set(int location, bool value) => Gl.Uniform1i(location, value ? 1 : 0);

    public static void Set(int location, Vector2 value) => Gl.Uniform2f(location, value.X, value.Y);

    public static void Set(int location, Vector3 value) => Gl.Uniform3f(location, value.X, value.Y, value.Z);

    public static void Set(int location, Vector4 value) => Gl.Uniform4f(location, value.X, value.Y, value.Z, value.W);

    public static void Set(int location, Color value) => Gl.Uniform3f(location, value.R, value.G, value.B);

    public static void SetWithAlpha(int location, Color value) =>
        Gl.Uniform4f(location, value.R, value.G, value.B, value.A);

    /// <summary>
    /// System.Numerics keeps a matrix by rows for row vectors, which is the same memory as GL's columns for column
    /// vectors, so the matrix goes up as it is.
    /// </summary>
    public static void Set(int location, in Matrix4x4 value)
    {
        fixed (Matrix4x4* matrix = &value)
            Gl.UniformMatrix4fv(location, 1, 0, (float*)matrix);
    }

    public void Dispose() => Gl.DeleteProgram(Id);

    static uint Compile(uint kind, ReadOnlySpan<byte[]> pieces)
    {
        uint shader = Gl.CreateShader(kind);
        int length = 0;
        foreach (var piece in pieces)
            length += piece.Length;
        byte* text = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            var rest = new Span<byte>(text, length);
            foreach (var piece in pieces)
            {
                piece.CopyTo(rest);
                rest = rest[piece.Length..];
            }
            Gl.ShaderSource(shader, 1, &text, &length);
        }
        finally
        {
            NativeMemory.Free(text);
        }
        Gl.CompileShader(shader);
        int compiled;
        Gl.GetShaderiv(shader, Gl.CompileStatus, &compiled);
        if (compiled == 0)
            throw new InvalidOperationException("A shader does not compile: " + ShaderLog(shader));
        return shader;
    }

    static string ShaderLog(uint shader)
    {
        var buffer = new byte[4096];
        int length;
        fixed (byte* text = buffer)
            Gl.GetShaderInfoLog(shader, buffer.Length, &length, text);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    static string ProgramLog(uint program)
    {
        var buffer = new byte[4096];
        int length;
        fixed (byte* text = buffer)
            Gl.GetProgramInfoLog(program, buffer.Length, &length, text);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }
}
