namespace RampRig.Content.Courses.Arena;

/// <summary>The roads of the ten arenas, each built round the stunt that names it.</summary>
public static class ArenaCourses
{
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [
        Laps(TripleJump, 2),
        Laps(PortLift, 2),
        Laps(StreetClimb, 2),
        Laps(GoldenGateChallenge, 2),
        Laps(ArizonaGorge, 2),
        Laps(StreetraceOnTheRacks, 2),
        Laps(CratesAndTrain, 1),
        Laps(GorgeousGorges, 2),
        Laps(ChallengeOnTheDocks, 2),
        Laps(LegendaryFlamingRings, 1),
    ];

    /// <summary>
    /// The start, the arena's stunts as often as it takes for a good drive to last the arena's shortest believable
    /// time, with a checkpoint between, and the finish.
    /// </summary>
    static Func<CourseBuilder, CourseBuilder> Laps(Func<CourseBuilder, CourseBuilder> stunts, int laps) =>
        road =>
        {
            stunts(Opening(road));
            for (int lap = 1; lap < laps; lap++)
                stunts(road.Checkpoint().Flat(40));
            return road.Flat(60).Finish().Flat(150);
        };

    /// <summary>Three jumps in a row, each longer than the last.</summary>
    static CourseBuilder TripleJump(CourseBuilder road) =>
        road.Jump(ramp: 22, height: 4, gap: 18, landing: 14)
            .Coins(5)
            .Flat(70)
            .Jump(ramp: 26, height: 5.5f, gap: 26, landing: 16)
            .Coins(5)
            .Flat(90)
            .Jump(ramp: 30, height: 7, gap: 34, landing: 18)
            .CoinArc(6, speed: 30)
            .Flat(120);

    /// <summary>A climb to the top of a lift and a long way down.</summary>
    static CourseBuilder PortLift(CourseBuilder road) =>
        road.Slope(degrees: 18, length: 60)
            .Flat(40)
            .Coins(4)
            .Slope(degrees: 22, length: 50)
            .Flat(50)
            .Slope(degrees: -20, length: 90)
            .Flat(90)
            .Jump(ramp: 24, height: 4, gap: 20)
            .Flat(120);

    /// <summary>Street after street, each steeper than the one before.</summary>
    static CourseBuilder StreetClimb(CourseBuilder road) =>
        road.Slope(degrees: 10, length: 60)
            .Flat(30)
            .Slope(degrees: 16, length: 50)
            .Coins(4)
            .Flat(30)
            .Slope(degrees: 24, length: 40)
            .Flat(60)
            .Slope(degrees: -18, length: 80)
            .Flat(100);

    /// <summary>Hills like the bay's and a long jump over water.</summary>
    static CourseBuilder GoldenGateChallenge(CourseBuilder road) =>
        road.Hills(length: 150, height: 3)
            .Coins(6)
            .Flat(60)
            .Flat(60)
            .Jump(ramp: 30, height: 7, gap: 40, landing: 20)
            .CoinArc(7, speed: 32)
            .Flat(100)
            .Hills(length: 90, height: 2, count: 2);

    /// <summary>Down into a gorge and up out of it, over a pit at the bottom.</summary>
    static CourseBuilder ArizonaGorge(CourseBuilder road) =>
        road.Slope(degrees: -16, length: 90)
            .Flat(60)
            .Jump(ramp: 25, height: 4.5f, gap: 24)
            .Coins(5)
            .Flat(50)
            .Slope(degrees: 16, length: 90)
            .Flat(120);

    /// <summary>A flat-out race over humps, like rails between the racks.</summary>
    static CourseBuilder StreetraceOnTheRacks(CourseBuilder road) =>
        road.Flat(120)
            .Coins(6)
            .Hills(length: 120, height: 1.5f, count: 4)
            .Flat(160)
            .Coins(6)
            .Hills(length: 90, height: 1.5f, count: 3)
            .Flat(100);

    /// <summary>Short and sharp: a hump where the crates stand and a jump where the train passes.</summary>
    static CourseBuilder CratesAndTrain(CourseBuilder road) =>
        road.Hills(length: 40, height: 2, count: 1)
            .Flat(40)
            .Jump(ramp: 26, height: 5, gap: 26, landing: 14)
            .Coins(4)
            .Flat(60);

    /// <summary>Gorge after gorge.</summary>
    static CourseBuilder GorgeousGorges(CourseBuilder road) =>
        road.Jump(ramp: 22, height: 4, gap: 20)
            .Flat(60)
            .Slope(degrees: -12, length: 60)
            .Jump(ramp: 26, height: 5, gap: 28)
            .Coins(5)
            .Flat(70)
            .Slope(degrees: 14, length: 60)
            .Jump(ramp: 30, height: 6, gap: 32)
            .Flat(120);

    /// <summary>Along the quay: ramps between the stacks and a loop at the end of the dock.</summary>
    static CourseBuilder ChallengeOnTheDocks(CourseBuilder road) =>
        road.Jump(ramp: 24, height: 4, gap: 18)
            .Flat(80)
            .Coins(5)
            .Slope(degrees: 15, length: 40)
            .Flat(40)
            .Slope(degrees: -15, length: 40)
            .Flat(150)
            .Loop(radius: 12)
            .Flat(100);

    /// <summary>A short run through jumps that are rings of fire to fly through.</summary>
    static CourseBuilder LegendaryFlamingRings(CourseBuilder road) =>
        road.Jump(ramp: 26, height: 5, gap: 24)
            .CoinArc(5, speed: 28)
            .Flat(50)
            .Jump(ramp: 28, height: 6, gap: 28)
            .CoinArc(5, speed: 30)
            .Flat(60);

    /// <summary>Room to start side by side and to get up to speed.</summary>
    static CourseBuilder Opening(CourseBuilder road) => road.Flat(40).DuelStart().Flat(90).Coins(4);
}
