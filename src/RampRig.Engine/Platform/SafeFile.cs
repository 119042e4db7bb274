namespace RampRig.Engine.Platform;

/// <summary>File operations that lose nothing when the process dies in the middle of one.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's refusal, as of a full disk or a read-only folder.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file through a temporary name, so that it always holds the old or the new bytes.</summary>
    /// <returns>False, after an error line, when the file could not be written; the old one is then untouched.</returns>
    public static bool TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not write {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>Renames an unreadable file to "NAME.bad", numbered if that exists, and says so in an error line.</summary>
    /// <returns>False when the file could not be moved and is still in its place.</returns>
    public static bool SetAside(string path)
    {
        string kept = path + ".bad";
        for (int number = 2; Path.Exists(kept); number++)
            kept = $"{path}.bad{number}";
        try
        {
            File.Move(path, kept);
            Log.Error($"{path} could not be read and was kept as {kept}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{path} could not be read, nor kept as {kept}: {error.Message}");
            return false;
        }
    }
}
