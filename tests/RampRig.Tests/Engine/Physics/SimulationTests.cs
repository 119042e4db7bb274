/*
 * Checks that physics is repeatable and that a warmed-up step allocates no memory. Tumble plays
 * heaps made by BuildHeap on a stage of its own and returns where the last heap's bodies ended,
 * which the first test compares exactly across threads and numbers of earlier scenes. The second
 * test keeps two bodies moving through triggers, with a ray cast in each physics step, while it
 * counts the current thread's allocations.
 */
using RampRig.Engine.Physics;
using static RampRig.Tests.Engine.Physics.PhysicsProps;

namespace RampRig.Tests.Engine.Physics;

[Collection(nameof(Alone))]
public sealed class SimulationTests
{
    [Fact]
    public void A_run_is_the_same_on_any_thread_and_after_any_earlier_scene()
    {
        var alone = Tumble(earlierScenes: 0);
        var runs = new Vector3[4][];
        Parallel.For(0, runs.Length, i => runs[i] = Tumble(earlierScenes: i));
        Assert.All(runs, run => Assert.Equal(alone, run));
        // The road's straight pieces lie on or above this convex curve, so a centre below the
        // curve has gone through the ground.
        Assert.All(alone, place => Assert.True(place.Y > Bowl(place.X), $"{place} lies under the ground"));
    }

    [Fact]
    public void A_steady_step_allocates_nothing()
    {
        using var game = new TestStage();
        Road(-10, 2000, x => MathF.Sin(x / 15));
        for (int x = 0; x < 2000; x += 4)
            Block(new(x, 1, 0), Vector3.One, trigger: true);
        var ball = Ball(new(0, 1, 0));
        var crate = Crate(new(3, 1, 3));
        crate.Constraints = Freeze.PositionZ | Freeze.RotationX | Freeze.RotationY;
        var hits = new List<RayHit>(8);
        ball.Object.Add(new Probe { PhysicsStep = Drive });
        // Lets buffers reach their working size before the count starts.
        game.Run(20);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(hits);

        void Drive(Probe probe)
        {
            ball.Velocity = ball.Velocity with { X = 25 };
            crate.Velocity = crate.Velocity with { X = 10 };
            probe.Stage.Physics.RaycastAll(ball.Transform.Position, -Vector3.UnitY, 10, hits, ball);
        }
    }

    static float Bowl(float x) => x * x / 20;

    static Vector3[] Tumble(int earlierScenes)
    {
        var bodies = new List<Body>();
        int seed = 0;
        using var game = new TestStage(new Scene(1, "Heap", _ => BuildHeap(new Random(seed), bodies)));
        // The scene's lambda reads `seed` when the scene is built, so the run must come before the
        // next decrement. The last heap gets seed 0 whatever came earlier.
        for (seed = earlierScenes; seed >= 0; seed--)
        {
            game.Stage.Scenes.Load(1);
            game.Run(4);
        }
        return [.. bodies.Select(body => body.Transform.Position)];
    }

    static void BuildHeap(Random random, List<Body> bodies)
    {
        bodies.Clear();
        Road(-20, 20, Bowl);
        Block(new(0, 0, -5), new(40, 80, 1));
        Block(new(0, 0, 5), new(40, 80, 1));
        for (int i = 0; i < 30; i++)
        {
            // Steps of 1.2 in height keep the metre-wide shapes apart at the start.
            var place = new Vector3(random.NextSingle() * 8 - 4, 3 + i * 1.2f, random.NextSingle());
            bodies.Add(i % 3 == 0 ? Ball(place) : Crate(place));
            bodies[i].AngularVelocity = new(random.NextSingle(), 2, 3);
        }
    }
}
