using RampRig.Game.Core;

namespace RampRig.Content.Screens.Garage;

/// <summary>
/// Closes a garage panel as its cross does when the menu leaves the Garage tab, which a price that the balance cannot
/// pay does too, by opening the Shop tab: the panel would otherwise stay open over the other tab's page.
/// </summary>
public sealed class ClosesWithGaragePage(Action close) : Component, IPaintPanel
{
    public void HideShopItem() => close();
}
