using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>A badge for one item that looks again every second, and goes for good once the item is out of reach.</summary>
public abstract class ItemSuggestionBadge : SuggestionBadge
{
    const float CheckSeconds = 1;

    public ShopItem thisItem;
    public bool couldYouAffordBefore;

    public bool HaveYouUpgradedBefore() => true;

    /// <summary>Nitro is suggested only once the arena is open.</summary>
    public override bool CanYouAffordUpgrade() =>
        Affordable(thisItem) && (thisItem != ShopItem.ShopNitro || Hub.mLevelDataManager.IsArenaUnlocked());

    protected override void OnStart()
    {
        couldYouAffordBefore = CanYouAffordUpgrade();
        if (couldYouAffordBefore)
            StartPulsing();
        else
            DismissThis();
        StartRoutine(Watch());
    }

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            if (couldYouAffordBefore && !CanYouAffordUpgrade())
                DismissThis();
        }
    }
}
