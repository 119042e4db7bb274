using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>The truck that a drive is made with, as a player who owns it would have it in the garage.</summary>
/// <param name="Truck">The truck's number, from 0 (the first, stock truck) to 12.</param>
/// <param name="BestParts">The best part of each type, upgraded in full; otherwise the parts of a new game.</param>
/// <param name="Tier">
/// From 0, the parts of a new game, to <see cref="TopTier"/>, the best: how far a player has come who spends what the
/// game pays out on parts. A racing opponent's tier is its number, and its races are laid for a player of that tier.
/// </param>
sealed record TruckSetup(int Truck = 0, bool BestParts = false, int Tier = 0)
{
    public const int TopTier = LevelDataManager.RacesPerOpponent - 1;

    public static TruckSetup Stock { get; } = new();

    /// <summary>The stock truck with the parts of a tier: the one its courses and races are laid for.</summary>
    public bool IsLaidFor => Truck == 0 && !BestParts;

    /// <summary>The truck that a player who races an opponent has: the stock one, with parts of the opponent's tier.</summary>
    public static TruckSetup ForRace(int level) => new(Tier: level / LevelDataManager.RacesPerOpponent);

    /// <summary>Every truck, with the parts of a new game.</summary>
    public static IReadOnlyList<TruckSetup> EveryTruck { get; } =
    [.. Enumerable.Range(0, PlayerDataManager.KNumberOfCars).Select(truck => new TruckSetup(truck))];

    /// <summary>Gives the player the truck and its parts, before the level is chosen.</summary>
    public void Apply(PlayerDataManager player, Preferences preferences)
    {
        player.carsOpen[Truck] = true;
        player.selectedCar = Truck;
        // The garage picks its truck from the preferences as the menu opens.
        preferences.SetInt(PreferenceKeys.SelectedPlayer, Truck);
        int tier = BestParts ? TopTier : Tier;
        if (tier == 0)
            return;
        int part = (int)MathF.Round(tier * (PlayerDataManager.numberOfCarParts - 1) / (float)TopTier);
        int level = tier * PartState.MaxLevel / TopTier;
        for (int type = 0; type < PartType.Count; type++)
        {
            // A suspension is bought and never upgraded: its state stays at the level of a bought part.
            player.PartStates(type)[part] = type == PartType.Suspension ? 0 : level;
            player.EquippedPart(type) = part;
        }
    }

    /// <summary>A few words for a result line; empty for the stock truck.</summary>
    public string Describe() =>
        string.Join(
            " ",
            new[]
            {
                Truck != 0 ? $"truck={Truck}" : "",
                BestParts ? "best-parts" : "",
                Tier != 0 && !BestParts ? $"tier={Tier}" : "",
            }.Where(word => word != "")
        );
}
