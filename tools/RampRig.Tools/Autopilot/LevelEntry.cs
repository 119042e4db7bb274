using RampRig.Content.Courses;
using RampRig.Content.Courses.TestCourses;
using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>A level to drive, and how a player reaches it.</summary>
/// <param name="Label">How its result line starts, as "arizona 3" or "kit slow-jump".</param>
/// <param name="Level">0-based, of the theme.</param>
/// <param name="Course">The test course that a kit entry drives.</param>
sealed record LevelEntry(string Label, LevelWay Way, Theme Theme, int Level, TestCourse? Course = null)
{
    /// <summary>Whether its win screen shows a trophy in the place of stars: the racing theme's and the arenas'.</summary>
    public bool WinsTrophy => Way == LevelWay.Arena || (Way == LevelWay.Career && Theme == Theme.ERacing);
}
