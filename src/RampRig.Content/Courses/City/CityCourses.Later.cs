using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.City;

/// <summary>The later streets: a race, the iron track, the pyramid and the rooftops, each asking for a feel for speed.</summary>
public static partial class CityCourses
{
    /// <summary>A sprint beside the streetcar's line against a racing streetcar, over two jumps, to the finish across both.</summary>
    static CourseBuilder RaceTheStreetcar(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingStreetcar(headStart: 60, speed: 22)
            .Flat(100)
            .Coins(5)
            .Jump(ramp: 24, height: 4, gap: 22, landing: 12)
            .CoinArc(3, speed: 40, reach: 0.2f)
            .Flat(50)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Jump(ramp: 26, height: 5, gap: 28, landing: 10)
            .CoinArc(3, speed: 45, reach: 0.2f)
            .Flat(50)
            .Flat(40)
            .Coins(3)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>Two loops, each followed by police darting out of a side street, and a hop to the finish.</summary>
    static CourseBuilder LoopsAndCops(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(180)
            .Coins(6)
            .Loop(radius: 15)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(20)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(170)
            .Coins(6)
            .Loop(radius: 15)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(40)
            .Coins(2)
            .Jump(ramp: 22, height: 3, gap: 14, landing: 12)
            .CoinArc(2, speed: 28, reach: 0.3f)
            .Flat(25)
            .Flat(15)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>Bus after bus: a pair to clear, one under the elevated railway where a leap too high meets its girders, and a long row.</summary>
    static CourseBuilder BusJumps2(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(60)
            .Coins(3)
            .Hint(speed: 30)
            .BusJump(ramp: 20, height: 3.8f, buses: 1)
            .CoinArc(3, speed: 30, reach: 0.3f)
            .Flat(40)
            .Flat(30)
            .Coins(2)
            .Checkpoint()
            .UnderOverpass(clearance: 11.5f, inside: under =>
                under
                    .Flat(80)
                    .Coins(2)
                    .Hint(speed: 30)
                    .BusJump(ramp: 20, height: 3.8f, buses: 1)
                    .CoinArc(3, speed: 30, reach: 0.3f)
                    .Flat(20)
            )
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(50)
            .BusJump(ramp: 28, height: 4.2f, buses: 3, landing: 8)
            .CoinArc(3, speed: 40, reach: 0.2f)
            .Flat(40)
            .Flat(20)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>Under the iron deck of the elevated railway: hops that must be kept low, then out into the open for a big leap.</summary>
    static CourseBuilder IronTrack(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Checkpoint()
            .UnderOverpass(clearance: 11, inside: under =>
                under
                    .Flat(60)
                    .Coins(2)
                    .Hint(speed: 26)
                    .Jump(ramp: 20, height: 3, gap: 14, landing: 12)
                    .CoinArc(3, speed: 28, reach: 0.3f)
                    .Flat(50)
                    .Coins(2)
                    .Hint(speed: 26)
                    .Jump(ramp: 20, height: 3, gap: 16, landing: 12, over: Hazard.Spikes)
                    .CoinArc(3, speed: 26, reach: 0.3f)
                    .Flat(40)
            )
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(100)
            .Jump(ramp: 28, height: 7, gap: 38, landing: 10)
            .CoinArc(3, speed: 44, reach: 0.2f)
            .Flat(50)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Up the steps of a stepped pyramid of blocks and down its far side, past a side street's police, to a leap.</summary>
    static CourseBuilder Pyramid(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(4)
            .Hills(length: 100, height: 2, count: 2)
            .UpOntoRoof(height: 5, length: 16)
            .UpOntoRoof(height: 5, length: 16)
            .UpOntoRoof(height: 5, length: 16)
            .UpOntoRoof(height: 5, length: 50)
            .Coins(2)
            .Checkpoint()
            .DownToStreet(degrees: 20)
            .Flat(40)
            .Flat(80)
            .Coins(4)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Checkpoint()
            .Flat(80)
            .Jump(ramp: 28, height: 6, gap: 32, landing: 10)
            .CoinArc(3, speed: 44, reach: 0.2f)
            .Flat(50)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A police truck on the tail and red barrels in its lane: the truck slips past them, the chaser does not.</summary>
    static CourseBuilder ExplodeTheChaser(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .Flat(120)
            .Coins(5)
            .Flat(60)
            .ChaserBarrels(rows: 3)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 24, height: 4, gap: 24, landing: 12)
            .CoinArc(3, speed: 45, reach: 0.2f)
            .Flat(50)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Over the roofs again, one hop under the iron deck of the elevated railway, and police at the foot.</summary>
    static CourseBuilder FunAtTheRooftops(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(70)
            .Coins(3)
            .UpOntoRoof(height: 14, length: 40)
            .Checkpoint()
            .UnderOverpass(clearance: 8, inside: under => under.Rooftop(gap: 12, length: 40, rise: -2))
            .Rooftop(gap: 10, length: 30, rise: -2)
            .Coins(2)
            .Rooftop(gap: 12, length: 36, rise: -2)
            .DownToStreet()
            .Flat(30)
            .Flat(30)
            .Coins(2)
            .Wait(seconds: 0.5f)
            .SideStreetCops(lead: 50)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
