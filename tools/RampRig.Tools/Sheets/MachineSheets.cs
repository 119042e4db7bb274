using RampRig.Content.Courses;
using RampRig.Content.Courses.TestCourses;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each machine's test course with the player's truck on or at the machine, caught in the middle of what the machine
/// does, under the race's HUD.
/// </summary>
public static class MachineSheets
{
    /// <summary>Metres along each test course at which its machine starts.</summary>
    const float MachineAt = 120;

    public static IEnumerable<Sheet> All => [.. Close(), .. FromAfar()];

    /// <summary>The machines that are bigger than the race camera's view, from far enough to see all of each.</summary>
    static IEnumerable<Sheet> FromAfar() =>
        from course in MachineTestCourses.All
        where course.Name is "gantry-crane" or "cable-car" or "lift" or "bascule-bridge"
        select new Sheet(SheetName(course.Name) + "FromAfar", _ => Afar(course.Road, Staging(course.Name)));

    static IEnumerable<Sheet> Close() =>
        MachineTestCourses.All.Select(course => new Sheet(
            "Machine"
                + string.Concat(course.Name.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..])),
            stage => Build(course.Road, Staging(course.Name))
        ));

    static string SheetName(string course) =>
        "Machine" + string.Concat(course.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    static void Afar(
        Func<CourseBuilder, CourseBuilder> lay,
        (float TruckAt, float Height, float Speed, Action Stage) staging
    )
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        LevelCourses.Lay(Theme.EArizona, 2, lay);
        staging.Stage();
        Backdrop.Camera(new Vector3(staging.TruckAt, 6, 0), distance: 48, height: 10, fieldOfView: 50);
    }

    /// <summary>Where the truck is put, at what speed, and what the machine is doing then.</summary>
    static (float TruckAt, float Height, float Speed, Action Stage) Staging(string name) =>
        name switch
        {
            "lift" => (MachineAt + 4, 4.5f, 0, () => Raise("Lift", 4.5f)),
            "container-lift" => (MachineAt + 4, 3, 0, () => Raise("Lift", 3)),
            "cable-car" => (MachineAt + 26, 0, 0, () => Slide("CableCar", 21, car => car.cardirection = 1)),
            "gantry-crane" => (MachineAt + 22, 5, 0, () => Hoist(5, 14)),
            "sliding-door" => (MachineAt + 8, 0, 22, () => { }),
            "bascule-bridge" => (MachineAt + 50, 0, 24, RaiseLeaves),
            "hammer" => (MachineAt + 18, 0, 12, () => { }),
            "forklift" => (MachineAt + 45, 6, 30, () => { }),
            "ambient" => (MachineAt + 38, 0, 8, () => { }),
            _ => throw new ArgumentException($"No staging for {name}."),
        };

    static void Build(
        Func<CourseBuilder, CourseBuilder> lay,
        (float TruckAt, float Height, float Speed, Action Stage) staging
    )
    {
        GameData.data.mLevelDataManager.CurrentTheme = Theme.EArizona;
        GameData.data.mLevelDataManager.CurrentLevel = 2;
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var root = LevelCourses.Lay(Theme.EArizona, 2, lay);
        // Each test course runs level up to its machine.
        float y = staging.Height;
        root.Child(CourseBuilder.PlaceholderName).Transform.Position = new Vector3(staging.TruckAt, y + 1.2f, 0);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        staging.Stage();
        new SceneObject("Cue").Add(new SheetCue(() => Drive(staging.Speed)));
    }

    static void Drive(float speed)
    {
        // On the gas, as a player is once the race runs: against the wall or the gate on a carrier.
        GameData.data.mGameEngine.pressingForwardButton = true;
        if (CarHealthHandler.instance is { } truck && speed > 0)
            truck.Get<Body>().Velocity = new Vector3(speed, 0, 0);
    }

    static SceneObject Machine(string name) =>
        Stage.Current.Find(name) ?? throw new InvalidOperationException($"The course has no {name}.");

    static void Raise(string name, float metres)
    {
        var lift = Machine(name);
        lift.Transform.Position += new Vector3(0, metres, 0);
        var rule = lift.Get<LiftingContainer>();
        (rule.cardirection, rule.speed) = (1, 1);
    }

    static void Slide(string name, float metres, Action<CableCarController> set)
    {
        var car = Machine(name);
        car.Transform.Position += new Vector3(metres, 0, 0);
        set(car.Get<CableCarController>());
    }

    static void Hoist(float metres, float along)
    {
        var crane = Machine("GantryCrane");
        crane.Transform.Position += new Vector3(along, 0, 0);
        Machine("Container").Transform.LocalPosition = new Vector3(0, metres, 0);
        crane.Get<Body>().Velocity = new Vector3(6, 0, 0);
    }

    static void RaiseLeaves()
    {
        foreach (var leaf in Stage.Current.FindAllComponents<BasculeBridgeHandler>())
        {
            leaf.Transform.LocalRotation = new Quaternion(0, 0, 0.25f, 1);
            leaf.riseUp = true;
        }
    }
}
