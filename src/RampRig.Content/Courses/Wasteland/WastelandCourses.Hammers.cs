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
            .Hills(length: 100, height: 1.5f, count: 2)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Seconds of swing of the first hammer of the row at the start, and between one hammer and the next.</summary>
    const float FirstHammerPhase = 0;
    const float HammerBeat = 1.2f;
}
