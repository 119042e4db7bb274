using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Wasteland;

/// <summary>The later races of the wasteland, each against a recorded drive in the lane beside the truck.</summary>
public static partial class WastelandCourses
{
    /// <summary>
    /// A race under the burning sky: through hoops of fire over three jumps, each higher than the last, with
    /// fireworks going up beside the road between them.
    /// </summary>
    static CourseBuilder BurningSkyRace(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(40)
            .Flat(80)
            .Coins(4)
            .Hint(speed: 34)
            .Jump(ramp: 20, height: 3, gap: 20, landing: 12)
            .CoinArc(3, speed: 34)
            .RingOfFire(speed: 34)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Fireworks()
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 38)
            .Jump(ramp: 24, height: 4, gap: 26, landing: 12)
            .CoinArc(4, speed: 38, reach: 0.5f)
            .RingOfFire(speed: 38)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Fireworks()
            .Checkpoint()
            .Flat(120)
            .Coins(4)
            .Hint(speed: SlowHopSpeed)
            .Jump(ramp: 28, height: 4, gap: 16, landing: 14)
            .CoinArc(4, speed: SlowHopSpeed, reach: 0.65f)
            .RingOfFire(speed: SlowHopSpeed)
            .Flat(25)
            .Flat(80)
            .Hint(speed: 42)
            .Jump(ramp: 28, height: 6, gap: 32, landing: 10)
            .CoinArc(4, speed: 42, reach: 0.5f)
            .RingOfFire(speed: 42)
            .Flat(25)
            .Flat(60)
            .Coins(3)
            .Fireworks()
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A race over the wrecks of a motorway: its broken spans to leap, the pits between them full of red barrels, and
    /// a long run down the last span to the line.
    /// </summary>
    static CourseBuilder BrokenMotorwayRace(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(40)
            .Flat(60)
            .Coins(3)
            .Slope(degrees: 8, length: 80)
            .Coins(4)
            .Flat(60)
            .Coins(3)
            .Hint(speed: 36)
            .Jump(ramp: 18, height: 2, gap: 22, landing: 12, over: Hazard.Barrels)
            .CoinArc(3, speed: 36)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(120)
            .Coins(4)
            .Hint(speed: SlowHopSpeed)
            .Jump(ramp: 28, height: 4, gap: 16, landing: 14, over: Hazard.Barrels)
            .CoinArc(4, speed: SlowHopSpeed, reach: 0.65f)
            .Flat(25)
            .Flat(60)
            .Hint(speed: 40)
            .Jump(ramp: 22, height: 3, gap: 28, landing: 12, over: Hazard.Barrels)
            .CoinArc(4, speed: 40, reach: 0.5f)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Slope(degrees: -8, length: 80)
            .Coins(4)
            .Hint(speed: 46)
            .Jump(ramp: 26, height: 5, gap: 28, landing: 10, over: Hazard.Barrels)
            .CoinArc(4, speed: 46, reach: 0.4f)
            .Flat(25)
            .Flat(80)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A race through the ruins of a town: rubble to bounce over, holes in the road where the cellars fell in, and a
    /// leap from the last wall.
    /// </summary>
    static CourseBuilder RuinedTownRace(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(40)
            .Flat(70)
            .Coins(4)
            .Hills(length: 100, height: 1, count: 5)
            .Flat(40)
            .Coins(2)
            .Hole(width: 6)
            .Flat(40)
            .Coins(2)
            .Hole(width: 8)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 30)
            .Hole(width: 10, drop: 6)
            .Flat(30)
            .Hint(speed: 36)
            .Jump(ramp: 24, height: 4, gap: 18, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 36, reach: 0.6f)
            .Flat(25)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(100)
            .Coins(4)
            .Hint(speed: 44)
            .Jump(ramp: 30, height: 7, gap: 35, landing: 10)
            .CoinArc(5, speed: 44, reach: 0.5f)
            .Flat(25)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// The last race, through the whole wasteland: a spike hop, a hammer over the road, a pit of blast barrels, a
    /// hoop of fire, and the longest leap of all over a sea of spikes, to the line.
    /// </summary>
    static CourseBuilder LastRace(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(40)
            .Flat(80)
            .Coins(4)
            .Hint(speed: 34)
            .Jump(ramp: 20, height: 3, gap: 16, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 34, reach: 0.6f)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Coins(3)
            .Hint(speed: 38)
            .Jump(ramp: 24, height: 4, gap: 24, landing: 12, over: Hazard.BlastBarrels)
            .CoinArc(4, speed: 38, reach: 0.5f)
            .RingOfFire(speed: 38)
            .Flat(25)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(120)
            .Coins(4)
            .Hint(speed: SlowHopSpeed)
            .Jump(ramp: 28, height: 4, gap: 16, landing: 14, over: Hazard.Spikes)
            .CoinArc(4, speed: SlowHopSpeed, reach: 0.65f)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Flat(160)
            .Coins(5)
            .Hint(speed: 46)
            .Jump(ramp: 30, height: 8, gap: 42, landing: 10, over: Hazard.Spikes)
            .CoinArc(5, speed: 46, reach: 0.45f)
            .Flat(25)
            .Flat(60)
            .Coins(3)
            .Hills(length: 100, height: 1.5f, count: 2)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Metres a second at which a steep hop of the later races is flown on the line of its coins: well short of
    /// flat out, so that a truck that does not hold back flies over them.
    /// </summary>
    const float SlowHopSpeed = 33;
}
