using RampRig.Content.Courses;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each course of a theme at its main stunt, in the level's own light and under the race's HUD: the player's truck
/// sent from the course's mark of its main stunt (into its loop, beside its train, onto its lift), or else thrown off
/// the lip of its biggest jump and caught in the air over the gap with the coins of its flight.
/// </summary>
public static class CourseSheets
{
    /// <summary>
    /// Metres ahead of and above the lip at which a race's opponent is caught, held where the countdown keeps it: a
    /// length ahead of where the truck flies by the time of the picture, in the far lane.
    /// </summary>
    static readonly Vector2 opponentAhead = new(27, 5);

    public static IEnumerable<Sheet> All => Of(Theme.EArizona, "Arizona");

    /// <summary>A sheet for each course of a theme that has its own, named by a word and the 1-based level.</summary>
    public static IEnumerable<Sheet> Of(Theme theme, string word) =>
        Enumerable
            .Range(0, ThemeCourses.Of(theme).Count)
            .Select(level => new Sheet($"{word}{level + 1}", stage => Build(stage, theme, level)));

    /// <summary>
    /// Four sheets for each course of a theme, named as <see cref="Of"/> names them and "Start", "Approach",
    /// "Checkpoint" or "Finish": the truck standing at its start under the countdown, driving up to its main stunt, to
    /// its first checkpoint (or its finish, where it has none) and at the finish line, in the level's own light.
    /// </summary>
    public static IEnumerable<Sheet> EndsOf(Theme theme, string word) =>
        Enumerable
            .Range(0, ThemeCourses.Of(theme).Count)
            .SelectMany(level =>
                new Sheet[]
                {
                    new($"{word}{level + 1}Start", stage => AtStart(theme, level)),
                    new($"{word}{level + 1}Approach", stage => OnTheApproach(theme, level)),
                    new($"{word}{level + 1}Checkpoint", stage => AtGate(theme, level, "Checkpoint")),
                    new($"{word}{level + 1}Finish", stage => AtFinish(theme, level)),
                }
            );

    /// <summary>The number of the school bus, the longest of the trucks, whose nose must stand clear of a start line.</summary>
    const int SchoolBus = 4;

    /// <summary>A sheet of the school bus at the start of a theme's first course, named as the theme and "BusStart".</summary>
    public static Sheet BusAtStart(Theme theme, string word) => new($"{word}BusStart", stage =>
        {
            GameData.data.mPlayerDataManager.selectedCar = SchoolBus;
            AtStart(theme, 0);
        });

    /// <summary>
    /// A sheet of the player's truck backing up to the wall that closes the road behind a theme's first start, named
    /// as the theme and "WallBehind": the view of a driver who reverses off the line. Not for a race, whose countdown
    /// holds the truck.
    /// </summary>
    public static Sheet WallBehind(Theme theme, string word) => new($"{word}WallBehind", stage =>
        {
            var course = LayLevel(theme, 0);
            var line = course.Child(CourseBuilder.PlaceholderName).Transform;
            float x = course
                .FindAllInChildren<BoxCollider>()
                .Where(slab => !slab.IsTrigger)
                .Min(slab => slab.Transform.Position.X);
            line.Position = line.Position with
            {
                X = x + ClearOfTheWall,
                Y = HeightOfRoad(course, x + ClearOfTheWall) + TruckClearance,
            };
            ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
            new SceneObject("Cue").Add(
                new SheetCue(() =>
                {
                    HideTheCountdown();
                    GameData.data.mGameEngine.pressingBackwardButton = true;
                    if (CarHealthHandler.instance is { } truck)
                        truck.Get<Body>().Velocity = new Vector3(-BackingSpeed, 0, 0);
                })
            );
        });

    /// <summary>Metres from the wall behind a start to where a truck is put down to back up to it.</summary>
    const float ClearOfTheWall = 30;

    /// <summary>Metres a second at which it backs up.</summary>
    const float BackingSpeed = 5;

    /// <summary>Metres before the finish line at which the truck is put down, and metres a second it drives at.</summary>
    const float BeforeFinish = 24,
        FinishSpeed = 18;

    static SceneObject LayLevel(Theme theme, int level)
    {
        GameData.data.mLevelDataManager.CurrentTheme = theme;
        GameData.data.mLevelDataManager.CurrentLevel = level;
        var course = LevelCourses.Lay(theme, level);
        LevelScreens.Build(ScreenSet.Career);
        return course;
    }

