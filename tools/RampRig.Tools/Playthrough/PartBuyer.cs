using RampRig.Engine.Input;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Core;

namespace RampRig.Tools.Playthrough;

/// <summary>
/// How the playthrough spends what it earns in the garage's part shops, as a careful player does: notes on the next
/// part of a type, the engine's first since its power counts most; coins on the upgrade that adds the most power per
/// coin, always to the best part owned of its type, since the levels of a weaker part are lost when it is put by; and
/// of each type the stronger part fitted. It reads only what the shops show: prices, levels and power.
/// </summary>
sealed class PartBuyer(HeadlessHost host)
{
    /// <summary>The order in which notes go to the types, the most telling first.</summary>
    static readonly int[] noteOrder = [PartType.Engine, PartType.Tires, PartType.Suspension, PartType.Exhaust];

    /// <summary>The types that are raised by levels with coins; a suspension is only bought.</summary>
    static readonly int[] raisedTypes = [PartType.Engine, PartType.Tires, PartType.Exhaust];

    /// <summary>The garage's button for each part type, by its number.</summary>
    static readonly string[] shopButtons = ["Engine", "Exhaust", "Tires", "Suspension"];

    /// <summary>Purchases before the buyer stops, however much is left: the most that a stop's earnings ever buy.</summary>
    const int MostPurchases = 60;

    static PlayerDataManager Player => GameData.data.mPlayerDataManager;

    /// <summary>Spends the notes, then the coins, while they buy anything; the garage is open.</summary>
    public void Spend()
    {
        for (int purchase = 0; purchase < MostPurchases && NextPartForNotes() is { } type; purchase++)
            if (!Buy(type, BestOwned(type) + 1, Currency.Notes))
                break;
        for (int purchase = 0; purchase < MostPurchases && BestUpgradeForCoins() is { } type; purchase++)
            if (!Buy(type, BestOwned(type), Currency.Coins))
                break;
        foreach (int type in raisedTypes)
            FitStrongest(type);
    }

    enum Currency
    {
        Notes,
        Coins,
    }

    /// <summary>The first type, in the order of notes, whose next part the notes pay for.</summary>
    static int? NextPartForNotes()
    {
        foreach (int type in noteOrder)
        {
            int next = BestOwned(type) + 1;
            if (next < PlayerDataManager.numberOfCarParts && NotesPrice(type, next) <= Player.notes)
                return type;
        }
        return null;
    }

    /// <summary>Notes for a part: a locked one costs twice its price.</summary>
    static int NotesPrice(int type, int part) =>
        (Player.PartStates(type)[part] == PartState.Locked ? 2 : 1) * Player.CarPartsPurchasePrices[type, part];

    /// <summary>The affordable upgrade that adds the most to the truck's power per coin, or null when none is.</summary>
    static int? BestUpgradeForCoins()
    {
        float now = PowerWithBest(type: -1, 0);
        int? best = null;
        float bestGain = 0;
        foreach (int type in raisedTypes)
        {
            int part = BestOwned(type);
            int level = Player.PartStates(type)[part];
            if (level >= PartState.MaxLevel)
                continue;
            int price = Player.CarPartsLevelPrices[type][part, level];
            if (price > Player.coins)
                continue;
            float gain = (PowerWithBest(type, 1) - now) / Math.Max(1, price);
            if (best is null || gain > bestGain)
                (best, bestGain) = (type, gain);
        }
        return best;
    }

    /// <summary>The truck's power with the best part owned of each type, one type raised by some levels.</summary>
    static float PowerWithBest(int type, int raise)
    {
        int Part(int each) => BestOwned(each);
        int Level(int each) => Player.PartStates(each)[Part(each)] + (each == type ? raise : 0);
        return Player.GetEngineValue(
            Part(PartType.Engine),
            Level(PartType.Engine),
            Part(PartType.Exhaust),
            Level(PartType.Exhaust),
            Part(PartType.Suspension),
            Part(PartType.Tires),
            Level(PartType.Tires)
        );
    }

    /// <summary>The highest part of a type that is bought.</summary>
    static int BestOwned(int type) => Array.FindLastIndex(Player.PartStates(type), state => state >= PartState.Bought);

    /// <summary>Opens a type's shop, shows a part, and presses the buy button; tells whether the money went.</summary>
    bool Buy(int type, int part, Currency currency)
    {
        int before = currency == Currency.Notes ? Player.notes : Player.coins;
        OpenShop(type);
        host.Click($"Part {part + 1}/Face");
        host.Run(0.2f);
        if (host.CanReach("Buy"))
        {
            host.Click("Buy");
            host.Run(0.3f);
        }
        CloseShop();
        return (currency == Currency.Notes ? Player.notes : Player.coins) < before;
    }

    /// <summary>Fits the part of a type with the most power at its level; buying or raising a part fits it.</summary>
    void FitStrongest(int type)
    {
        var states = Player.PartStates(type);
        int strongest = Enumerable
            .Range(0, states.Length)
            .Where(part => states[part] >= PartState.Bought)
            // Every raised type lies on one curve of part and level: the tyres' grip reads it unchanged.
            .MaxBy(part => Player.GetFrictionValue(part, states[part]));
        if (strongest == Player.EquippedPart(type))
            return;
        OpenShop(type);
        host.Click($"Part {strongest + 1}/Face");
        host.Run(0.2f);
        CloseShop();
    }

    void OpenShop(int type)
    {
        host.Click(shopButtons[type]);
        host.Run(0.5f);
    }

    void CloseShop()
    {
        host.Press(Key.Escape);
        host.Run(0.5f);
    }
}
