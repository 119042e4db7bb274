using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>The truck that a drive is made with, as a player who owns it would have it in the garage.</summary>
/// <param name="Truck">The truck's number, from 0 (the first, stock truck) to 12.</param>
/// <param name="BestParts">The best part of each type, upgraded in full; otherwise the parts of a new game.</param>
/// <param name="Tier">
/// From 0, the parts of a new game, to <see cref="TopTier"/>: how far a player has come who spends what the game pays
/// out on parts. A racing opponent's tier is its number, and its races are laid for a player of that tier.
/// </param>
/// <param name="Parts">Parts fitted in place of the tier's: a player's garage as it stands.</param>
sealed record TruckSetup(int Truck = 0, bool BestParts = false, int Tier = 0, PartSet? Parts = null)
{
    public const int TopTier = LevelDataManager.RacesPerOpponent - 1;

    /// <summary>
    /// The parts of each tier: what a player has who buys well with the coins and notes of the levels alone, from the
    /// stock truck, through the garage after Arizona (the second to fourth tiers), after the Port and after the Golden
    /// Gate, to all that the Career and Tour levels buy, with which the last opponent is recorded.
    /// </summary>
    static readonly PartSet[] earned =
    [
        new(0, 0, 0, 0, 0, 0, 0),
        new(1, 4, 0, 0, 0, 4, 0),
        new(1, 7, 0, 2, 0, 7, 0),
        new(2, 6, 0, 4, 0, 10, 0),
        new(2, 6, 0, 6, 1, 8, 1),
        new(2, 7, 1, 4, 2, 5, 1),
        new(2, 11, 1, 10, 2, 9, 2),
    ];

    /// <summary>The best part of each type, upgraded in full.</summary>
    static readonly PartSet best = new(9, 20, 9, 20, 9, 20, 9);

    public static TruckSetup Stock { get; } = new();

    /// <summary>The stock truck with the parts of a tier: the one its courses and races are laid for.</summary>
    public bool IsLaidFor => Truck == 0 && !BestParts && Parts is null;

    /// <summary>The truck that a player who races an opponent drives, with the parts of the opponent's tier.</summary>
    public static TruckSetup ForRace(int level, int truck = 0) =>
        new(truck, Tier: level / LevelDataManager.RacesPerOpponent);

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
        (BestParts ? best : Parts ?? earned[Tier]).Apply(player);
    }

    /// <summary>A few words for a result line; empty for the stock truck.</summary>
    public string Describe() =>
        string.Join(
            " ",
            new[]
            {
                Truck != 0 ? $"truck={Truck}" : "",
                BestParts ? "best-parts" : "",
                Tier != 0 && !BestParts && Parts is null ? $"tier={Tier}" : "",
                Parts is not null && !BestParts ? $"parts={Parts}" : "",
            }.Where(word => word != "")
        );
}
