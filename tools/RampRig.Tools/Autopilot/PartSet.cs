using System.Globalization;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// The part fitted of each type and its upgrade level, as the garage shows them: written "2:11,1:10,2:9,2" for the
/// engine, the exhaust and the tyres as part:level and then the suspension, which has no levels. Parts count from 0.
/// </summary>
sealed record PartSet(
    int Engine,
    int EngineLevel,
    int Exhaust,
    int ExhaustLevel,
    int Tires,
    int TiresLevel,
    int Suspension
)
{
    /// <summary>Reads the written form; null when it is not one.</summary>
    public static PartSet? TryParse(string text)
    {
        var words = text.Split(',');
        if (words.Length != PartType.Count)
            return null;
        var pairs = words[..^1].Select(word => word.Split(':')).ToList();
        if (pairs.Any(pair => pair.Length != 2) || !TryNumber(words[^1], out int suspension))
            return null;
        var numbers = pairs.SelectMany(pair => pair).Select(word => TryNumber(word, out int n) ? n : -1).ToList();
        if (numbers.Any(n => n < 0))
            return null;
        var set = new PartSet(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5], suspension);
        return set.Fits ? set : null;
    }

    static bool TryNumber(string word, out int number) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out number);

    bool Fits =>
        new[] { Engine, Exhaust, Tires, Suspension }.All(part => part < PlayerDataManager.numberOfCarParts)
        && new[] { EngineLevel, ExhaustLevel, TiresLevel }.All(level => level <= PartState.MaxLevel);

    /// <summary>Gives the player these parts, bought and raised, and fits them.</summary>
    public void Apply(PlayerDataManager player)
    {
        Fit(player, PartType.Engine, Engine, EngineLevel);
        Fit(player, PartType.Exhaust, Exhaust, ExhaustLevel);
        Fit(player, PartType.Tires, Tires, TiresLevel);
        // A suspension is bought and never upgraded: its state stays at the level of a bought part.
        Fit(player, PartType.Suspension, Suspension, PartState.Bought);
    }

    static void Fit(PlayerDataManager player, int type, int part, int level)
    {
        player.PartStates(type)[part] = level;
        player.EquippedPart(type) = part;
    }

    public override string ToString() =>
        $"{Engine}:{EngineLevel},{Exhaust}:{ExhaustLevel},{Tires}:{TiresLevel},{Suspension}";
}
