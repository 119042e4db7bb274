namespace RampRig.Game.Garage;

/// <summary>A badge on an upgrade button, which hides itself once its item is out of reach.</summary>
public sealed class AddSuggestionToUpgradeItem : ItemSuggestionBadge
{
    public override void DismissThis() => Object.SetActive(false);
}
