using RampRig.Content.Courses;
using RampRig.Content.Courses.GoldenGate;
using RampRig.Content.Screens.Level;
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
        var (lip, degrees) = CourseSheets.BiggestLip(course);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(lip, degrees)));
    }
}
