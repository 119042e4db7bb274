namespace RampRig.Content.Courses.Racing;

/// <summary>The Racing courses, by level: two-lane tracks raced against a recorded opponent.</summary>
public static partial class RacingCourses
{
    /// <summary>The roads of the seven tracks, by 0-based track (each track holds seven races); the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [];
}
