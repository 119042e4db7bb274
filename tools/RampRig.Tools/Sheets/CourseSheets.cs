using RampRig.Content.Courses;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Arizona;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Props;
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
/// Each Arizona course at its main stunt: the player's truck thrown off the lip of the course's biggest jump, caught
/// in the air over the gap with the coins of its flight, under the race's HUD.
/// </summary>
public static class CourseSheets
{
    /// <summary>Metres a second at which the truck leaves the lip: about what the gas alone gives there.</summary>
    const float LaunchSpeed = 40;

    /// <summary>Metres ahead of and above the lip at which a race's opponent is caught, held where the countdown keeps it.</summary>
    static readonly Vector2 opponentAhead = new(9, 2.5f);

    public static IEnumerable<Sheet> All => Of(Theme.EArizona, "Arizona", ArizonaStunt);

    /// <summary>Metres short of a rockfall at which the truck is set on the road, the boulder still over it.</summary>
    const float ShortOfRockfall = 16;

    /// <summary>
    /// Where a course's main stunt is not its biggest jump: the road short of the cliff that sheds its boulder, the
    /// truck already past the point where the boulder breaks loose.
    /// </summary>
    static (Vector3 Lip, float Degrees)? ArizonaStunt(SceneObject course) =>
        course.FindChild(ArizonaPieces.FallingRockName) is { } rock
            ? (
                rock.Transform.Position
                    - new Vector3(ShortOfRockfall, ArizonaPieces.PerchHeight + Boulder.Radius, 0) with
                    {
                        Z = 0,
                    },
                0
            )
            : null;

    /// <summary>A sheet for each course of a theme that has its own, named by a word and the 1-based level.</summary>
    /// <param name="stunt">
    /// Where to throw the truck from on a course, and at what angle in degrees, when not off its biggest lip.
    /// </param>
    public static IEnumerable<Sheet> Of(
        Theme theme,
        string word,
        Func<SceneObject, (Vector3 Lip, float Degrees)?>? stunt = null
    ) =>
        Enumerable
            .Range(0, ThemeCourses.Of(theme).Count)
            .Select(level => new Sheet($"{word}{level + 1}", stage => Build(stage, theme, level, stunt)));

    static void Build(Stage stage, Theme theme, int level, Func<SceneObject, (Vector3, float)?>? stunt)
    {
        GameData.data.mLevelDataManager.CurrentTheme = theme;
        GameData.data.mLevelDataManager.CurrentLevel = level;
        var course = LevelCourses.Lay(theme, level);
        var (lip, degrees) = stunt?.Invoke(course) ?? BiggestLip(course);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        if (course.FindChild(ArenaLanes.OpponentPlaceholderName) is { } opponent)
            opponent.Transform.Position = lip + new Vector3(opponentAhead, ArenaLanes.OpponentLane);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => Launch(lip, degrees)));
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
    internal static void Launch(Vector3 lip, float degrees)
    {
        GameData.data.mGameEngine.pressingForwardButton = true;
        if (CarHealthHandler.instance is not { } truck)
            return;
        float radians = degrees * Maths.DegreesToRadians;
        truck.Transform.Position = lip + new Vector3(0, 1.2f, 0);
        truck.Transform.SkipInterpolation();
        var velocity = LaunchSpeed * new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0);
        truck.Get<Body>().Velocity = velocity;
        ThrowTheChaser(truck.Stage, lip, velocity);
    }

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
