namespace RampRig.Content.Courses.TestCourses;

/// <summary>
/// A short course that shows one piece of the course kit at work, driven as a level of its own.
/// </summary>
/// <param name="Name">A short lower-case name, unique among the test courses, as "crossing-train".</param>
/// <param name="Road">Lays the road from its start to its finish, as a level's course does.</param>
public sealed record TestCourse(string Name, Func<CourseBuilder, CourseBuilder> Road);
