using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.TestCourses;

/// <summary>Test courses of the driving hints.</summary>
public static class HintTestCourses
{
    public static IReadOnlyList<TestCourse> All { get; } = [new("slow-jump", SlowJump)];

    /// <summary>
    /// A jump whose coins hang on the flight of a truck much slower than flat out, with a stop before it: only a
    /// driver that stands, then meets the ramp at the hinted speed, takes them all.
    /// </summary>
    static CourseBuilder SlowJump(CourseBuilder road) =>
        road.Flat(40)
            .StartHere()
            .Flat(120)
            .Coins(4)
            .Wait(seconds: 1)
            .Flat(160)
            .Hint(speed: 24)
            .Jump(ramp: 30, height: 5, gap: 10, landing: 10)
            .CoinArc(5, speed: 30.5f)
            .Flat(80)
            .Coins(3)
            .Finish()
            .Flat(200);
}
