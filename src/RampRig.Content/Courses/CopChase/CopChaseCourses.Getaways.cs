using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.CopChase;

/// <summary>Getaways with the police mixed, and the road set against them: a gate, a canyon, a train, a hammer.</summary>
public static partial class CopChaseCourses
{
    /// <summary>
    /// A patrol on the tail and a gate in a wall that slides open only as the truck comes, and past it the barrels on
    /// which the patrol, level with the truck, is wrecked.
    /// </summary>
    static CourseBuilder ThroughTheGate(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(120)
            .Coins(5)
            .Hint(speed: 28)
            .Jump(ramp: 22, height: 3.5f, gap: 16, landing: 12)
            .CoinArc(4, speed: 30, reach: 0.8f)
            .Flat(30)
            .Flat(40)
            .Coins(3)
            .Hills(length: 120, height: 2, count: 3)
            .Coins(6)
            .Checkpoint()
            .Flat(50)
            .Coins(3)
            .SlidingDoor(lead: 18)
            .Flat(40)
            .Coins(3)
            .Barricade()
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Out on the dusty desert road: a roadblock to jump, a patrol on the tail, and a canyon long enough for a flip,
    /// and a barricade that the patrol, flat out beside the truck, runs into.
    /// </summary>
    static CourseBuilder DesertHighway(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(110)
            .Coins(5)
            .RoadblockPolice(ahead: 27)
            .Jump(ramp: 22, height: 3.5f, gap: 24, landing: 12, over: Hazard.Street)
            .CoinArc(4, speed: 38)
            .Flat(30)
            .Hills(length: 170, height: 2.5f, count: 3)
            .Coins(8)
            .Checkpoint()
            .Flat(70)
            .Jump(ramp: 30, height: 8, gap: 34, landing: 10)
            .CoinArc(5, speed: 44, reach: 0.45f)
            .Flat(40)
            .Flat(50)
            .Coins(3)
            .Barricade()
            .Flat(75)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A railway cutting on the dusty plain, leapt as the train comes through it, with the patrol on the tail leaping
    /// it too, and the barricade past the last jump that it runs into.
    /// </summary>
    static CourseBuilder ShakeThemAtTheCrossing(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(130)
            .Coins(6)
            .Hills(length: 130, height: 2, count: 3)
            .Coins(5)
            .Checkpoint()
            .Flat(70)
            .Hint(speed: 46)
            .RailwayCutting(ramp: 28, height: 6, gap: 34, landing: 9, meetsAt: 10)
            .CoinArc(5, speed: 44, reach: 0.45f)
            .Flat(30)
            .Flat(50)
            .Coins(3)
            .Hint(speed: 36)
            .Jump(ramp: 22, height: 3, gap: 18, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 40)
            .Flat(30)
            .Barricade()
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A gentle hop, then a swinging hammer over the avenue passed between its swings, with a patrol on the tail that the
    /// barricade at the end wrecks.
    /// </summary>
    static CourseBuilder HammerAlley(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(110)
            .Coins(5)
            .Hint(speed: 27)
            .Jump(ramp: 24, height: 3, gap: 15, landing: 12)
            .CoinArc(4, speed: 29, reach: 0.7f)
            .Flat(30)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Hammer(height: 10, phase: 2.8f)
            .Flat(40)
            .Coins(3)
            .Jump(ramp: 26, height: 5, gap: 20, landing: 10, over: Hazard.Spikes)
            .CoinArc(4, speed: 41, reach: 0.45f)
            .Flat(30)
            .Hills(length: 120, height: 2, count: 3)
            .Coins(6)
            .Barricade()
            .Flat(80)
            .Coins(4)
            .Finish()
            .Flat(RollOut);
}
