using RampRig.Game.Core;

namespace RampRig.Tools.Monkey;

/// <summary>
/// What a player has earned and must never lose: stars by level, trucks, parts and paint jobs. Balances may go down,
/// but never below zero.
/// </summary>
sealed record Holdings(int[][] Stars, bool[] Trucks, int[][] Parts, bool[][] Paints)
{
    public static Holdings Of(GameData hub)
    {
        var player = hub.mPlayerDataManager;
        var levels = hub.mLevelDataManager;
        int[][] stars =
        [
            .. Enumerable
                .Range(0, (int)Theme.ENumberOfThemes)
                .Select(theme =>
                    Enumerable
                        .Range(0, ThemeInfo.Of((Theme)theme).LevelCount)
                        .Select(level => levels.GetLevelStars((Theme)theme, level))
                        .ToArray()
                ),
        ];
        int[][] parts = [.. Enumerable.Range(0, PartType.Count).Select(type => player.PartStates(type).ToArray())];
        return new(stars, [.. player.carsOpen], parts, [.. player.skinsAvailable.Select(paints => paints.ToArray())]);
    }

    /// <summary>What this holds that a later state has lost, or null when nothing is lost.</summary>
    public string? LostIn(Holdings later)
    {
        for (int theme = 0; theme < Stars.Length; theme++)
        for (int level = 0; level < Stars[theme].Length; level++)
            if (later.Stars[theme][level] < Stars[theme][level])
                return $"stars of {(Theme)theme} {level + 1} fell from {Stars[theme][level]} to {later.Stars[theme][level]}";
        for (int truck = 0; truck < Trucks.Length; truck++)
            if (Trucks[truck] && !later.Trucks.ElementAtOrDefault(truck))
                return $"truck {truck} was lost";
        for (int type = 0; type < Parts.Length; type++)
        for (int part = 0; part < Parts[type].Length; part++)
            if (Parts[type][part] >= PartState.Bought && later.Parts[type].ElementAtOrDefault(part) < Parts[type][part])
                return $"part {part} of type {type} fell from {Parts[type][part]} to {later.Parts[type][part]}";
        for (int truck = 0; truck < Paints.Length; truck++)
        for (int paint = 0; paint < Paints[truck].Length; paint++)
            if (Paints[truck][paint] && !(later.Paints.ElementAtOrDefault(truck)?.ElementAtOrDefault(paint) ?? false))
                return $"paint {paint} of truck {truck} was lost";
        return null;
    }

    /// <summary>Keeps the better of each, so that a comparison later finds any loss since either.</summary>
    public Holdings Merge(Holdings later) =>
        new(
            [.. Stars.Zip(later.Stars, (a, b) => a.Zip(b, Math.Max).ToArray())],
            [.. Trucks.Zip(later.Trucks, (a, b) => a || b)],
            [.. Parts.Zip(later.Parts, (a, b) => a.Zip(b, Math.Max).ToArray())],
            [.. Paints.Zip(later.Paints, (a, b) => a.Zip(b, (x, y) => x || y).ToArray())]
        );
}
