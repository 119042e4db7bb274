namespace RampRig.Game.Core;

/// <summary>The interface sounds, numbered as in the resource registry's bank.</summary>
public enum UiSound
{
    Click,
    PaymentAccepted,
    LevelStart,
    NotEnoughMoney,

    /// <summary>The only one that loops.</summary>
    CoinCounter,
    SafeOpens,
    CountdownTick,
    StartSignal,
    CoinsGained,
}
