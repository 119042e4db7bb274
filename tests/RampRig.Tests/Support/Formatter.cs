#pragma warning disable SYSLIB0011, SYSLIB0050 // The framework's own formatter is the independent check of our files.
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace RampRig.Tests.Support;

/// <summary>
/// The framework's binary formatter, which wrote and read the save file's format long before our own code did. It
/// runs only here, on files that the tests make, to check our writer and reader against it in both directions.
/// </summary>
public static class Formatter
{
    static Formatter() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    public static T Read<T>(byte[] bytes) =>
        (T)new BinaryFormatter { Binder = new ByShortName() }.Deserialize(new MemoryStream(bytes));

    /// <summary>The save file's root record, as the formatter sees it.</summary>
    [Serializable]
    public sealed class SaveData
    {
        public string?[] Keys = [];
        public string?[] Values = [];
    }

    [Serializable]
    public struct DrivePoint
    {
        public bool g,
            b,
            n;
        public int x,
            y,
            a,
            t;
    }

    [Serializable]
    public sealed class Drive
    {
        public string? cc;
        public string? n;
        public List<DrivePoint>? dp;
        public string? d;
        public int r;
        public bool x;
        public int p;
        public string? id;
        public int c,
            m,
            ml,
            w,
            wl,
            e,
            el,
            s,
            sk;
    }

    /// <summary>Our files name our classes; the formatter finds the test's look-alikes by their short names.</summary>
    sealed class ByShortName : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName.EndsWith("[]") ? BindToType(assemblyName, typeName[..^2])?.MakeArrayType()
            : typeName.StartsWith("System.Collections.Generic.List`1") ? typeof(List<DrivePoint>)
            : typeName.EndsWith("SerializableData") || typeName.EndsWith(nameof(SaveData)) ? typeof(SaveData)
            : typeName.EndsWith("DrivePointTypeArena") || typeName.EndsWith(nameof(DrivePoint)) ? typeof(DrivePoint)
            : typeName.EndsWith("PlayerDriveDataArena") || typeName.EndsWith(nameof(Drive)) ? typeof(Drive)
            : null;
    }
}
