using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>Keeps a label equal to the player's coins, rewriting it only when they change.</summary>
public sealed class CoinsTextTotal : Component
{
    public Text? theText;
    public int updatedCoinAmount;

    static int Coins => GameData.data.mPlayerDataManager.coins;

    protected override void OnStart()
    {
        if (theText is not null)
            Take();
    }

    protected override void OnFrame()
    {
        if (theText is not null && Coins != updatedCoinAmount)
            Take();
    }

    void Take()
    {
        updatedCoinAmount = Coins;
        theText!.Show($"{updatedCoinAmount}");
    }
}
