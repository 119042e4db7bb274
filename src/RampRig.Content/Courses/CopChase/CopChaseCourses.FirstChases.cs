using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.CopChase;

/// <summary>The first chases: one kind of police at a time.</summary>
public static partial class CopChaseCourses
{
    /// <summary>
    /// A long avenue where a patrol waiting at the roadside gives chase as the truck goes by: over the humps and jumps
    /// with the patrol on the tail, to the barricade in its lane before the finish.
    /// </summary>
    static CourseBuilder FirstPursuit(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(140)
            .Coins(6)
            .Police(behind: 60)
            .Hills(length: 150, height: 1.5f, count: 3)
            .Coins(6)
            .Jump(ramp: 20, height: 3, gap: 18, landing: 12)
            .CoinArc(3, speed: 43, reach: 0.45f)
            .Flat(40)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(90)
            .Jump(ramp: 24, height: 4, gap: 26, landing: 12, over: Hazard.Spikes)
            .CoinArc(4, speed: 44, reach: 0.5f)
            .Flat(40)
            .Flat(50)
            .Coins(3)
            .Hills(length: 200, height: 2, count: 4)
            .Coins(8)
            .Checkpoint()
            .Flat(90)
            .Jump(ramp: 28, height: 6, gap: 36, landing: 10)
            .CoinArc(4, speed: 43, reach: 0.45f)
            .Flat(60)
            .Coins(3, skip: 20)
            .Barricade()
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A short sprint past a side street, out of which a patrol pulls across the road: jumped off a kicker.</summary>
    static CourseBuilder OutOfTheSideStreet(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .SideStreetPolice(ahead: 26)
            .Jump(ramp: 22, height: 3, gap: 24, landing: 12, over: Hazard.Street)
            .CoinArc(4, speed: 38)
            .Flat(70)
            .Coins(4, skip: 20)
            .Checkpoint()
            .Flat(50)
            .SideStreetPolice(ahead: 30)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10, over: Hazard.Street)
            .CoinArc(5, speed: 44)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A patrol parked ahead in the next lane swings across into the truck's, down in the street under a kicker: jump
    /// it, and leave it below, walled in by the landing.
    /// </summary>
    static CourseBuilder Roadblock(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(5)
            .RoadblockPolice(ahead: 28)
            .Jump(ramp: 22, height: 3.5f, gap: 24, landing: 12, over: Hazard.Street)
            .CoinArc(4, speed: 38)
            .Flat(65)
            .Coins(4)
            .Checkpoint()
            .Hills(length: 60, height: 1.5f, count: 2)
            .Coins(3)
            .Flat(20)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10)
            .CoinArc(5, speed: 44)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
