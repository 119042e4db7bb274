using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// Whether the player has taken the wheel, which is when a course's trains run. A Tour level hands the wheel over by
/// showing its driving panel once the fly-through is done; a level without one, at the start of the race. Once the
/// race clock has run, trains run on to the end of the run, so that none stops dead under the result screens.
/// </summary>
public static class DrivingPanel
{
    public static bool IsShown(Stage stage)
    {
        var run = GameData.data.mGameEngine;
        return run.raceStarted || run.secondsSinceRaceStart > 0 || stage.Find(ObjectNames.GamePlayPanel) is not null;
    }
}
