using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Garage;

/// <summary>The notes price of one paint job of the shown truck, rewritten whenever it changes.</summary>
public sealed class PurchasePaintjob : Component
{
    public Text? purchaseText;
    public int updatedCost = -1;
    public int paintNumber;

    protected override void OnFrame()
    {
        int cost = GameData.data.mPlayerDataManager.GetSkinCostNotes(paintNumber);
        if (cost == updatedCost)
            return;
        updatedCost = cost;
        purchaseText?.Show($"{cost}");
    }
}
