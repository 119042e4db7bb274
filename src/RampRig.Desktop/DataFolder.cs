namespace RampRig.Desktop;

/// <summary>The folder for the save file, the preferences and the analytics log.</summary>
public static class DataFolder
{
    const string ApplicationFolder = "RampRig";

    /// <summary>The user's folder for this application, by the system's convention.</summary>
    public static string Default()
    {
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return string.IsNullOrEmpty(root) ? "" : Path.Combine(root, ApplicationFolder);
    }

    /// <summary>Makes the folder if need be and checks that files can be written in it.</summary>
    /// <returns>The full path, or null with the reason in one line.</returns>
    public static string? Prepare(string path, out string problem)
    {
        problem = "";
        if (string.IsNullOrWhiteSpace(path))
        {
            problem = "There is no folder for the game's data: give one with --data-dir.";
            return null;
        }
        try
        {
            string full = Path.GetFullPath(path);
            Directory.CreateDirectory(full);
            string probe = Path.Combine(full, $".probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return full;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"The data folder \"{path}\" cannot be used: {error.Message}";
            return null;
        }
    }
}
