namespace RampRig.Content.Courses.GoldenGate;

/// <summary>The GoldenGate courses, by level: the great bridge, its towers and cables, ships, fog, loops and rings of fire.</summary>
public static partial class GoldenGateCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [];
}
