namespace RampRig.Content.Courses.CopChase;

/// <summary>The CopChase courses, by level: chases in which the police press the player.</summary>
public static partial class CopChaseCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [];
}
