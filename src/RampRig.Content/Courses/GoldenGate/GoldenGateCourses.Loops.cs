using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.GoldenGate;

/// <summary>
/// The middle of the theme: loops back to back, barrels and a gate that shuts, and leaps to be
/// taken from a standstill, whose coins hang on the flight of a truck that has not yet come up to full speed.
/// </summary>
public static partial class GoldenGateCourses
{
    /// <summary>Seconds to stand at a stop before a leap that is taken from a standstill.</summary>
    const float Stop = 1;

    /// <summary>Seconds to stand at a halt early in a course: only long enough to come to a standstill.</summary>
    const float Halt = 0.1f;

    /// <summary>
    /// A short roll to a halt with a checkpoint, and the run from it to a leap: a truck that stops there leaves the
    /// leap's lip slower than one held flat out from the start, and flies the line of its coins.
    /// </summary>
    static CourseBuilder HaltAndRun(this CourseBuilder road) =>
        road.Flat(30).Coins(2).Wait(Halt).Checkpoint().Flat(80).Coins(3);

    /// <summary>
    /// Loop after loop along the causeway, and between them a pit of barrels to stop at and leap from a standing
    /// start: a truck that comes flat out flies over the coins.
    /// </summary>
    static CourseBuilder CrazyLoops(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(150)
            .Coins(6)
            .MainStuntOverTheLoop(radius: 13)
            .Loop(radius: 13)
            .Flat(40)
            .Coins(2)
            .Loop(radius: 13)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(20)
            .Wait(Stop)
            .BobbingArrow()
            .Flat(90)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 20, landing: 10, over: Hazard.Barrels)
            .CoinArc(5, speed: 30)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Coins(3)
            .Loop(radius: 13)
            .Flat(50)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Two pits of barrels one after the other, red ones that go up and yellow ones that blast, with hardly room to land
    /// between them.
    /// </summary>
    static CourseBuilder DontExplode(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Jump(ramp: 22, height: 3.5f, gap: 18, landing: 12, over: Hazard.Barrels)
            .CoinArc(4, speed: 34)
            .Flat(20)
            .Flat(20)
            .Coins(1)
            .Checkpoint()
            .Jump(ramp: 24, height: 4, gap: 22, landing: 10, over: Hazard.BlastBarrels)
            .CoinArc(4, speed: 33)
            .Flat(20)
            .Flat(20)
            .Coins(1)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Onto the bridge, where a gate shuts the road off until the truck is close, and further on a stop before a break
    /// in the deck, to be leapt from a standing start.
    /// </summary>
    static CourseBuilder EscapeTheShutOff(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Slope(degrees: 10, length: 50)
            .Coins(2)
            .Checkpoint()
            .Bridge(deck =>
                deck.Flat(30)
                    .Coins(1)
                    .MainStunt(speed: 30, runUp: 30)
                    .SlidingDoor(lead: 30)
                    .Flat(70)
                    .Coins(3)
                    .Wait(Stop)
                    .Flat(80)
                    .Coins(3)
                    .Jump(ramp: 22, height: 3, gap: 18, landing: 10)
                    .CoinArc(4, speed: 30)
                    .Flat(40)
                    .Coins(2)
            )
            .Slope(degrees: -10, length: 50)
            .Coins(2)
            .Flat(60)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// One tall loop at the end of the causeway's longest run, then a stop before a leap from a standing start.
    /// </summary>
    static CourseBuilder NuttyLoop(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(150)
            .Coins(6)
            .MainStuntOverTheLoop(radius: 13)
            .Loop(radius: 13)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(20)
            .Wait(Stop)
            .Flat(70)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 18, landing: 10)
            .CoinArc(4, speed: 29)
            .Flat(20)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
