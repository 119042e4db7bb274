using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tools.Record;

/// <summary>
/// Who drives one shipped opponent drive: a made-up name and country, a truck, parts of the tiers that the arena has
/// opened, a trophy count inside the arena, and a way of driving.
/// </summary>
sealed record OpponentIdentity(
    string Country,
    string Name,
    int Truck,
    int[] Parts,
    int[] Levels,
    int Trophies,
    DriverStyle Style
)
{
    /// <summary>The ways of driving, one for each take of an arena: from sharp to slow to react or too eager.</summary>
    static readonly DriverStyle[] styles =
    [
        DriverStyle.Sharp,
        new(LateSeconds: 0.1f),
        new(SpeedFactor: 1.05f),
        new(SpeedFactor: 0.95f),
        new(LateSeconds: 0.2f),
        new(GasOnly: true),
    ];

    public static int Takes => styles.Length;

    /// <summary>The highest upgrade level that an opponent of an arena has reached, by arena.</summary>
    static int LevelCap(int arena) => Math.Min(PartState.MaxLevel, 2 * arena + 4);

    /// <summary>The identity of a take of an arena, the same for the same seed.</summary>
    public static OpponentIdentity Draw(int arena, int take, Random random)
    {
        var (country, name) = DriverNames.Draw(random);
        var limits = Arena.StandardLimits;
        int least = arena == 0 ? 0 : limits[arena - 1];
        int most = arena < limits.Count ? limits[arena] - 1 : least + 600;
        // The best tier that the arena opens, or a suspension of one of the last three, upgraded about as far as a
        // player who has raced there can afford: a fair match for a player who spends their winnings.
        int[] parts =
        [
            .. Enumerable
                .Range(0, PartType.Count)
                .Select(type => type == PartType.Suspension ? random.Next(Math.Max(0, arena - 2), arena + 1) : arena),
        ];
        int[] levels =
        [
            .. Enumerable
                .Range(0, PartType.Count)
                .Select(type => type == PartType.Suspension ? 0 : random.Next(arena, LevelCap(arena) + 1)),
        ];
        return new(
            country,
            name,
            random.Next(PlayerDataManager.KNumberOfCars),
            parts,
            levels,
            random.Next(least, most + 1),
            styles[take % styles.Length]
        );
    }

    /// <summary>Makes the player of a fresh game into this driver: their parts, name and trophies; the drive gives the truck.</summary>
    public TruckSetup Setup => new(Truck);

    public void Become(PlayerDataManager player, int arena)
    {
        (player.PlayerName, player.mCountryCode) = (Name, Country);
        (player.trophies, player.arena) = (Trophies, arena);
        for (int type = 0; type < PartType.Count; type++)
            player.PartStates(type)[Parts[type]] = Levels[type];
        (player.selectedEngine, player.selectedExhaust, player.selectedTires, player.selectedSuspension) = (
            Parts[PartType.Engine],
            Parts[PartType.Exhaust],
            Parts[PartType.Tires],
            Parts[PartType.Suspension]
        );
    }
}
