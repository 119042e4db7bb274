using RampRig.Content.Courses;
using RampRig.Content.Courses.TestCourses;
using RampRig.Content.Props.Trains;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The railway levels at the moment that counts: the truck thrown off a lip as the train runs below or beside it, the
/// trains where they are at that second of a flat-out run; and the rolling stock on a length of track.
/// </summary>
public static class TrainSheets
{
    public static IEnumerable<Sheet> All =>
        [
            new("TrainStock", Stock),
            new("RunawayTrain", RunawayTrain),
            new("RailwayCuttingAside", CuttingAside),
            .. new[] { 5, 6, 7 }.Select(level => new Sheet($"Arizona{level + 1}Drive", _ =>
                Drive(Theme.EArizona, level)
            )),
            new("CopChaseDrive", _ => Drive(Theme.ECopChase, 0)),
            new("DontHitTheTrainOver", _ =>
                Moment(level: 5, raceSeconds: 9.4f, _ => new Vector3(300, 12, 0), degrees: 5)
            ),
            new("DontHitTheTrainAhead", _ => Moment(level: 5, raceSeconds: 8, _ => new Vector3(236, 0, 0), degrees: 0)),
            new("TrainRace", _ => AtLip(level: 6, raceSeconds: 10.7f, lipX: 341.1f, degrees: 25)),
            new("TrickyTrainJump", _ => Moment(level: 7, raceSeconds: 4.3f, _ => new Vector3(96, 0, 0), degrees: 0)),
        ];

    /// <summary>A locomotive with a box wagon and one with an open wagon, on two tracks, seen from ahead and aside.</summary>
    static void Stock(Stage stage)
    {
        Backdrop.Plain();
        var root = new SceneObject("Stock");
        var track = new MeshBuilder(3);
        foreach (float z in new[] { 0f, 7f })
        {
            track.Track(new Vector3(-40, TrackLooks.RailHeight, z), 80);
            var wagons = z == 0 ? WagonKind.Box : WagonKind.Open;
            Trains.Create(root, new Vector3(8, TrackLooks.RailHeight, z), heading: 1, wagons, 1);
        }
        root.AddChild("Track").AddMesh(track.Build());
        var camera = new SceneObject("Camera");
        camera.Transform.Position = new Vector3(30, 7, -20);
        camera.Transform.Rotation = Rotations.Looking(new Vector3(-2, 2, 4) - camera.Transform.Position);
        camera.Add(new Camera { FieldOfView = 45 });
    }

    /// <summary>
    /// A level driven flat out from the start, as a player holding the gas drives it: pictured with
    /// <c>--frames</c> at the second of the race that is wanted.
    /// </summary>
    static void Drive(Theme theme, int level)
    {
        var levels = GameData.data.mLevelDataManager;
        levels.CurrentTheme = theme;
        levels.CurrentLevel = level;
        LevelCourses.Lay(theme, level);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => GameData.data.mGameEngine.pressingForwardButton = true));
    }

    /// <summary>The cutting of Don't Hit the Train seen from aside and above, as its train runs through it.</summary>
    static void CuttingAside(Stage stage)
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var course = LevelCourses.Lay(Theme.EArizona, 5);
        foreach (var train in course.FindAllInChildren<TrainForceScript>())
            train.Transform.Position += train.Transform.Forward * 20 * 9.8f;
        course.Child(CourseBuilder.PlaceholderName).SetActive(false);
        Backdrop.Camera(new Vector3(301, 0, 0), 45, 22, fieldOfView: 50);
    }

    /// <summary>The runaway train's course from the side: a wooden kicker and a barrier, and the train coming for them.</summary>
    static void RunawayTrain(Stage stage)
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var course = LevelCourses.Lay(Theme.EArizona, 2, KitCourses.Named("runaway-train")!.Road);
        var train = course.FindAllInChildren<TrainForceScript>().Single();
        train.Transform.Position = train.Transform.Position with { X = 168 };
        course.Child(CourseBuilder.PlaceholderName).SetActive(false);
        Backdrop.Camera(new Vector3(196, 2, 0), 30, 7, fieldOfView: 50);
    }

    /// <summary>
    /// A level with its trains moved on to where a flat-out run finds them after some seconds of race, and the truck
    /// thrown along the road from a place of it at an angle in degrees.
    /// </summary>
    static void Moment(int level, float raceSeconds, Func<SceneObject, Vector3> place, float degrees)
    {
        var levels = GameData.data.mLevelDataManager;
        levels.CurrentTheme = Theme.EArizona;
        levels.CurrentLevel = level;
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var course = LevelCourses.Lay(Theme.EArizona, level);
        float speed = level == TrainForceScript.FastLevel ? 24 : 20;
        foreach (var train in course.FindAllInChildren<TrainForceScript>())
            train.Transform.Position += train.Transform.Forward * speed * raceSeconds;
        var at = place(course);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = at;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(at, degrees)));
    }

    static void AtLip(int level, float raceSeconds, float lipX, float degrees) =>
        Moment(level, raceSeconds, course => RampTopNear(course, lipX) with { Z = 0 }, degrees);

    /// <summary>The top of the ramp that ends nearest a distance along the course.</summary>
    static Vector3 RampTopNear(SceneObject course, float x) =>
        course
            .FindAllInChildren<BoxCollider>()
            .Where(slab => slab.Tag == Tags.Ramp)
            .Select(slab => slab.Transform.TransformPoint(new Vector3(slab.Size.X / 2, slab.Size.Y / 2, 0)))
            .MinBy(top => MathF.Abs(top.X - x));
}
