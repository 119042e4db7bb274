namespace RampRig.Content.Courses.Arena;

/// <summary>The recorded drives that ship with the game as the arenas' opponents, in their JSON form.</summary>
public static class ArenaDrives
{
    const string Folder = "ArenaDrives/";

    /// <summary>Every shipped drive, read once; the opponent feed sorts them by arena.</summary>
    public static IReadOnlyList<string> Shipped =>
        field ??= [
            .. typeof(ArenaDrives)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith(Folder, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(Read),
        ];

    static string Read(string resource)
    {
        using var stream = typeof(ArenaDrives).Assembly.GetManifestResourceStream(resource)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
