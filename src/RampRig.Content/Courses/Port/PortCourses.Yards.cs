using RampRig.Content.Courses.Kit;
using RampRig.Content.Props.Trains;

namespace RampRig.Content.Courses.Port;

/// <summary>The yards behind the quay: warehouse roofs, the port's railway and the container stacks.</summary>
public static partial class PortCourses
{
    /// <summary>Seconds of race after which the trains of the two cuttings of the yard are under the flying truck.</summary>
    const float FirstYardTrain = 6.5f,
        SecondYardTrain = 12.5f;

    /// <summary>
    /// A kick up onto the longest warehouse of the port, along its roof past the vents, a hop onto the higher hall
    /// beside it, and a leap off its far end onto the earth ramp of the yard.
    /// </summary>
    static CourseBuilder RoofOfTheWarehouse(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(150)
            .Coins(6)
            .Leap(ramp: 22, height: 8, gap: 6)
            .CoinArc(2, speed: 38, reach: 0.45f)
            .WarehouseRoof(length: 40, height: 8)
            .WarehouseRoof(length: 110, height: 8, cladding: 0x4F7F6A)
            .Coins(5)
            .Cones(4)
            .Checkpoint()
            .Leap(ramp: 16, height: 3, gap: 10)
            .CoinArc(3, speed: 44, reach: 0.45f)
            .WarehouseRoof(length: 40, height: 11, cladding: 0xB8533A)
            .WarehouseRoof(length: 90, height: 11, cladding: 0xB8533A)
            .Coins(4)
            .Checkpoint()
            .Hint(speed: 36)
            .Leap(ramp: 22, height: 3, gap: 20)
            .CoinArc(5, speed: 40, reach: 0.6f)
            .Slope(degrees: -20, length: 41)
            .Flat(100)
            .Coins(3)
            .Hills(length: 120, height: 2, count: 2)
            .Coins(4)
            .Flat(60)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>Two cuttings of the port's railway, each a leap through the open wagons of a train as it comes by.</summary>
    static CourseBuilder DriveThroughTheTrains(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(5)
            .RailwayCutting(
                ramp: 22,
                height: 3,
                gap: 18,
                landing: 12,
                meetsAt: FirstYardTrain,
                wagons: WagonKind.Open,
                count: 2
            )
            .CoinArc(3, speed: 34)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(80)
            .RailwayCutting(
                ramp: 24,
                height: 4,
                gap: 22,
                landing: 12,
                meetsAt: SecondYardTrain,
                wagons: WagonKind.Open,
                count: 3
            )
            .CoinArc(4, speed: 43)
            .Flat(30)
            .Flat(50)
            .Coins(3)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(4)
            .Flat(50)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Stacks of containers of every height with pits between them: each hop lands on a short roof, so each is taken
    /// at its own speed, not flat out.
    /// </summary>
    static CourseBuilder HardContainerHopping(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(140)
            .Coins(6)
            .Hint(speed: 26)
            .Leap(ramp: 20, height: 5.2f, gap: 10)
            .CoinArc(3, speed: 31, reach: 0.45f)
            .ContainerStack(length: 12.2f, tiers: 2)
            .ContainerStack(length: 24.4f, tiers: 2)
            .Coins(2)
            .Checkpoint()
            .Leap(ramp: 16, height: 2.6f, gap: 10)
            .CoinArc(2, speed: 22)
            .ContainerStack(length: 12.2f, tiers: 3)
            .Hole(width: 7, drop: 2.6f)
            .ContainerStack(length: 24.4f, tiers: 2)
            .Coins(2)
            .Checkpoint()
            .Hole(width: 8, drop: 2.6f)
            .ContainerStack(length: 61, tiers: 1)
            .Coins(5)
            .Hint(speed: 28)
            .Leap(ramp: 18, height: 5.2f, gap: 12)
            .CoinArc(3, speed: 30)
            .ContainerStack(length: 12.2f, tiers: 3)
            .ContainerStack(length: 12.2f, tiers: 3)
            .Coins(1)
            .Hole(width: 8, drop: 7.8f)
            .Flat(40)
            .Flat(60)
            .Coins(3)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(4)
            .Flat(60)
            .Finish()
            .Flat(RollOut);

    /// <summary>A loop on the quay, a jump over the dock to a second loop, and a long leap to the finish.</summary>
    static CourseBuilder TheLoopAndJumps(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(150)
            .Coins(6)
            .MainStuntOverTheLoop(radius: 13)
            .Loop(radius: 13)
            .Flat(70)
            .Coins(3)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 10)
            .CoinArc(5, speed: 47, reach: 0.5f)
            .Flat(60)
            .Coins(3, skip: 20)
            .Checkpoint()
            .Flat(80)
            .Coins(3)
            .Loop(radius: 13)
            .Flat(60)
            .Coins(3)
            .Hills(length: 90, height: 2, count: 2)
            .Coins(4)
            .Checkpoint()
            .Flat(70)
            .Jump(ramp: 28, height: 6, gap: 38, landing: 10)
            .CoinArc(6, speed: 47, reach: 0.5f)
            .Flat(50)
            .Coins(3, skip: 15)
            .Hint(speed: 30)
            .Jump(ramp: 20, height: 3, gap: 18, landing: 12)
            .CoinArc(3, speed: 33, reach: 0.7f)
            .Flat(30)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(3)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
