using System.Reflection;

namespace RampRig.Content.Courses;

/// <summary>
/// The recorded drives that ship with the game, built into it, which racing levels race as their opponents: each a
/// drive record file named for the drive, as the drive recorder writes it.
/// </summary>
public static class ShippedDrives
{
    /// <summary>The bytes of the drive of a name, or none when no drive of that name ships.</summary>
    public static byte[]? Find(string name)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"Drives.{name}");
        if (stream is null)
            return null;
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
