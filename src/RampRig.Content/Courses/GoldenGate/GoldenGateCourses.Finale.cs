using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.GoldenGate;

/// <summary>The last of the theme: container stacks, triple landings, loops among crates, and a chase by the police.</summary>
public static partial class GoldenGateCourses
{
    /// <summary>
    /// Over a freight yard's stacks of containers: up them like stairs, across the gaps between the stacks, a stop on
    /// the highest before the leap off it, and the long slope down again.
    /// </summary>
    static CourseBuilder WhyAllTheContainers(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(140)
            .Coins(6)
            .Containers(
                stacks =>
                    stacks
                        .Slope(degrees: 12, length: 50)
                        .Coins(2)
                        .Flat(60)
                        .Coins(3)
                        .Jump(ramp: 20, height: 3, gap: 16, landing: 12)
                        .CoinArc(3, speed: 44)
                        .Flat(24)
                        .Flat(30)
                        .Coins(2)
                        .Slope(degrees: 12, length: 40)
                        .Flat(40)
                        .Coins(2)
                        .Checkpoint()
                        .Flat(20)
                        .Wait(Stop)
                        .Flat(80)
                        .Coins(3)
                        .Jump(ramp: 24, height: 4, gap: 22, landing: 10)
                        .CoinArc(4, speed: 30)
                        .Flat(40)
                        .Coins(2)
                        .Slope(degrees: -8, length: 50)
                        .Slope(degrees: -8, length: 50)
                        .Coins(2),
                ground: 0
            )
            .Flat(100)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Three landings one after another from a standing start: off a kicker onto a short pier, off its end onto a
    /// second, and onto the causeway.
    /// </summary>
    static CourseBuilder TripleLandings(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .HaltAndRun()
            .Jump(ramp: 24, height: 4, gap: 20, landing: 10)
            .CoinArc(5, speed: 30, reach: 0.95f)
            .Flat(16)
            .Coins(1)
            .Jump(ramp: 16, height: 2, gap: 18, landing: 10)
            .CoinArc(3, speed: 40)
            .Flat(24)
            .Coins(1)
            .Jump(ramp: 16, height: 2, gap: 18, landing: 10)
            .CoinArc(3, speed: 40)
            .Flat(30)
            .Coins(1)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Along the bridge, a loop on its deck, a pile of boxes to smash through, then a halt and a last leap from a
    /// standing start.
    /// </summary>
    static CourseBuilder UppityLoopityAndTheBoxes(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(4)
            .Bridge(deck => deck.Flat(60).Coins(2).MainStuntOverTheLoop(radius: 13).Loop(radius: 13).Flat(30).Coins(1))
            .Flat(20)
            .Crates(6)
            .Checkpoint()
            .Wait(Halt)
            .Flat(70)
            .Coins(3)
            .Jump(ramp: 24, height: 4, gap: 18, landing: 10)
            .CoinArc(5, speed: 29, reach: 0.95f)
            .Flat(12)
            .Coins(1)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A police truck on the truck's tail down a road of barrel pits: a halt lets it by, and from a standing start the
    /// chase is on, each pit leapt clear of the drums.
    /// </summary>
    static CourseBuilder BarrelsAndCops(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Police(behind: 30)
            .HaltAndRun()
            .Jump(ramp: 22, height: 3.5f, gap: 18, landing: 12, over: Hazard.Barrels)
            .CoinArc(5, speed: 30, reach: 0.95f)
            .Flat(20)
            .Flat(20)
            .Coins(1)
            .Checkpoint()
            .Jump(ramp: 24, height: 4, gap: 22, landing: 10, over: Hazard.Barrels)
            .CoinArc(4, speed: 34)
            .Flat(20)
            .Flat(10)
            .Coins(1)
            .Finish()
            .Flat(RollOut);
}
