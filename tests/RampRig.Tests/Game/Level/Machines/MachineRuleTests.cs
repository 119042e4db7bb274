/*
 * Tests cranes, containers, doors, a bridge and a forklift one at a time on a bare stage. Most
 * tests build a machine at the origin with Machine, lay a tagged trigger over it with Volume, run
 * the stage and compare where the machine went with what the tag should mean. The tag on the
 * volume is the whole command, and most tables include a row whose tag must have no effect. The
 * door and the bridge answer to a truck's tag instead, and the forklift needs no command.
 */
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using static RampRig.Tests.Engine.Physics.PhysicsProps;

namespace RampRig.Tests.Game.Level.Machines;

/// <summary>Each machine on its own, steered by the command volumes and pads that it meets.</summary>
public sealed class MachineRuleTests : IDisposable
{
    readonly TestStage game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The row with a container's tag shows that a command meant for another machine is ignored.
    /// Sideways, the same forward command pushes along the car's own z and harder: 10/7 m/s after a
    /// second on 7000 kg is 10,000 newtons.
    /// </summary>
    [Theory]
    [InlineData(null, false, 0, 0)]
    [InlineData(Tags.CableCarForward, false, 1, 0)]
    [InlineData(Tags.CableCarBackward, false, -1, 0)]
    [InlineData(Tags.CableCarStop, false, 0, 0)]
    [InlineData(Tags.ContainerUp, false, 0, 0)]
    [InlineData(Tags.CableCarForward, true, 0, 10 / 7f)]
    public void A_cable_car_is_pushed_along_its_own_axes_only_once_a_volume_tells_it_which_way(
        string? command,
        bool sideways,
        float alongX,
        float alongZ
    )
    {
        // Turned a quarter about the vertical, its own x runs along the world's −z and its own z along +x.
        var car = Machine(
            new CableCarController { isSideWays = sideways },
            new Body { Mass = 7000, UseGravity = false }
        );
        // This keeps the car's axes apart from the world's, so a push along the world's x would
        // show up as a wrong direction. A forward push must end as −z in the world, hence the
        // swapped and negated expectation.
        car.Transform.Euler = new Vector3(0, 90, 0);
        if (command is not null)
            Volume(command, Vector3.Zero);
        game.Run(1);
        // 7000 newtons on 7000 kilograms for a second: a metre a second along its own x.
        Near(new Vector3(alongZ, 0, -alongX), car.Get<Body>().Velocity, 0.03f);
    }

    /// <summary>
    /// An untagged command such as "box" sets the crane going with the heading it already has: none
    /// for 0, 3 m/s for 1. A crane tag replaces that heading, so the last row rolls backwards
    /// though it was set to go forwards.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData(Tags.CraneForward, 0, 3)]
    [InlineData(Tags.CraneBackward, 0, -3)]
    [InlineData("box", 0, 0)]
    [InlineData("box", 1, 3)]
    [InlineData(Tags.CraneBackward, 1, -3)]
    public void A_gantry_crane_rolls_at_its_speed_the_way_it_was_last_told_once_anything_enters_its_trigger(
        string? tag,
        float heading,
        float speed
    )
    {
        var crane = Machine(
            new GantryCraneController { cardirection = new Vector3(heading, 0, 0) },
            new Body { UseGravity = false, Constraints = Freeze.Rotation }
        );
        if (tag is not null)
            Volume(tag, Vector3.Zero);
        game.Run(1);
        Near(new Vector3(speed, 0, 0), crane.Get<Body>().Velocity, 1e-3f);
        // Having covered 3 m in the first second, the crane must have been at full speed almost
        // from the start, with no build-up.
        Near(new Vector3(speed, 0, 0), crane.Transform.Position, 0.1f);
    }

    [Theory]
    [InlineData(Tags.ContainerUp, 0, 3, 0)]
    [InlineData(Tags.ContainerDown, 0, -3, 0)]
    [InlineData(Tags.ContainerRight, 0, 0, -3)]
    [InlineData(Tags.ContainerLeft, 0, 0, 3)]
    [InlineData(Tags.ContainerStop, 0, 0, 0)]
    public void A_hanging_container_rides_with_its_crane_and_moves_on_its_own_as_its_volumes_say(
        string tag,
        float x,
        float y,
        float z
    )
    {
        // The crane and the container each have a body of their own, so the container's ride has
        // to come from its rule and not only from being a child.
        var crane = new SceneObject("Crane").With(new Body { UseGravity = false, Constraints = Freeze.Rotation });
        var container = new SceneObject("Container", crane)
            .With(new Body { UseGravity = false, Constraints = Freeze.Rotation })
            .With(new GantryContainerControl());
        container.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        Volume(tag, Vector3.Zero);
        crane.Get<Body>().Velocity = new Vector3(2, 0, 0);
        game.Run(1);
        Assert.Same(crane, container.Get<GantryContainerControl>().parent);
        // The crane's 2 m in a second plus the container's own 3 m. The tolerance leaves room for
        // about three frames' travel, 0.05 m each, before the volume is noticed.
        Near(new Vector3(2 + x, y, z), container.Transform.Position, 0.15f);
    }

