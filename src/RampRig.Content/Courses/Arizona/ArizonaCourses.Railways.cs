using RampRig.Content.Courses.Kit;
using RampRig.Content.Props.Trains;

namespace RampRig.Content.Courses.Arizona;

/// <summary>
/// The railway courses: cuttings to leap as the trains run through them, and races against a train on the line beside
/// the road, each race on a road of its own shape.
/// </summary>
public static partial class ArizonaCourses
{
    /// <summary>
    /// Seconds of race after which the trains of the two cuttings of Doubletrains are right under a truck driven well.
    /// </summary>
    const float FirstCuttingMeeting = 10,
        SecondCuttingMeeting = 16.9f;

    /// <summary>Seconds of race after which the train in the cutting of the last race is under the flying truck.</summary>
    const float LastCuttingMeeting = 13.4f;

    /// <summary>
    /// Metres a second at which the twin cuttings of Doubletrains are leapt: slow enough to come down on the island
    /// between them and its coins, where a truck flat out flies over the island and its coins at once.
    /// </summary>
    const float TwinSpeed = 26;

    /// <summary>Metres of the island's flat between the twin cuttings, past the first one's landing.</summary>
    const float IslandLength = 16;

    /// <summary>Seconds of race after which the trains of the twin cuttings are under a truck driven well.</summary>
    const float FirstTwinMeeting = 21.5f,
        SecondTwinMeeting = 22.4f;

    /// <summary>
    /// Two railway cuttings one after the other, a train running through each as the truck flies over: the first of
    /// box wagons, the second of open wagons to fly through before they reach the tunnel; and last two lines side by
    /// side in cuttings of their own, a train in each, with a narrow island between them that only a truck driven gently
    /// touches down on.
    /// </summary>
    static CourseBuilder Doubletrains(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .Flat(120)
            .Coins(5)
            .Hills(length: 60, height: 1.5f, count: 2)
            .Coins(3)
            .Checkpoint()
            .Flat(70)
            .Hint(speed: 46)
            .RailwayCutting(ramp: 26, height: 5, gap: 34, landing: 10, meetsAt: FirstCuttingMeeting)
            .CoinArc(5, speed: 46)
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(120)
            .Coins(5)
            .Hint(speed: 44)
            .RailwayCutting(
                ramp: 22,
                height: 4,
                gap: 24,
                landing: 10,
                meetsAt: SecondCuttingMeeting,
                wagons: WagonKind.Open,
                count: 2
            )
            .CoinArc(4, speed: 46)
            .Flat(30)
            .Flat(60)
            .Coins(3)
            .Flat(20)
            .Hint(speed: TwinSpeed)
            .RailwayCutting(ramp: 24, height: 3, gap: 14, landing: 8, meetsAt: FirstTwinMeeting, count: 2)
            .MainStuntOffTheLip(speed: TwinSpeed)
            .CoinArc(3, speed: TwinSpeed)
            .Flat(IslandLength)
            .RailwayCutting(ramp: 24, height: 3, gap: 14, landing: 10, meetsAt: SecondTwinMeeting, count: 2)
            .CoinArc(2, speed: TwinSpeed)
            .Hint(speed: FlatOut)
            .Flat(30)
            .Hills(length: 80, height: 2, count: 2)
            .Coins(3)
            .Flat(30)
            .Finish()
            .Flat(RollOut);

    /// <summary>A straight sprint against the train with three low kickers, each to be taken flat out.</summary>
    static CourseBuilder TrainRace2(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: 136, length: 700)
            .Flat(160)
            .MainStunt()
            .Coins(7)
            .Jump(ramp: 14, height: 1.5f, gap: 10, landing: 10)
            .CoinArc(2, speed: 41)
            .Flat(20)
            .Flat(50)
            .Coins(3)
            .Checkpoint()
            .Flat(40)
            .Jump(ramp: 14, height: 1.5f, gap: 10, landing: 10)
            .CoinArc(2, speed: 47)
            .Flat(20)
            .Flat(40)
            .Coins(2)
            .Jump(ramp: 16, height: 2, gap: 14, landing: 10)
            .CoinArc(3, speed: 49)
            .Flat(20)
            .Flat(40)
            .Coins(2)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>A race over rolling ground, where the truck that keeps its wheels down keeps its speed.</summary>
    static CourseBuilder TrainRace3(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: 134, length: 700)
            .Flat(100)
            .Coins(5)
            .MainStunt()
            .Hills(length: 160, height: 2.5f, count: 4)
            .Coins(8)
            .Checkpoint()
            .Flat(30)
            .Hills(length: 140, height: 3.5f, count: 3)
            .Coins(6)
            .Flat(60)
            .Coins(3)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>A race with a loop in it, and a leap to the line.</summary>
    static CourseBuilder TrainRace4(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: 0, length: 700)
            .Flat(140)
            .Coins(6)
            .MainStuntOverTheLoop(radius: 13)
            .Loop(radius: 13)
            .Flat(60)
            .Coins(3)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 52)
            .Jump(ramp: 26, height: 5, gap: 32, landing: 10)
            .CoinArc(5, speed: 46)
            .Flat(100)
            .Coins(4)
            .TrainFinish()
            .Flat(RollOut);

    /// <summary>
    /// The last race: over the dunes beside the racing train, and a leap across a cutting as a second train comes
    /// through it head-on, to the line.
    /// </summary>
    static CourseBuilder TrainRace5(CourseBuilder road) =>
        road.Flat(Behind)
            .StartHere()
            .RacingTrain(headStart: 154, length: 700)
            .Flat(90)
            .Coins(4)
            .Hills(length: 100, height: 1.5f, count: 4)
            .Coins(5)
            .MainStunt()
            .Hills(length: 120, height: 2, count: 3)
            .Coins(5)
            .Checkpoint()
            .Flat(60)
            .Hint(speed: 48)
            .RailwayCutting(ramp: 30, height: 8, gap: 34, landing: 10, meetsAt: LastCuttingMeeting)
            .CoinArc(7, speed: 44, reach: 0.55f)
            .Flat(60)
            .Coins(3)
            .TrainFinish()
            .Flat(RollOut);
}
