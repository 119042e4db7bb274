using RampRig.Content.Courses;
using RampRig.Content.Courses.Racing;
using RampRig.Content.Screens.Level;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each racing track at its main stunt: the player's truck thrown off the lip of the track's biggest jump, in the
/// land and light that the track is raced in, under the race's HUD.
/// </summary>
public static class RacingSheets
{
    public static IEnumerable<Sheet> All =>
        Enumerable
            .Range(0, RacingCourses.Roads.Count)
            .Select(track => new Sheet($"RacingTrack{track + 1}", stage => Build(stage, track)));

    static void Build(Stage stage, int track)
    {
        var levels = GameData.data.mLevelDataManager;
        (levels.CurrentTheme, levels.CurrentLevel) = (Theme.ERacing, track);
        var course = LevelCourses.Lay(Theme.ERacing, track);
        var (lip, degrees) = CourseSheets.BiggestLip(course);
        course.Child(CourseBuilder.PlaceholderName).Transform.Position = lip;
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(lip, degrees)));
    }
}
