using System.Globalization;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>How one drive of a level ended, as its result screen showed it.</summary>
/// <param name="Stars">The stars in sight on the win screen; 0 without one.</param>
/// <param name="Trophy">Whether the win screen of a race shows its trophy.</param>
/// <param name="Seconds">The run's time, from the start of the race.</param>
/// <param name="Goal">The level's goal time in seconds.</param>
/// <param name="Failure">What ended the run other than a win, or null after a win.</param>
sealed record DriveResult(
    LevelEntry Entry,
    DriverStyle Style,
    int Stars,
    bool Trophy,
    float Seconds,
    float Goal,
    int Coins,
    int CoinsToCollect,
    string? Failure
)
{
    /// <summary>The truck that drove.</summary>
    public TruckSetup Truck { get; init; } = TruckSetup.Stock;

    /// <summary>Whether the level could not be reached the way a player reaches it, or the game failed on the way.</summary>
    public bool Faulted { get; init; }

    /// <summary>Metres along the road of the coins that the drive left, to find the place where its line went wrong.</summary>
    public IReadOnlyList<float> CoinsLeft { get; init; } = [];

    /// <summary>Lines of the truck's path through the drive, when it was asked for.</summary>
    public IReadOnlyList<string> Path { get; init; } = [];

    /// <summary>
    /// Whether the drive fell short: a lost run; with the truck the level is laid for, a level without three stars, an
    /// arena without its win, or a race not won within its goal time with every coin. A test course, which shows a
    /// piece at work, and another truck or better parts, whose speed is not the one the coins were laid for, only need
    /// to finish: their lines still tell the stars and coins.
    /// </summary>
    public bool IsMiss =>
        Failure is not null
        || (
            Entry.Way != LevelWay.Kit
            && Truck.IsLaidFor
            && (
                Entry.Way == LevelWay.Arena ? !Trophy
                : Entry.WinsTrophy ? !Trophy || Coins < CoinsToCollect || Seconds > Goal
                : Stars < 3
            )
        );

    /// <summary>One line, as "arizona 3 stars=3 time=19.8 goal=22 coins=24/24".</summary>
    public override string ToString()
    {
        var words = new List<string> { Entry.Label };
        words.Add(Entry.WinsTrophy ? $"trophy={(Trophy ? "won" : "lost")}" : $"stars={Stars}");
        words.Add($"time={Number(Seconds)}");
        words.Add($"goal={Number(Goal)}");
        words.Add($"coins={Coins}/{CoinsToCollect}");
        if (CoinsLeft.Count > 0)
            words.Add($"left={string.Join(",", CoinsLeft.Select(Number))}");
        if (Style.Describe() is { Length: > 0 } style)
            words.Add(style);
        if (Truck.Describe() is { Length: > 0 } truck)
            words.Add(truck);
        if (IsMiss)
            words.Add("MISS");
        if (Failure is not null)
            words.Add($"({Failure})");
        return string.Join(" ", words);
    }

    static string Number(float value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
