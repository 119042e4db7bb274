using System.Reflection;
using System.Text;

namespace RampRig.Desktop.OpenGl;

/// <summary>The GLSL files in the Shaders folder, which are built into the program.</summary>
static class ShaderFiles
{
    /// <summary>Each file as its pieces, read once: the drawing thread is the only one to ask.</summary>
    static readonly Dictionary<string, ShaderText> sources = [];

    public static string Read(string fileName)
    {
        var assembly = Assembly.GetExecutingAssembly();
        using var stream = assembly.GetManifestResourceStream($"RampRig.Desktop.Shaders.{fileName}")
            ?? throw new FileNotFoundException($"No shader named {fileName} is built in.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>A file's text in UTF-8, split after its first line, where the version line ends.</summary>
    public static ShaderText Source(string fileName)
    {
        if (sources.TryGetValue(fileName, out var source))
            return source;
        var code = Read(fileName);
        int afterVersion = code.IndexOf('\n') + 1;
        return sources[fileName] = new ShaderText(
            Encoding.UTF8.GetBytes(code[..afterVersion]),
            Encoding.UTF8.GetBytes(code[afterVersion..]),
            Encoding.UTF8.GetBytes(code + "\n")
        );
    }
}
