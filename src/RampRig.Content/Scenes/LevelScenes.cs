using RampRig.Content.Courses;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Screens.Level;
using RampRig.Content.Sounds;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Content.Scenes;

/// <summary>The scenes in which levels are driven, Career's and Tour's.</summary>
public static class LevelScenes
{
    /// <summary>The most courses that one Career scene holds.</summary>
    const int CoursesPerScene = 10;

    /// <summary>
    /// A Career scene: the loader that lays the current level's course among the scene's, the race camera that puts
    /// the player's truck at its start, and Career's screens.
    /// </summary>
    public static void Career(Stage stage)
    {
        AddSky();
        new SceneObject("LevelLoader").Add(new LevelLoader { LevelModels = CoursesOf(stage.Scenes.Active) });
        ProvingGround.AddRaceCamera();
        LevelScreens.Build(ScreenSet.Career);
    }

    /// <summary>
    /// A Tour scene: its theme's fifteen courses, of which the controller shows the chosen one. Each course holds its
    /// own fly-through camera, which wakes with it and so puts the truck on the course that is shown.
    /// </summary>
    public static void Tour(Stage stage)
    {
        new SceneObject("SoundManager").Add(Jingles.SoundManager());
        AddSky();
        var tour = new SceneObject("GameManager").Add(new GameManager());
        var theme = (Theme)Math.Max(0, SceneNames.Tour.ToList().IndexOf(stage.Scenes.Active.Name));
        var courses = Enumerable.Range(0, GameManager.LevelsPerTheme).Select(level => TourLevel(theme, level)).ToList();
        tour.Levels = [.. courses.Select(course => course.Object)];
        tour.spawnPoint = [.. courses.Select(course => FlyThroughCamera.SpawnPointOf(course.Object))];
        var hud = LevelScreens.Build(ScreenSet.Tour);
        var skip = hud.Object.FindChild(SkipCameraBtnScript.ButtonName);
        tour.SkipCameraButton = [.. courses.Select(_ => skip)];
        foreach (var (_, camera) in courses)
        {
            camera.skipButton = skip;
            camera.gameCanvas = hud.Object;
            camera.GamePlayPanel = hud.Object.FindChild(ObjectNames.GamePlayPanel);
        }
    }

    static void AddSky() => Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));

    /// <summary>The courses of a Career scene, by the place of their level in it.</summary>
    static Template?[] CoursesOf(Scene scene)
    {
        string path = scene.Path;
        var courses = new Template?[CoursesPerScene];
        var levels =
            from theme in ThemeInfo.All
            where theme < Theme.ERacing
            from level in Enumerable.Range(0, ThemeInfo.Of(theme).LevelCount)
            where SharedScenes.PathOf(theme, level) == path
            select (theme, level);
        foreach (var (theme, level) in levels)
            courses[level % SharedScenes.LevelsPerScene(theme)] ??= LevelCourses.Of(theme, level);
        // A racing track's scene and a chase's are none of the themes' shared scenes: each holds the course of its
        // own track or chase in every place, so that the loader lays it for whichever of their levels is raced.
        if (courses.All(course => course is null))
            Array.Fill(
                courses,
                scene.BuildIndex >= BuildIndex.FirstCopChase
                    ? LevelCourses.Of(Theme.ECopChase, scene.BuildIndex - BuildIndex.FirstCopChase)
                    : LevelCourses.Of(Theme.ERacing, Math.Max(0, scene.BuildIndex - BuildIndex.FirstRacingTrack))
            );
        return courses;
    }

    static (SceneObject Object, CameraMovement Camera) TourLevel(Theme theme, int level)
    {
        var course = LevelCourses.Lay(theme, level);
        course.Name = $"Level {level + 1}";
        var camera = FlyThroughCamera.AddTo(course);
        course.SetActive(false);
        return (course, camera);
    }
}
