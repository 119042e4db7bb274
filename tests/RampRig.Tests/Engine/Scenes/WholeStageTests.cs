/*
 * A busy scene is played as a whole, once to show that steady play allocates no memory and once to
 * show that a seed decides its outcome. BusyStage loads and plays the scene, counts its events and
 * exposes the picture and sound it produced. The allocation test also checks that plenty was going
 * on, since an idle scene would pass too easily.
 */
using RampRig.Engine.Input;
using RampRig.Engine.Ui;

namespace RampRig.Tests.Engine.Scenes;

[Collection(nameof(Alone))]
public sealed class WholeStageTests : IDisposable
{
    readonly BusyStage game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing()
    {
        game.Load();
        game.Host.SetKey(Key.Right, held: true);
        game.Play(seconds: 10);
        int eventsBefore = game.Events;

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Play(seconds: 5);
        // The difference is taken before any assertion runs, so that what the assertions allocate
        // is not counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.InRange(game.Events - eventsBefore, 50, int.MaxValue);
        // The eight meshes that move, and the chunks of scenery in view.
        Assert.Equal(12, game.Picture.Opaque.Length);
        Assert.NotEqual(0, game.Picture.Quads.Count);
        Assert.Contains(game.Sound, sample => sample != 0);
        // Ten seconds of warming up and five measured ones make 15.00s on the clock.
        Assert.Contains("15.00s", game.Host.VisibleTexts());
        Assert.True(game.Host.Reach("GAS").IsPressed);
    }

    [Fact]
    public void Two_runs_with_one_seed_match_exactly()
    {
        var (first, again, other) = (Run(seed: 7), Run(seed: 7), Run(seed: 8));

        Assert.Equal(first, again);
        // Only the poses are compared here, since different seeds may happen to give the same
        // number of events.
        Assert.NotEqual(first.Poses, other.Poses);
    }

    /// <summary>Plays the busy scene and tells where everything ended up and how much happened on the way.</summary>
    static (int Events, string Poses) Run(int seed)
    {
        using var run = new BusyStage(seed);
        run.Load();
        run.Play(seconds: 8);
        var poses = run.Host.Stage.AllObjects.Select(thing => (thing.Transform.Position, thing.Transform.Rotation));
        // Joined into one string, the poses compare by value inside the tuple, where a list would
        // compare by reference.
        return (run.Events, string.Join(' ', poses));
    }
}
