/*
 * Sets off three kinds of barrel and checks who can do so, how many blasts follow and what they do
 * to the one that struck. The first tests drive the real truck, or a police chaser, into barrels
 * on a course and read health, speed and the reason for failing. The later ones open an empty
 * scene and throw a bare body from Ram at a single barrel, which lets them choose the tags of body
 * and collider separately. Blasts counts the explosions in both kinds of test.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Props;
using RampRig.Content.Trucks;
using RampRig.Engine.Audio;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Game.Level.Props;

/// <summary>The three barrels, run into by the real truck and by bare bodies that carry the tags of other drivers.</summary>
public sealed class ExplosiveBarrelTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Counts blasts that still exist, so it has to be read soon after the bang; the tests here
    /// look within about a second.
    /// </summary>
    int Blasts => game.Stage.AllObjects.Count(thing => thing.Name == "Blast" && !thing.IsDestroyed);

    [Fact]
    public void A_row_of_red_barrels_on_the_road_goes_up_one_blast_each_and_wrecks_the_truck()
    {
        var truck = PropCourse.Open(game, road => road.Flat(20).Barrels(1));
        var barrels = game.Stage.FindAllWithTag(Tags.ExplodingBarrel);
        Assert.Equal(2, barrels.Count);

        PropCourse.DriveUntil(game, () => barrels.Any(barrel => barrel.IsDestroyed));
        // The drive stops at the first barrel to go, so this second lets the other one go up and
        // the damage reach the truck.
        game.Run(1);
        Assert.All(barrels, barrel => Assert.True(barrel.IsDestroyed, "both wheels struck a barrel"));
        Assert.Equal(barrels.Count, Blasts);
        Assert.Equal(0, truck.carHealth);
        Assert.Equal(FailReason.EHitExplosion, game.Engine.failreason);
    }

    [Fact]
    public void A_blast_barrel_stops_the_truck_and_throws_it_back_the_way_it_came()
    {
        var truck = PropCourse.Open(game, road => road.Flat(20).BlastBarrels(1));
        var barrels = game.Stage.FindAllWithTag(Tags.ExplodingBarrel);
        var body = truck.Get<Body>();
        float fastest = 0;
        game.Stage.MakeCurrent();

        PropCourse.DriveUntil(game, () =>
        {
            // Sampled on the way, because the blast reverses the speed at once. Without a fast
            // approach the throw back would prove little.
            fastest = MathF.Max(fastest, body.Velocity.X);
            return barrels.Any(barrel => barrel.IsDestroyed);
        });
        Assert.True(fastest > 15, $"it came at {fastest} m/s");
        game.Step();
        Assert.True(body.Velocity.X < -5, $"thrown back at {body.Velocity}");
        // One blast for each barrel that went up, whether the truck struck one of them or more.
        Assert.Equal(barrels.Count(barrel => barrel.IsDestroyed), Blasts);
        Assert.Equal(FailReason.EHitExplosion, game.Engine.failreason);
    }

    /// <summary>
    /// The pit itself can end the run before a barrel does, so either reason is accepted. Only the
    /// red barrels are required to go up.
    /// </summary>
    [Theory]
    [InlineData(Hazard.Barrels)]
    [InlineData(Hazard.BlastBarrels)]
    public void A_truck_that_falls_short_of_a_jump_over_barrels_is_wrecked_in_the_pit(Hazard barrels)
    {
        var truck = PropCourse.Open(game, road => road.Jump(ramp: 24, height: 4, gap: 40, landing: 12, over: barrels));
        var all = game.Stage.FindAllWithTag(Tags.ExplodingBarrel);

        PropCourse.DriveUntil(game, () => truck.carHealth <= 0);
        game.Run(1);
        Assert.Equal(0, truck.carHealth);
        Assert.Contains(game.Engine.failreason, new[] { FailReason.EOutOfBounds, FailReason.EHitExplosion });
        // Below the ramp's height of 4 m, so the truck was wrecked in the gap and not on the far
        // side.
        Assert.True(truck.Transform.Position.Y < 4, "it came down in the pit");
        Assert.Equal(all.Count(barrel => barrel.IsDestroyed), Blasts);
        if (barrels == Hazard.Barrels)
            Assert.Contains(all, barrel => barrel.IsDestroyed);
    }

    [Fact]
    public void A_police_chaser_that_runs_into_a_blast_barrel_is_thrown_back_and_wrecked()
    {
        PropCourse.Open(game, road => road.Flat(30).BlastBarrels(1));
        var barrels = game.Stage.FindAllWithTag(Tags.ExplodingBarrel);
        var chaser = game.Stage.Spawn(
            () =>
            {
                var police = TruckTemplates.Police();
                police.Tag = Tags.PoliceCar;
                // Nobody steers the chaser, so it has to press its own gas.
                police.Get<CarController>().automaticGasControl = true;
                return police;
            },
            new Vector3(PropCourse.PieceX, 1.5f, 0)
        );
        var body = chaser.Get<Body>();
        float fastest = 0;

        // The chase is on once the player sets off.
        PropCourse.DriveUntil(game, () =>
        {
            fastest = MathF.Max(fastest, body.Velocity.X);
            return barrels.Any(barrel => barrel.IsDestroyed);
        });
        // Lets go of the player's gas, so that the player's truck does not drive on under power
        // while the chaser is thrown back.
        game.SetKey(Key.Right, false);
        game.Run(0.5f);
        Assert.True(fastest > 5, $"the chaser came at {fastest} m/s");
        // Half a second on, the chaser may have landed and come to rest, so lying two metres short
        // of the barrel counts as much as still moving backwards.
        Assert.True(body.Velocity.X < 0 || chaser.Transform.Position.X < barrels[0].Transform.Position.X - 2);
        Assert.Equal(0, chaser.Get<CarHealthHandler>().carHealth);
        // The failure belongs to the player's run; a wrecked chaser leaves it untouched.
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
    }

    /// <summary>
    /// Body and collider carry different tags so that a barrel reading the wrong one is caught. The
    /// ghost car's main frame sets off the red barrel but not the blast barrel, and the car's back
    /// does the reverse.
    /// </summary>
    public static TheoryData<string, string, string, bool> Rams =>
        new()
        {
            // The red barrel reads the tag of the collider that touches it.
            { "ExplodingBarrel", Tags.GhostCar, Tags.CarMainFrame, true },
            { "ExplodingBarrel", Tags.GhostCar, Tags.CarFront, true },
            { "ExplodingBarrel", Tags.Car, Tags.CarBack, false },
            { "ExplodingBarrel", Tags.PoliceCar, Tags.Untagged, false },
            // The blast barrel reads the tag of the body's object.
            { "BlastBarrel", Tags.GhostCar, Tags.CarMainFrame, false },
            { "BlastBarrel", Tags.PoliceCar, Tags.Untagged, true },
            { "BlastBarrel", Tags.Car, Tags.CarBack, true },
        };

    [Theory]
    [MemberData(nameof(Rams))]
    public void Which_drivers_set_a_barrel_off(string barrelName, string bodyTag, string colliderTag, bool explodes)
    {
        game.Open(_ => { });
        var barrel = barrelName == "BlastBarrel" ? ExplosiveBarrels.Blasting() : ExplosiveBarrels.Exploding();
        barrel.Transform.Position = new Vector3(5, 0, 0);
        // The front of the ram starts at x = 1 and has less than 4 m to go at 12 m/s, so it
        // strikes within about a third of a second.
        var ram = Ram(bodyTag, colliderTag, at: Vector3.Zero, velocity: new Vector3(12, 0, 0));

        game.Run(1);
        Assert.Equal(explodes, barrel.IsDestroyed);
        Assert.Equal(explodes ? 1 : 0, Blasts);
        if (barrelName == "BlastBarrel" && explodes)
            Assert.True(ram.Velocity.X < 0, "the blast threw it back");
    }

    [Fact]
    public void A_barrel_that_outlives_its_blast_goes_up_once_though_two_colliders_strike_it_together()
    {
        game.Open(_ => { });
        var barrel = ExplosiveBarrels.Exploding();
        // A barrel that stays in the scene can be struck again, so only its own amIhit flag keeps
        // it to one blast.
        barrel.Get<ExplodingBarrel>().destroyTheObject = false;
        barrel.Transform.Position = new Vector3(5, 0, 0);
        var ram = Ram(Tags.Car, Tags.CarFront, at: new Vector3(0, 0.5f, 0), velocity: new Vector3(12, 0, 0));
        // The second box is 1 m lower but has its front at the same x, so both tags, each able to
        // set the barrel off, arrive together.
        ram.Object.AddChild("Body", new Vector3(0, -1, 0)).With(new BoxCollider { Size = new Vector3(2) }).Tag =
            Tags.CarMainFrame;

        game.Run(1);
        Assert.False(barrel.IsDestroyed);
        Assert.True(barrel.Get<ExplodingBarrel>().amIhit);
        Assert.Equal(1, Blasts);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_bang_of_a_blast_is_heard_only_with_sound_effects_on(int effects, bool heard)
    {
        // Stored before the scene opens, so that the setting is in place when the blast looks for
        // it.
        game.Preferences.SetInt(PreferenceKeys.SoundFXToggle, effects);
        game.Open(_ => { });
        var barrel = ExplosiveBarrels.Exploding();
        barrel.Transform.Position = new Vector3(5, 0, 0);
        Ram(Tags.Car, Tags.CarFront, at: Vector3.Zero, velocity: new Vector3(12, 0, 0));

        // Stops at the bang itself, since the clip would fall silent later in both cases. The
        // blast and its source exist either way; only the playing differs.
        game.RunUntil(() => barrel.IsDestroyed, withinSeconds: 1);
        var blast = game.Stage.AllObjects.Single(thing => thing.Name == "Blast");
        Assert.Equal(heard, blast.Get<SoundSource>().IsPlaying);
    }

    [Fact]
    public void A_held_barrel_is_only_knocked_loose_by_the_truck_and_a_rock_that_meets_it_is_thrown()
    {
        game.Open(_ => { });
        var barrel = ExplosiveBarrels.Held();
        barrel.Transform.Position = new Vector3(5, 0, 0);
        var held = barrel.Get<Body>();
        var truck = Ram(Tags.Car, Tags.CarFront, at: Vector3.Zero, velocity: new Vector3(8, 0, 0));

        game.Run(0.5f);
        Assert.False(barrel.IsDestroyed);
        // The touch of the truck frees the barrel's body and does no more.
        Assert.Equal(Freeze.None, held.Constraints);
        Assert.Equal(0, Blasts);

        // Takes the truck away and leaves the barrel hanging still, so that the rock meets it at a
        // known place with nothing else in the way.
        truck.Object.Destroy();
        held.UseGravity = false;
        held.Velocity = held.AngularVelocity = Vector3.Zero;
        var rock = Boulder.Create();
        rock.Transform.Position = barrel.Transform.Position - new Vector3(6, 0, 0);
        var rolling = rock.Get<Body>();
        rolling.Constraints = Freeze.None;
        rolling.UseGravity = false;
        rolling.Velocity = new Vector3(10, 0, 0);

        game.Run(1);
        Assert.True(barrel.IsDestroyed);
        Assert.Equal(1, Blasts);
        // It came at 10 m/s and must leave faster than that the other way, which a mere bounce
        // would not do.
        Assert.True(rolling.Velocity.X < -10, $"the rock is thrown back at {rolling.Velocity}");
    }

    /// <summary>A bare body that flies without gravity, tagged as a driver, with one box collider of its own tag.</summary>
    static Body Ram(string bodyTag, string colliderTag, Vector3 at, Vector3 velocity)
    {
        var ram = new SceneObject("Ram") { Tag = bodyTag };
        ram.Transform.Position = at;
        // The collider sits on a child so that it can have a tag of its own; it still belongs to
        // the body on the parent, which keeps the driver's tag.
        ram.AddChild("Box").With(new BoxCollider { Size = new Vector3(2) }).Tag = colliderTag;
        var body = ram.Add(new Body { Mass = 1800, UseGravity = false });
        body.Velocity = velocity;
        return body;
    }
}
