using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Port;

/// <summary>The first courses of the port: a lift, its roof, and the quay's first long jumps.</summary>
public static partial class PortCourses
{
    /// <summary>Along the quay to a goods lift, up to the warehouse roof, off its end and over the dock to the finish.</summary>
    static CourseBuilder GetALift(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(190)
            .Coins(8)
            .SlammingBolt()
            .MainStunt(speed: 14)
            .Lift(height: 9, roof: 70)
            .Coins(5)
            .Hole(width: 12, drop: 3)
            .Slope(degrees: -20, length: 18)
            .Coins(2)
            .Flat(90)
            .Coins(4)
            .Checkpoint()
            .Flat(60)
            .Jump(ramp: 24, height: 4, gap: 24, landing: 10)
            .CoinArc(4, speed: 48, reach: 0.5f)
            .Flat(40)
            .Flat(40)
            .Coins(2)
            .Hills(length: 90, height: 2, count: 2)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Up the lift onto a long roof broken by skylight wells, each to be hopped at an easy speed, and down by a
    /// short landing that a truck going too fast flies past into the dock.
    /// </summary>
    static CourseBuilder CarefulAfterLift(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .MainStunt(speed: 14)
            .Lift(height: 12, roof: 40)
            .Coins(3)
            .Checkpoint()
            .Leap(ramp: 18, height: 1.5f, gap: 8)
            .CoinArc(2, speed: 19)
            .WarehouseRoof(length: 40, height: 13.5f)
            .Coins(3)
            .Leap(ramp: 18, height: 1.5f, gap: 8)
            .CoinArc(2, speed: 22)
            .WarehouseRoof(length: 34, height: 15, cladding: 0xB8533A)
            // Lifted a little over the roof's near end, where the faster trucks are still coming down.
            .Coins(2, lift: 0.6f)
            .Hole(width: 8, drop: 6)
            .Slope(degrees: -24, length: 22)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: 24)
            .Flat(43)
            .Coins(3)
            .SlidingDoor(lead: 24)
            .Flat(60)
            .Coins(4)
            .Hint(speed: 38)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10)
            .CoinArc(5, speed: 38, reach: 0.5f)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Three ever longer jumps over the docks, each one far enough to turn the truck over in the air.</summary>
    static CourseBuilder LongJumpsAhead(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Jump(ramp: 26, height: 5, gap: 28, landing: 10)
            .CoinArc(5, speed: 40, reach: 0.5f)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 28, height: 6, gap: 34, landing: 10)
            .CoinArc(5, speed: 42, reach: 0.5f)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 30, height: 8, gap: 32, landing: 10)
            .CoinArc(6, speed: 44, reach: 0.42f)
            .Flat(40)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Up a kicker onto a row of stacked containers, along their roofs and over the gaps between the stacks, and
    /// down off the last one to the quay.
    /// </summary>
    static CourseBuilder ContainerRun(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Leap(ramp: 20, height: 5.2f, gap: 8)
            .CoinArc(2, speed: 36, reach: 0.4f)
            .ContainerStack(length: 12.2f, tiers: 2)
            .ContainerStack(length: 48.8f, tiers: 2)
            .Coins(1)
            .Hole(width: 7)
            .ContainerStack(length: 24.4f, tiers: 2)
            .Coins(2)
            .Checkpoint()
            .Leap(ramp: 12, height: 2.6f, gap: 14)
            .CoinArc(3, speed: 30, reach: 0.45f)
            .ContainerStack(length: 36.6f, tiers: 3)
            .Coins(3)
            .Hole(width: 4)
            .ContainerStack(length: 36.6f, tiers: 3)
            .Coins(3)
            .Hole(width: 4)
            .ContainerStack(length: 48.8f, tiers: 3)
            .Coins(4)
            .Checkpoint()
            .Leap(ramp: 14, height: 2.6f, gap: 12)
            .CoinArc(3, speed: 42, reach: 0.45f)
            .ContainerStack(length: 24.4f, tiers: 4)
            .Hole(width: 12, drop: 7.8f)
            .ContainerStack(length: 12.2f, tiers: 1)
            .ContainerStack(length: 24.4f, tiers: 1)
            .Coins(2, skip: 16)
            .Hole(width: 6, drop: 2.6f)
            .Flat(70)
            .Coins(2, skip: 10)
            .Finish()
            .Flat(RollOut);
}
