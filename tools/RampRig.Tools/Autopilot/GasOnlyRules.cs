using RampRig.Game.Core;

namespace RampRig.Tools.Autopilot;

/// <summary>
/// How hard a theme climbs, judged by a driver who holds the gas alone: the first three Arizona courses are won that
/// way, and at most half of a theme's courses are.
/// </summary>
static class GasOnlyRules
{
    /// <summary>The first levels of the game, which teach the gas and need no more.</summary>
    const int GasOnlyLevels = 3;

    /// <summary>What the gas-only drives show against the rules, a line each; none when they hold.</summary>
    /// <param name="drives">Gas-only drives of Career levels, of any sets.</param>
    public static IEnumerable<string> Broken(IEnumerable<DriveResult> drives)
    {
        var themes = drives
            .Where(drive => drive.Entry.Way == LevelWay.Career && !drive.Entry.WinsTrophy && !drive.Entry.IsStandIn)
            .GroupBy(drive => drive.Entry.Theme);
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
}