    [Fact]
    public void A_lifting_container_turned_back_slows_to_a_crawl_and_builds_up_speed_the_other_way()
    {
        var container = Machine(new LiftingContainer(), new Body { IsKinematic = true });
        var rule = container.Get<LiftingContainer>();
        // Tipped back a quarter turn, its own z axis points straight up, and the climb is then
        // read from the world's y.
        container.Transform.Euler = new Vector3(-90, 0, 0);
        var up = Volume(Tags.ContainerUp, Vector3.Zero);
        game.Run(3);
        // The speed is a share of full speed from 0 to 1 and has no sign; the way it goes is kept
        // in cardirection.
        Assert.Equal(1, rule.speed, 0.011f);
        float top = container.Transform.Position.Y;
        // Two seconds to build up, then full speed: 3 m/s less about half of the first two seconds' worth.
        Assert.InRange(top, 3 * 3 - 3.2f, 3 * 3 - 2.8f);

        // The descent below covers about the six metres of the climb and ends near the origin,
        // where this volume would otherwise be met again and send the container back up.
        up.Destroy();
        var down = Volume(Tags.ContainerDown, container.Transform.Position);
        game.Run(0.1f);
        Assert.InRange(rule.speed, 0.01f, 0.1f);
        float afterTurn = container.Transform.Position.Y;
        // At most a step more at full speed, before the volume is met, and then a crawl.
        Assert.InRange(afterTurn - top, -0.02f, 0.07f);
        game.Run(3);
        Assert.Equal(-1, rule.cardirection);
        Assert.Equal(1, rule.speed, 0.011f);
        Assert.True(container.Transform.Position.Y < afterTurn - 3, "going down");

        down.Destroy();
        Volume(Tags.ContainerStop, container.Transform.Position);
        game.Run(0.1f);
        float stopped = container.Transform.Position.Y;
        game.Run(1);
        Assert.Equal(stopped, container.Transform.Position.Y, 0.001f);
    }

    /// <summary>
    /// The same command that lifts a kinematic container does nothing here, since this body is not
    /// kinematic.
    /// </summary>
    [Fact]
    public void A_lifting_container_on_a_free_body_stays_where_it_is()
    {
        var container = Machine(new LiftingContainer(), new Body { UseGravity = false });
        Volume(Tags.ContainerUp, Vector3.Zero);
        game.Run(1);
        Near(Vector3.Zero, container.Transform.Position, 1e-4f);
    }

    [Theory]
    [InlineData("box", false)]
    [InlineData(Tags.CarFront, true)]
    public void A_pad_that_a_truck_passes_becomes_a_command_that_a_machine_resting_over_it_takes(string tag, bool armed)
    {
        var container = Machine(new LiftingContainer(), new Body { IsKinematic = true });
        container.Transform.Euler = new Vector3(-90, 0, 0);
        var pad = Volume(Tags.ContainerChangeToUp, Vector3.Zero).Object.Add(new ChangingTag());
        // The container lies over the pad from the start, and half a second passes without the
        // pad's first tag moving it.
        game.Run(0.5f);
        Assert.Equal(0, container.Get<LiftingContainer>().cardirection);

        var passer = Block(new Vector3(-20, 0, 0), Vector3.One);
        passer.Object.Tag = tag;
        passer.Object.Add(new Body { IsKinematic = true });
        // Moved on to the pad only now, so that the passer enters a trigger that has already
        // settled.
        passer.Transform.Position = new Vector3(0, 0, 0);
        game.Run(0.5f);
        Assert.Equal(armed ? Tags.ContainerUp : Tags.ContainerChangeToUp, pad.Object.Tag);
        // The container never left the pad, so the new tag has to reach a machine that was already
        // inside the trigger.
        Assert.Equal(armed ? 1 : 0, container.Get<LiftingContainer>().cardirection);
        // Armed or not, the pad ends at its old height with its flag down.
        Assert.Equal(0, pad.Transform.Position.Y, 1e-3f);
        Assert.False(pad.hasChangedToUp);
    }

