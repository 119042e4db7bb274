using System.Reflection;

namespace RampRig.Desktop.OpenGl;

/// <summary>The GLSL files in the Shaders folder, which are built into the program.</summary>
static class ShaderFiles
{
    public static string Read(string fileName)
    {
        var assembly = Assembly.GetExecutingAssembly();
        using var stream = assembly.GetManifestResourceStream($"RampRig.Desktop.Shaders.{fileName}")
            ?? throw new FileNotFoundException($"No shader named {fileName} is built in.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
