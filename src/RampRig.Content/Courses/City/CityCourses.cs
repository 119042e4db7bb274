namespace RampRig.Content.Courses.City;

/// <summary>The City courses, by level: the city's streets, rooftops, streetcars and police.</summary>
public static partial class CityCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [];
}
