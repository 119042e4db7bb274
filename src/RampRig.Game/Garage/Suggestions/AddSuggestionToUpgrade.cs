using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>A badge over all items but nitro, tested once as it starts.</summary>
public sealed class AddSuggestionToUpgrade : SuggestionBadge
{
    public bool HaveYouUpgradedBefore() => false;

    public override bool CanYouAffordUpgrade() =>
        Enum.GetValues<ShopItem>().Any(item => item != ShopItem.ShopNitro && Affordable(item));

    public override void DismissThis() => Object.SetActive(false);

    protected override void OnStart()
    {
        if (!CanYouAffordUpgrade())
            DismissThis();
        StartPulsing();
    }
}
