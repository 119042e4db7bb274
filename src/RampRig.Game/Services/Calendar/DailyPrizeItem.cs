namespace RampRig.Game.Services;

/// <summary>One cell of the prize calendar, with its marks for a day gone, today, a day to come and a claim.</summary>
public sealed class DailyPrizeItem : Component
{
    public SceneObject? oldItemImg,
        currentItemImg,
        upcomingItemImg,
        claimedImg;
}
