namespace RampRig.Content.Courses.Port;

/// <summary>The Port courses, by level: the port's quays, cranes, containers, ships and moving water.</summary>
public static partial class PortCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [];
}
