using RampRig.Content.Courses.TestCourses;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tools.Autopilot;

/// <summary>The named sets of levels that the course check drives: a Career theme, Tour, the arenas or the kit.</summary>
static class CourseSets
{
    /// <summary>Career's themes by the names that the command takes.</summary>
    static readonly (string Name, Theme Theme)[] careerThemes =
    [
        ("arizona", Theme.EArizona),
        ("port", Theme.EPort),
        ("city", Theme.ECity),
        ("goldengate", Theme.EGoldenGate),
        ("wasteland", Theme.EApocalypse),
        ("racing", Theme.ERacing),
        ("copchase", Theme.ECopChase),
    ];

    /// <summary>The Career themes' names.</summary>
    public static IReadOnlyList<string> CareerNames { get; } = [.. careerThemes.Select(theme => theme.Name)];

    public const string Tour = "tour";
    public const string Arena = "arena";
    public const string Kit = "kit";

    /// <summary>Every name, in the order that a run of all of them takes.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. CareerNames, Tour, Arena, Kit];

    /// <summary>The name of the set of one racing track's seven races, as "racing-track1", by its 0-based track.</summary>
    public static string RacingTrack(int track) => $"racing-track{track + 1}";

    /// <summary>
    /// The levels of a set, or null for a name that is none. "port:2,3" picks the second and third levels of a set
    /// by their numbers from 1, to drive again only the levels that a change touched.
    /// </summary>
    public static IReadOnlyList<LevelEntry>? Of(string name) =>
        name.Split(':') is [var set, var numbers] ? Picked(set, numbers) : Whole(name);

    static IReadOnlyList<LevelEntry>? Picked(string set, string numbers)
    {
        if (Whole(set) is not { } levels)
            return null;
        var picked = new List<LevelEntry>();
        foreach (string number in numbers.Split(','))
        {
            if (!int.TryParse(number, out int level) || level < 1 || level > levels.Count)
                return null;
            picked.Add(levels[level - 1]);
        }
        return picked;
    }

    static IReadOnlyList<LevelEntry>? Whole(string name) =>
        name switch
        {
            _ when RacingTracks().FirstOrDefault(track => RacingTrack(track) == name) is var track
                    && RacingTrack(track) == name =>
            [
                .. CareerLevels("racing", Theme.ERacing)
                    .Where(entry => entry.Level % LevelDataManager.RacesPerOpponent == track),
            ],
            Tour => [.. TourLevels()],
            Arena => [.. ArenaLevels()],
            Kit =>
            [
                .. KitCourses.All.Select(course => new LevelEntry(
                    $"kit {course.Name}",
                    LevelWay.Kit,
                    Theme.EArizona,
                    0,
                    course
                )),
            ],
            _ => careerThemes.FirstOrDefault(theme => theme.Name == name) is { Name: not null } career
                ? [.. CareerLevels(career.Name, career.Theme)]
                : null,
        };

    static IEnumerable<int> RacingTracks() => Enumerable.Range(0, LevelDataManager.RacesPerOpponent);

    static IEnumerable<LevelEntry> CareerLevels(string name, Theme theme) =>
        Enumerable
            .Range(0, ThemeInfo.Of(theme).LevelCount)
            .Select(level => new LevelEntry($"{name} {level + 1}", LevelWay.Career, theme, level));

    /// <summary>Tour's three themes are the first courses of Arizona, Port and City.</summary>
    static IEnumerable<LevelEntry> TourLevels() =>
        from career in careerThemes.Take(3)
        from level in Enumerable.Range(0, GameManager.LevelsPerTheme)
        select new LevelEntry($"tour {career.Name} {level + 1}", LevelWay.Tour, career.Theme, level);

    /// <summary>The arenas, driven against the opponent drive that each offers.</summary>
    static IEnumerable<LevelEntry> ArenaLevels() =>
        Enumerable
            .Range(0, LevelDataManager.NumberOfArenas)
            .Select(arena => new LevelEntry($"arena {arena + 1}", LevelWay.Arena, Theme.EArizona, arena));
}
