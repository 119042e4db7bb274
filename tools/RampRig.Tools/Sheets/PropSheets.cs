using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Courses.TestCourses;
using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Screens.Level;
using RampRig.Content.Trucks.Looks;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The test course of each prop and stunt piece, with the player's truck thrown at the piece so that the picture
/// catches it at work: in the blast of a barrel, through the ring of fire, on the tipping seesaw.
/// </summary>
public static class PropSheets
{
    /// <summary>Where the truck is put, relative to a prop of the course, and how fast it goes: metres and m/s.</summary>
    /// <param name="Road">The road of the picture, where it is not the test course's own.</param>
    sealed record Throw(
        string Prop,
        Vector2 From,
        Vector2 Velocity,
        Action<SceneObject>? Also = null,
        Func<CourseBuilder, CourseBuilder>? Road = null
    );

    static readonly Dictionary<string, Throw> throws = new()
    {
        ["barrels"] = new("ExplodingBarrel", new(1, 6), new(30, 6)),
        ["blast-barrels"] = new("BlastBarrel", new(-9, 0.9f), new(22, 0), Road: road =>
            road.Flat(40).StartHere().Flat(40).Flat(30).BlastBarrels(2).Flat(100).Finish().Flat(100)
        ),
        ["rolling-rock"] = new("HeldBarrel", new(-6, 1.5f), new(16, 2.8f), SetRolling),
        ["rockfall"] = new(
            ArizonaPieces.FallingRockName,
            new(-26, 1.2f - ArizonaPieces.PerchHeight - Boulder.Radius),
            new(12, 0),
            LetFall
        ),
        ["ring-of-fire"] = new("RingOfFire", new(-16.2f, -4.75f), new(27, 15.8f)),
        ["seesaw"] = new("Seesaw", new(-2.5f, 2.2f), new(9, 0)),
        ["crates"] = new("Crate", new(-9, 1.2f), new(20, 0)),
        ["cones"] = new("Cone", new(-8, 1.2f), new(20, 0)),
        ["fireworks"] = new("Fireworks", new(-26, 1.2f), new(20, 0)),
        ["burning-barrels"] = new("BurningBarrel", new(-8, 1.2f), new(20, 0)),
        ["nitro"] = new("Nitro", new(-14, -0.8f), new(14, 0)),
    };

