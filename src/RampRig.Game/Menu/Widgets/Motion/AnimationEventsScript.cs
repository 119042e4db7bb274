using RampRig.Engine.Animation;
using RampRig.Game.Core;
using RampRig.Game.Services;

namespace RampRig.Game.Menu;

/// <summary>Receives the animation events of interface animations.</summary>
public sealed class AnimationEventsScript : Component
{
    /// <summary>Starts the daily reward's coin shower, when the first child of the menu's reward panel shows.</summary>
    public void SpawnCoins()
    {
        if (Stage.FindComponent<DailyReward>() is not { } reward)
            return;
        var panel = MainMenu.instance?.dailyRewardPanel ?? reward.dailyRewardPanel;
        if (panel?.Children.FirstOrDefault() is { IsActive: true })
            StartRoutine(reward.SpawnRewardCoins(GameData.data.mPlayerDataManager.coins));
    }

    public void DisableThisAnimator() => TryGet<Animator>()?.Enabled = false;

    public void DisableThisObject() => Object.SetActive(false);
}
