using RampRig.Content.Courses.Arena;
using RampRig.Content.Scenes;
using RampRig.Content.Screens.Arena;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The first arena against a recorded opponent: counting down at the start, and at its end a victory and a defeat,
/// with the photo finish hurried so that the result panel is up by the picture. Their names mark them as arena scenes.
/// </summary>
public static class ArenaSheets
{
    public static IEnumerable<Sheet> All =>
        [
            new("ArenaLevelStart", stage => Build(stage, won: null)),
            new("ArenaLevelVictory", stage => Build(stage, won: true)),
            new("ArenaLevelDefeat", stage => Build(stage, won: false)),
            new("ArenaLevelVictorySafe", stage => Build(stage, won: true, keepsSafes: true)),
            // The photo finish in the light of other arenas: the fiery night of the rings, the docks at dusk.
            new("ArenaLevelVictoryRings", stage => Build(stage, won: true, arena: 9)),
            new("ArenaLevelDefeatDocks", stage => Build(stage, won: false, arena: 8)),
            new("ArenaDeveloper", ArenaDeveloperScene.Build, BuildIndex.MainMenu),
            // Raced flat out against a shipped opponent: with --frames 560 both trucks ride their lifts, with
            // --frames 690 they fly over the train.
            new("ArenaLevelPortLift", stage => Race(stage, arena: 1)),
            new("ArenaLevelCratesAndTrain", stage => Race(stage, arena: 6)),
        ];

    /// <summary>An arena's duel against its first shipped opponent, the player holding the gas from the start.</summary>
    static void Race(Stage stage, int arena)
    {
        var player = Hub.mPlayerDataManager;
        (player.PlayerName, player.arena) = ("Mika", arena);
        var drives = Hub.mTrackDataManager;
        drives.currentOpponentDrive = DriveJson.Read(
            ArenaDrives.Shipped.First(drive =>
                Hub.mArena.GiveArenaCorrespondingToGivenTrophies(DriveJson.Read(drive).r) == arena
            )
        );
        drives.UnpackData();
        ArenaScenes.Build(stage, arena);
        new SceneObject("Cue").Add(new SheetCue(() => stage.Input.Post(InputEvent.KeyDown(Key.Right))));
    }

    static GameData Hub => GameData.data;

    /// <param name="keepsSafes">As if a game backend kept the safes: the victory wins one, and counts toward the key.</param>
    /// <param name="arena">The arena raced in, 0 to 9, with trophies enough to stay there whatever the result.</param>
    static void Build(Stage stage, bool? won, bool keepsSafes = false, int arena = 0)
    {
        if (keepsSafes)
        {
            var rules = Hub.mArena;
            rules.gotDataFromBackend = true;
            rules.crownChestTime = stage.Now.DateTime.AddHours(-1);
            rules.crownChestWins = 3;
        }
        Hub.mPlayerDataManager.PlayerName = "Mika";
        Hub.mPlayerDataManager.arena = arena;
        Hub.mPlayerDataManager.trophies = arena == 0 ? 320 : Hub.mArena.arenaLimits[arena - 1] + 120;
        Hub.mPlayerDataManager.winTrophies = 31;
        Hub.mPlayerDataManager.deltaTrophies = 28;
        var drives = Hub.mTrackDataManager;
        drives.currentOpponentDrive = new PlayerDriveDataArena
        {
            n = "Maya Frost",
            c = 2,
            dp =
            [
                new DrivePointTypeArena
                {
                    x = 40000,
                    y = 1500,
                    t = 312345,
                },
            ],
        };
        drives.UnpackData();
        ArenaScenes.Build(stage, arena);
        if (won is { } victory)
            new SceneObject("Cue").Add(new SheetCue(() => End(victory)));
    }

    static void End(bool won)
    {
        if (Hub.arenaFinishedScript is not { } screen)
            return;
        screen.cameraAnimationTime = 0.02f;
        screen.shutter?.Get<shutterAnimation>().seconds = 0.02f;
        if (Camera.Main?.TryGet<CarCamera>() is { } camera)
            (camera.endRunTime, camera.timeleft) = (0.02f, 0.02f);
        var run = Hub.mGameEngine;
        run.secondsSinceRaceStart = won ? 29.876f : 33.5f;
        run.recordWinnerTime();
        screen.Object.SetActive(true);
        if (won)
            screen.GameWon();
        else
            screen.GameLost();
    }
}
