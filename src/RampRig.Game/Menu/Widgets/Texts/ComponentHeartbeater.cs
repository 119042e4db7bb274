using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Menu;

/// <summary>A coin label that is rewritten every late frame and remembers the highest total it has seen.</summary>
public sealed class ComponentHeartbeater : Component
{
    public Text? coinText;
    public int currentAmount;

    static int Coins => GameData.data.mPlayerDataManager.coins;

    protected override void OnStart()
    {
        coinText = Object.FindInChildren<Text>();
        currentAmount = Coins;
        coinText?.Show($"{Coins}");
    }

    protected override void OnLateFrame()
    {
        if (Coins > currentAmount)
            currentAmount = Coins;
        coinText?.Show($"{Coins}");
    }
}
