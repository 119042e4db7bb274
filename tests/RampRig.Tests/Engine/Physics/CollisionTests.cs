/*
 * Checks collision detection, contact response, triggers and ray casts by building small scenes
 * and stepping them through simulated time. The `game` stage has to exist before a scene is built,
 * since the PhysicsProps helpers put their objects on the current stage. A test then compares
 * positions, velocities or the events an EventRecorder gathered; the ray test queries its stage
 * without running it. xUnit makes a new instance per test case, so cases share no stage.
 */
using RampRig.Engine.Physics;
using static RampRig.Tests.Engine.Physics.PhysicsProps;

namespace RampRig.Tests.Engine.Physics;

public sealed class CollisionTests : IDisposable
{
    readonly TestStage game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Nothing_passes_a_thin_wall_at_120(bool ball, bool meshWall)
    {
        game.Stage.Physics.Gravity = Vector3.Zero;
        // The mesh wall is a road profile that runs straight up, which turns its face towards -x,
        // where the shots come from. Its object stays at the origin, so the contact check below
        // adds the 1500 itself.
        Collider wall = meshWall
            ? Road([new(1500, -200), new(1500, 200)])
            : Block(new(1500, 0, 0), new(0.05f, 400, 12));
        var random = new Random(1);
        var shots = new List<(Body Body, EventRecorder Heard)>();
        for (int i = 0; i < 30; i++)
        {
            // Gaps of 10 in y keep the shots from touching one another, and the 0.17 stagger makes
            // them reach the wall at different moments within a step.
            Vector3 start = new(1480 + i * 0.17f, i * 10 - 150, 0);
            var body = ball ? Ball(start, new(120, 0, 0)) : Crate(start, new(120, 0, 0));
            // Even shots stay unrotated, as `i % 2 * 360` is 0 for them, so shot 0 strikes
            // squarely and its contact can be checked closely.
            body.Transform.Euler =
                i % 2 * 360 * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            shots.Add((body, body.Object.Add(new EventRecorder())));
        }
        game.Run(0.25f);

        Assert.All(shots, shot => Assert.InRange(shot.Body.Transform.Position.X, 1495, 1499.9f));
        Assert.All(shots, shot => Assert.NotEmpty(shot.Heard.Events));
        Assert.Equal(wall.Transform.Position.X + (meshWall ? 1500 : 0), shots[0].Heard.LastPoint.X, 0.05f);
        Near(new(-120, 0, 0), shots[0].Heard.LastRelativeVelocity, 0.01f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    [InlineData(120)]
    public void A_box_slides_over_a_mesh_s_inner_edges_without_catching(float speed)
    {
        Road(990, 1400, _ => 0).Material = Slippery;
        // At z = 0.2 the box spans -0.3 to 0.7, so it rides the seam at z = 0 besides crossing an
        // edge each metre. At 120 it ends near 1360, short of the road's end at 1400.
        var crate = Crate(new(1000, 0.5f, 0.2f), new(speed, 0, 0));
        crate.Get<Collider>().Material = Slippery;
        game.Run(3);
        Near(new(speed, 0, 0), crate.Velocity, 0.02f);
        Near(Vector3.UnitY, crate.Transform.Up, 0.01f);
    }

    [Fact]
    public void A_box_keeps_its_energy_over_hills_and_valleys()
    {
        Road(-10, 300, x => MathF.Cos(x / 12) - 1).Material = Slippery;
        var crate = Crate(new(0, 0.5f, 0), new(20, 0, 0));
        crate.Get<Collider>().Material = Slippery;
        // The hills repeat every 24π metres, so after three periods the box is back at its
        // starting height and should have its starting speed again.
        game.RunUntil(() => crate.Transform.Position.X > 24 * MathF.PI * 3);
        Near(new(20, 0, 0), crate.Velocity, 1);
    }

    /// <summary>
    /// A swinging block that sinks into a body beside it in depth, where the body may neither move nor turn: the
    /// solver can push the body only in the side plane, and must not fling it to make up for the depth.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(25)]
    public void A_block_sunk_in_along_a_frozen_axis_pushes_a_body_no_faster_than_it_moves(float tilt)
    {
        Floor();
        // Like a truck, it faces along x and may only pitch about its own x axis.
        var truck = Block(new(0, 0.5f, -0.7f), new(0.8f, 1, 3))
            .Object.Add(new Body { Mass = 1200, Constraints = Freeze.PositionZ | Freeze.RotationY | Freeze.RotationZ });
        truck.Transform.Euler = new(0, 90, 0);
        // The yawed truck spans z = -1.1 to -0.3 and this block starts at -0.5, so they overlap by
        // 0.2 along the axis the truck can't move on.
        var block = Block(new(0, 0.6f, 0), new(1.2f, 1, 1));
        block.Transform.Euler = new(0, 0, tilt);
        var head = block.Object.Add(new Body { IsKinematic = true });
        game.Run(0.2f);
        for (int step = 0; step < 25; step++)
        {
            // 0.1 m per 0.02 s is 5 m/s, so the limit of 20 allows an ordinary push but not a
            // fling.
            head.MoveTo(head.Transform.Position + new Vector3(-0.1f, 0, 0));
            game.Run(0.02f);
            Assert.InRange(truck.Velocity.Length(), 0, 20);
            Assert.InRange(truck.AngularVelocity.Length(), 0, 20);
        }
        Assert.InRange(truck.Transform.Position.X, -3, 3);
    }

    [Fact]
    public void A_plank_rests_on_a_ridge_that_no_corner_touches()
    {
        Road([new(-3, -3), new(0, 0), new(3, -3)]);
        // The plank's corners hang 3 metres above the road's ends, so its support must come from
        // the ridge under its flat face. Frozen rotation keeps it from tipping.
        var plank = Block(new(0, 1, 0), new(6, 0.4f, 2)).Object.Add(new Body { Constraints = Freeze.Rotation });
        game.Run(2);
        Near(new(0, 0.2f, 0), plank.Transform.Position, 0.03f);
    }

    [Fact]
    public void Contacts_reach_the_collider_s_object_and_its_body_s_once()
    {
        var floor = Floor().Object.Add(new EventRecorder());
        floor.Object.Tag = "ground";
        var truck = new SceneObject("Truck") { Tag = "car", Transform = { Position = new(0, 3, 0) } }.With(new Body());
        // The head sits a metre below the frame, so it alone lands. It has no body of its own: the
        // event reaches both its object and the truck's, and names the collider's tag rather than
        // "car".
        var head = Block(new(0, 2, 0), Vector3.One, parent: truck).Object;
        head.Tag = "head";
        Block(new(0, 3, 0), Vector3.One, parent: truck).Object.Tag = "frame";
        var (atRoot, atHead) = (truck.Add(new EventRecorder()), head.Add(new EventRecorder()));
        game.Run(4);

        Assert.Equal(["head hit ground"], atRoot.Events);
        Assert.Equal(["head hit ground"], atHead.Events);
        Assert.Equal(["ground hit head"], floor.Events);
    }

    [Fact]
    public void No_thin_trigger_is_missed_at_120()
    {
        game.Stage.Physics.Gravity = Vector3.Zero;
        // A gate is passed in (1 + 0.02) / 120 = 8.5 ms, so checking overlap at separate moments
        // could miss it.
        var gates = Enumerable
            .Range(0, 40)
            .Select(i =>
                Block(new(5 + i * 2.9f, 0, 0), new(0.02f, 4, 4), trigger: true).Object.Add(new EventRecorder())
            )
            .ToList();
        // Its underside is at 0.6 and the crate's top at 0.5, so a near pass must stay silent.
        var missed = Block(new(30, 1.1f, 0), Vector3.One, trigger: true).Object.Add(new EventRecorder());
        var crate = Crate(Vector3.Zero, new(120, 0, 0));
        crate.Object.Tag = "car";
        game.Run(1.5f);

        Assert.All(gates, gate => Assert.Equal(["entered car", "left car"], gate.Events));
        Assert.Empty(missed.Events);
        Near(new(120, 0, 0), crate.Velocity, 1e-3f);
    }

    [Fact]
    public void Triggers_meet_when_either_moves_but_a_jump_crosses_none()
    {
        var machine = Block(Vector3.Zero, Vector3.One, trigger: true).Object.With(new Body { IsKinematic = true });
        var heard = machine.Add(new EventRecorder());
        var pad = Block(Vector3.Zero, Vector3.One, trigger: true).Object;
        Block(new(10, 0, 0), Vector3.One, trigger: true).Object.Tag = "skipped";
        pad.Tag = "pad";
        // Each entry brings one event; the first moves nothing, as an overlap from the start
        // counts as entering. The last sets the position directly to x = 20, so it leaves the pad
        // without entering "skipped" at 10.
        Action[] moves =
        [
            () => { },
            () => pad.Transform.Position = new(0, 100, 0),
            () => pad.Transform.Position = Vector3.Zero,
            () => pad.SetActive(false),
            () => pad.SetActive(true),
            () => machine.Transform.Position = new(20, 0, 0),
        ];
        foreach (var move in moves)
        {
            move();
            game.Run(1.5f);
        }
        Assert.Equal(["entered pad", "left pad", "entered pad", "left pad", "entered pad", "left pad"], heard.Events);
    }

    [Fact]
    public void Rays_see_every_shape_in_order_and_skip_what_they_should()
    {
        var caster = Crate(new(0, 18, 0));
        var around = Block(new(0, 20, 0), Vector3.One);
        var trigger = Block(new(0, 15, 0), Vector3.One, trigger: true);
        var ball = Ball(new(0, 12, 0)).Get<Collider>();
        ball.Object.Layer = 3;
        var tilted = new SceneObject("Tilted")
        {
            Transform =
            {
                Position = new(0, 9, 0),
                Euler = new(0, 0, 30),
                LocalScale = new(9, 2, 1),
            },
        }.Add(new BoxCollider());
        var wedge = new SceneObject("Wedge").Add(
            new ConvexCollider
            {
                Points = [new(-4, 4, -2), new(-4, 4, 2), new(4, 4, -2), new(4, 4, 2), new(4, 6, -2), new(4, 6, 2)],
            }
        );
        var road = Road(-5, 5, x => -x);

        var physics = game.Stage.Physics;
        // The ray starts inside `around`, which is why that block is missing from the expected
        // hits.
        var (origin, down, hits) = (around.Transform.Position, -Vector3.UnitY, new List<RayHit>());
        physics.RaycastAll(origin, down, 30, hits, caster);
        Assert.Equal([trigger, ball, tilted, wedge, road], hits.Select(hit => hit.Collider));
        Vector3[] normals =
        [
            new(0, 1, 0),
            new(0, 1, 0),
            new(-0.5f, 0.866f, 0),
            new(-0.2425f, 0.9701f, 0),
            new(0.7071f, 0.7071f, 0),
        ];
        // These are the surface heights at x = 0. The box has a half height of 1 and a tilt of
        // 30°, giving 9 + 1 / cos 30° = 10.155; the wedge's top climbs from 4 to 6, giving 5.
        float[] heights = [15.5f, 12.5f, 10.155f, 5, 0];
        for (int i = 0; i < hits.Count; i++)
        {
            Near(normals[i], hits[i].Normal, 2e-3f);
            Near(new(0, heights[i], 0), hits[i].Point, 2e-3f);
        }

        Assert.True(physics.Raycast(origin, down, 30, out var hit) && hit.Collider.Body == caster);
        // The mask drops layer 3, the ball, and the flag drops the trigger, so the tilted box
        // comes first.
        Assert.True(
            physics.Raycast(origin, down, 30, out hit, caster, ~(1 << 3), hitTriggers: false) && hit.Collider == tilted
        );
        // A reach of 4.4 ends at 15.6, just above the trigger's top at 15.5.
        Assert.False(physics.Raycast(origin, down, 4.4f, out _, caster));
    }
}
