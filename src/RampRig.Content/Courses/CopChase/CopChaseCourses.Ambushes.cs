using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.CopChase;

/// <summary>Ambushes: the police waiting ahead, in the next lane and down the side streets.</summary>
public static partial class CopChaseCourses
{
    /// <summary>Two roadblocks on the dusty road, one after the other, each jumped, with a patrol on the tail.</summary>
    static CourseBuilder DoubleRoadblock(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(110)
            .Coins(5)
            .RoadblockPolice(ahead: 27)
            .Jump(ramp: 22, height: 3.5f, gap: 24, landing: 12, over: Hazard.Street)
            .CoinArc(4, speed: 38)
            .Flat(30)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(5)
            .Checkpoint()
            .Flat(60)
            .RoadblockPolice(ahead: 30)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10, over: Hazard.Street)
            .CoinArc(5, speed: 44, reach: 0.45f)
            .Flat(25)
            .Flat(30)
            .Coins(2)
            .Barricade()
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A short dash over the dust with a patrol right behind: two spike strips to fly and a barricade.</summary>
    static CourseBuilder DustDash(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 15)
            .Flat(110)
            .Coins(5)
            .Jump(ramp: 22, height: 3, gap: 20, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 38)
            .Flat(30)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(50)
            .Jump(ramp: 26, height: 5, gap: 26, landing: 10, over: Hazard.Spikes)
            .CoinArc(4, speed: 44, reach: 0.45f)
            .Flat(30)
            .Barricade()
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Side street after side street, each with a patrol that pulls out as the truck comes, and a kicker over it.</summary>
    static CourseBuilder BewareTheSideStreets(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .SideStreetPolice(ahead: 26)
            .Jump(ramp: 22, height: 3, gap: 24, landing: 12, over: Hazard.Street)
            .CoinArc(4, speed: 38)
            .Flat(40)
            .Coins(3)
            .SideStreetPolice(ahead: 27)
            .Jump(ramp: 22, height: 3.5f, gap: 26, landing: 12, over: Hazard.Street)
            .CoinArc(4, speed: 40)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .SideStreetPolice(ahead: 30)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10, over: Hazard.Street)
            .CoinArc(5, speed: 44, reach: 0.45f)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
