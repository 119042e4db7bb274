using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>Builds the course of the current level in a scene that several levels of a theme share.</summary>
public sealed class LevelLoader : Component
{
    /// <summary>The most courses that a scene holds.</summary>
    const int MostCourses = 10;

    /// <summary>The scene's courses, by the level's place in the scene.</summary>
    public Template?[] LevelModels = [];

    protected override void OnWake()
    {
        var levels = GameData.data.mLevelDataManager;
        GameData.data.mGameEngine.levelsShowTour = false;
        int perScene = SharedScenes.LevelsPerScene(levels.CurrentTheme);
        int place = Math.Clamp(levels.CurrentLevel % perScene, 0, MostCourses - 1);
        if (LevelModels.ElementAtOrDefault(place) is { } course)
            Stage.Spawn(course, Transform.Position, Transform.Rotation);
    }
}
