namespace RampRig.Game.Services;

/// <summary>What a rewarded video is watched for.</summary>
public enum RewardType
{
    None,
    Coins,
    TruckUnlockStep,
    TruckTrial,
    DoubleDailyReward,
    NextLevel,
    Revive,
    SkipLevel,
}
