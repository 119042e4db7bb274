using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Game.Services;

/// <summary>An older exchange canvas with two fixed offers: 5 notes for 500 coins and 50 for 5000.</summary>
public sealed class IAPscript : Component
{
    public Canvas? canvas;

    /// <summary>Keeps the canvas shown when it starts.</summary>
    public bool DoNotDismiss;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    protected override void OnStart()
    {
        canvas ??= TryGet<Canvas>();
        if (!DoNotDismiss)
            canvas?.Enabled = false;
    }

    public void ExitIAPScreen() => canvas?.Enabled = false;

    public void FiveNotesToFifeHundredCoins() => Exchange(5);

    public void FiftyNotesToFifeThousandCoins() => Exchange(50);

    /// <summary>Notes for coins at the game's rate, and saved; nothing without enough notes.</summary>
    public static void Exchange(int notes)
    {
        if (Player.notes < notes)
            return;
        Player.notes -= notes;
        Player.coins += notes * CurrencyExchangePanel.CoinsPerNote;
        LocalDataManager.Instance.Save();
    }
}
