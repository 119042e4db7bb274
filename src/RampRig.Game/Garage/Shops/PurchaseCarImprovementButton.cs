using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The price on a nitro or magnet button, or on the nitro panel's sell button what selling pays.</summary>
public sealed class PurchaseCarImprovementButton : Component
{
    public Text? purchaseText;
    public int updatedCost;
    public ShopItem shopItemType;
    public bool isPurchaseButton = true;

    static GameData Hub => GameData.data;

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        // A magnet at its top level has nothing left to sell, and its button says so itself.
        if (
            shopItemType == ShopItem.ShopMagnet
            && Hub.mPlayerDataManager.selectedMagnet >= HandleCarImprovementShop.MaxMagnet
        )
            return;
        updatedCost = isPurchaseButton ? Hub.GetImprovementCostCoins(shopItemType) : Hub.GetSellCostCoins(shopItemType);
        purchaseText?.Value = isPurchaseButton ? $"{updatedCost}" : $"+{updatedCost}";
    }
}
