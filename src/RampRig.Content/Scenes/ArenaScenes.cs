using RampRig.Content.Courses;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Scenery;
using RampRig.Content.Screens.Arena;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Content.Scenes;

/// <summary>The scene of a duel: its arena's road with both lanes, the race camera, the HUD with the drivers' names.</summary>
public static class ArenaScenes
{
    /// <summary>
    /// Metres from the winner's truck to where the race camera's swing after a win ends and the winner's photo is
    /// taken: ahead of it and out on the player's side of the road, so that the photo shows the land behind the truck.
    /// </summary>
    static readonly Vector3 WinnersView = new(5, 3, -8);

    public static void Build(Stage stage) => Build(stage, ArenaOf(stage.Scenes.Active.Name));

    /// <summary>The duel of an arena, 0 to 9, in whatever scene is loading.</summary>
    public static void Build(Stage stage, int arena)
    {
        LayCourse(arena);
        ProvingGround.AddRaceCamera().Get<CarCamera>().endCameraPosition = WinnersView;
        Hud.Build(ScreenSet.Career);
        PauseMenu.Build();
        if (stage.Find(ObjectNames.GameCanvas)?.TryGet<Canvas>() is not { } hud)
            return;
        ArenaLabels.Build(hud);
        // Duels are driven without nitro, as the recorded drives are.
        hud.Object.FindInChildren<NitroButtonHandler>()?.Object.SetActive(false);
    }

    /// <summary>The road of an arena, 0 to 9, laid in the land of its name under the sky of its duel.</summary>
    public static SceneObject LayCourse(int arena)
    {
        var setting = ArenaSetting.All[arena];
        return LevelCourses.Lay(
            $"Arena {arena + 1}",
            ArenaCourses.Roads[arena],
            setting.Looks,
            setting.Time,
            setting.Seed
        );
    }

    /// <summary>The arena of a scene's name, 0 to 9.</summary>
    static int ArenaOf(string scene) =>
        Enumerable.Range(0, LevelDataManager.NumberOfArenas).FirstOrDefault(arena => SceneNames.Arena(arena) == scene);
}
