using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Port;

/// <summary>The docks: big leaps over the water, walls to crash through, and a track along the container tops.</summary>
public static partial class PortCourses
{
    /// <summary>
    /// Three great leaps over the docks, the middle one off the rising leaf of a bascule bridge, each at the speed
    /// that carries the truck through its coins.
    /// </summary>
    static CourseBuilder BigLeaps(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(120)
            .Coins(5)
            .Hint(speed: 36)
            .Jump(ramp: 28, height: 6, gap: 30, landing: 10)
            .CoinArc(5, speed: 38, reach: 0.5f)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(70)
            .Coins(2)
            .BasculeBridge(gap: 50)
            .Flat(50)
            .Flat(30)
            .Coins(2)
            .Checkpoint()
            .Slope(degrees: -8, length: 80)
            .Flat(20)
            .Hint(speed: 48)
            .Jump(ramp: 30, height: 8, gap: 37, landing: 10)
            .CoinArc(6, speed: 42, reach: 0.5f)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Walls of crates across the quay, cones and a second wall, to be smashed through at speed.</summary>
    static CourseBuilder CrashThrough(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(4)
            .Flat(24)
            .Crates(3)
            .Flat(40)
            .Coins(2)
            .Cones(5)
            .Checkpoint()
            .Flat(50)
            .Hint(speed: 30)
            .Jump(ramp: 22, height: 3, gap: 18, landing: 12)
            .CoinArc(5, speed: 33, reach: 0.78f)
            .Flat(30)
            .Flat(40)
            .Coins(2)
            .Flat(24)
            .Crates(3)
            .Flat(50)
            .Coins(3)
            .Cones(4)
            .Fireworks()
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A long track along the tops of the container rows, rising and falling tier by tier with narrow breaks
    /// between the rows, driven at a steady speed, and a drop back to the quay.
    /// </summary>
    static CourseBuilder ContainerTrack(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(60)
            .Coins(3)
            .Hint(speed: 30)
            .Leap(ramp: 20, height: 5.2f, gap: 6)
            .CoinArc(2, speed: 32, reach: 0.4f)
            .ContainerStack(length: 12.2f, tiers: 2)
            .ContainerStack(length: 24.4f, tiers: 2)
            .Coins(2)
            .Checkpoint()
            .Hint(speed: 28)
            .Leap(ramp: 14, height: 2.6f, gap: 6)
            .CoinArc(2, speed: 30, reach: 0.4f)
            .ContainerStack(length: 12.2f, tiers: 3)
            .ContainerStack(length: 24.4f, tiers: 3)
            .Coins(2)
            .Nitro()
            .Hole(width: 8, drop: 2.6f)
            .ContainerStack(length: 12.2f, tiers: 2)
            .ContainerStack(length: 24.4f, tiers: 2)
            .Coins(2)
            .Hint(speed: 30)
            .Leap(ramp: 14, height: 2.6f, gap: 6)
            .CoinArc(2, speed: 32, reach: 0.4f)
            .ContainerStack(length: 24.4f, tiers: 3)
            .Hole(width: 8, drop: 7.8f)
            .Flat(30)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
