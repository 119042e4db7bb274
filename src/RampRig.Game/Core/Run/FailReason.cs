namespace RampRig.Game.Core;

/// <summary>Why a run failed; <see cref="ENone"/> while it is alive.</summary>
public enum FailReason
{
    EHealth,
    EUpsideDown,
    EOutOfBounds,
    EHitTrain,
    EHitExplosion,
    ETrainWon,
    EUnspecifiedFail,
    ENone,
}
