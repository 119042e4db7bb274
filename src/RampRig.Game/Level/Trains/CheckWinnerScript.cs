using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// The finish of a race against a train: of the truck and the train, the first in wins. A truck first leaves the win to
/// its own finish line; a train first loses the run at once, with no revive offered.
/// </summary>
public sealed class CheckWinnerScript : Component
{
    public bool carWon;
    public bool trainWon;

    static GameEngine Run => GameData.data.mGameEngine;

    protected override void OnTriggerEntered(Collider other)
    {
        if (carWon || trainWon)
            return;
        string tag = other.Object.Tag;
        if (Tags.IsTruck(tag))
            carWon = true;
        else if (tag == Tags.Train)
            TrainWins();
    }

    void TrainWins()
    {
        trainWon = true;
        // A run that has already ended, won or lost, stays as it ended.
        if (Run.failreason != FailReason.ENone || Run.levelFinished || CarHealthHandler.instance?.reachedGoal == true)
            return;
        Run.failreason = FailReason.ETrainWon;
        GameFailedScript.Of(Stage)?.ShowFailPanel();
    }
}
