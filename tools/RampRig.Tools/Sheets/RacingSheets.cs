using RampRig.Content.Courses;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Racing;
using RampRig.Content.Screens.Level;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each racing track at its main stunt: the player's truck thrown off the lip of the track's biggest jump, in the
/// land and light that the track is raced in, under the race's HUD, with the first opponent a length ahead in its
/// own lane, held in the air where the countdown keeps it.
/// </summary>
public static class RacingSheets
{
    /// <summary>Metres ahead of and above the lip at which the opponent is caught in its flight.</summary>
    static readonly Vector2 opponentAhead = new(9, 2.5f);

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
        course.Child(ArenaLanes.OpponentPlaceholderName).Transform.Position =
            lip + new Vector3(opponentAhead, ArenaLanes.OpponentLane);
        ProvingGround.AddRaceCamera().Get<CarCamera>().startWithCameraDrive = false;
        LevelScreens.Build(ScreenSet.Career);
        new SceneObject("Cue").Add(new SheetCue(() => CourseSheets.Launch(lip, degrees)));
    }
}
