using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Port;

/// <summary>The port's machines at work: gantry cranes that carry the truck, hammers, the pile and the lift to the top.</summary>
public static partial class PortCourses
{
    /// <summary>
    /// Metres before a truck the last container of the breaker's quay is let go: one that comes flat out is under it
    /// as it comes down, one that stops to let it fall goes on over the quay.
    /// </summary>
    const float DroppedAhead = 34;

    /// <summary>Two gantry cranes, each to ride on a container over a dock, with a jump between and after.</summary>
    static CourseBuilder MovingContainers(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(4)
            .MainStunt(speed: 14)
            .GantryCrane(span: 38, hoist: 5)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 22, height: 3, gap: 18, landing: 12)
            .CoinArc(3, speed: 36)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(30)
            .GantryCrane(span: 36, hoist: 5)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Loading bays where heavy forklifts work the floor below the road, to be jumped clean, and a container that a
    /// crane lets fall as the truck comes, to be beaten to its landing.
    /// </summary>
    static CourseBuilder DontGetCrushed(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .Flat(20)
            .ForkliftBay(patrol: 20, height: 4)
            .Flat(30)
            .Flat(40)
            .Coins(3)
            .Checkpoint()
            .Flat(50)
            .Coins(2)
            .FallingContainer(lead: 22)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(50)
            .ForkliftBay(patrol: 24, height: 5, ramp: 26, startAt: 10)
            .Flat(30)
            .Flat(40)
            .Coins(2)
            .Wait(seconds: 1.5f)
            .Flat(8)
            .FallingContainer(lead: DroppedAhead, color: 2)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>A pile of containers climbed tier by tier, and a leap off its top down to the quay.</summary>
    static CourseBuilder Containerpile(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(150)
            .Coins(6)
            .Hint(speed: 22)
            .Leap(ramp: 20, height: 2.6f, gap: 4)
            .ContainerStack(length: 12.2f, tiers: 1)
            .ContainerStack(length: 12.2f, tiers: 1)
            .Coins(1)
            .Leap(ramp: 18, height: 2.6f, gap: 4)
            .ContainerStack(length: 12.2f, tiers: 2)
            .ContainerStack(length: 12.2f, tiers: 2)
            .Coins(1)
            .Leap(ramp: 18, height: 2.6f, gap: 4)
            .ContainerStack(length: 12.2f, tiers: 3)
            .ContainerStack(length: 12.2f, tiers: 3)
            .Coins(1)
            .Checkpoint()
            .Hint(speed: 27)
            .Leap(ramp: 18, height: 2.6f, gap: 4)
            .ContainerStack(length: 12.2f, tiers: 4)
            .ContainerStack(length: 24.4f, tiers: 4)
            .Coins(2)
            .Leap(ramp: 22, height: 2, gap: 30)
            .CoinArc(5, speed: 36, reach: 0.5f)
            .Slope(degrees: -22, length: 33)
            .Flat(40)
            .Flat(60)
            .Coins(3)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(4)
            .Flat(50)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A container lift to the highest roof of the port, hops from roof to roof through a ring of fire, and the
    /// long way down.
    /// </summary>
    static CourseBuilder FunAtTheTop(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(55)
            .Coins(3)
            .MainStunt(speed: 14)
            .Lift(height: 9, roof: 30, container: true)
            .Coins(3)
            .Checkpoint()
            .Leap(ramp: 18, height: 1.5f, gap: 8)
            .RingOfFire(speed: 22)
            .CoinArc(2, speed: 22)
            .WarehouseRoof(length: 24, height: 10.5f, cladding: 0xB8533A)
            .WarehouseRoof(length: 30, height: 10.5f, cladding: 0xB8533A)
            .Coins(2)
            .Hole(width: 8, drop: 4)
            .WarehouseRoof(length: 20, height: 6.5f, cladding: 0x4F7F6A)
            .WarehouseRoof(length: 30, height: 6.5f, cladding: 0x4F7F6A)
            .Coins(2)
            .Leap(ramp: 22, height: 2, gap: 20)
            .CoinArc(4, speed: 34, reach: 0.5f)
            .Slope(degrees: -22, length: 36)
            .Flat(40)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
