namespace RampRig.Content.Screens.Services;

/// <summary>The game's own tips, which the local ad cards show in place of an advertisement.</summary>
public static class AdHints
{
    public static IReadOnlyList<string> All { get; } =
    [
        "Land a flip for coins: every flip of a run pays more than the one before.",
        "Hold Z or X in the air to turn the truck, and let go before it lands.",
        "Finish under the goal time and pick up every coin for three stars.",
        "Nitro only pushes while the wheels touch the ground. Save it for the run-up!",
        "A bigger engine needs a better exhaust to give all of its horsepower.",
        "Crashed? A revive drives on from the last checkpoint you passed.",
        "Come back tomorrow: the daily reward grows each day of the week.",
        "Swap notes for coins in the Shop when an upgrade is just out of reach.",
    ];

    /// <summary>The same tips in brief, for the banner's two short lines.</summary>
    public static IReadOnlyList<string> Brief { get; } =
    [
        "Each flip of a run pays more than the last.",
        "Z and X turn the truck in the air.",
        "Beat the goal time, take every coin: three stars.",
        "Nitro pushes only with the wheels down.",
        "A bigger engine wants a better exhaust.",
        "A revive drives on from the last checkpoint.",
        "The daily reward grows each day of the week.",
        "Short of coins? Swap notes in the Shop.",
    ];

    /// <summary>One tip, drawn from the stage's random numbers.</summary>
    public static string Any() => All[Stage.Current.Random.Next(All.Count)];

    /// <summary>One brief tip, drawn from the stage's random numbers.</summary>
    public static string AnyBrief() => Brief[Stage.Current.Random.Next(Brief.Count)];
}