    /// <summary>A sheet for each prop test course that has a throw above; one without has no sheet of its own.</summary>
    public static IEnumerable<Sheet> All =>
        PropTestCourses
            .All.Where(course => throws.ContainsKey(course.Name))
            .Select(course => new Sheet(
                "Prop"
                    + string.Concat(course.Name.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..])),
                stage => Build(course.Name, throws[course.Name].Road ?? course.Road)
            ))
            .Append(new Sheet("PropLineup", Lineup))
            .Append(new Sheet("CoarseLooks", CoarseLooks));

    /// <summary>
    /// Each prop and truck part that has a coarse stand-in, close up above it: what the pictures show of them where
    /// they are small, and what the shadow maps take.
    /// </summary>
    static void CoarseLooks(Stage stage)
    {
        var disc = Coin.Create(Vector3.Zero).Child(Coin.DiscName);
        var coin = disc.Get<MeshRenderer>().Mesh!;
        disc.Parent!.Destroy();
        Mesh[] looks =
        [
            Barrels.ExplosiveLook,
            Barrels.BlastLook,
            Barrels.HeldLook,
            LooseProps.DrumLook,
            coin,
            Tyres.Tyre(TyreSize.Small, 0.8f),
            Tyres.Tyre(TyreSize.Mid, 0.9f),
            Tyres.Tyre(TyreSize.Monster, 1),
            Suspensions.Spring(0),
        ];
        Backdrop.Plain();
        const float Spacing = 2.4f;
        float width = Spacing * (looks.Length - 1);
        for (int i = 0; i < looks.Length; i++)
        {
            var place = new Vector3(i * Spacing - width / 2, 0, 0);
            var turn = looks[i] == coin ? Rotations.Euler(90, 0, 0) : Rotations.Euler(0, 30, 0);
            // The mesh on top, and each stand-in, coarser and coarser, below the one before.
            float height = 5.4f;
            for (Mesh? mesh = looks[i]; mesh != null; mesh = mesh.Coarse, height -= 2.2f)
                new SceneObject("Look")
                {
                    Transform = { Position = place + Vector3.UnitY * height, Rotation = turn },
                }.AddMesh(mesh, Material.Glossy);
        }
        Backdrop.Camera(new Vector3(0, 3.2f, 0), distance: 20, height: 2, fieldOfView: 40);
    }

    /// <summary>The props side by side and held still, close enough to see their marks.</summary>
    static void Lineup(Stage stage)
    {
        Template[] props =
        [
            Held(ExplosiveBarrels.Exploding, Barrels.Height / 2),
            Held(ExplosiveBarrels.Blasting, Barrels.Height / 2),
            Held(ExplosiveBarrels.Held, Barrels.Height / 2),
            Held(TrafficCone.Create, 0),
            Held(NitroBottle.Create, 1.2f),
            Held(Boulder.Create, Boulder.Radius),
            Held(() => Content.Props.Fireworks.Create(reach: 4), 0),
        ];
        float[] places = [0, 1.6f, 3.2f, 4.7f, 6.3f, 8.9f, 12.6f];
        Backdrop.Plain();
        for (int i = 0; i < props.Length; i++)
            stage.Spawn(props[i], new Vector3(places[i] - places[^1] / 2, 0, 0));
        Backdrop.Camera(new Vector3(0, 1.2f, 0), distance: 13, height: 3.5f);
    }

    /// <summary>A prop stood on the plain, its body, if it has one, frozen where it stands.</summary>
    static Template Held(Func<SceneObject> make, float lift) =>
        () =>
        {
            var prop = make();
            var look = new SceneObject(prop.Name + " stand");
            prop.SetParent(look);
            prop.Transform.LocalPosition = new Vector3(0, lift, 0);
            if (prop.TryGet<Body>() is { } body)
                body.Constraints = Freeze.All;
            return look;
        };

    static void Build(string name, Func<CourseBuilder, CourseBuilder> road)
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var course = LevelCourses.Lay(Theme.EArizona, 0, road);
        var plan = throws[name];
        var prop = course.Child(plan.Prop);
        var from = prop.Transform.Position + new Vector3(plan.From, -prop.Transform.Position.Z);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = from;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => Launch(from, plan, prop)));
    }

    static void Launch(Vector3 from, Throw plan, SceneObject prop)
    {
        var run = GameData.data.mGameEngine;
        run.pressingForwardButton = true;
        if (CarHealthHandler.instance is not { } truck)
            return;
        // Under way at once: a truck is held still on the line until its gas is first pressed.
        var controller = truck.Get<CarController>();
        controller.KeepStillUntilStart = false;
        truck.Get<Body>().Constraints = controller.origConstraints;
        truck.Transform.Position = from;
        truck.Transform.SkipInterpolation();
        truck.Get<Body>().Velocity = new Vector3(plan.Velocity, 0);
        plan.Also?.Invoke(prop);
    }

    /// <summary>The rock let go a moment ago, rolling down at the barrel in its lane.</summary>
    /// <summary>Sets a rockfall's boulder falling, as the truck comes, to be caught on its way down.</summary>
    static void LetFall(SceneObject rock) => rock.Get<Body>().Constraints = Freeze.None;

    static void SetRolling(SceneObject barrel)
    {
        var rock = barrel.Parent!.Child("Boulder");
        var downhill = Vector3.Normalize(barrel.Transform.Position - rock.Transform.Position);
        rock.Transform.Position = barrel.Transform.Position - downhill * 7 + new Vector3(0, 0.6f, 0);
        rock.Transform.SkipInterpolation();
        var body = rock.Get<Body>();
        body.Constraints = Freeze.None;
        body.Velocity = downhill * 14;
    }
}
