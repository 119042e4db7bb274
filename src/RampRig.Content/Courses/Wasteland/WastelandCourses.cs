namespace RampRig.Content.Courses.Wasteland;

/// <summary>The Wasteland courses, by level: ruins, wrecks, spikes, hammers and a burning sky.</summary>
public static partial class WastelandCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [];
}
