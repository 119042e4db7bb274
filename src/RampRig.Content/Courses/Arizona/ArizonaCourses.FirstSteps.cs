using RampRig.Content.Courses.Kit;
using RampRig.Content.Props.Trains;

namespace RampRig.Content.Courses.Arizona;

/// <summary>The first eight: one stunt at a time.</summary>
public static partial class ArizonaCourses
{
    /// <summary>
    /// Seconds of race after which the train of a railway cutting is right under a truck driven flat out; metres of
    /// lead that the racing train has at the start.
    /// </summary>
    const float DontHitTheTrainMeeting = 10;
    const float TrickyTrainJumpMeeting = 5;
    const float TrainRaceHeadStart = 44;

    /// <summary>One small jump to learn that the truck flies, then one to fly far.</summary>
    static CourseBuilder TutorialJump(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(110)
            .Coins(6)
            .Jump(ramp: 18, height: 2.5f, gap: 14, landing: 12)
            .CoinArc(3, speed: 37)
            .Flat(60)
            .Coins(4, skip: 20)
            .Checkpoint()
            .Flat(90)
            .Jump(ramp: 28, height: 6, gap: 36, landing: 10)
            .CoinArc(6, speed: 41.5f)
            .Flat(50)
            .Coins(4)
            .Hills(length: 120, height: 1.5f, count: 2)
            .Coins(5)
            .Flat(80)
            .Coins(4)
            .Finish()
            .Flat(RollOut);

    /// <summary>Waves of ever bigger hills, a valley and a climb out of it.</summary>
    static CourseBuilder CurvyStuff(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(4)
            .Hills(length: 120, height: 2, count: 3)
            .Coins(6)
            .Flat(40)
            .Hills(length: 160, height: 4, count: 3)
            .Coins(6)
            .Checkpoint()
            .Flat(40)
            .Slope(degrees: -12, length: 80)
            .Coins(4)
            .Hills(length: 150, height: 5, count: 2)
            .Coins(4, lift: 0.6f)
            .Slope(degrees: 10, length: 80)
            .Coins(4)
            .Flat(40)
            .Hills(length: 200, height: 3, count: 5)
            .Coins(8, lift: 0.7f)
            .Flat(40)
            .Hills(length: 120, height: 2, count: 2)
            .Coins(5)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>Rolling ground, a long descent for speed, and the canyon.</summary>
    static CourseBuilder GreatCanyonJump(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(60)
            .Coins(3)
            .Hills(length: 120, height: 3)
            .Coins(8)
            .Checkpoint()
            .Slope(degrees: -11.5f, length: 92)
            .Coins(4)
            .Flat(30)
            .Jump(ramp: 30, height: 9, gap: 42, landing: 10)
            .CoinArc(6, speed: 45, reach: 0.4f)
            .Flat(60)
            .Coins(3)
            .Hills(length: 100, height: 1.5f, count: 2)
            .Coins(4)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Metres a second at which a truck meets the seesaw of Tough Flipflop: slow enough that the plank tips under it
    /// and sets it down on the coins beyond, where a truck flat out is thrown off the plank's raised end over them.
    /// </summary>
    const float SeesawSpeed = 12;

    /// <summary>
    /// Jump after jump, each one long enough to turn the truck over once in the air, and between the last two a
    /// seesaw that flips down under a truck that climbs it gently.
    /// </summary>
    static CourseBuilder ToughFlipflop(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(140)
            .Coins(5)
            .Hint(speed: 33.5f)
            .Jump(ramp: 30, height: 7, gap: 30, landing: 9)
            .CoinArc(5, speed: 33, reach: 0.55f)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 43)
            .Jump(ramp: 30, height: 7, gap: 34, landing: 9)
            .CoinArc(5, speed: 38, reach: 0.55f)
            .Flat(50)
            .Flat(20)
            .Hint(speed: SeesawSpeed)
            .Seesaw()
            .Flat(12)
            .Flat(14)
            .Coins(3)
            .Hint(speed: FlatOut)
            .Flat(80)
            .Coins(4)
            .Checkpoint()
            .Flat(110)
            .Hint(speed: 46)
            .Jump(ramp: 32, height: 8, gap: 34, landing: 9)
            .CoinArc(6, speed: 38.5f, reach: 0.55f)
            .Flat(60)
            .Coins(3)
            .Hills(length: 160, height: 2, count: 3)
            .Coins(6)
            .Flat(50)
            .Coins(3)
            .Hills(length: 120, height: 3, count: 2)
            .Coins(5)
            .Flat(60)
            .Coins(3)
            .Hills(length: 100, height: 2, count: 2)
            .Coins(4)
            .Flat(40)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Metres a second at which a truck leaves the mesa's rim on Drive on the Edge for the narrow ledge down its cliff
    /// face: slow enough to come down on the ledge and its coins, where a truck flat out flies over the ledge, and fast
    /// enough to clear the cleft between the rim and the ledge.
    /// </summary>
    const float EdgeSpeed = 22;

    /// <summary>Metres: the cleft between the mesa's rim and the ledge, the ledge's length, and each step down.</summary>
    const float EdgeCleft = 8,
        LedgeLength = 20,
        EdgeDrop = 6;

    /// <summary>
    /// Up onto a high mesa, along its rim over its clefts and spikes, off its edge onto a narrow ledge down the cliff
    /// face that only a truck driven gently lands on, and a long drop back to the desert.
    /// </summary>
    static CourseBuilder DriveOnTheEdge(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(80)
            .Coins(4)
            .Slope(degrees: 16, length: 70)
            .Coins(4)
            .Flat(40)
            .Checkpoint()
            .Flat(30)
            .Hint(speed: 31.5f)
            .Jump(ramp: 20, height: 3, gap: 16, landing: 14)
            .CoinArc(3, speed: 38)
            .Flat(30)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: EdgeSpeed)
            .MainStunt(speed: EdgeSpeed, runUp: 12)
            .Hole(width: EdgeCleft, drop: EdgeDrop)
            .Flat(LedgeLength)
            .Coins(3, skip: EdgeCleft)
            .Hint(speed: FlatOut)
            .Hole(width: 4, drop: EdgeDrop)
            .Flat(50)
            .Coins(3, skip: 20)
            .Checkpoint()
            .Flat(40)
            .Hint(speed: 36.5f)
            .Jump(ramp: 26, height: 5, gap: 30, landing: 8)
            .CoinArc(5, speed: 37, reach: 0.55f)
            .Slope(degrees: -14, length: 70)
            .Coins(4)
            .Flat(50)
            .Hills(length: 120, height: 2, count: 2)
            .Coins(5)
            .Flat(40)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(RollOut);

    /// <summary>
    /// Seconds of race after which the train of the level crossing of Don't hit the train is across the road: as a
    /// truck driven well comes to the lamps and stops, so that one that drives on meets it.
    /// </summary>
    const float CrossingTrainMeeting = 14;

    /// <summary>Seconds to stand at the lamps of the level crossing, until its train has gone by.</summary>
    const float CrossingWait = 2.5f;

    /// <summary>
    /// A cutting where the railway runs, to be cleared in one leap as the train comes through it, and beyond it a
    /// level crossing where a second train comes across the road as the truck arrives: to be waited for at the lamps.
    /// </summary>
    static CourseBuilder DontHitTheTrain(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(90)
            .Coins(5)
            .Hills(length: 60, height: 1.5f, count: 2)
            .Coins(3)
            .Checkpoint()
            .Flat(80)
            .Hint(speed: 41)
            .RailwayCutting(ramp: 28, height: 6, gap: 36, landing: 9, meetsAt: DontHitTheTrainMeeting)
            .CoinArc(6, speed: 42.5f)
            .Flat(60)
            .Coins(3)
            .Flat(20)
            .Wait(seconds: CrossingWait)
            .Flat(6)
            .MainStunt(speed: 4, runUp: 10)
            .LevelCrossing(meetsAt: CrossingTrainMeeting, wagons: 2)
            .Flat(30)
            .Coins(3, skip: 6)
            .Hills(length: 60, height: 1.5f, count: 2)
            .Coins(5)
            .Flat(20)
            .Finish()
            .Flat(RollOut);

    /// <summary>A long straight race against a train on the line beside the road, with jumps that must be taken flat out.</summary>
    static CourseBuilder TrainRace(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: TrainRaceHeadStart, length: 700)
            .MainStunt()
            .Flat(120)
            .Coins(6)
            .Hint(speed: 31)
            .Jump(ramp: 16, height: 2, gap: 14, landing: 12)
            .CoinArc(3, speed: 36)
            .Flat(80)
            .Coins(4)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 42.5f)
            .Jump(ramp: 25, height: 5, gap: 32, landing: 8)
            .CoinArc(5, speed: 43)
            .Flat(80)
            .Coins(4)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>A short sprint to one sharp kick over the tracks, timed to fly over every open wagon of the train below.</summary>
    static CourseBuilder TrickyTrainJump(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(70)
            .Coins(4)
            .RailwayCutting(
                ramp: 24,
                height: 3,
                gap: 16,
                landing: 12,
                meetsAt: TrickyTrainJumpMeeting,
                wagons: WagonKind.Open,
                count: 2
            )
            .CoinArc(3, speed: 31.5f)
            .Flat(40)
            .Coins(2)
            .Finish()
            .Flat(RollOut);
}