    static void AtStart(Theme theme, int level)
    {
        LayLevel(theme, level);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
    }

    static void AtFinish(Theme theme, int level) => AtGate(theme, level, "FinishLine");

    /// <summary>The truck driving up to the gate of a name, or to the finish line where the course has none.</summary>
    static void AtGate(Theme theme, int level, string gate)
    {
        var course = LayLevel(theme, level);
        var at = course.FindChild(gate) ?? course.FindChild("FinishLine")!;
        DriveFrom(at.Transform.Position - new Vector3(BeforeFinish, 0, 0));
    }

    /// <summary>Metres before a course's main stunt at which the truck is put down to drive up to it.</summary>
    const float BeforeTheStunt = 45;

    static void OnTheApproach(Theme theme, int level)
    {
        var course = LayLevel(theme, level);
        var stunt = MarkedStunt(course)?.From ?? BiggestLip(course).Lip;
        var line = course.FindChild(CourseBuilder.PlaceholderName)!.Transform.Position;
        float x = MathF.Max(line.X, stunt.X - BeforeTheStunt);
        DriveFrom(new Vector3(x, line.Y, 0) with { Y = HeightOfRoad(course, x) });
    }

    /// <summary>The height of a laid course's road at a distance along it, from the tops of its slabs: the lowest, under a loop's top.</summary>
    static float HeightOfRoad(SceneObject course, float x) =>
        course
            .FindAllInChildren<BoxCollider>()
            .Where(slab => !slab.IsTrigger)
            .Select(slab =>
                (
                    From: slab.Transform.TransformPoint(new Vector3(-slab.Size.X / 2, slab.Size.Y / 2, 0)),
                    To: slab.Transform.TransformPoint(new Vector3(slab.Size.X / 2, slab.Size.Y / 2, 0))
                )
            )
            .Where(top => top.From.X <= x && top.To.X >= x)
            .Select(top => float.Lerp(top.From.Y, top.To.Y, (x - top.From.X) / MathF.Max(0.01f, top.To.X - top.From.X)))
            .DefaultIfEmpty(0)
            .Min();

    /// <summary>Puts the player's truck down on the road at a point and drives it on along +x once the scene runs.</summary>
    static void DriveFrom(Vector3 at)
    {
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        new SceneObject("Cue").Add(new SheetCue(() => Launch((at, new Vector3(FinishSpeed, 0, 0)))));
    }

    /// <summary>A sheet for each arena's road, named "Arena" and the 1-based arena, in the light of its duel.</summary>
    public static IEnumerable<Sheet> Arenas =>
        Enumerable
            .Range(0, ArenaCourses.Roads.Count)
            .Select(arena => new Sheet($"Arena{arena + 1}", stage =>
                Build(stage, Content.Scenes.ArenaScenes.LayCourse(arena))
            ));

    static void Build(Stage stage, Theme theme, int level)
    {
        GameData.data.mLevelDataManager.CurrentTheme = theme;
        GameData.data.mLevelDataManager.CurrentLevel = level;
        Build(stage, LevelCourses.Lay(theme, level));
    }

    static void Build(Stage stage, SceneObject course)
    {
        var marked = MarkedStunt(course);
        var (lip, velocity) = marked ?? Off(BiggestLip(course));
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        if (course.FindChild(ArenaLanes.OpponentPlaceholderName) is { } opponent)
            opponent.Transform.Position = lip + new Vector3(opponentAhead, ArenaLanes.OpponentLane);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(
            new SheetCue(() =>
            {
                Launch((lip, velocity));
                if (marked is null)
                    StuntTrains.BringTheOncomingTrain(stage, lip);
                else
                {
                    StuntTrains.BringTheCuttingTrains(course, lip);
                    StuntTrains.BringTheCrossingTrain(stage, lip);
                }
            })
        );
    }

    /// <summary>Where the course's mark of its main stunt sends the truck from, and at what velocity; none without a mark.</summary>
    static (Vector3 From, Vector3 Velocity)? MarkedStunt(SceneObject course) =>
        course.FindChild(MainStunts.MarkName) is { } mark
            ? (mark.Transform.Position, mark.Child(MainStunts.AimName).Transform.LocalPosition)
            : null;

