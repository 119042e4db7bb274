/*
 * Picks, with one switch, the list of road-laying functions that a theme's own course class keeps;
 * nothing is laid until a caller runs one on a course builder.
 */
using RampRig.Content.Courses.Arizona;
using RampRig.Content.Courses.City;
using RampRig.Content.Courses.CopChase;
using RampRig.Content.Courses.GoldenGate;
using RampRig.Content.Courses.Port;
using RampRig.Content.Courses.Racing;
using RampRig.Content.Courses.Wasteland;
using RampRig.Game.Core;

namespace RampRig.Content.Courses;

/// <summary>The courses of each theme, by level, as far as they are made.</summary>
public static class ThemeCourses
{
    /// <summary>
    /// A theme with no arm here gets an empty list, not null or an exception, so check the count
    /// before indexing; a new theme left out fails silently.
    /// </summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Of(Theme theme) =>
        theme switch
        {
            Theme.EArizona => ArizonaCourses.Roads,
            Theme.EPort => PortCourses.Roads,
            Theme.ECity => CityCourses.Roads,
            Theme.EGoldenGate => GoldenGateCourses.Roads,
            Theme.EApocalypse => WastelandCourses.Roads,
            Theme.ERacing => RacingCourses.Roads,
            Theme.ECopChase => CopChaseCourses.Roads,
            _ => [],
        };
}
