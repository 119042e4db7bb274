using RampRig.Game.Core;
using RampRig.Game.Menu;
using RampRig.Game.Services;

namespace RampRig.Content.Screens.Services;

/// <summary>The line on a video's card that tells what watching it to the end brings.</summary>
public static class AdPrizes
{
    /// <summary>What the video that is about to show pays, by its reward or, for a named placement, by that.</summary>
    public static string Line(RewardType reward, string? placement) =>
        reward switch
        {
            RewardType.Coins => $"Watch to the end for {MainMenu.VideoCoins} coins",
            RewardType.TruckUnlockStep => "Watch to the end: one video nearer to this truck",
            RewardType.TruckTrial => "Watch to the end to drive this truck for one run",
            RewardType.DoubleDailyReward => "Watch to the end to double today's reward",
            RewardType.NextLevel => "Watch to the end to open the next level",
            RewardType.Revive when GameData.data.checkpointReached =>
                "Watch to the end to drive on from your checkpoint",
            RewardType.Revive => "Watch to the end to drive on from the start",
            RewardType.SkipLevel => "Watch to the end to skip this level",
            _ when placement == Placements.Exchange =>
                $"Watch to the end for {GameData.data.mArena.GetWatchingAdReward()} coins",
            _ => "Watch to the end for your reward",
        };
}
