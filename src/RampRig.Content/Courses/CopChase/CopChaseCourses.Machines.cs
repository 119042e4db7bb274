using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.CopChase;

/// <summary>Escapes that the police cannot follow: a truck that waits its turn, and machines that carry it away.</summary>
public static partial class CopChaseCourses
{
    /// <summary>
    /// A patrol pulls out of a side street with no kicker before it: hold back while it crosses, then floor it past
    /// its tail and over the jump beyond.
    /// </summary>
    static CourseBuilder LetItCross(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(60)
            .Coins(4)
            .SideStreetPolice(ahead: 12, warning: 60)
            .Wait(seconds: 0.3f)
            .Flat(45)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 23, landing: 12)
            .CoinArc(4, speed: 36, reach: 0.45f)
            .Flat(30)
            .Flat(20)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A patrol on the tail to the rim of a gorge, where a cable car waits: the truck rides it over, and the patrol,
    /// flat out, goes over the edge. The hop before it is taken gently, for its coins.
    /// </summary>
    static CourseBuilder CableCarGetaway(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(120)
            .Coins(5)
            .Hint(speed: 26)
            .Jump(ramp: 24, height: 3, gap: 14, landing: 12)
            .CoinArc(4, speed: 28, reach: 0.7f)
            .Flat(30)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .CableCar(span: 50)
            .Flat(60)
            .Coins(4)
            .Jump(ramp: 26, height: 5, gap: 26, landing: 10)
            .CoinArc(4, speed: 40, reach: 0.45f)
            .Flat(30)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
