using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.TestCourses;

/// <summary>
/// A short course for each prop and stunt piece: a run-up, the piece, and the finish, to be driven with the gas held
/// and looked at with the truck on the piece.
/// </summary>
public static class PropTestCourses
{
    /// <summary>Metres of flat road behind the start, and past the finish for the truck to roll out on.</summary>
    const float Behind = 40;
    const float RollOut = 200;

    public static IReadOnlyList<TestCourse> All { get; } =
    [
        new("barrels", road =>
            Around(road, road => road.Jump(ramp: 24, height: 4, gap: 22, landing: 12, over: Hazard.Barrels))
        ),
        new("blast-barrels", road =>
            Around(road, road => road.Jump(ramp: 24, height: 4, gap: 22, landing: 12, over: Hazard.BlastBarrels))
        ),
        new("rolling-rock", road => Around(road, road => road.RollingRock().Flat(40))),
        new("rockfall", road => Around(road, road => road.Flat(30).Rockfall(lead: 50).Flat(30))),
        new("grazing-dinosaur", road =>
            Around(road, road =>
                road.Flat(30).GrazingDinosaur(height: 12, neck: 30, back: 24, tail: 36, coins: 3, skip: 6)
            )
        ),
        new("ring-of-fire", road =>
            Around(road, road =>
                road.Hint(speed: 38)
                    .Jump(ramp: 26, height: 5, gap: 28, landing: 10)
                    .RingOfFire(speed: 38)
                    .CoinArc(5, speed: 38)
            )
        ),
        new("wreck-jump", road =>
            Around(road, road =>
                road.Hint(speed: 39).WreckJump(ramp: 26, height: 5, gap: 30, landing: 10).CoinArc(5, speed: 39)
            )
        ),
        new("seesaw", road => Around(road, road => road.Seesaw().Flat(40))),
        new("crates", road => Around(road, road => road.Flat(30).Crates(4))),
        new("cones", road => Around(road, road => road.Flat(50).Cones(5).Flat(30))),
        new("fireworks", road => Around(road, road => road.Flat(30).Fireworks().Flat(30))),
        new("burning-barrels", road => Around(road, road => road.Flat(60).BurningBarrels(4))),
        new("nitro", road => Around(road, road => road.Flat(60).Nitro(2))),
    ];

    /// <summary>The run-up to a piece, and the road from it to the finish.</summary>
    static CourseBuilder Around(CourseBuilder road, Func<CourseBuilder, CourseBuilder> piece) =>
        piece(road.Flat(Behind).StartHere().Flat(120).Coins(5)).Flat(60).Coins(3).Finish().Flat(RollOut);
}
