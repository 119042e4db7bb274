namespace RampRig.Game.Core;

// What trucks, paint jobs, parts and their upgrades cost.
public sealed partial class PlayerDataManager
{
    const int UnlistedCarCost = 50;

    static readonly int[] carCostsInCoins = [0, 150, 200, 250, 350, 400, 500, 100, 500, 300, 200];
    static readonly int[] carCostsInNotes = [0, 50, 70, 100, 1500, 150, 120, 180, 100, 300, 200];

    /// <summary>By part type: the first upgrade's price, and the factors for each better part and each higher level.</summary>
    static readonly (float Base, float PartFactor, float LevelFactor)[] priceParameters =
    [
        (20, 1.772f, 1.2f),
        (20, 1.707f, 1.2f),
        (20, 1.707f, 1.2f),
    ];

    /// <summary>Notes to buy a part that is for sale, by [part type, part].</summary>
    public readonly int[,] CarPartsPurchasePrices =
    {
        { 0, 10, 25, 100, 200, 400, 800, 1200, 1600, 2000 },
        { 0, 10, 20, 80, 150, 300, 600, 1000, 1400, 1800 },
        { 0, 10, 20, 80, 150, 300, 600, 1000, 1400, 1800 },
        { 0, 10, 20, 60, 120, 200, 400, 600, 800, 1000 },
    };

    /// <summary>Coins for the step up from a level, by [part type][part, level]. Suspensions have no levels.</summary>
    public int[][,] CarPartsLevelPrices = [];

    public int CarCostCoins(int carNumber) => CarCost(carCostsInCoins, carNumber);

    public int CarCostNotes(int carNumber) => CarCost(carCostsInNotes, carNumber);

    /// <summary>The price of a paint job of the selected truck.</summary>
    public int GetSkinCostNotes(int skinIndex) =>
        (selectedCar, skinIndex) switch
        {
            (0, 3) => 40,
            (0, 2) => 20,
            (0, _) => 10,
            (3, _) => 15,
            (5, _) => 40,
            (6, _) => 20,
            _ => 25,
        };

    /// <summary>How a truck can be had without paying; empty when it cannot.</summary>
    public string CarOpenWithLevel(int carNumber) =>
        carNumber switch
        {
            1 => "or complete Arizona level 22 to open",
            2 => "or complete streets level 19 to open",
            3 => "or complete port level 19 to open",
            _ => "",
        };

    public void CalculatePartPrices() => CarPartsLevelPrices = Array.ConvertAll(priceParameters, type =>
        {
            var prices = new int[numberOfCarParts, numberOfPartLevels];
            for (int part = 0; part < numberOfCarParts; part++)
            for (int level = 0; level < PartState.MaxLevel; level++)
                prices[part, level] = round(
                    type.Base * MathF.Pow(type.PartFactor, part) * MathF.Pow(type.LevelFactor, level)
                );
            return prices;
        });

    /// <summary>Rounds a price to tens, or to hundreds or thousands when it is large.</summary>
    public static int round(float n)
    {
        int step = n switch
        {
            >= 100_000 => 1000,
            >= 10_000 => 100,
            _ => 10,
        };
        return (int)MathF.Round(n / step) * step;
    }

    public bool CanAffordGarageUpgrade() =>
        CanAffordUpgrade(PartType.Engine) || CanAffordUpgrade(PartType.Exhaust) || CanAffordUpgrade(PartType.Tires);

    bool CanAffordUpgrade(int type) =>
        EquippedLevel(type) is > PartState.Locked and < PartState.MaxLevel and var level
        && coins >= CarPartsLevelPrices[type][EquippedPart(type), level + 1];

    static int CarCost(int[] costs, int carNumber) =>
        carNumber >= 0 && carNumber < costs.Length ? costs[carNumber] : UnlistedCarCost;
}
