using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>The race clock at the top of the HUD, in seconds with two decimals.</summary>
public sealed class RacingTimer : Component
{
    /// <summary>Game seconds after the start at which the drivers are looked for.</summary>
    const float FindDelay = 0.5f;

    public SceneObject? raceOpponent;
    public SceneObject? theDriver;

    /// <summary>Disabled until the truck is found.</summary>
    public Text? timerText;

    /// <summary>The clock last shown, in seconds.</summary>
    public float theTime;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnStart()
    {
        Run.secondsSinceRaceStart = 0;
        After(FindDelay, FindDrivers);
    }

    protected override void OnFrame()
    {
        if (timerText is not { Enabled: true } || Run.secondsSinceRaceStart == theTime)
            return;
        theTime = Run.secondsSinceRaceStart;
        timerText.Show($"{theTime:0.00}s");
    }

    void FindDrivers()
    {
        raceOpponent = Stage.FindAllWithTag(Tags.RaceOpponent).LastOrDefault();
        theDriver = Stage.FindAllWithTag(Tags.Car).LastOrDefault();
        if (theDriver is null || timerText is null)
            return;
        timerText.Enabled = true;
        theTime = 0;
        timerText.Show($"{theTime:0.00}s");
    }
}
