using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Game.Level;

/// <summary>
/// Says on the fail panel why the run ended. A wreck is plain to see, but a race lost at the line is not, since the
/// winner has often long left the picture.
/// </summary>
public sealed class FailReasonText : Component
{
    public Text? reason;

    protected override void OnStart() => reason?.Value = Reason(GameData.data);

    /// <summary>
    /// A race lost to a truck is lost to the race's opponent, or else to a police truck; any other, to a train. A run
    /// that a wagon's detector ended, with no crash to tell of, was lost to a wagon that reached its tunnel before the
    /// truck went through it.
    /// </summary>
    string Reason(GameData hub) =>
        hub.mGameEngine.failreason switch
        {
            FailReason.ETrainWon when CarHealthHandler.instance is not { beatenToTheLine: true } =>
                "The train got to the finish first.",
            FailReason.ETrainWon when hub.mGameEngine.IsItRacingLevel() => "Your opponent got to the finish first.",
            FailReason.ETrainWon => "The police got to the finish first.",
            FailReason.ENone when WagonGotAway() => "A wagon got to its tunnel before you did.",
            _ => "Your truck was wrecked.",
        };

    bool WagonGotAway() =>
        Stage.FindAllComponents<LevelFailDetectorScript>().Any(detector => detector.calledFailedCanvas);
}
