using RampRig.Content.Courses.Kit;
using RampRig.Content.Props;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level.Props;

namespace RampRig.Tests.Game.Level.Props;

/// <summary>The three barrels, run into by the real truck and by bare bodies that carry the tags of other drivers.</summary>
public sealed class ExplosiveBarrelTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    int Blasts => game.Stage.AllObjects.Count(thing => thing.Name == "Blast" && !thing.IsDestroyed);

    [Fact]
    public void A_row_of_red_barrels_on_the_road_goes_up_one_blast_each_and_wrecks_the_truck()
    {
        var truck = PropCourse.Open(game, road => road.Flat(20).Barrels(1));
        var barrels = game.Stage.FindAllWithTag(Tags.ExplodingBarrel);
        Assert.Equal(2, barrels.Count);

        PropCourse.DriveUntil(game, () => barrels.Any(barrel => barrel.IsDestroyed));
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
            fastest = MathF.Max(fastest, body.Velocity.X);
            return barrels.Any(barrel => barrel.IsDestroyed);
        });
        Assert.True(fastest > 15, $"it came at {fastest} m/s");
        game.Step();
        Assert.True(body.Velocity.X < -5, $"thrown back at {body.Velocity}");
        Assert.Equal(barrels.Count(barrel => barrel.IsDestroyed), Blasts);
        Assert.Equal(FailReason.EHitExplosion, game.Engine.failreason);
    }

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
        var ram = Ram(bodyTag, colliderTag, at: Vector3.Zero, velocity: new Vector3(12, 0, 0));

        game.Run(1);
        Assert.Equal(explodes, barrel.IsDestroyed);
        Assert.Equal(explodes ? 1 : 0, Blasts);
        if (barrelName == "BlastBarrel" && explodes)
            Assert.True(ram.Velocity.X < 0, "the blast threw it back");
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
        Assert.Equal(Freeze.None, held.Constraints);
        Assert.Equal(0, Blasts);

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
        Assert.True(rolling.Velocity.X < -10, $"the rock is thrown back at {rolling.Velocity}");
    }

    /// <summary>A bare body that flies without gravity, tagged as a driver, with one box collider of its own tag.</summary>
    static Body Ram(string bodyTag, string colliderTag, Vector3 at, Vector3 velocity)
    {
        var ram = new SceneObject("Ram") { Tag = bodyTag };
        ram.Transform.Position = at;
        ram.AddChild("Box").With(new BoxCollider { Size = new Vector3(2) }).Tag = colliderTag;
        var body = ram.Add(new Body { Mass = 1800, UseGravity = false });
        body.Velocity = velocity;
        return body;
    }
}
