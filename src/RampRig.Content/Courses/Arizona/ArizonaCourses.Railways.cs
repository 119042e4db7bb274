namespace RampRig.Content.Courses.Arizona;

/// <summary>The railway courses: trains to cross, to time and to race, each race on a road of its own shape.</summary>
public static partial class ArizonaCourses
{
    /// <summary>Two railway cuttings, one after the other, each to be leapt at its own speed.</summary>
    static CourseBuilder Doubletrains(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(120)
            .Coins(5)
            .Hills(length: 140, height: 2.5f, count: 3)
            .Coins(6)
            .Flat(40)
            .Checkpoint()
            .Flat(70)
            .Jump(ramp: 26, height: 5, gap: 34, landing: 10, over: Hazard.Spikes)
            .CoinArc(5, speed: 46)
            .Flat(90)
            .Coins(4)
            .Checkpoint()
            .Flat(70)
            .Jump(ramp: 26, height: 5, gap: 34, landing: 10, over: Hazard.Spikes)
            .CoinArc(5, speed: 42)
            .Flat(80)
            .Coins(4)
            .Hills(length: 80, height: 2, count: 2)
            .Coins(3)
            .Flat(50)
            .Finish()
            .Flat(RollOut);

    /// <summary>A straight sprint beside the line with three low kickers, each to be taken flat out.</summary>
    static CourseBuilder TrainRace2(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(160)
            .Coins(7)
            .Jump(ramp: 14, height: 1.5f, gap: 10, landing: 10)
            .CoinArc(2, speed: 41)
            .Flat(20)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 14, height: 1.5f, gap: 12, landing: 10)
            .CoinArc(2, speed: 47)
            .Flat(20)
            .Flat(40)
            .Coins(2)
            .Jump(ramp: 16, height: 2, gap: 14, landing: 10)
            .CoinArc(3, speed: 49)
            .Flat(20)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>A race over rolling ground, where the truck that keeps its wheels down keeps its speed.</summary>
    static CourseBuilder TrainRace3(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Hills(length: 160, height: 2.5f, count: 4)
            .Coins(8)
            .Checkpoint()
            .Flat(30)
            .Hills(length: 140, height: 3.5f, count: 3)
            .Coins(6)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A race with a loop in it, and a leap over the line to the finish.</summary>
    static CourseBuilder TrainRace4(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(140)
            .Coins(6)
            .Loop(radius: 15)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Jump(ramp: 26, height: 5, gap: 32, landing: 10)
            .CoinArc(5, speed: 40)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>The last race: down a long grade for speed, and a flip over the train to the line.</summary>
    static CourseBuilder TrainRace5(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Slope(degrees: -8, length: 100)
            .Coins(5)
            .Hills(length: 120, height: 2, count: 3)
            .Coins(5)
            .Checkpoint()
            .Flat(60)
            .Jump(ramp: 30, height: 8, gap: 46, landing: 10)
            .CoinArc(7, speed: 44)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
