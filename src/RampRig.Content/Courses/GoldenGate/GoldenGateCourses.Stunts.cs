using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.GoldenGate;

/// <summary>Loops, a giant ring and the drop off the bridge's end: stunts that begin to ask for a feel for speed.</summary>
public static partial class GoldenGateCourses
{
    /// <summary>Metres a second at which a truck leaves the kicker of The Big Ring.</summary>
    const float BigRingLip = 40;

    /// <summary>
    /// A loop at the end of a long run on the causeway, then the bridge's approach down to a second, taller loop on
    /// its deck.
    /// </summary>
    static CourseBuilder LoopIt(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(135)
            .Coins(6)
            .MainStuntOverTheLoop(radius: 13)
            .Loop(radius: 13)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Slope(degrees: 8, length: 40)
            .Coins(2)
            .Bridge(deck => deck.Flat(10).Slope(degrees: -10, length: 60).Coins(3).Loop(radius: 13).Flat(130).Coins(4))
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Along the bridge's deck and off a kicker at its end through a hoop of fire twice the size of the others, its
    /// coins through the hoop's middle.
    /// </summary>
    static CourseBuilder TheBigRing(CourseBuilder road) =>
        road.Bridge(deck => deck.Flat(Behind).StartHere().Flat(100).Coins(4).Checkpoint().Flat(40).Coins(2))
            .Jump(ramp: 24, height: 4, gap: 24, landing: 10)
            .GiantRingOfFire(speed: BigRingLip, scale: 2)
            .CoinArc(7, speed: BigRingLip, reach: 0.8f)
            .Flat(20)
            .Flat(30)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Up onto the bridge's deck and off its broken end, over the water and down onto the steep ramp of the causeway
    /// below.
    /// </summary>
    static CourseBuilder OffTheBridge(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(60)
            .Coins(3)
            .Slope(degrees: 14, length: 80)
            .Coins(4)
            .Checkpoint()
            .Bridge(deck => deck.Flat(90).Coins(5))
            .MainStunt(runUp: 10)
            .Hole(width: 24, drop: 12)
            .Slope(degrees: -22, length: 30)
            .Slope(degrees: -22, length: 30)
            .Coins(2)
            .Flat(80)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>Five kickers in a row, each a little bigger, with just room between them to land and go again.</summary>
    static CourseBuilder JumpsAfterAnother(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Jump(ramp: 16, height: 2, gap: 14, landing: 12)
            .CoinArc(3, speed: 37)
            .Flat(50)
            .Coins(2)
            .Jump(ramp: 18, height: 2.5f, gap: 18, landing: 12)
            .CoinArc(3, speed: 39)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 22, height: 3.5f, gap: 24, landing: 12)
            .CoinArc(4, speed: 42.5f)
            .Flat(50)
            .Coins(2)
            .Jump(ramp: 24, height: 4, gap: 28, landing: 10)
            .CoinArc(4, speed: 38)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 28, height: 6, gap: 34, landing: 10)
            .CoinArc(6, speed: 38)
            .Flat(20)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
