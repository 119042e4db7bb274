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

    /// <summary>
    /// Degrees of the landings: long and gentle, for trucks of every tier that meet a jump at its hinted speed. The
    /// gaps are short enough for a truck 5 m/s slower, as one that brakes a moment too long before the hint.
    /// </summary>
    const float Landing = 9;

    /// <summary>
    /// Metres a second to meet a loop at: enough to hold it over the top even for a driver who lets go of the brake a
    /// little late before it, and well short of the speed at which the body scrapes.
    /// </summary>
    const float LoopSpeed = 34;

    /// <summary>The roads of the seven tracks, by 0-based track (each track holds seven races).</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [DesertDash, MesaRun, CanyonLoop, QuaysideSprint, DowntownHills, RooftopRun, GrandBoulevard];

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
            .Jump(ramp: 26, height: 5, gap: 26, landing: Landing)
            .CoinArc(6, speed: 38)
            .Flat(160)
            .Coins(6)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Arizona's second race: up the ledges of a mesa, flat out along its top, and a leap off its far edge down to the
    /// desert floor.
    /// </summary>
    static CourseBuilder MesaRun(CourseBuilder road) =>
        Grid(road)
            .Flat(70)
            .Coins(4)
            .Slope(degrees: 10, length: 90)
            .Coins(5)
            .Flat(50)
            .Slope(degrees: 14, length: 70)
            .Coins(4)
            // A rounded brow, so that a fast truck is not thrown off the top of the climb.
            .Slope(degrees: 7, length: 15)
            .Flat(140)
            .Coins(7)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 34)
            .Jump(ramp: 18, height: 2.5f, gap: 22, landing: 14)
            .CoinArc(6, speed: 34)
            .Slope(degrees: -10, length: 110)
            .Coins(5)
            .Flat(120)
            .Coins(5)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Arizona's third race: a loop in the desert for a truck at speed, washboard ground after it, and a jump over the
    /// canyon to the line.
    /// </summary>
    static CourseBuilder CanyonLoop(CourseBuilder road) =>
        Grid(road)
            .Flat(100)
            .Coins(5)
            .Hint(speed: LoopSpeed)
            .Flat(20)
            .Loop(radius: 15)
            .Flat(80)
            .Coins(4)
            .Hills(length: 120, height: 1, count: 6)
            .Coins(6)
            .Checkpoint()
            .Flat(100)
            .Coins(4)
            .Hint(speed: 36)
            .Jump(ramp: 24, height: 4.5f, gap: 23, landing: Landing)
            .CoinArc(6, speed: 36)
            .Flat(150)
            .Coins(6)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// The Port's race: along the quay, up a loading ramp onto the pier, a jump across the open water of a dock, and
    /// down to the quay again for the sprint home.
    /// </summary>
    static CourseBuilder QuaysideSprint(CourseBuilder road) =>
        Grid(road)
            .Flat(120)
            .Coins(6)
            .Slope(degrees: 12, length: 60)
            .Coins(3)
            .Flat(80)
            .Coins(4)
            .Hint(speed: 33)
            .Jump(ramp: 20, height: 3, gap: 21, landing: Landing)
            .CoinArc(5, speed: 33)
            .Flat(60)
            .Slope(degrees: -12, length: 60)
            .Coins(3)
            .Checkpoint()
            .Flat(110)
            .Coins(5)
            .Hills(length: 90, height: 1.2f, count: 3)
            .Coins(4)
            .Flat(110)
            .Coins(5)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// The City's first race: over the steep hills of downtown, crest after crest, each with a short flight off its
    /// top, and a long avenue to the line.
    /// </summary>
    static CourseBuilder DowntownHills(CourseBuilder road) =>
        Grid(road)
            .Flat(90)
            .Coins(5)
            .Slope(degrees: 12, length: 50)
            .Coins(3)
            .Slope(degrees: 5, length: 15)
            .Slope(degrees: -12, length: 50)
            .Flat(60)
            .Coins(3)
            .Slope(degrees: 16, length: 45)
            .Coins(3)
            .Slope(degrees: 6, length: 15)
            .Slope(degrees: -16, length: 45)
            .Flat(20)
            .Checkpoint()
            .Flat(90)
            .Coins(4)
            .Hint(speed: 35)
            .Jump(ramp: 22, height: 4, gap: 21, landing: Landing)
            .CoinArc(6, speed: 35)
            .Flat(90)
            .Hills(length: 100, height: 1.5f, count: 2)
            .Coins(4)
            .Flat(90)
            .Coins(5)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// The City's second race: up a ramp onto the rooftops and from roof to roof over two streets, then down the last
    /// building's ramp to the avenue.
    /// </summary>
    static CourseBuilder RooftopRun(CourseBuilder road) =>
        Grid(road)
            .Flat(80)
            .Coins(4)
            .Slope(degrees: 15, length: 60)
            .Coins(3)
            .Flat(70)
            .Coins(3)
            .Hint(speed: 32)
            // Long enough for both axles to be on it as the truck leaves: off a shorter one, its back wheels throw
            // its nose down, and a truck that lifts its nose little under the gas meets the landing's edge with it.
            .Jump(ramp: 14, height: 2, gap: 18, landing: 6)
            .CoinArc(4, speed: 32)
            .Flat(70)
            .Coins(3)
            .Checkpoint()
            .Flat(50)
            .Hint(speed: 36)
            .Jump(ramp: 18, height: 2.5f, gap: 24, landing: 6)
            .CoinArc(5, speed: 36)
            .Flat(60)
            .Coins(3)
            .Slope(degrees: -15, length: 60)
            .Flat(150)
            .Coins(7)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// The City's last race: the grand boulevard, long and fast, with a loop at its middle and the city's biggest jump,
    /// long enough for a flip, before the line.
    /// </summary>
    static CourseBuilder GrandBoulevard(CourseBuilder road) =>
        Grid(road)
            .Flat(140)
            .Coins(7)
            .Hint(speed: LoopSpeed)
            .Flat(20)
            .Loop(radius: 16)
            .Flat(100)
            .Coins(5)
            .Checkpoint()
            .Flat(100)
            .Coins(4)
            .Hint(speed: 40)
            .Jump(ramp: 28, height: 6, gap: 30, landing: Landing)
            .CoinArc(7, speed: 40)
            .Flat(170)
            .Coins(8)
            .Finish()
            .Flat(RollOut);
}
