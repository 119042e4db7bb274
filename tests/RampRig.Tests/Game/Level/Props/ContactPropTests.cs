/*
 * Drives the truck along short courses made of a single kind of prop and checks what becomes of
 * the prop and of the truck. PropCourse opens the road and drives until a condition holds; the
 * tests then read where things ended up. The release trigger is tested without a road, with a bare
 * body that carries a tag in place of the truck. Props are looked up before the run, so that their
 * state can still be read after they have been moved, switched off or destroyed.
 */
using RampRig.Content.Courses.Kit;
using RampRig.Content.Props;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Props;

/// <summary>Cones, crates and frozen props, met by the real truck on the road and by bare bodies.</summary>
public sealed class ContactPropTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_cone_that_the_truck_drives_into_flies_off_ahead_of_it_and_the_truck_drives_on()
    {
        var truck = PropCourse.Open(game, road => road.Flat(20).Cones(1));
        var cone = game.Stage.AllObjects.Single(thing => thing.Name == "Cone");
        // The cone's resting place has to be noted before the drive, since the distances below are
        // measured from it.
        var home = cone.Transform.Position;
        float highest = 0;

        PropCourse.DriveUntil(game, () =>
        {
            // The condition is also used to sample: the peak is gone by the time the run ends, so
            // it is tracked while the truck drives.
            highest = MathF.Max(highest, cone.Transform.Position.Y);
            if (truck.Transform.Position.X > 95)
                Console.WriteLine(
                    $"T {truck.Transform.Position} {truck.Transform.Euler} {truck.Get<Body>().Velocity} {truck.carHealth} cone {cone.Transform.Position}"
                );
            return truck.Transform.Position.X > PropCourse.PieceX + 60;
        });
        PropCourse.AssertUnhurt(game);
        Assert.True(cone.Get<ConeHitHandler>().amIhit);
        Assert.True(cone.Transform.Position.X - home.X > 10, $"the cone went only to {cone.Transform.Position}");
        // The cone must also leave sideways, towards −z; one pushed straight ahead would pass the
        // first distance check and still lie in the truck's path.
        Assert.True(
            cone.Transform.Position.Z < home.Z - 2,
            $"it was not knocked off the truck's path: {cone.Transform.Position}"
        );
        Assert.True(highest > 0.5f, $"it rose only {highest} m");
    }

    [Fact]
    public void A_crate_pile_breaks_under_a_fast_truck_and_the_truck_drives_on()
    {
        var truck = PropCourse.Open(game, road => road.Flat(40).Crates(6));
        // A broken crate is switched off, not destroyed, so this list from before the run still
        // tells which ones broke.
        var crates = game.Stage.FindAllWithTag(Tags.Box);
        Assert.Equal(12, crates.Count);

        PropCourse.DriveUntil(game, () => truck.Transform.Position.X > PropCourse.PieceX + 60);
        PropCourse.AssertUnhurt(game);
        // One broken crate is enough; how many of the twelve give way is left open.
        Assert.Contains(crates, crate => !crate.IsActiveSelf);
        Assert.Contains(game.Stage.AllObjects, thing => thing.Name == "CrateSplinters");
    }

    /// <summary>
    /// The command tag of a cable car counts as well, so the trigger goes by the car in the tag's
    /// name and not by whether the thing is a road vehicle.
    /// </summary>
    public static TheoryData<string, bool> Drivers =>
        new()
        {
            { Tags.Car, true },
            { Tags.CarBack, true },
            { Tags.GhostCar, true },
            { Tags.PoliceCar, true },
            { Tags.CableCarForward, true },
            { Tags.Box, false },
            { Tags.Untagged, false },
        };

    /// <summary>A crate frozen in the air over a trigger of its own, and a body of each tag that drives into it.</summary>
    [Theory]
    [MemberData(nameof(Drivers))]
    public void A_release_trigger_drops_its_prop_for_anything_whose_tag_names_a_car(string tag, bool drops)
    {
        game.Open(_ => { });
        var crate = LooseProps.Crate();
        crate.Transform.Position = new Vector3(10, 6, 0);
        crate.Get<Body>().Constraints = Freeze.All;
        // The trigger hangs 5 m below the crate and is 4 m wide, so it reaches from x = 8 to 12 at
        // the driver's height, well clear of the crate itself.
        crate
            .AddChild("Reach", new Vector3(0, -5, 0))
            .With(new BoxCollider { Size = new Vector3(4, 4, 4), IsTrigger = true })
            .Add(new UnFreezeDetector { theRigidBody = crate.Get<Body>() });
        var driver = new SceneObject("Driver") { Tag = tag, Transform = { Position = new Vector3(0, 1, 0) } };
        driver.Add(new BoxCollider { Size = new Vector3(2) });
        driver.Add(new Body { UseGravity = false }).Velocity = new Vector3(10, 0, 0);

        // The driver's front starts at x = 1 and meets the trigger at 8 after 0.7 s. The crate
        // then needs about 0.8 s to fall the three metres from 6 to below 3, which leaves half a
        // second to spare.
        game.Run(2);
        Assert.Equal(drops, crate.Transform.Position.Y < 3);
    }

    [Fact]
    public void A_rolling_rock_is_let_go_by_the_truck_at_the_foot_of_its_climb_and_blown_back_by_the_barrel()
    {
        var truck = PropCourse.Open(game, road => road.RollingRock());
        var rock = game.Stage.FindAllWithTag(Tags.MovingRock).Single();
        var barrel = game.Stage.AllObjects.Single(thing => thing.Name == "HeldBarrel");
        var start = rock.Transform.Position;
        // Frozen at the start, so its later roll shows that the truck released it.
        Assert.Equal(Freeze.All, rock.Get<Body>().Constraints);

        PropCourse.DriveUntil(game, () => barrel.IsDestroyed, withinSeconds: 15);
        Assert.True(barrel.IsDestroyed, $"the rock rolled to {rock.Transform.Position}, from {start}");
        // The speed is read a frame after the barrel has gone, when the blast has acted on the
        // rock.
        game.Step();
        PropCourse.AssertUnhurt(game);
        Assert.True(rock.Get<Body>().Velocity.X > 5, "the blast threw the rock back uphill");
        // The rock must still be within a metre of its lane, so the blast threw it back along the
        // slope and not off to the side.
        Assert.Equal(PropPieces.RockLane, rock.Transform.Position.Z, tolerance: 1);
    }
}
