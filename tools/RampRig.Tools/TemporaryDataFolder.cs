namespace RampRig.Tools;

/// <summary>A data folder of its own for each run of a tool, so that no save or setting carries over.</summary>
sealed class TemporaryDataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("ramprig-tool-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
