using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.GoldenGate;

/// <summary>Out on the bay: ships to hop, buses to clear, rings of fire, and the climb up the bridge's towers.</summary>
public static partial class GoldenGateCourses
{
    /// <summary>A dash over the decks of three ships moored in a row, leaping the water between them.</summary>
    static CourseBuilder FromShipToShip(CourseBuilder road) =>
        road.Ship(deck => deck.Flat(Behind).StartHere().Flat(55).Coins(4).Slope(degrees: 10, length: 8))
            .Hole(width: 14, drop: 3)
            .Buoy(along: -7, height: -13.5f)
            .Ship(deck => deck.Checkpoint().Flat(22).Coins(2).Slope(degrees: 10, length: 8), hull: 0x8E2A22)
            .Hole(width: 14, drop: 3)
            .Ship(deck => deck.Flat(8).Flat(12).Coins(1).Finish().Flat(RollOut), hull: 0x2E6B4F);

    /// <summary>
    /// From a halt, a steep kicker that throws the truck high through a hoop of fire, and a second hoop over the gap
    /// just after.
    /// </summary>
    static CourseBuilder CrazyRingJump(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .HaltAndRun()
            .Jump(ramp: 26, height: 4, gap: 20, landing: 10)
            .RingOfFire(speed: 32)
            .CoinArc(5, speed: 32, reach: 0.95f)
            .Flat(20)
            .Jump(ramp: 22, height: 3, gap: 20, landing: 10)
            .RingOfFire(speed: 35)
            .CoinArc(4, speed: 35)
            .Flat(20)
            .Coins(1)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// From a halt, a leap over a row of buses parked under the road and through a hoop of fire, and at once a second
    /// hoop over a second row.
    /// </summary>
    static CourseBuilder BusesAndFireRings(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .HaltAndRun()
            .Jump(ramp: 24, height: 4, gap: 22, landing: 10)
            .Buses(2)
            .RingOfFire(speed: 32)
            .CoinArc(5, speed: 32, reach: 0.95f)
            .Flat(10)
            .Jump(ramp: 16, height: 2, gap: 16, landing: 10)
            .Buses(2)
            .RingOfFire(speed: 34)
            .CoinArc(3, speed: 34)
            .Flat(10)
            .Coins(1)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Up and up the bridge's approach: a climb, a stop, a hop from a standing start, and the last climb out of the fog
    /// to the top deck.
    /// </summary>
    static CourseBuilder UppityUp(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(30)
            .Coins(2)
            .Slope(degrees: 14, length: 50)
            .Coins(2)
            .Flat(20)
            .Wait(Stop)
            .Checkpoint()
            .Flat(70)
            .Coins(3)
            .Jump(ramp: 26, height: 5, gap: 16, landing: 10)
            .CoinArc(4, speed: 30, reach: 0.95f)
            .InFog(fog =>
                fog.Slope(degrees: 16, length: 40).Coins(2).Bridge(deck => deck.Flat(40).Coins(2), towerHeight: 28)
            )
            .Slope(degrees: -8, length: 40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
