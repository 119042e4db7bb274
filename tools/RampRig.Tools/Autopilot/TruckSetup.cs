using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>The truck that a drive is made with, as a player who owns it would have it in the garage.</summary>
/// <param name="Truck">The truck's number, from 0 (the first, stock truck) to 12.</param>
/// <param name="BestParts">The best part of each type, upgraded in full; otherwise the parts of a new game.</param>
sealed record TruckSetup(int Truck = 0, bool BestParts = false)
{
    public static TruckSetup Stock { get; } = new();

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
        if (!BestParts)
            return;
        int best = PlayerDataManager.numberOfCarParts - 1;
        for (int type = 0; type < PartType.Count; type++)
        {
            // A suspension is bought and never upgraded: its state stays at the level of a bought part.
            player.PartStates(type)[best] = type == PartType.Suspension ? 0 : PartState.MaxLevel;
            player.EquippedPart(type) = best;
        }
    }

    /// <summary>A few words for a result line; empty for the stock truck.</summary>
    public string Describe() =>
        string.Join(
            " ",
            new[] { Truck != 0 ? $"truck={Truck}" : "", BestParts ? "best-parts" : "" }.Where(word => word != "")
        );
}
