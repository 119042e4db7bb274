using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>Keeps a label equal to the player's coins, rewriting it only when they change.</summary>
public sealed class CoinsTextTotal : AmountLabel
{
    public int updatedCoinAmount;

    protected override int Amount => GameData.data.mPlayerDataManager.coins;

    protected override int Shown
    {
        get => updatedCoinAmount;
        set => updatedCoinAmount = value;
    }
}
