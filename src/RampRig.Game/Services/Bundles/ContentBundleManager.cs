using System.Security.Cryptography;
using System.Text;
using RampRig.Engine.Platform;

namespace RampRig.Game.Services;

/// <summary>
/// Content bundles downloaded from an address, kept in memory by address and version, and on disk in the data folder
/// so that a bundle is fetched once. No screen of the game asks for one.
/// </summary>
public static class ContentBundleManager
{
    /// <summary>The folder of the download cache, inside the data folder.</summary>
    const string CacheFolder = "bundles";

    const string DownloadFailed = "Content bundle download failed: ";
    const int MaxBundleBytes = 64 << 20;
    static readonly TimeSpan timeout = TimeSpan.FromSeconds(30);

    static readonly StageLocal<Dictionary<string, ContentBundleRef>?> refs = new();

    /// <summary>By the address followed by the version.</summary>
    public static Dictionary<string, ContentBundleRef> dictContentBundleRefs => refs.Value ??= [];

    public static byte[]? getContentBundle(string url, int version) =>
        dictContentBundleRefs.GetValueOrDefault(Key(url, version))?.contentBundle;

    /// <summary>
    /// A routine that makes the bundle available to <see cref="getContentBundle"/>: from memory, from the download
    /// cache, or else from the address.
    /// </summary>
    /// <exception cref="InvalidOperationException">The download failed; the message says why.</exception>
    public static IEnumerable<Wait> downloadContentBundle(string url, int version)
    {
        string key = Key(url, version);
        if (dictContentBundleRefs.ContainsKey(key))
        {
            yield return Wait.NextFrame;
            yield break;
        }

        string cached = CachePath(url, version);
        byte[] bundle;
        if (File.Exists(cached))
            bundle = File.ReadAllBytes(cached);
        else
        {
            var download = WebAnswer.Get(new Uri(url), timeout, MaxBundleBytes);
            yield return Wait.For(download);
            if (download.Result.Error is { } error)
                throw new InvalidOperationException(DownloadFailed + error);
            bundle = download.Result.Body;
            SafeFile.TryWrite(cached, bundle);
        }
        SetNewContentBundleReference(url, version, bundle);
    }

    /// <summary>Keeps a bundle that was had some other way.</summary>
    public static void SetNewContentBundleReference(string url, int version, byte[] bundle) =>
        dictContentBundleRefs[Key(url, version)] = new ContentBundleRef
        {
            contentBundle = bundle,
            url = url,
            version = version,
        };

    /// <summary>Forgets a bundle. The download cache keeps it for the next time it is asked for.</summary>
    /// <param name="allObjects">Whether what was made from the bundle goes too; a bundle of bytes makes nothing.</param>
    public static void Unload(string url, int version, bool allObjects)
    {
        if (!dictContentBundleRefs.Remove(Key(url, version), out var bundle))
            return;
        bundle.contentBundle = null;
    }

    public static string GetBundleName() => "";

    static string Key(string url, int version) => url + version;

    /// <summary>The address is hashed, so that no text from outside ever becomes part of a path.</summary>
    static string CachePath(string url, int version) =>
        Path.Combine(
            Stage.Current.Options.DataFolder,
            CacheFolder,
            $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))}-{version}"
        );
}
