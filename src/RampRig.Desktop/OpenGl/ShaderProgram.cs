using System.Text;
using RampRig.Engine.Graphics;
using Color = RampRig.Engine.Graphics.Color;

namespace RampRig.Desktop.OpenGl;

/// <summary>A linked pair of GLSL shaders, with its uniforms found by name once.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string vertexCode, string fragmentCode)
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
        new(ShaderFiles.Read(vertexName), ShaderFiles.Read(fragmentName));

    /// <summary>A program of two shader files, each built with some names defined, as <c>#ifdef</c> asks of them.</summary>
    /// <param name="sharedName">A file of code that both shaders use, which goes after the defines in each.</param>
    public static ShaderProgram FromFiles(
        string vertexName,
        string fragmentName,
        IEnumerable<string> defines,
        string? sharedName = null
    )
    {
        var lines = string.Concat(defines.Select(name => $"#define {name}\n"));
        if (sharedName is not null)
            lines += ShaderFiles.Read(sharedName) + "\n";
        return new(
            WithDefines(ShaderFiles.Read(vertexName), lines),
            WithDefines(ShaderFiles.Read(fragmentName), lines)
        );
    }

    /// <summary>The defines go right after the version line, which must come first.</summary>
    static string WithDefines(string code, string lines)
    {
        int afterVersion = code.IndexOf('\n') + 1;
        return code.Insert(afterVersion, lines);
    }

    public void Use() => Gl.UseProgram(Id);

    /// <summary>Where a uniform lives; −1 for one that the compiler left out, which GL then ignores.</summary>
    public int this[string name]
    {
        get
        {
            if (locations.TryGetValue(name, out int location))
                return location;
            var bytes = Encoding.ASCII.GetBytes(name + "\0");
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

    static uint Compile(uint kind, string code)
    {
        uint shader = Gl.CreateShader(kind);
        var bytes = Encoding.UTF8.GetBytes(code);
        fixed (byte* text = bytes)
        {
            int length = bytes.Length;
            byte* first = text;
            Gl.ShaderSource(shader, 1, &first, &length);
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
