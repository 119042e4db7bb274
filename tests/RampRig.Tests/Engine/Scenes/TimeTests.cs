/*
 * A stage is run frame by frame, at sixty frames a second, to check how game time, real time and
 * physics steps relate. Probes supply the frame and step callbacks and own the timed waits and
 * routines. The tests set the clock's scale or hide an object, advance the host and then look at
 * counts, running flags, drawn positions or allocated bytes.
 */
namespace RampRig.Tests.Engine.Scenes;

[Collection(nameof(Alone))]
public sealed class TimeTests : IDisposable
{
    readonly TestStage host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Frames follow real time and physics steps follow game time, 50 to a game second, so ten
    /// seconds at scale 0.5 give 250 steps.
    /// </summary>
    [Theory]
    [InlineData(1, 500)]
    [InlineData(0.5f, 250)]
    [InlineData(0, 0)]
    public void Ten_seconds_are_six_hundred_frames_and_steps_follow_the_scale(float scale, int expectedSteps)
    {
        int frames = 0,
            steps = 0;
        new SceneObject("counter").Add(new Probe { Frame = _ => frames++, PhysicsStep = _ => steps++ });
        host.Stage.Clock.Scale = scale;
        host.Run(10);
        Assert.Equal((600, expectedSteps), (frames, steps));
    }

    [Fact]
    public void A_pause_holds_game_time_waits_but_not_real_time_ones()
    {
        var probe = new SceneObject("timer").Add(new Probe());
        var game = probe.After(0.1f, () => { });
        var real = probe.After(Wait.RealSeconds(0.1f), () => { });

        host.Stage.Clock.Scale = 0;
        // Six frames are 0.1 real seconds, enough for the real wait alone. The game wait has
        // gained nothing and still needs six frames after the pause.
        host.Step(6);
        Assert.Equal((true, false), (game.IsRunning, real.IsRunning));

        host.Stage.Clock.Scale = 1;
        host.Step(5);
        Assert.True(game.IsRunning);
        host.Step();
        Assert.False(game.IsRunning);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_hidden_even_for_a_moment()
    {
        var parent = new SceneObject("panel");
        bool ran = false;
        parent.AddChild("timer").Add(new Probe()).After(0.1f, () => ran = true);
        // No frame runs between hiding and showing, so the routine has to be stopped by the change
        // itself and not by a check in the next frame.
        parent.SetActive(false);
        parent.SetActive(true);
        host.Run(1);
        Assert.False(ran);
    }

    [Fact]
    public void What_moves_in_physics_steps_is_drawn_evenly_with_its_children()
    {
        var truck = new SceneObject("truck").With(
            new Probe
            {
                PhysicsStep = p => p.Transform.Position += new Vector3(60 * Clock.PhysicsStep, 0, 0),
                Frame = p => p.Transform.Position += new Vector3(0, 1, 0),
            }
        );
        var wheel = truck.AddChild("wheel", Vector3.UnitZ).Transform;
        host.Step(3);

        for (int frame = 0; frame < 30; frame++)
        {
            // A step moves the truck 60 × 0.02 = 1.2, but steps and frames do not line up. Drawn
            // evenly, that is 1 along x in each frame, plus the 1 along y added by the frame
            // callback.
            var before = wheel.DrawnPosition;
            host.Step();
            Assert.InRange(Vector3.Distance(before + new Vector3(1, 1, 0), wheel.DrawnPosition), 0, 1e-3f);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var probe = new SceneObject("mover").Add(new Probe { PhysicsStep = p => p.Transform.Rotate(1, 2, 3) });
        probe.StartRoutine(Forever());
        // The first second absorbs one-off allocations, such as those of first calls, before
        // counting starts.
        host.Run(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(5);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerable<Wait> Forever()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