    /// <summary>
    /// The step is metres per frame, so 0.1 takes 50 frames and 0.25 takes 20. The row with the
    /// clock at a quarter speed expects the same 50 frames.
    /// </summary>
    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(0.25f, 0.1f)]
    [InlineData(1, 0.25f)]
    public void A_sliding_door_slides_its_five_metres_in_so_many_frames_whatever_the_time_scale(
        float timeScale,
        float step
    )
    {
        var door = Machine(new SlidingDoor { slideDelta = step }, new Body { IsKinematic = true });
        game.Stage.Clock.Scale = timeScale;
        var truck = Block(new Vector3(-10, 0, 0), Vector3.One);
        truck.Object.Tag = Tags.CarMainFrame;
        truck.Object.Add(new Body { IsKinematic = true });
        game.Step();
        truck.Transform.Position = Vector3.Zero;
        // The door takes its first step in the frame in which the truck is noticed.
        game.RunUntil(() => door.Get<SlidingDoor>().isSliding);

        int frames = (int)MathF.Round(5 / step);
        // One frame fewer than the full count, because the first step was already taken when
        // RunUntil returned.
        game.Step(frames - 1);
        Assert.Equal(-5, door.Transform.Position.Z, 0.01f);
        game.Step(10);
        Assert.False(door.Get<SlidingDoor>().isSliding);
        // The door may go one step beyond its five metres before it stops.
        Assert.InRange(door.Transform.Position.Z, -5 - step - 0.01f, -5 + 0.01f);
    }

    [Fact]
    public void A_sliding_door_stays_shut_for_what_is_not_a_truck()
    {
        var door = Machine(new SlidingDoor(), new Body { IsKinematic = true });
        Volume(Tags.Train, Vector3.Zero).Object.Add(new Body { IsKinematic = true });
        game.Run(1);
        Assert.Equal(0, door.Transform.Position.Z);
    }

    /// <summary>
    /// A leaf mirrored in x has to turn the other way, so its z comes out negative and the product
    /// with the mirror is positive for both. The plain car tag does not raise the bridge.
    /// </summary>
    [Theory]
    [InlineData(Tags.CarMainFrame, 1, true)]
    [InlineData(Tags.CarMainFrame, -1, true)]
    [InlineData(Tags.Car, 1, false)]
    public void A_bascule_bridge_rises_for_the_trucks_body_alone_and_stays_at_its_limit(
        string tag,
        float mirror,
        bool rises
    )
    {
        var leaf = Machine(new BasculeBridgeHandler { riseSpeed = 0.2f }, new Body { IsKinematic = true });
        leaf.Transform.LocalScale = new Vector3(mirror, 1, 1);
        var truck = Volume(tag, Vector3.Zero).Object.Add(new Body { IsKinematic = true });
        game.Run(4);
        float z = leaf.Transform.LocalRotation.Z;
        // The product of the mirror and the quaternion's z, one frame's rise past the limit at most.
        if (rises)
            Assert.InRange(mirror * z, BasculeBridgeHandler.Limit, BasculeBridgeHandler.Limit + 0.01f);
        else
            Assert.Equal(0, z);
        // With the truck gone the leaf must keep its angle exactly: it neither sinks nor rises
        // further.
        truck.Object.Destroy();
        game.Run(2);
        Assert.Equal(z, leaf.Transform.LocalRotation.Z);
    }

    [Fact]
    public void A_forklift_drives_its_lane_turns_about_at_each_end_and_comes_back()
    {
        var lane = new SceneObject("Lane");
        // Turned so that the lane's own z runs along the world's +x; driving out, the forklift
        // therefore has a heading of 90 in the world.
        lane.Transform.Euler = new Vector3(0, 90, 0);
        var forklift = new SceneObject("Forklift", lane);
        var rule = forklift.Add(new ForkliftMove());
        var seen = new List<(float Along, float Heading, Vector3 Place)>();
        lane.Add(
            new Probe
            {
                Frame = _ => seen.Add((rule.runningPosX, forklift.Transform.Euler.Y, forklift.Transform.Position)),
            }
        );
        // At 6 m/s the 20 m lane takes about 3.3 s, so twelve seconds leave time to drive out,
        // turn and come back.
        game.Run(12);

        Assert.Equal(20, seen.Max(point => point.Along), 0.01f);
        Assert.Equal(0, seen.Min(point => point.Along), 0.01f);
        // Along the lane, that is along the world's +x, at 6 m/s.
        Near(new Vector3(6, 0, 0), seen[59].Place, 0.15f);
        // The exact comparison works because the position rests at 20 while the forklift turns, so
        // these samples hold the whole turn, from 90 to 270.
        var atFarEnd = seen.Where(point => point.Along == 20).Select(point => point.Heading).ToList();
        Assert.Equal(90, atFarEnd[0], 0.5f);
        Assert.Equal(270, atFarEnd[^1], 0.5f);
        // Facing back in the middle of the lane shows that it drives home forwards, not in
        // reverse.
        Assert.Contains(seen, point => point.Along is > 5 and < 15 && MathF.Abs(point.Heading - 270) < 0.5f);
    }

    /// <summary>A machine at the origin with its body and a trigger of its own, a metre each way.</summary>
    static SceneObject Machine(Component rule, Body body)
    {
        var machine = new SceneObject("Machine").With(body).With(rule);
        // Centred on the machine, so a volume placed at the same point overlaps it at once and the
        // command arrives without the machine having to move.
        machine.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
        return machine;
    }

    /// <summary>A command volume, a metre each way.</summary>
    static BoxCollider Volume(string tag, Vector3 at)
    {
        var volume = Block(at, Vector3.One, trigger: true);
        volume.Object.Tag = tag;
        return volume;
    }
}
