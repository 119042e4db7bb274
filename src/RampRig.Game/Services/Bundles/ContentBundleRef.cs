namespace RampRig.Game.Services;

/// <summary>A downloaded content bundle, with the address and version under which it was fetched.</summary>
public sealed class ContentBundleRef
{
    /// <summary>The bundle's bytes; null once it has been unloaded.</summary>
    public byte[]? contentBundle;
    public required string url;
    public int version;
}
