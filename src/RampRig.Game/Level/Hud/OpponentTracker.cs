/*
 * Measures the gap along the X axis only, so height and sideways offset do not count. A single
 * delayed lookup finds both vehicles and is not repeated; until both are set, the late-frame step
 * returns early and the arrow and text stay hidden. From then on, the late-frame step decides
 * their visibility from the current gap.
 */
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>Tells how far the opponent lags behind the truck, in whole metres.</summary>
public sealed class OpponentTracker : Component
{
    /// <summary>Game seconds after the start at which the drivers are looked for.</summary>
    const float FindDelay = 0.5f;

    /// <summary>Metres behind from which the distance shows.</summary>
    const float ShownBeyond = 2;

    public SceneObject? raceOpponent;
    public SceneObject? theDriver;
    public Image? arrowImg;
    public Text? distanceText;

    /// <summary>Metres.</summary>
    public int distance;

    protected override void OnStart()
    {
        SetShown(false);
        After(FindDelay, FindDrivers);
    }

    protected override void OnLateFrame()
    {
        if (raceOpponent.OrNull() is not { } opponent || theDriver.OrNull() is not { } driver)
            return;
        float behind = driver.Transform.Position.X - opponent.Transform.Position.X;
        bool shown = behind > ShownBeyond;
        SetShown(shown);
        if (!shown)
            return;
        // The cast drops the fraction, so 7.9 behind reads 7 and 2.4 reads 2. While hidden, the
        // field keeps its last number.
        distance = (int)behind;
        distanceText?.Show($"{distance} meters");
    }

    void FindDrivers()
    {
        // A ghost car is followed only when nothing carries the race opponent tag.
        raceOpponent = Stage.FindAllWithTag(Tags.RaceOpponent).LastOrDefault()
            ?? Stage.FindAllWithTag(Tags.GhostCar).LastOrDefault();
        theDriver = Stage.FindAllWithTag(Tags.Car).LastOrDefault();
        if (raceOpponent is null || theDriver is null)
            return;
        SetShown(true);
        distance = (int)(theDriver.Transform.Position.X - raceOpponent.Transform.Position.X);
    }

    void SetShown(bool shown)
    {
        if (arrowImg is not null && arrowImg.Enabled != shown)
            arrowImg.Enabled = shown;
        if (distanceText is not null && distanceText.Enabled != shown)
            distanceText.Enabled = shown;
    }
}
