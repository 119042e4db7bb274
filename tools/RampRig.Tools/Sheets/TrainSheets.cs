using RampRig.Content.Courses;
using RampRig.Content.Props.Trains;
using RampRig.Content.Scenery;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
using RampRig.Game.Level.Trains;
using RampRig.Game.Truck;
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
            new("DontHitTheTrain", stage => Moment(stage, level: 5, raceSeconds: 9.2f, lipX: 281.3f, degrees: 28)),
            new("TrainRace", stage => Moment(stage, level: 6, raceSeconds: 10.7f, lipX: 341.1f, degrees: 25)),
            new("TrickyTrainJump", stage => Moment(stage, level: 7, raceSeconds: 5.1f, lipX: 116.7f, degrees: 24)),
        ];

    static void Stock(Stage stage)
    {
        Backdrop.Plain();
        var root = new SceneObject("Stock");
        var track = new MeshBuilder(3);
        track.Track(new Vector3(-40, TrackLooks.RailHeight, 0), 80);
        root.AddChild("Track").AddMesh(track.Build());
        var train = Trains.Create(root, new Vector3(14, TrackLooks.RailHeight, 0), heading: 1, WagonKind.Box, 1);
        Trains.Create(root, new Vector3(-10, TrackLooks.RailHeight, 0), heading: -1, WagonKind.Open, 1);
        train.Get<TrainForceScript>().Enabled = false;
        Backdrop.Camera(new Vector3(2, 2.5f, 0), 30, 7, fieldOfView: 50);
    }

    /// <summary>A level with its trains moved on to where a flat-out run finds them after some seconds of race.</summary>
    static void Moment(Stage stage, int level, float raceSeconds, float lipX, float degrees)
    {
        var levels = GameData.data.mLevelDataManager;
        levels.CurrentTheme = Theme.EArizona;
        levels.CurrentLevel = level;
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var course = LevelCourses.Lay(Theme.EArizona, level);
        float speed = level == TrainForceScript.FastLevel ? 24 : 20;
        foreach (var train in course.FindAllInChildren<TrainForceScript>())
            train.Transform.Position += train.Transform.Forward * speed * raceSeconds;
        var lip = RampTopNear(course, lipX) with { Z = 0 };
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(lip, degrees)));
    }

    /// <summary>The top of the ramp that ends nearest a distance along the course.</summary>
    static Vector3 RampTopNear(SceneObject course, float x) =>
        course
            .FindAllInChildren<BoxCollider>()
            .Where(slab => slab.Tag == Tags.Ramp)
            .Select(slab => slab.Transform.TransformPoint(new Vector3(slab.Size.X / 2, slab.Size.Y / 2, 0)))
            .MinBy(top => MathF.Abs(top.X - x));
}
