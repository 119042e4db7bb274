using System.Runtime.CompilerServices;

namespace RampRig.Tests.Engine.Scenes;

/// <summary>Measures the whole process's heap, so it runs while no other test does.</summary>
[Collection(nameof(Alone))]
public sealed class SceneReloadTests : IDisposable
{
    readonly BusyStage game = new();
    readonly SceneObject hub;

    public SceneReloadTests()
    {
        hub = new SceneObject("Hub") { KeepAcrossLoads = true };
        hub.Add(new Probe()).After(1000, () => { });
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The heap is sampled every twenty loads. A leak grows it between every two samples; the compiler's own
    /// bookkeeping, as it recompiles hot code, makes a few one-off steps.
    /// </summary>
    [Fact]
    public void Loading_a_scene_200_times_leaks_nothing()
    {
        var firstLoads = new List<WeakReference>();
        var heap = new List<long>();
        for (int load = 1; load <= 200; load++)
        {
            game.Load();
            game.Play(seconds: 0.1f);
            if (load <= 10)
                Watch(firstLoads);
            if (load % 20 == 0)
                heap.Add(HeapAfterCollection());
        }
        var growths = heap.Zip(heap.Skip(1), (before, after) => after - before).ToList();

        Assert.DoesNotContain(firstLoads, weak => weak.IsAlive);
        Assert.True(
            growths.Count(growth => growth > 1024) < growths.Count / 2,
            $"The heap grew by {string.Join(", ", growths)} bytes"
        );
        Assert.True(hub.Exists());
    }

    /// <summary>Watches the objects of the scene and the components on them, without holding them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Watch(List<WeakReference> watched)
    {
        foreach (var thing in game.Host.Stage.AllObjects)
            if (thing != hub)
                watched.AddRange([new(thing), .. thing.Components.Select(component => new WeakReference(component))]);
    }

    static long HeapAfterCollection()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
