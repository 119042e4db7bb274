using RampRig.Content.Screens.Level;
using RampRig.Content.Sounds;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Scenes;

/// <summary>The scenes in which levels are driven, Career's and Tour's.</summary>
public static class LevelScenes
{
    /// <summary>A Career scene: the course of the current level, and Career's screens.</summary>
    public static void Career(Stage stage)
    {
        // PENDING(courses): the scene's courses, in the order of its levels.
        new SceneObject("LevelLoader").Add(new LevelLoader());
        LevelScreens.Build(ScreenSet.Career);
    }

    /// <summary>A Tour scene: its theme's fifteen courses, of which the controller shows the chosen one.</summary>
    public static void Tour(Stage stage)
    {
        new SceneObject("SoundManager").Add(Jingles.SoundManager());
        var tour = new SceneObject("GameManager").Add(new GameManager());
        // PENDING(courses): the theme's courses, spawn points and fly-through skip buttons.
        tour.Levels = [.. Enumerable.Range(1, GameManager.LevelsPerTheme).Select(HiddenCourse)];
        LevelScreens.Build(ScreenSet.Tour);
    }

    static SceneObject HiddenCourse(int number)
    {
        var course = new SceneObject($"Level {number}");
        course.SetActive(false);
        return course;
    }
}
