namespace RampRig.Content.Courses.TestCourses;

/// <summary>Every test course of the course kit, one group of pieces to a line.</summary>
public static class KitCourses
{
    public static IReadOnlyList<TestCourse> All { get; } =
    [.. HintTestCourses.All, .. PropTestCourses.All, .. TrainTestCourses.All, .. MachineTestCourses.All];

    /// <summary>The test course of a name, or null.</summary>
    public static TestCourse? Named(string name) => All.FirstOrDefault(course => course.Name == name);
}
