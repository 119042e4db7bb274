using RampRig.Content.Courses;
using RampRig.Content.Courses.TestCourses;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;

namespace RampRig.Content.Scenes;

/// <summary>
/// A test course driven as a Career level: its road in the place of the current level's, with Career's race camera
/// and screens, so that it starts, is scored and ends as that level would.
/// </summary>
public static class TestCourseScene
{
    /// <summary>The scene of a test course. It stands in for the current level, which the caller chooses first.</summary>
    public static Scene Of(TestCourse course) =>
        new(BuildIndex.FirstSharedScene, $"TestCourse {course.Name}", _ => Build(course));

    static void Build(TestCourse course)
    {
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        var levels = GameData.data.mLevelDataManager;
        LevelCourses.Lay(levels.CurrentTheme, levels.CurrentLevel, course.Road).Name = $"TestCourse {course.Name}";
        ProvingGround.AddRaceCamera();
        LevelScreens.Build(ScreenSet.Career);
    }
}
