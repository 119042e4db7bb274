using RampRig.Content.Courses.Port;
using RampRig.Game.Core;
using RampRig.Tools.Shots;

namespace RampRig.Tools.Sheets;

/// <summary>
/// Each Port course at its main stunt, in the light it is raced in: the player's truck thrown off the lip of the
/// course's biggest ramp, caught in the air with the coins of its flight and the port around it, under the race's HUD.
/// </summary>
public static class PortCourseSheets
{
    public static IEnumerable<Sheet> All =>
        Enumerable
            .Range(0, PortCourses.Roads.Count)
            .Select(level => new Sheet($"Port{level + 1}", _ => CourseSheets.AtItsBiggestJump(Theme.EPort, level)));
}
