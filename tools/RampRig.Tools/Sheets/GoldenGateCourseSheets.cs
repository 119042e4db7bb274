using RampRig.Content.Courses;
using RampRig.Content.Courses.GoldenGate;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each Golden Gate course at its main stunt, in the level's own light: the truck thrown off the lip of the course's
/// biggest jump, in the air over the gap with the coins of its flight, under the race's HUD.
/// </summary>
public static class GoldenGateCourseSheets
{
    public static IEnumerable<Sheet> All =>
        Enumerable
            .Range(0, GoldenGateCourses.Roads.Count)
            .Select(level => new Sheet($"GoldenGate{level + 1}", stage => Build(level)));

    static void Build(int level)
    {
        GameData.data.mLevelDataManager.CurrentTheme = Theme.EGoldenGate;
        GameData.data.mLevelDataManager.CurrentLevel = level;
        var course = LevelCourses.Lay(Theme.EGoldenGate, level);
        var (lip, degrees) = LoopEntry(course) ?? CourseSheets.BiggestLip(course);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(lip, degrees)));
    }

    /// <summary>Metres before a loop from which the truck is sent into it, so that the loop stands just ahead of it when shown.</summary>
    const float LoopRunIn = 40;

    /// <summary>Metres above the road at which a loop's exit gate stands.</summary>
    const float LoopExitRise = 2;

    /// <summary>On a course whose stunt is a loop rather than a jump, a point on the road just before its first loop.</summary>
    static (Vector3 Lip, float Degrees)? LoopEntry(SceneObject course)
    {
        if (course.FindAllInChildren<BoxCollider>().Any(slab => slab.Tag == Tags.Ramp))
            return null;
        if (course.Children.FirstOrDefault(child => child.Name == "LoopTop") is not { } top)
            return null;
        var exit = course.Children.First(child => child.Name == "LoopExit").Transform.Position;
        return (new Vector3(top.Transform.Position.X - LoopRunIn, exit.Y - LoopExitRise, 0), 0);
    }
}
