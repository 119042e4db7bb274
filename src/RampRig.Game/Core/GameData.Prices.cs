namespace RampRig.Game.Core;

// The prices of the nitro, magnet and paint shops.
public sealed partial class GameData
{
    const int NitroCost = 30;

    public int GetImprovementCostCoins(ShopItem item) =>
        item switch
        {
            ShopItem.ShopMagnet => mPlayerDataManager.selectedMagnet * 200 + 400,
            ShopItem.ShopNitro => NitroCost,
            _ => 0,
        };

    public int GetSellCostCoins(ShopItem item) => GetImprovementCost(item, 0.1f) / 2;

    /// <summary>Coins to improve the selected truck. A level runs from 0 to 1, where there is nothing left to buy.</summary>
    public int GetImprovementCost(ShopItem item, float level)
    {
        if (level is not (>= 0 and < 1))
            return 0;
        if (item == ShopItem.ShopNitro)
            return NitroCost;

        int basePrice = item switch
        {
            ShopItem.ShopStrength => 150,
            ShopItem.ShopSuspension => 480,
            ShopItem.ShopTires => 250,
            ShopItem.ShopMagnet => 680,
            ShopItem.ShopEngine or ShopItem.ShopExhaust => 330,
            _ => 0,
        };
        return mPlayerDataManager.selectedCar switch
        {
            1 => 2 * basePrice - 200,
            4 => 3 * basePrice - 400,
            >= 2 and <= 8 => 2 * basePrice - 100,
            _ => basePrice,
        };
    }

    public int GetImprovementCostNotes(ShopItem item, float level) =>
        item == ShopItem.ShopExhaust ? (int)(level * 5) + 5 : 10;
}
