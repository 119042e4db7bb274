namespace RampRig.Game.Core;

/// <summary>The opponents of the racing theme, in the order in which the player meets them.</summary>
public enum OpponentCarType
{
    ECarBlizzard,
    ECarMustangSmall,
    ECarMustang,
    ECarMers,
    ECarHummer,
    ECarCorvette,
    ECarMonsterSchoolBus,
    EOpponentCarTypeCount,
}
