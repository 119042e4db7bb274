namespace RampRig.Game.Menu;

/// <summary>The names of an opponent's seven races, the same for every opponent.</summary>
public static class RaceNames
{
    public static IReadOnlyList<string> All { get; } =
    [
        "Arizona Race 1",
        "Arizona Race 2",
        "Arizona Race 3",
        "The Port Race",
        "The City Race 1",
        "The City Race 2",
        "The City Race 3",
    ];
}
