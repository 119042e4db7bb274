using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Wasteland;

/// <summary>The first courses: through the ruins of the town at the edge of the wasteland, and the first races.</summary>
public static partial class WastelandCourses
{
    /// <summary>
    /// A short dash into the ruins: a hop over a bed of spikes, fires along the road, and one long leap off a heap of
    /// crushed cars over a burnt bus and a tipped tanker.
    /// </summary>
    static CourseBuilder IntoTheRuins(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Jump(ramp: 20, height: 3, gap: 16, landing: 12, over: Hazard.Spikes)
            .CoinArc(3, speed: 36)
            .Flat(70)
            .Coins(4, skip: 20)
            .BurningBarrels(3)
            .Checkpoint()
            .Flat(60)
            .WreckJump(ramp: 26, height: 6, gap: 32, landing: 10)
            .CoinArc(5, speed: 42)
            .Flat(60)
            .Coins(3)
            .Hills(length: 90, height: 1.5f, count: 2)
            .Coins(4)
            .Flat(40)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A race through a scrapyard: over heaps of scrap, a pit of red barrels, fireworks going up from the scrap and a heap of
    /// blast barrels, to the gate at its far end.
    /// </summary>
    static CourseBuilder ScrapyardRace(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(100)
            .Coins(4)
            .Hills(length: 120, height: 2, count: 3)
            .Coins(6)
            .Flat(40)
            .Hint(speed: 38)
            .Jump(ramp: 22, height: 4, gap: 24, landing: 12, over: Hazard.Barrels)
            .CoinArc(4, speed: 38)
            .Flat(60)
            .Coins(3, skip: 20)
            .Checkpoint()
            .Flat(60)
            .Fireworks()
            .Flat(60)
            .Coins(3)
            .Hint(speed: 36)
            .Jump(ramp: 22, height: 4, gap: 20, landing: 12, over: Hazard.BlastBarrels)
            .CoinArc(3, speed: 36)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(50)
            .Hint(speed: 40)
            .Jump(ramp: 26, height: 6, gap: 32, landing: 10, over: Hazard.Spikes)
            .CoinArc(5, speed: 40)
            .Flat(60)
            .Coins(3)
            .Hills(length: 160, height: 3, count: 3)
            .Coins(6)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A race across a field of spikes: hops from one bank of earth to the next, each longer than the last, with
    /// coins over each hop on the line of a truck that meets it at the right speed.
    /// </summary>
    static CourseBuilder SpikeFieldRace(CourseBuilder road) =>
        road.Flat(Behind)
            .DuelStart()
            .Flat(40)
            .Flat(80)
            .Coins(4)
            .Jump(ramp: 18, height: 2, gap: 10, landing: 14, over: Hazard.Spikes)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Jump(ramp: 20, height: 3, gap: 14, landing: 14, over: Hazard.Spikes)
            .Flat(25)
            .Flat(35)
            .Coins(2)
            .Checkpoint()
            .Flat(180)
            .Coins(6)
            .Hint(speed: SpikeBankSpeed)
            .Jump(ramp: 28, height: 4, gap: 16, landing: 14, over: Hazard.Spikes)
            .CoinArc(4, speed: SpikeBankSpeed, reach: 0.65f)
            .Flat(25)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(80)
            .Hint(speed: 40)
            .Jump(ramp: 28, height: 7, gap: 31, landing: 10, over: Hazard.Spikes)
            .CoinArc(4, speed: 44, reach: 0.4f)
            .Flat(60)
            .Coins(3)
            .Hills(length: 120, height: 2, count: 2)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Metres a second at which a truck hops from bank to bank of the spike field and lands on each.</summary>
    const float SpikeBankSpeed = 33;
}
