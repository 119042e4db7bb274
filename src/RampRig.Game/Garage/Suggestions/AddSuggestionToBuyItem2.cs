namespace RampRig.Game.Garage;

/// <summary>A badge on a buy button, which hides a separate object once its item is out of reach.</summary>
public sealed class AddSuggestionToBuyItem2 : ItemSuggestionBadge
{
    public SceneObject? theBadgeObject;

    public override void DismissThis() => theBadgeObject?.SetActive(false);
}
