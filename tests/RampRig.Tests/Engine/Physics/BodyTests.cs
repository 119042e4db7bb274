/*
 * Runs rigid bodies on a real stage and compares their motion with values worked out by hand. The
 * tests place props, set up their bodies, let the stage run for some seconds or up to a given
 * physics step, and then read positions and velocities. A physics step lasts 0.02 s, a crate
 * weighs 20 and is a cube of one metre, and default gravity is 26.4; most expected numbers follow
 * from these.
 */
using RampRig.Engine.Physics;
using static RampRig.Tests.Engine.Physics.PhysicsProps;

namespace RampRig.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no bodies or changed settings
    /// carry over to the next.
    /// </summary>
    readonly TestStage game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Forces_act_in_the_step_they_are_added_and_only_then()
    {
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.AngularDrag = 0;
        crate.CenterOfMass = new(0, -1, 0);
        crate.Inertia = new(10, 10, 40);
        // One step of 1000 gives an impulse of 20, which over the mass of 20 is 1 m/s. The force
        // acts one metre above the centre of mass, so the spin is −1000 × 0.02 / 40 = −0.5.
        crate.AddForceAt(new(1000, 0, 0), Vector3.Zero);
        game.RunUntil(() => game.Stage.Clock.PhysicsStepCount == 1);
        Near(new(1, 0, 0), crate.Velocity, 1e-4f);
        Near(new(0, 0, -0.5f), crate.AngularVelocity, 1e-4f);
        // Two metres above the centre of mass, the spin adds a metre a second.
        Near(new(2, 0, 0), crate.VelocityAt(crate.WorldCenterOfMass + 2 * Vector3.UnitY), 1e-4f);

        // At 1 m/s for 50 steps of 0.02 s the centre goes one metre; had the force lasted beyond
        // its step, it would be much farther.
        game.RunUntil(() => game.Stage.Clock.PhysicsStepCount == 50);
        Near(new(1, -1, 0), crate.WorldCenterOfMass, 1e-3f);
    }

    [Fact]
    public void Drag_leads_to_a_terminal_speed()
    {
        var ball = Ball(Vector3.Zero);
        ball.Drag = 2;
        game.Run(5);
        // Drag balances gravity at 26.4 / 2 = 13.2 m/s, and five seconds are ample to come within
        // 5 % of it.
        Assert.InRange(ball.Velocity.Y, -26.4f / 2, -26.4f / 2 * 0.95f);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(3, 0.5f)]
    [InlineData(6, 0)]
    public void A_blast_weakens_with_its_distance_from_the_surface(float x, float share)
    {
        var crate = Crate(Vector3.Zero);
        crate.UseGravity = false;
        crate.AddExplosionForce(10_000, new(x, 0, 0), radius: 5);
        game.Run(0.1f);
        // The crate's face is at 0.5, so a blast at 3 is 2.5 from it, half the radius, and gives
        // half the push; one at 6 is 5.5 away and out of reach. The full push is 10,000 × 0.02 /
        // 20 = 10 m/s.
        Near(new(-10 * share, 0, 0), crate.Velocity, 1e-3f);
    }

    [Fact]
    public void Positions_freeze_along_the_world_and_rotations_about_the_body()
    {
        var floor = Floor();
        floor.Transform.Euler = new(10, 0, 15);
        var crate = Crate(new(0, 0.8f, 0), new(5, 0, 5));
        crate.Transform.Euler = new(0, 90, 0);
        crate.Constraints = (Freeze)106;
        crate.Get<Collider>().Material = floor.Material = Slippery;
        crate.AngularVelocity = new(3, 3, 0);
        game.Run(3);

        // The crate neither slides along X or Z nor leaves its own right axis, which the quarter
        // turn laid along −Z. About that axis it is free, so it takes up the floor's 15° slope but
        // not the 10° one.
        Near(Vector3.Zero, crate.Transform.Position with { Y = 0 }, 1e-3f);
        Near(-Vector3.UnitZ, crate.Transform.Right, 1e-3f);
        Assert.Equal(15, MathF.Asin(crate.Transform.Forward.Y) * Maths.RadiansToDegrees, 1f);
    }

    [Fact]
    public void A_stack_falls_asleep_upright_and_wakes_when_its_floor_goes()
    {
        var floor = Road(-10, 10, _ => 0);
        Body[] stack = [.. Enumerable.Range(0, 4).Select(i => Crate(new(0.1f * i, 0.5f + i, 0)))];
        game.Run(3);
        Assert.All(stack, crate => Assert.True(crate.IsAsleep));
        Near(new(0.3f, 3.5f, 0), stack[3].Transform.Position, 0.08f);

        // Sleeping crates would hang in the air if losing their support did not wake them. Once
        // awake they drop about 13 metres in the second.
        floor.Enabled = false;
        game.Run(1);
        Assert.All(stack, crate => Assert.True(crate.Transform.Position.Y < -5));
    }

    [Fact]
    public void A_frozen_body_hangs_until_it_is_released()
    {
        var crate = Crate(new(0, 5, 0));
        crate.Constraints = Freeze.All;
        game.Run(3);
        Assert.Equal(5, crate.Transform.Position.Y);

        crate.Constraints = Freeze.None;
        game.Run(1);
        // Half of 26.4 over one second is 13.2 metres; the tolerance leaves room for moving in
        // steps.
        Assert.Equal(5 - 13.2f, crate.Transform.Position.Y, 0.6f);
    }

    /// <summary>No step sends a body faster than anything in the game goes, however it was launched.</summary>
    [Fact]
    public void A_step_goes_no_faster_than_the_game_ever_does()
    {
        game.Stage.Physics.Gravity = Vector3.Zero;
        var shot = Crate(Vector3.Zero, new(1e6f, -1e6f, 0));
        var spinner = Crate(new(0, 0, 10));
        (spinner.MaxAngularSpeed, spinner.AngularDrag, spinner.AngularVelocity) = (1e6f, 0, new(0, 0, 1e5f));
        var racer = Crate(new(0, 0, 20), new(150, 0, 0));
        game.RunUntil(() => game.Stage.Clock.PhysicsStepCount == 1);

        // The limit of 300 m/s holds for the length of the velocity and keeps its direction, so
        // each axis gets 300 / √2 ≈ 212, and one step covers 6 metres in all.
        Near(new(300 / MathF.Sqrt(2), -300 / MathF.Sqrt(2), 0), shot.Velocity, 0.1f);
        Near(new(6 / MathF.Sqrt(2), -6 / MathF.Sqrt(2), 0), shot.Transform.Position, 0.01f);
        Near(new(0, 0, 80), spinner.AngularVelocity, 0.01f);
        // 80 rad/s turn the body by 1.6 rad in the step, less than half a turn, so Atan2 gives the
        // angle without ambiguity.
        Assert.Equal(80 * Clock.PhysicsStep, MathF.Atan2(spinner.Transform.Right.Y, spinner.Transform.Right.X), 1e-3f);
        Near(new(150, 0, 0), racer.Velocity, 1e-3f);
    }

    [Theory]
    [InlineData(2, 0.9f)]
    [InlineData(25, 0)]
    public void Rubber_bounces_above_the_threshold(float threshold, float bounciness)
    {
        game.Stage.Physics.BounceThreshold = threshold;
        game.Stage.Physics.Gravity = Vector3.Zero;
        Floor().Material = PhysicsMaterial.Rubber;
        var ball = Ball(new(0, 3.1f, 0), new(0, -20, 0));
        ball.Get<Collider>().Material = PhysicsMaterial.Rubber;
        // Without gravity the ball meets the floor at 20 m/s and keeps its speed after the
        // rebound. That is above a threshold of 2 and returns 0.9 of it, 18 m/s, but below one of
        // 25, where it stops dead.
        game.Run(0.5f);
        Near(new(0, 20 * bounciness, 0), ball.Velocity, 0.2f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_moving_platform_carries_a_body(bool asChild, bool platformIsFree)
    {
        var platform = Block(new(0, -0.5f, 0), new(8, 1, 8)).Object.Add(new Body { IsKinematic = !platformIsFree });
        // The platform's top is at 0, so the crate rests with its centre one metre above the
        // platform's. The huge mass keeps the crate's weight from slowing a free platform.
        var crate = Crate(new(0, 0.5f, 0));
        (platform.UseGravity, platform.Mass, platform.Constraints) = (false, 1e6f, Freeze.Rotation);
        if (asChild)
            crate.Object.SetParent(platform.Object);
        game.Run(2);

        var velocity = new Vector3(3, 1, 0);
        if (platformIsFree)
            platform.Velocity = velocity;
        else
            platform.Object.Add(new Probe { PhysicsStep = p => p.Transform.Position += velocity * Clock.PhysicsStep });
        // Four seconds at (3, 1, 0) add (12, 4, 0) to the start at (0, −0.5, 0).
        game.Run(4);

        Near(new(12, 3.5f, 0), platform.Transform.Position, 0.15f);
        // Friction needs a moment to bring a loose crate up to speed.
        Near(Vector3.UnitY, crate.Transform.Position - platform.Transform.Position, asChild ? 0.03f : 0.4f);
    }

    [Fact]
    public void A_body_goes_with_a_plain_parent_that_moves()
    {
        Floor();
        var holder = new SceneObject("Holder");
        var crate = Crate(new(0, 0.5f, 0));
        crate.Object.SetParent(holder);
        game.Run(2);
        // The crate is carried to (30, 4.5, 0) and then falls back to the floor, so it takes the
        // parent's move and still obeys gravity.
        holder.Transform.Position = new(30, 4, 0);
        game.Run(2);
        Near(new(30, 0.5f, 0), crate.Transform.Position, 0.05f);
    }

    /// <summary>
    /// A machine put back as it stood, as at a revive, jumps there: a turn that would sweep its far end metres in one
    /// step throws nothing, while a slow one still pushes.
    /// </summary>
    [Theory]
    [InlineData(40, -1, 0)]
    [InlineData(1, 1, 20)]
    public void A_kinematic_body_that_turns_far_at_once_jumps_there(float degrees, float least, float most)
    {
        var leaf = Block(new(0, 0, 0), new(20, 0.5f, 4)).Object.Add(new Body { IsKinematic = true });
        var crate = Crate(new(8, 0.75f, 0));
        game.Run(1);
        leaf.Transform.Euler = new(0, 0, degrees);
        long step = game.Stage.Clock.PhysicsStepCount;
        game.RunUntil(() => game.Stage.Clock.PhysicsStepCount == step + 1);
        // At 8 metres from the axis, 1° lifts the leaf 0.14 metres in a step, about 7 m/s, which
        // the crate takes up. A turn of 40° would lift it 5 metres, some 257 m/s, and must pass on
        // nothing.
        Assert.InRange(crate.Velocity.Y, least, most);
    }

    [Fact]
    public void A_kinematic_body_pushes_a_sleeper_and_tells_a_frozen_one()
    {
        Floor();
        var crate = Crate(new(60, 0.5f, 0));
        var frozen = Crate(new(50, 0.5f, 1.5f));
        frozen.Constraints = Freeze.All;
        var heard = frozen.Object.Add(new EventRecorder());
        var train = Block(new(0, 2, 0), new(4, 4, 4)).Object.Add(new Body { IsKinematic = true });
        train.Object.Tag = "train";
        // 0.4 metres a step is 20 m/s, so the train covers 80 metres in the four seconds and
        // reaches the loose crate after about 2.9.
        train.Object.Add(new Probe { PhysicsStep = p => train.MoveTo(p.Transform.Position + new Vector3(0.4f, 0, 0)) });
        game.Run(4);

        Near(new(80, 2, 0), train.Transform.Position, 1e-3f);
        Near(new(20, 0, 0), train.Velocity, 0.01f);
        // The train's front ends at 82 and the crate's centre is half a metre ahead of it. The
        // frozen crate stays at 50 while the train passes through it, and hears of that a single
        // time, although the overlap lasts many steps.
        Assert.InRange(crate.Transform.Position.X, 82.4f, 84);
        Assert.Equal(["Untagged hit train"], heard.Events);
        Assert.Equal(50, frozen.Transform.Position.X);
    }
}
