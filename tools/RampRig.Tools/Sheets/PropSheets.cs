using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Courses.TestCourses;
using RampRig.Content.Scenery;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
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
        ["Barrels"] = new("ExplodingBarrel", new(1, 6), new(30, 6)),
        ["Blast barrels"] = new("BlastBarrel", new(-9, 0.9f), new(22, 0), Road: road =>
            road.Flat(40).StartHere().Flat(40).Flat(30).BlastBarrels(2).Flat(100).Finish().Flat(100)
        ),
        ["Rolling rock"] = new("HeldBarrel", new(-6, 1.5f), new(16, 2.8f), SetRolling),
        ["Ring of fire"] = new("RingOfFire", new(-16.2f, -4.75f), new(27, 15.8f)),
        ["Seesaw"] = new("Seesaw", new(-2.5f, 2.2f), new(9, 0)),
        ["Crates"] = new("Crate", new(-9, 1.2f), new(20, 0)),
        ["Cones"] = new("Cone", new(-8, 1.2f), new(20, 0)),
        ["Fireworks"] = new("Fireworks", new(-26, 1.2f), new(20, 0)),
        ["Nitro"] = new("Nitro", new(-14, -0.8f), new(14, 0)),
    };

    public static IEnumerable<Sheet> All =>
        PropTestCourses.All.Select(course => new Sheet(
            "Prop" + string.Concat(course.Name.Split(' ').Select(word => char.ToUpperInvariant(word[0]) + word[1..])),
            stage => Build(course.Name, throws[course.Name].Road ?? course.Road)
        ));

    static void Build(string name, Func<CourseBuilder, CourseBuilder> road)
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var course = LevelCourses.Lay(name, road, seed: name.Length);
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
