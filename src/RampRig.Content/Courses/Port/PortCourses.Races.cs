using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.Port;

/// <summary>The port's second half: races against the harbour train, the climb to the top, and the crate yards.</summary>
public static partial class PortCourses
{
    /// <summary>Metres of lead that the harbour train has at the start of the first race.</summary>
    const float FirstTrainRaceHeadStart = 200;

    /// <summary>Metres behind the start at which the runaway train sets off, and the third race's lead.</summary>
    const float RunawayTrainBehind = 75;

    const float ThirdTrainRaceHeadStart = 150;

    /// <summary>
    /// A race against the harbour train along the quay, over the kickers of the loading ramps: a truck that eases off
    /// for a jump loses.
    /// </summary>
    static CourseBuilder PortTrainRace1(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: FirstTrainRaceHeadStart, length: 800)
            .Flat(140)
            .Coins(6)
            .Jump(ramp: 18, height: 2.5f, gap: 16, landing: 10)
            .CoinArc(3, speed: 38)
            .Flat(30)
            .MainStunt()
            .Flat(70)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hills(length: 120, height: 2, count: 3)
            .Coins(5)
            .Flat(40)
            .Hint(speed: 34)
            .Jump(ramp: 22, height: 4, gap: 26, landing: 10)
            .CoinArc(4, speed: 38, reach: 0.75f)
            .Flat(30)
            .Flat(80)
            .Coins(3)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>Up the lift, and from its roof higher and higher up the stacked containers to the finish on top.</summary>
    static CourseBuilder ReachTheTop(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(100)
            .Coins(5)
            .MainStunt(speed: 14)
            .Lift(height: 7.8f, roof: 40)
            .Coins(3)
            .Checkpoint()
            .Leap(ramp: 16, height: 2.6f, gap: 6)
            .ContainerStack(length: 12.2f, tiers: 4)
            .ContainerStack(length: 24.4f, tiers: 4)
            .Coins(2)
            .Leap(ramp: 16, height: 2.6f, gap: 6)
            .ContainerStack(length: 12.2f, tiers: 5)
            .ContainerStack(length: 24.4f, tiers: 5)
            .Coins(2)
            .Checkpoint()
            .Leap(ramp: 16, height: 2.6f, gap: 8)
            .ContainerStack(length: 12.2f, tiers: 6)
            .ContainerStack(length: 36.6f, tiers: 6)
            .Coins(3)
            .Leap(ramp: 16, height: 2.6f, gap: 8)
            .WarehouseRoof(length: 30, height: 18.2f, cladding: 0xB8533A)
            .WarehouseRoof(length: 40, height: 18.2f, cladding: 0xB8533A)
            .Coins(3)
            .Finish()
            .WarehouseRoof(length: RollOut, height: 18.2f, cladding: 0xB8533A);

    /// <summary>
    /// Kicker after kicker over piles of crates on the loading decks, each to be cleared at the speed that carries
    /// the truck over the pile and through its coins: a truck that ploughs through the crates loses its speed.
    /// </summary>
    static CourseBuilder DontBreakTheCrates(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(70)
            .Coins(4)
            .Hint(speed: 30)
            .CratePile(ramp: 20, height: 2.5f, crates: 2)
            .CoinArc(4, speed: 32, reach: 0.3f)
            .Flat(30)
            .Coins(2)
            .Checkpoint()
            .Flat(10)
            .Hint(speed: 32)
            .CratePile(ramp: 20, height: 2.5f, crates: 2)
            .CoinArc(4, speed: 34, reach: 0.3f)
            .Flat(25)
            .Coins(2)
            .Hint(speed: 34)
            .CratePile(ramp: 22, height: 3, crates: 3)
            .CoinArc(3, speed: 37, reach: 0.3f)
            .Flat(30)
            .Coins(1, skip: 20)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// A sprint ahead of a runaway train on the quay's own rails, over wooden kickers that it crushes behind the
    /// truck, to the line.
    /// </summary>
    static CourseBuilder PortTrainRace2(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RunawayTrain(behind: RunawayTrainBehind, length: 600)
            .Flat(120)
            .Coins(5)
            .CrushableRamp()
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .CrushableRamp()
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .CrushableRamp()
            .Flat(30)
            .Flat(40)
            .Coins(2)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>
    /// The last race against the harbour train: over the container rows beside its line, where every hop costs
    /// speed that the train does not lose.
    /// </summary>
    static CourseBuilder PortTrainRace3(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: ThirdTrainRaceHeadStart, length: 700)
            .Flat(200)
            .Coins(7)
            .MainStunt(runUp: 40)
            .Leap(ramp: 16, height: 2.6f, gap: 6)
            .ContainerStack(length: 24.4f, tiers: 1)
            .ContainerStack(length: 24.4f, tiers: 1)
            .Coins(1)
            .Leap(ramp: 14, height: 2.6f, gap: 6)
            .ContainerStack(length: 12.2f, tiers: 2)
            .ContainerStack(length: 48.8f, tiers: 2)
            .Coins(3)
            .Checkpoint()
            .Hole(width: 8, drop: 2.6f)
            .ContainerStack(length: 24.4f, tiers: 1)
            .ContainerStack(length: 24.4f, tiers: 1)
            .Coins(2)
            .Hole(width: 6, drop: 2.6f)
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .TrainFinish()
            .Flat(RollOut);
}
