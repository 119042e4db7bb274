using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.TestCourses;

/// <summary>Test courses of the railway pieces that the Arizona courses leave out, and of the police.</summary>
public static class TrainTestCourses
{
    public static IReadOnlyList<TestCourse> All { get; } =
    [new("runaway-train", RunawayTrain), new("police-chase", PoliceChase)];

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
