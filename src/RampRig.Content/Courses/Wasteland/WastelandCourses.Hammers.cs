using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Wasteland;

/// <summary>The courses against the clock in the heart of the wasteland: hammers, blast barrels and burning ruins.</summary>
public static partial class WastelandCourses
{
    /// <summary>
    /// Under the gantries of a wrecked foundry, three hammers swing across the road one after the other, each a beat
    /// behind the last: a truck that keeps its pace passes under each on its upswing.
    /// </summary>
    static CourseBuilder HammerRow(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Jump(ramp: 20, height: 3, gap: 14, landing: 12, over: Hazard.Spikes)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Coins(3)
            .Hammer(height: 10, phase: FirstHammerPhase)
            .Flat(60)
            .Coins(3)
            .MainStunt(runUp: 30)
            .Hammer(height: 10, phase: FirstHammerPhase + HammerBeat)
            .Flat(60)
            .Coins(3)
            .Hammer(height: 10, phase: FirstHammerPhase + 2 * HammerBeat)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 34)
            .Jump(ramp: 28, height: 6, gap: 26, landing: 10)
            .CoinArc(5, speed: 34, reach: 0.65f)
            .Flat(25)
            .Flat(50)
            .Coins(3)
            .Hills(length: 150, height: 1.5f, count: 3)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Seconds of swing of the first hammer of the row at the start, and between one hammer and the next: the row
    /// lets through, flat out, trucks a little slower or faster than the stock one, as the bus.
    /// </summary>
    const float FirstHammerPhase = 1.45f;
    const float HammerBeat = 1.35f;

    /// <summary>
    /// A road through a burning oil depot: a boulder rolls down at the truck as it climbs, a plank tips it off a
    /// trestle, and the last leap clears a pit of blast barrels.
    /// </summary>
    static CourseBuilder OilDepot(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .BurningBarrels(4)
            .RollingRock(degrees: 8, length: 80)
            .Coins(4)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Seesaw()
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .BurningBarrels(3)
            .Checkpoint()
            .Flat(80)
            .Hint(speed: 32)
            .Jump(ramp: 28, height: 5, gap: 22, landing: 10, over: Hazard.BlastBarrels)
            .CoinArc(4, speed: 32, reach: 0.65f)
            .Flat(25)
            .Flat(50)
            .Coins(3)
            .Slope(degrees: -8, length: 60)
            .Coins(3)
            .Flat(60)
            .Flat(100)
            .Coins(4)
            .Hint(speed: 40)
            .Jump(ramp: 26, height: 6, gap: 30, landing: 10, over: Hazard.Spikes)
            .CoinArc(5, speed: 40, reach: 0.5f)
            .Flat(25)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// The gauntlet at the wasteland's end: ledges that step down over clefts, a hammer before a bed of spikes to
    /// hop, and a last long leap, each part with its checkpoint before it.
    /// </summary>
    static CourseBuilder Gauntlet(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: LedgeSpeed)
            .Hole(width: 7, drop: 4)
            .Flat(24)
            .Coins(1)
            .Hint(speed: LedgeSpeed)
            .Hole(width: 7, drop: 4)
            .Flat(24)
            .Coins(1)
            .Hint(speed: LedgeSpeed)
            .Hole(width: 7, drop: 4)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Coins(3)
            .Hammer(height: 10, phase: GauntletHammerPhase)
            .Flat(30)
            .Hint(speed: 34)
            .Jump(ramp: 22, height: 3, gap: 16, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 34, reach: 0.6f)
            .Flat(25)
            .Flat(80)
            .Coins(3)
            .BurningBarrels(3)
            .Checkpoint()
            .Flat(90)
            .Coins(4)
            .Hint(speed: 44)
            .Jump(ramp: 30, height: 8, gap: 36, landing: 10, over: Hazard.Spikes)
            .CoinArc(5, speed: 44, reach: 0.45f)
            .Flat(25)
            .Flat(60)
            .Coins(3)
            .Hills(length: 120, height: 1.5f, count: 2)
            .Flat(80)
            .Coins(4)
            .Flat(60)
            .Coins(2)
            .Hills(length: 90, height: 1, count: 2)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>Metres a second at which a truck steps down from ledge to ledge of the gauntlet and lands on each.</summary>
    const float LedgeSpeed = 24;

    /// <summary>Seconds of swing of the gauntlet's first hammer at the start.</summary>
    const float GauntletHammerPhase = 1.2f;
}