    /// <summary>The throw off a lip at an angle in degrees, at about the speed of the gas alone.</summary>
    static (Vector3 From, Vector3 Velocity) Off((Vector3 Lip, float Degrees) lip)
    {
        float radians = lip.Degrees * Maths.DegreesToRadians;
        return (lip.Lip, MainStunts.UsualSpeed * new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0));
    }

    /// <summary>
    /// The top end of the longest ramp, and its angle in degrees; on a course without jumps, of the steepest climb.
    /// </summary>
    internal static (Vector3 Lip, float Degrees) BiggestLip(SceneObject course)
    {
        var slabs = course.FindAllInChildren<BoxCollider>().Where(slab => !slab.IsTrigger).ToList();
        var ramp = slabs.Where(slab => slab.Tag == Tags.Ramp).MaxBy(slab => slab.Size.X)
            ?? slabs.MaxBy(slab => slab.Transform.Euler.Z is var degrees && degrees < 90 ? degrees : 0)!;
        var top = ramp.Transform.TransformPoint(new Vector3(ramp.Size.X / 2, ramp.Size.Y / 2, 0));
        return (top with { Z = 0 }, ramp.Transform.Euler.Z);
    }

    /// <summary>Throws the player's truck off a lip at an angle in degrees, at about the speed of the gas alone.</summary>
    internal static void Launch(Vector3 lip, float degrees) => Launch(Off((lip, degrees)));

    /// <summary>
    /// Where the race camera stands for a truck upside down at the top of a loop, as a share of its pull-back: lower
    /// and farther off than when it follows along the road, where it would look down through the loop's top.
    /// </summary>
    static readonly Vector3 LoopView = new(1, -4, -22);

    /// <summary>Metres from the road's surface to the middle of the truck standing on it.</summary>
    const float TruckClearance = 1.2f;

    /// <summary>
    /// Sends the player's truck from a point on the road at a velocity in metres a second, the gas held: standing on
    /// the road there with its nose along the velocity, so that a truck sent back along the top of a loop is upside
    /// down under it.
    /// </summary>
    static void Launch((Vector3 From, Vector3 Velocity) send)
    {
        var (lip, velocity) = send;
        GameData.data.mGameEngine.pressingForwardButton = true;
        HideTheCountdown();
        if (CarHealthHandler.instance is not { } truck)
            return;
        float degrees = MathF.Atan2(velocity.Y, velocity.X) * Maths.RadiansToDegrees;
        float radians = degrees * Maths.DegreesToRadians;
        var up = new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0);
        truck.Transform.Position = lip + TruckClearance * up;
        truck.Transform.Rotation = Rotations.Euler(-degrees, 90, 0);
        truck.Transform.SkipInterpolation();
        truck.Get<Body>().Velocity = velocity;
        if (velocity.X < 0 && Camera.Main?.TryGet<CarCamera>() is { } camera)
            camera.positionKerroin = LoopView;
        ThrowTheChaser(truck.Stage, lip, velocity);
    }

    /// <summary>
    /// Takes a race's countdown off the screen, so that its big digits do not stand over the truck in the picture. The
    /// race stays held before GO, and with it the opponent where the sheet put it.
    /// </summary>
    static void HideTheCountdown() => GameData.data.mGameEngine.countdownCanvas?.SetActive(false);

    /// <summary>Metres behind the truck at which a chasing patrol leaves the lip after it.</summary>
    const float ChaserBehind = 9;

    /// <summary>
    /// Throws the patrol nearest the lip that chases along the road, if the course has one, off the lip a few lengths
    /// behind the truck in its own lane, so that the picture shows the chase.
    /// </summary>
    static void ThrowTheChaser(Stage stage, Vector3 lip, Vector3 velocity)
    {
        var chaser = stage
            .FindAllWithTag(Tags.PoliceCar)
            .Where(police => police.TryGet<CarController>() is { policeSideways: false })
            .MinBy(police => MathF.Abs(police.Transform.Position.X - lip.X));
        if (chaser is null)
            return;
        chaser.Transform.Position = lip with { Z = chaser.Transform.Position.Z } + new Vector3(-ChaserBehind, 1.2f, 0);
        chaser.Transform.SkipInterpolation();
        chaser.Get<Body>().Velocity = velocity;
    }
}
