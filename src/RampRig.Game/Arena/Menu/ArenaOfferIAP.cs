using RampRig.Game.Services;

namespace RampRig.Game.Arenas;

/// <summary>The arena's offer of coins for notes, at the game's rate of 100 coins a note. A refusal says nothing.</summary>
public sealed class ArenaOfferIAP : Component
{
    public const int SmallOffer = 5;
    public const int LargeOffer = 50;

    public void FiveNotesToFifeHundredCoins() => IAPscript.Exchange(SmallOffer);

    public void FiftyNotesToFifeThousandCoins() => IAPscript.Exchange(LargeOffer);
}
