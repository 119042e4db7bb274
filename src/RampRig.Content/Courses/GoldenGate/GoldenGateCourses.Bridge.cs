using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.GoldenGate;

/// <summary>The first courses: the causeway, the great bridge and a hoop of fire or two, one stunt at a time.</summary>
public static partial class GoldenGateCourses
{
    /// <summary>Three hoops of fire along the causeway, one after another, each a little higher than the last.</summary>
    static CourseBuilder RingAfterAnother(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Jump(ramp: 18, height: 2.5f, gap: 16, landing: 12)
            .RingOfFire(speed: 36)
            .CoinArc(3, speed: 36)
            .Flat(50)
            .Coins(3, skip: 20)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 22, height: 3.5f, gap: 22, landing: 12)
            .RingOfFire(speed: 41)
            .CoinArc(4, speed: 41)
            .Flat(50)
            .Coins(3, skip: 25)
            .Jump(ramp: 26, height: 5, gap: 28, landing: 10)
            .RingOfFire(speed: 44)
            .CoinArc(5, speed: 44, reach: 0.5f)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Up onto the great bridge, where a span is out: a leap over the break, high over the bay, and down.</summary>
    static CourseBuilder JumpOverTheBridge(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Hills(length: 60, height: 1.5f, count: 2)
            .Coins(3)
            .Slope(degrees: 10, length: 60)
            .Coins(3)
            .Checkpoint()
            .Bridge(deck =>
                deck.Flat(60)
                    .Coins(3)
                    .Jump(ramp: 24, height: 4, gap: 34, landing: 10)
                    .CoinArc(5, speed: 44)
                    .Flat(40)
                    .Coins(2)
            )
            .Slope(degrees: -10, length: 60)
            .Coins(3)
            .Flat(40)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Climb by ramps up the bridge's approach to the top deck, high over the fog on the bay, then a long drop back
    /// down to the causeway.
    /// </summary>
    static CourseBuilder ClimbHighUp(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(4)
            .Slope(degrees: 12, length: 70)
            .Coins(3)
            .Flat(30)
            .Slope(degrees: 16, length: 60)
            .Coins(3)
            .Flat(30)
            .Checkpoint()
            .Slope(degrees: 18, length: 50)
            .Coins(3)
            .InFog(fog =>
                fog.Bridge(
                    deck => deck.Flat(70).Coins(4).Jump(ramp: 14, height: 2, gap: 24, landing: 8).CoinArc(4, speed: 40),
                    towerHeight: 30
                )
            )
            .Slope(degrees: -20, length: 80)
            .Coins(4)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// High over the bay on the bridge's long approach: over the crests to the deck, two leaps across breaks in the
    /// deck, the view from the top over the fog on the bay, and the long road down.
    /// </summary>
    static CourseBuilder WhatAView(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Hills(length: 120, height: 3, count: 2)
            .Coins(6)
            .Slope(degrees: 12, length: 90)
            .Coins(4)
            .Checkpoint()
            .InFog(fog =>
                fog.Bridge(deck =>
                        deck.Flat(90)
                            .Coins(4)
                            .Jump(ramp: 26, height: 6, gap: 36, landing: 10)
                            .CoinArc(6, speed: 46)
                            .Flat(20)
                            .Flat(50)
                            .Coins(3)
                    )
                    .Checkpoint()
                    .Bridge(deck =>
                        deck.Flat(90)
                            .Coins(4)
                            .Jump(ramp: 28, height: 6, gap: 32, landing: 10)
                            .CoinArc(6, speed: 43)
                            .Flat(50)
                            .Coins(3)
                    )
            )
            .Slope(degrees: -12, length: 90)
            .Coins(4)
            .Hills(length: 80, height: 1.5f, count: 2)
            .Coins(4)
            .Flat(60)
            .Finish()
            .Flat(RollOut);
}
