/*
 * Downloads bundles from a local server through ContentBundleManager and counts the requests to
 * tell a cached bundle from a fetched one. Download runs the manager's routine inside a scene and
 * returns when it has ended, after which getContentBundle can be asked for the bytes. A bundle is
 * looked up by address and version together. Unloading and restarting the game separate what is
 * held in memory from what is kept on disk.
 */
using RampRig.Game.Services;

namespace RampRig.Tests.Game.Services.Bundles;

public sealed class BundleCacheTests : IDisposable
{
    /// <summary>
    /// The cast wraps at 256, so the bytes repeat 0 to 255 and a shifted or shortened copy would
    /// not compare equal.
    /// </summary>
    static readonly byte[] bundle = [.. Enumerable.Range(0, 5000).Select(i => (byte)i)];

    /// <summary>
    /// The test framework builds a new instance for each test, so the request count starts at zero.
    /// </summary>
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    static void Download(TestGame game, Uri address, int version)
    {
        bool done = false;
        game.Open(stage =>
            stage.Spawn(() =>
                new SceneObject("Downloader").With(
                    new Probe
                    {
                        Start = probe =>
                            probe.StartRoutine(
                                Then(ContentBundleManager.downloadContentBundle(address.ToString(), version), () =>
                                    done = true
                                )
                            ),
                    }
                )
            )
        );
        game.PlayUntil(() => done);
    }

    static IEnumerable<Wait> Then(IEnumerable<Wait> steps, Action after)
    {
        // The steps are passed on lazily, so the action runs only after the last wait has been
        // played through.
        foreach (var wait in steps)
            yield return wait;
        after();
    }

    [Fact]
    public void A_bundle_is_fetched_once_and_kept_by_address_and_version()
    {
        var address = server.Answer("trucks.bundle", bundle);
        var game = new TestGame();
        try
        {
            Assert.Null(ContentBundleManager.getContentBundle(address.ToString(), 3));
            Download(game, address, 3);
            Assert.Equal(bundle, ContentBundleManager.getContentBundle(address.ToString(), 3));
            Download(game, address, 3);
            Assert.Equal(1, server.Requests);

            // Unloading takes the bundle out of memory only. The download after the restart brings
            // it back with the request count still at 1.
            ContentBundleManager.Unload(address.ToString(), 3, allObjects: true);
            Assert.Null(ContentBundleManager.getContentBundle(address.ToString(), 3));
            // Restart hands back a new game, so the variable is reassigned and the finally block
            // disposes the latest one; a using declaration would not allow that.
            game = game.Restart();
            Download(game, address, 3);
            Assert.Equal(bundle, ContentBundleManager.getContentBundle(address.ToString(), 3));
            Assert.Equal(1, server.Requests);

            // The address is the same but version 4 has not been kept, so it costs a second
            // request.
            Download(game, address, 4);
            Assert.Equal(2, server.Requests);
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void A_failed_download_is_an_error_and_keeps_nothing()
    {
        // The error is the expected result here, so it must not fail the test by itself.
        using var game = new TestGame(options => options with { FailOnError = false });
        // No answer is registered on the server for this name, which is what makes the download
        // fail.
        var address = new Uri(server.Address, "missing.bundle");
        game.Open(stage =>
            stage.Spawn(() =>
                new SceneObject("Downloader").With(
                    new Probe
                    {
                        Start = probe =>
                            probe.StartRoutine(ContentBundleManager.downloadContentBundle(address.ToString(), 1)),
                    }
                )
            )
        );
        game.PlayUntil(() => game.Errors.Any(error => error.Contains("Content bundle download failed")));
        Assert.Null(ContentBundleManager.getContentBundle(address.ToString(), 1));
    }
}
