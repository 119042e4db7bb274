using RampRig.Engine.Graphics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// What the coin and time stars asked for, beside the run's own figures on the win screen, each in the colour of
/// whether it was met: a run of two stars then says which one it missed. A race, whose prize is the trophy, shows neither.
/// </summary>
public sealed class ResultTargets : Component
{
    /// <summary>Reads "goal 20.00 s".</summary>
    public Text? goalTime;

    /// <summary>Reads "of 35", the coins that the course holds.</summary>
    public Text? coinsToCollect;

    public Color met = Color.White;
    public Color missed = Color.White;

    bool shown;

    protected override void OnFrame()
    {
        var run = GameData.data.mGameEngine;
        if (shown || !run.levelFinished)
            return;
        shown = true;
        if (run.IsItRacingLevel())
        {
            goalTime?.Value = "";
            coinsToCollect?.Value = "";
            return;
        }
        goalTime?.Show($"goal {run.GoalTime:0.00} s");
        goalTime?.Color = run.raceWinnerTime <= run.GoalTime ? met : missed;
        coinsToCollect?.Show($"of {run.singleRunCoinsAmountToCollect}");
        coinsToCollect?.Color = run.singleRunCoins >= run.singleRunCoinsAmountToCollect ? met : missed;
    }
}
