/*
 * Checks how scenes are chosen, loaded and released, on a stage that knows two scenes with build
 * indexes 0 and 7. A requested load takes effect when the host steps, so each test asks first,
 * then steps, then looks at the active scene and the objects left.
 */
using System.Runtime.CompilerServices;

namespace RampRig.Tests.Engine.Scenes;

public sealed class SceneLoadingTests : IDisposable
{
    readonly TestStage host = new(
        new Scene(0, "Menu", _ => new SceneObject("menu")),
        new Scene(7, "Levels/Canyon", _ => new SceneObject("canyon").Add(new Probe()))
    );

    SceneLoader Scenes => host.Stage.Scenes;

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_last_load_of_a_frame_wins_and_only_kept_objects_survive_it()
    {
        var hub = new SceneObject("hub") { KeepAcrossLoads = true };
        new SceneObject("old");
        Scenes.Load("Menu");
        // Replaces the request for "Menu" before any step, so that scene is never built and
        // LoadCount ends at 1.
        Scenes.Load(Scenes.BuildIndexOf("Levels/Canyon"));
        host.Step();

        Assert.Equal(("Canyon", 1), (Scenes.Active.Name, Scenes.LoadCount));
        Assert.Equal(["hub", "canyon"], host.Stage.AllObjects.Select(found => found.Name));
        Assert.True(hub.Exists());
    }

    [Fact]
    public void A_background_load_waits_at_its_gate()
    {
        var load = Scenes.LoadInBackground("Canyon");
        // Must be set before the first step, or the load could activate at once. While closed,
        // progress holds at ReadyProgress and no scene is active.
        load.AllowActivation = false;
        host.Run(1);
        Assert.Equal((SceneLoad.ReadyProgress, Scene.None), (load.Progress, Scenes.Active));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal((1f, 7), (load.Progress, Scenes.Active.BuildIndex));
    }

    [Fact]
    public void The_stage_lets_go_of_an_unloaded_scene()
    {
        var old = LoadAndWatch();
        // Loading again unloads the watched scene, leaving the weak reference as the test's sole
        // link to its probe.
        LoadAndWatch();
        GC.Collect();
        Assert.False(old.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the caller's frame still holds the probe
    /// when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference LoadAndWatch()
    {
        Scenes.Load("Canyon");
        host.Step();
        var probe = host.Stage.FindComponent<Probe>()!;
        // Leaves a callback pending far beyond the test, so the stage must also drop waiting work
        // when it unloads the scene.
        probe.After(100, () => { });
        return new WeakReference(probe);
    }
}
