/*
 * Builds the table that ties each scene's build index and name to the method that builds its
 * content. The menu and boot scenes are written out, and Levels generates the rest from the level
 * counts and theme data.
 */
using RampRig.Game.Core;

namespace RampRig.Content.Scenes;

/// <summary>The game's scene list.</summary>
public static class GameScenes
{
    /// <summary>
    /// The spread runs Levels to its end once, when the class is initialised, so later reads return
    /// the same list.
    /// </summary>
    public static IReadOnlyList<Scene> All { get; } =
    [
        new(BuildIndex.Boot, SceneNames.Boot, BootScenes.Boot),
        new(BuildIndex.Boot, SceneNames.Splash, BootScenes.Splash),
        new(BuildIndex.Boot, SceneNames.Loading, BootScenes.Loading),
        new(BuildIndex.MainMenu, SceneNames.MainMenu, MainMenuScene.Build),
        .. Levels(),
    ];

    static IEnumerable<Scene> Levels()
    {
        yield return new(BuildIndex.ProvingGround, SceneNames.ProvingGround, ProvingGroundScene.Build);
        // Indices count from 0 but names from 1: track 0 is "RacingTrack1".
        for (int track = 0; track < LevelDataManager.RacesPerOpponent; track++)
            yield return new(BuildIndex.FirstRacingTrack + track, $"RacingTrack{track + 1}", LevelScenes.Career);
        for (int chase = 0; chase < LevelDataManager.NumberOfCopChaseLevels; chase++)
            yield return new(BuildIndex.FirstCopChase + chase, $"CopChase{chase + 1}", LevelScenes.Career);
        for (int arena = 0; arena < LevelDataManager.NumberOfArenas; arena++)
            yield return new(BuildIndex.FirstArena + arena, SceneNames.Arena(arena), ArenaScenes.Build);

        // The counter runs on through both loops, so with n shared scenes the first Tour scene
        // gets FirstSharedScene + n.
        int index = BuildIndex.FirstSharedScene;
        // Groups come in the order their path first appears, so reordering themes or levels can
        // move these indices.
        foreach (var shared in SharedLevels())
            yield return new(index++, shared.Key, LevelScenes.Career);
        foreach (string name in SceneNames.Tour)
            yield return new(index++, name, LevelScenes.Tour);
    }

    /// <summary>The levels of the first five themes, grouped by the path of their scene.</summary>
    static IEnumerable<IGrouping<string, (Theme Theme, int Level)>> SharedLevels() =>
        from theme in ThemeInfo.All
        where theme < Theme.ERacing
        from level in Enumerable.Range(0, ThemeInfo.Of(theme).LevelCount)
        group (theme, level) by SharedScenes.PathOf(theme, level);
}
