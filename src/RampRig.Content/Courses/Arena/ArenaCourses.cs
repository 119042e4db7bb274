using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Arena;

/// <summary>The roads of the ten arenas, each built round the stunt that names it.</summary>
public static class ArenaCourses
{
    /// <summary>Degrees of every landing: gentle and long, so that a truck too fast for the jump still lands on it.</summary>
    const float Landing = 8;

    /// <summary>Seconds into the race at which the train of "Crates and Train" passes under the middle of its jump.</summary>
    const float CratesAndTrainMeeting = 9;

    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [
        Laps(TripleJump, 2),
        Laps(PortLift, 1),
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

    /// <summary>Three jumps in a row, each higher and longer than the last.</summary>
    static CourseBuilder TripleJump(CourseBuilder road) =>
        road.Jump(ramp: 20, height: 3.5f, gap: 14, landing: Landing)
            .CoinArc(4, speed: 30)
            .Flat(70)
            .Jump(ramp: 24, height: 4.5f, gap: 18, landing: Landing)
            .CoinArc(5, speed: 32)
            .Flat(90)
            .Jump(ramp: 28, height: 5.5f, gap: 22, landing: Landing)
            .CoinArc(6, speed: 33)
            .Flat(100)
            .Fireworks();

    /// <summary>
    /// A lifting container in each lane up to a warehouse roof, a long way down to the quay and a jump off its end,
    /// then a longer jump between two docks.
    /// </summary>
    static CourseBuilder PortLift(CourseBuilder road) =>
        road.Flat(30)
            .Lift(height: 8, roof: 55, container: true, lanes: [0, ArenaLanes.OpponentLane])
            .Coins(4)
            .Slope(degrees: -16, length: 50)
            .Flat(50)
            .Fireworks()
            .Flat(60)
            .Jump(ramp: 24, height: 4, gap: 18, landing: Landing)
            .CoinArc(5, speed: 32)
            .Flat(60)
            .Checkpoint()
            .Flat(60)
            .Coins(4)
            .Jump(ramp: 26, height: 5, gap: 20, landing: Landing)
            .CoinArc(6, speed: 33)
            .Flat(90)
            .Hills(length: 90, height: 2, count: 2)
            .Flat(60);

    /// <summary>Street after street, each steeper than the one before, with cones at the corners.</summary>
    static CourseBuilder StreetClimb(CourseBuilder road) =>
        road.Slope(degrees: 10, length: 60)
            .Flat(40)
            .Cones(4)
            .Slope(degrees: 16, length: 50)
            .Coins(4)
            .Flat(40)
            .Cones(4)
            .Slope(degrees: 20, length: 40)
            // A rounded crest, so that a fast truck is not thrown off the top of the climb.
            .Slope(degrees: 12, length: 10)
            .Slope(degrees: 5, length: 10)
            .Flat(60)
            .Fireworks()
            .Slope(degrees: -16, length: 90)
            .Flat(100);

    /// <summary>Hills like the bay's, then one long jump over the water between the towers of a bridge.</summary>
    static CourseBuilder GoldenGateChallenge(CourseBuilder road) =>
        road.BayMark()
            .Hills(length: 150, height: 2.5f)
            .Coins(6)
            .Bridge(deck =>
                deck.Flat(140).Jump(ramp: 26, height: 5, gap: 20, landing: Landing).CoinArc(7, speed: 33).Flat(90)
            )
            .Hills(length: 90, height: 2, count: 2)
            .Flat(60);

    /// <summary>Down into a gorge, over the pit at its bottom, and up out of it.</summary>
    static CourseBuilder ArizonaGorge(CourseBuilder road) =>
        road.Slope(degrees: -14, length: 90)
            .Flat(60)
            .Jump(ramp: 24, height: 4.5f, gap: 18, landing: Landing)
            .CoinArc(5, speed: 32)
            .Flat(50)
            .Slope(degrees: 14, length: 90)
            .Flat(60)
            .Hills(length: 120, height: 2, count: 2)
            .Flat(80)
            .Fireworks();

    /// <summary>A flat-out race over the low humps between the racks.</summary>
    static CourseBuilder StreetraceOnTheRacks(CourseBuilder road) =>
        road.Flat(120)
            .Coins(6)
            .Hills(length: 150, height: 0.5f, count: 3)
            .Flat(160)
            .Coins(6)
            .Fireworks()
            .Hills(length: 120, height: 0.5f, count: 2)
            .Flat(60)
            .Hills(length: 120, height: 0.5f, count: 2)
            .Flat(100);

    /// <summary>Crates in each pile, two high: a truck that meets a higher one nose down throws its top onto the cab.</summary>
    const int CratePile = 4;

    /// <summary>
    /// Short and sharp: through a pile of crates and over the railway cutting where a train comes head-on below, just
    /// as the trucks fly over it. A truck that falls short meets the train.
    /// </summary>
    static CourseBuilder CratesAndTrain(CourseBuilder road) =>
        road.Flat(60)
            .Crates(CratePile)
            .Flat(60)
            .RailwayCutting(ramp: 24, height: 4, gap: 18, landing: Landing, meetsAt: CratesAndTrainMeeting)
            .CoinArc(4, speed: 30)
            .Flat(60);

    /// <summary>Gorge after gorge, the road dropping and climbing between them.</summary>
    static CourseBuilder GorgeousGorges(CourseBuilder road) =>
        road.Jump(ramp: 20, height: 3.5f, gap: 14, landing: Landing)
            .Flat(60)
            .Slope(degrees: -12, length: 60)
            .Jump(ramp: 24, height: 4.5f, gap: 18, landing: Landing)
            .CoinArc(5, speed: 32)
            .Flat(70)
            .Slope(degrees: 12, length: 60)
            .Flat(60)
            .Jump(ramp: 26, height: 5, gap: 20, landing: Landing)
            .Flat(70)
            .Jump(ramp: 20, height: 3.5f, gap: 14, landing: Landing)
            .Flat(70);

    /// <summary>Along the quay: crates by the stacks, a plank to tip over and a jump between two docks.</summary>
    static CourseBuilder ChallengeOnTheDocks(CourseBuilder road) =>
        road.Jump(ramp: 22, height: 4, gap: 16, landing: Landing)
            .Flat(60)
            .Crates(CratePile)
            .Flat(60)
            .Seesaw()
            .Flat(60)
            .Crates(CratePile)
            .Flat(60)
            .Coins(5)
            .Jump(ramp: 26, height: 5, gap: 20, landing: Landing)
            .CoinArc(5, speed: 32)
            .Flat(100);

    /// <summary>A short run through two rings of fire over two jumps.</summary>
    static CourseBuilder LegendaryFlamingRings(CourseBuilder road) =>
        road.Jump(ramp: 24, height: 4.5f, gap: 18, landing: Landing)
            .RingOfFire(speed: 31)
            .Flat(70)
            .Jump(ramp: 26, height: 5, gap: 20, landing: Landing)
            .RingOfFire(speed: 33)
            .Flat(60)
            .Fireworks();

    /// <summary>Room to start side by side and to get up to speed.</summary>
    static CourseBuilder Opening(CourseBuilder road) => road.Flat(40).DuelStart().Flat(90).Coins(4);
}
