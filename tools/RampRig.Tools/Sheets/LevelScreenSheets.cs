/*
 * Sets up a small desert stage for a level screen and pushes the run into the state that the
 * screen reports. Build writes the shared GameData first, then lays scenery, road, camera and
 * screens, and last hands the entry's cue to a SheetCue component instead of calling it itself.
 * The cues act on what Build has made, and those that open a result panel first write the coins,
 * time or fail reason into the GameEngine behind Run.
 */
using RampRig.Content.Courses;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Graphics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// The screens of a level run over a truck on a short road, each caught in the state that a player sees: driving, paused,
/// won, offered a revive, failed, and counting down to a race.
/// </summary>
public static class LevelScreenSheets
{
    /// <summary>The level whose goal time and stars the screens show.</summary>
    const int ShownLevel = 2;

    public static IEnumerable<Sheet> All =>
        [
            new("ScreensHud", stage => Build(stage, ScreenSet.Career, _ => { })),
            new("ScreensHudReversed", stage => Build(stage, ScreenSet.Career, _ => { }, reversed: true)),
            new("ScreensPause", stage => Build(stage, ScreenSet.Career, Pause)),
            new("ScreensWin", stage => Build(stage, ScreenSet.Career, Win)),
            new("ScreensRevive", stage => Build(stage, ScreenSet.Career, Revive)),
            new("ScreensFail", stage => Build(stage, ScreenSet.Career, Fail)),
            new("ScreensTourHud", stage => Build(stage, ScreenSet.Tour, Drive)),
            new("ScreensTourPause", stage => Build(stage, ScreenSet.Tour, TourPause)),
            new("ScreensTourWin", stage => Build(stage, ScreenSet.Tour, Win)),
            new("ScreensTourFail", stage => Build(stage, ScreenSet.Tour, Fail)),
            new("ScreensCountdown", stage => Build(stage, ScreenSet.Career, Countdown)),
        ];

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    /// <summary>
    /// The touch setting is written on each call, false included, so that a true left in the shared
    /// settings by the reversed sheet cannot carry over into another.
    /// </summary>
    static void Build(Stage stage, ScreenSet set, Action<Stage> cue, bool reversed = false)
    {
        Hub.mSettings.reverseTouchControl = reversed;
        Hub.mLevelDataManager.CurrentTheme = Theme.EArizona;
        Hub.mLevelDataManager.CurrentLevel = ShownLevel;
        Hub.mPlayerDataManager.coins = 1250;
        Atmosphere.Create(DesertSkies.For(TimeOfDay.Day));
        // The profile's height is 0 everywhere, to match the flat course laid below, which
        // supplies the road surface that is left out here.
        DesertScenery.Create(new RoadProfile(-200, 800, _ => 0), seed: 3, withRoadSurface: false);
        new CourseBuilder(new SceneObject("Course"))
            .Flat(30)
            .StartHere()
            .Flat(400)
            .Build(floorFrom: -100, floorTo: 600);
        ProvingGround.AddRaceCamera();
        LevelScreens.Build(set);
        new SceneObject("Cue").Add(new SheetCue(() => cue(stage)));
    }

    static void Drive(Stage stage) => Run.pressingForwardButton = true;

    static void Pause(Stage stage)
    {
        Drive(stage);
        GameCanvasManager.instance?.Pause();
    }

    static void TourPause(Stage stage)
    {
        Drive(stage);
        GameCanvasManager.instance?.PauseFun();
    }

    static void Win(Stage stage)
    {
        Run.singleRunCoinsAmountToCollect = Run.singleRunCoins = 24;
        // The time has to be in place before recordWinnerTime, which takes no argument. At 1.58
        // under the goal, a goal of 20 is finished in 18.42.
        Run.secondsSinceRaceStart = Run.GoalTime - 1.58f;
        Run.recordWinnerTime();
        Run.failreason = FailReason.ENone;
        GameSucceededScript.instance?.ShowGameSucceeded();
    }

    static void Revive(Stage stage)
    {
        Run.failreason = FailReason.EHitTrain;
        // Enters the fail sequence as if 2 had already passed since the death, whereas Fail goes
        // straight to its panel.
        GameFailedScript.Of(stage)?.RunFailSequence(timeSinceDeath: 2);
    }

    static void Fail(Stage stage)
    {
        Run.failreason = FailReason.EHitTrain;
        Run.secondsSinceRaceStart = 12.5f;
        GameFailedScript.Of(stage)?.ShowFailPanel();
    }

    /// <summary>
    /// The longer name is needed because plain Countdown means this method here, not the class that
    /// builds the screen.
    /// </summary>
    static void Countdown(Stage stage) => stage.Spawn(Content.Screens.Level.Countdown.Build);
}
