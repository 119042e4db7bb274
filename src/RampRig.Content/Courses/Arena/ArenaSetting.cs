using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Port;
using RampRig.Game.Core;

namespace RampRig.Content.Courses.Arena;

/// <summary>
/// Where an arena stands and in what light: the land of the theme that its name calls up, whose road, scenery and sky
/// it wears, so that a duel is known at a glance from its loading picture to its photo finish.
/// </summary>
/// <param name="Land">The theme whose land the arena is laid in.</param>
/// <param name="Time">The light of its duels.</param>
/// <param name="Seed">
/// Picks its scenery: each arena's is its own and none a level's, and at the start it shows no more scenery than a
/// level of its land does.
/// </param>
public sealed record ArenaSetting(Theme Land, TimeOfDay Time, int Seed)
{
    /// <summary>Whether sidings full of parked wagons run behind the road, as in the port's rail yard.</summary>
    public bool RailYard { get; init; }

    /// <summary>The look of the arena's land: its theme's, with the rail yard where the arena has one.</summary>
    public Land Looks => RailYard ? ThemeScenery.Of(Land) with { Create = PortRailYard.Create } : ThemeScenery.Of(Land);

    /// <summary>By arena: the desert's three (whose ground throws dust), the port's, the city's, the bay's and a night of fire.</summary>
    public static IReadOnlyList<ArenaSetting> All { get; } =
    [
        new(Theme.EArizona, TimeOfDay.Day, 9000),
        new(Theme.EPort, TimeOfDay.Day, 9004),
        new(Theme.ECity, TimeOfDay.Day, 9002),
        new(Theme.EGoldenGate, TimeOfDay.Sunset, 9003),
        new(Theme.EArizona, TimeOfDay.Sunset, 9004),
        new(Theme.ECity, TimeOfDay.Night, 9005),
        new(Theme.EPort, TimeOfDay.Overcast, 9006) { RailYard = true },
        new(Theme.EArizona, TimeOfDay.Day, 9007),
        new(Theme.EPort, TimeOfDay.Sunset, 9008),
        new(Theme.EApocalypse, TimeOfDay.Night, 9003),
    ];
}
