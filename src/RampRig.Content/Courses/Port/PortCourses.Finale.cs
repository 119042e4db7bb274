using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Port;

/// <summary>The port's last courses: the flaming jump, the lift that is better left alone, and the falling containers.</summary>
public static partial class PortCourses
{
    /// <summary>
    /// Up the lift and along the roof, down a long ramp for speed, and the biggest jump of the port through a ring
    /// of fire, with fireworks at its landing; a second ring on the way to the finish.
    /// </summary>
    static CourseBuilder BigFlamingJump(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Lift(height: 12, roof: 60)
            .Coins(3)
            .Slope(degrees: -14, length: 50)
            .Coins(3)
            .Flat(40)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: 46)
            .Jump(ramp: 30, height: 9, gap: 38, landing: 10)
            .RingOfFire(speed: 40)
            .CoinArc(6, speed: 40, reach: 0.5f)
            .Fireworks()
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 36)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10)
            .RingOfFire(speed: 38)
            .CoinArc(5, speed: 38, reach: 0.5f)
            .Flat(60)
            .Coins(3)
            .Fireworks()
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A goods lift to a roof and a cable car over the dock, then a second lift that is slower than the kicker
    /// beside it: the way up is a leap onto the last roof, and the way down a drop.
    /// </summary>
    static CourseBuilder LiftOrNot(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .Lift(height: 8, roof: 40)
            .Coins(3)
            .MainStunt(speed: 12)
            .CableCar(span: 40)
            .WarehouseRoof(length: 40, height: 8, cladding: 0x4F7F6A)
            .Coins(3)
            .Hole(width: 8, drop: 3)
            .Slope(degrees: -20, length: 15)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(50)
            .Hint(speed: 30)
            .Leap(ramp: 22, height: 8, gap: 6)
            .CoinArc(2, speed: 32, reach: 0.4f)
            .WarehouseRoof(length: 20, height: 8)
            .WarehouseRoof(length: 50, height: 8)
            .Coins(3)
            .Hole(width: 14, drop: 4)
            .Slope(degrees: -20, length: 12)
            .Flat(40)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A quay under the jib cranes, each letting a container fall across the road as a truck comes: flat out, the
    /// truck is under each before it lands.
    /// </summary>
    static CourseBuilder FallingContainers(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(180)
            .Coins(7)
            .MainStunt(speed: 30, runUp: 30)
            .FallingContainer(lead: 20)
            .Flat(70)
            .Coins(3)
            .FallingContainer(lead: 20, color: 1)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(50)
            .Hint(speed: 32)
            .Jump(ramp: 24, height: 4, gap: 24, landing: 10)
            .CoinArc(4, speed: 34, reach: 0.55f)
            .Flat(30)
            .Flat(50)
            .Coins(2)
            .FallingContainer(lead: 20, color: 2)
            .Flat(60)
            .Coins(3)
            .FallingContainer(lead: 20, color: 3)
            .Flat(50)
            .Coins(2)
            .Checkpoint()
            .Flat(60)
            .Coins(2)
            .Hills(length: 140, height: 2, count: 3)
            .Coins(4)
            .FallingContainer(lead: 20)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Falling containers among jumps, some let go just as a truck comes to the kicker: each jump is taken at its own
    /// speed, and a container that falls behind the slow truck is only beaten by one that keeps going.
    /// </summary>
    static CourseBuilder MoreFallingContainers(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(4)
            .MainStunt(speed: 30, runUp: 30)
            .FallingContainer(lead: 12, color: 1)
            .Flat(70)
            .Coins(2)
            .Hint(speed: 28)
            .Flat(50)
            .Jump(ramp: 26, height: 5, gap: 26, landing: 10)
            .CoinArc(5, speed: 33, reach: 0.6f)
            .Flat(30)
            .Flat(30)
            .Coins(2)
            .FallingContainer(lead: 12, color: 2)
            .Flat(40)
            .Coins(2)
            .Checkpoint()
            .Flat(70)
            .Hint(speed: 30)
            .Flat(50)
            .Jump(ramp: 28, height: 6, gap: 30, landing: 10)
            .CoinArc(5, speed: 35, reach: 0.6f)
            .Flat(30)
            .Flat(40)
            .Coins(2)
            .FallingContainer(lead: 12)
            .Flat(50)
            .Coins(3)
            .Finish()
            .Flat(RollOut);
}
