using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// The rules of a fair course that a program can check: its goal time is met with some time to spare but not much,
/// and its theme climbs in difficulty, as a driver who holds the gas alone shows: the first three Arizona courses are
/// won that way, and at most half of a theme's courses are.
/// </summary>
static class CourseRules
{
    /// <summary>The shares of its goal time within which a sharp driver's three-star run of a course ends.</summary>
    const float FastestShare = 0.75f;
    const float SlowestShare = 0.95f;

    /// <summary>The first levels of the game, which teach the gas and need no more.</summary>
    const int GasOnlyLevels = 3;

    /// <summary>
    /// The won runs of courses that end too soon or too late for their goal time, a line each. A race is won by
    /// beating its opponent within the goal time: it may end as soon as it likes.
    /// </summary>
    /// <param name="drives">Drives of the sharp driver.</param>
    public static IEnumerable<string> OffTheGoal(IEnumerable<DriveResult> drives)
    {
        foreach (var drive in OwnStarCourses(drives).Where(drive => !drive.IsMiss && drive.Goal > 0))
        {
            float share = drive.Seconds / drive.Goal;
            bool race = LevelDataManager.IsRace(drive.Entry.Theme, drive.Entry.Level);
            if ((share < FastestShare && !race) || share > SlowestShare)
                yield return $"{drive.Entry.Label}: {drive.Seconds:0.#} s is {share:0%} of its goal time "
                    + $"{drive.Goal:0.#} s, outside {FastestShare:0%} to {SlowestShare:0%}";
        }
    }

    /// <summary>What the gas-only drives show against the climb of a theme, a line each; none when it holds.</summary>
    /// <param name="drives">Gas-only drives, of any sets.</param>
    public static IEnumerable<string> OffTheClimb(IEnumerable<DriveResult> drives)
    {
        var themes = OwnStarCourses(drives).GroupBy(drive => drive.Entry.Theme);
        foreach (var theme in themes)
        {
            string name = theme.First().Entry.Label.Split(' ')[0];
            var won = theme.Where(drive => !drive.IsMiss).Select(drive => drive.Entry.Level + 1).ToList();
            int courses = theme.Count();
            if (theme.Key == Theme.EArizona)
            {
                var teachers = theme.Where(drive => drive.Entry.Level < GasOnlyLevels && drive.IsMiss);
                foreach (var drive in teachers)
                    yield return $"{drive.Entry.Label} needs more than the gas, as the first {GasOnlyLevels} must not";
            }
            if (won.Count > courses / 2)
                yield return $"{name}: the gas alone wins {won.Count} of its {courses} own courses "
                    + $"({string.Join(", ", won)}), more than half";
        }
    }

    /// <summary>Drives of Career levels that give stars.</summary>
    static IEnumerable<DriveResult> OwnStarCourses(IEnumerable<DriveResult> drives) =>
        drives.Where(drive => drive.Entry.Way == LevelWay.Career && !drive.Entry.WinsTrophy);
}
