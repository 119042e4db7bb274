using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.City;

/// <summary>The police courses: cops out of the side streets, on the truck's tail, and ones to be wrecked.</summary>
public static partial class CityCourses
{
    /// <summary>A junction where police cars dart across out of a side street: whoever stops for them gets by.</summary>
    static CourseBuilder BewareTheSidestreets(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(4)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(60)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>Side streets again, two of them, with a jump over a pit between.</summary>
    static CourseBuilder CopChaseAgain(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(4)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(50)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 22, landing: 12)
            .CoinArc(3, speed: 38, reach: 0.2f)
            .Flat(30)
            .Coins(2)
            .Checkpoint()
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A bit of everything: a loop, the police out of a side street, the iron deck and a leap over spikes.</summary>
    static CourseBuilder ThisAndThat(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(160)
            .Coins(6)
            .Hint(speed: 36)
            .Loop(radius: 13)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .UnderOverpass(clearance: 10.5f, inside: under =>
                under
                    .Flat(40)
                    .Coins(2)
                    .Hint(speed: 28)
                    .Jump(ramp: 20, height: 3, gap: 14, landing: 12, over: Hazard.Spikes)
                    .CoinArc(3, speed: 28, reach: 0.3f)
                    .Flat(20)
            )
            .Flat(20)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>A police truck on the tail and police out of the side streets ahead, over a leap too long to take slowly.</summary>
    static CourseBuilder UltimateCopChase(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 120)
            .Flat(100)
            .Coins(4)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(100)
            .Coins(4)
            .Jump(ramp: 26, height: 5, gap: 28, landing: 10, over: Hazard.Spikes)
            .CoinArc(3, speed: 40, reach: 0.2f)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
