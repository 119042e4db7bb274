using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Racing;

/// <summary>
/// The Racing courses: seven two-lane tracks, each raced by seven opponents in turn, the opponent in the far lane and
/// the player in the near one with the coins.
/// </summary>
public static partial class RacingCourses
{
    /// <summary>Metres of road behind the start, and beyond the finish for the trucks to roll out on.</summary>
    const float Behind = 40;
    const float RollOut = 200;

    /// <summary>
    /// Metres from the start to the first coin: the countdown clears the run's coins in the race's first second, and a
    /// truck from a standstill covers well under this in it.
    /// </summary>
    const float ClearOfTheCountdown = 30;

    /// <summary>Degrees of the landings: long and gentle, for trucks of every tier that meet a jump at its hinted speed.</summary>
    const float Landing = 9;

    /// <summary>The roads of the seven tracks, by 0-based track (each track holds seven races).</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [DesertDash];

    /// <summary>Both trucks side by side, and a straight run clear of coins while the countdown ends.</summary>
    static CourseBuilder Grid(CourseBuilder road) => road.Flat(Behind).DuelStart().Flat(ClearOfTheCountdown);

    /// <summary>
    /// Arizona's first race: a drag strip across the desert floor, a jump over a dry wash, rolling dunes and one long
    /// leap over a canyon to the line.
    /// </summary>
    static CourseBuilder DesertDash(CourseBuilder road) =>
        Grid(road)
            .Flat(110)
            .Coins(6)
            .Hint(speed: 30)
            .Jump(ramp: 18, height: 3, gap: 16, landing: Landing)
            .CoinArc(4, speed: 30)
            .Flat(150)
            .Coins(6)
            .Hills(length: 160, height: 1.5f, count: 4)
            .Coins(8)
            .Checkpoint()
            .Flat(120)
            .Coins(4)
            .Hint(speed: 38)
            .Jump(ramp: 26, height: 5, gap: 32, landing: Landing)
            .CoinArc(6, speed: 38)
            .Flat(160)
            .Coins(6)
            .Finish()
            .Flat(RollOut);
}
