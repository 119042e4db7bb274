using RampRig.Content.Courses;
using RampRig.Content.Courses.Port;
using RampRig.Content.Screens.Level;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each Port course at its main stunt, in the light it is raced in: the player's truck thrown off the lip of the
/// course's biggest ramp, caught in the air with the coins of its flight and the port around it, under the race's HUD.
/// </summary>
public static class PortCourseSheets
{
    public static IEnumerable<Sheet> All =>
        Enumerable
            .Range(0, PortCourses.Roads.Count)
            .Select(level => new Sheet($"Port{level + 1}", stage => Build(stage, level)));

    static void Build(Stage stage, int level)
    {
        GameData.data.mLevelDataManager.CurrentTheme = Theme.EPort;
        GameData.data.mLevelDataManager.CurrentLevel = level;
        var course = LevelCourses.Lay(Theme.EPort, level);
        var (lip, degrees) = CourseSheets.BiggestLip(course);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(lip, degrees)));
    }
}
