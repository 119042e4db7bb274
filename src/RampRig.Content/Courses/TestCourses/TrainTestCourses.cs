using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.TestCourses;

/// <summary>Test courses of the railway pieces that the Arizona courses leave out, and of the police.</summary>
public static class TrainTestCourses
{
    public static IReadOnlyList<TestCourse> All { get; } =
    [new("runaway-train", RunawayTrain), new("level-crossing", LevelCrossing), new("police-chase", PoliceChase)];

    /// <summary>Metres from the start to the lamps of the level crossing, and seconds of race as its train crosses.</summary>
    public const float CrossingLamps = 140,
        CrossingTrain = 6;

    /// <summary>
    /// A level crossing whose train comes across the road as a truck held flat out from the start gets there: one that
    /// stops at the lamps and lets it by drives on to the finish.
    /// </summary>
    static CourseBuilder LevelCrossing(CourseBuilder road) =>
        road.Flat(40)
            .StartHere()
            .Flat(CrossingLamps)
            .Coins(5)
            .Wait(seconds: 3)
            .Flat(6)
            .LevelCrossing(meetsAt: CrossingTrain, wagons: 2)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(200);

    /// <summary>
    /// A train on the road itself that sets off after the truck from a standstill: the truck jumps a barrier off a wooden kicker, and the
    /// train behind crushes the kicker and sweeps the barrier away.
    /// </summary>
    static CourseBuilder RunawayTrain(CourseBuilder road) =>
        road.Flat(40)
            .StartHere()
            .RunawayTrain(behind: 120, length: 800, fromStandstill: true)
            .Flat(150)
            .Coins(5)
            .CrushableRamp()
            .Flat(8)
            .TrainBarrier()
            .Flat(40)
            .Flat(80)
            .Coins(4)
            .CrushableRamp()
            .Flat(8)
            .TrainBarrier()
            .Flat(40)
            .Flat(60)
            .Coins(3)
            .Finish()
            .Flat(200);

    /// <summary>A police truck on the truck's tail, in its own lane, over rolling ground to the finish.</summary>
    static CourseBuilder PoliceChase(CourseBuilder road) =>
        road.Flat(40)
            .StartHere()
            .Police(behind: 30)
            .Flat(140)
            .Coins(5)
            .Hills(length: 120, height: 2, count: 2)
            .Coins(4)
            .Checkpoint()
            .Flat(160)
            .Coins(4)
            .Finish()
            .Flat(200);
}
