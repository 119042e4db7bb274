/*
 * Holds one immutable record per theme in a static table that is built once, on first use, and
 * looked up by the theme's number. The table's order must therefore match the Theme enum: ECity is
 * 2, so the third entry, "street", is its record. LevelDataManager sizes its star and open arrays
 * from these records, reads goal times and names by a level counted from 0, and opens a theme's
 * first level once the star total reaches StarsToOpen. The table must stay declared above All,
 * because static initializers run in textual order and All reads the table's length.
 */
namespace RampRig.Game.Core;

/// <summary>The fixed facts of a theme: its levels' names and goal times, and the stars that open it.</summary>
/// <param name="SaveWord">What the theme's keys in the save file start with.</param>
/// <param name="AnalyticsWord">What its levels' analytics names start with.</param>
/// <param name="StarsToOpen">Stars needed from all themes but racing; 0 for a theme that starts open.</param>
/// <param name="GoalTimes">Seconds within which each level earns its time star.</param>
public sealed record ThemeInfo(
    string SaveWord,
    string AnalyticsWord,
    int StarsToOpen,
    IReadOnlyList<float> GoalTimes,
    IReadOnlyList<string> LevelNames
)
{
    // csharpier-ignore
    static readonly ThemeInfo[] themes =
    [
        new("arizona", "arizona", 0,
            [24, 38, 22, 46, 33, 25, 19, 8.5f, 55, 22, 32, 40, 27, 33, 28, 18, 45, 28, 18, 17, 16, 20, 18],
            [
                "Tutorial Jump", "Curvy Stuff", "Great Canyon Jump", "Tough Flipflop", "Drive on the Edge",
                "Don't hit the train", "Train race", "Tricky train jump", "Awesome Canyon", "Bumpy road",
                "Doubletrains", "The Big Drop", "Holes on the Ground", "The Long jumps", "Dinosaur Canyon",
                "Rings of Fire", "Narrow Tracks", "Cave Dive", "Train Race 2", "Train Race 3",
                "Rocky Road", "Train Race 4", "Train Race 5",
            ]),
        new("port", "port", LevelDataManager.StarsAmountToOpenPortLevels,
            [35, 40, 20, 21, 30, 21, 27, 41, 35, 27, 23, 24, 23, 29, 14, 24, 17, 16, 13.5f, 18, 37, 40, 30, 28],
            [
                "Get a lift", "Careful after lift", "Long Jumps Ahead", "Container run", "Roof of the warehouse",
                "Drive through the trains", "Hard container hopping", "The loop and jumps", "Moving Containers",
                "Don't get crushed", "Containerpile", "Fun at the top", "Port Train Race 1", "Reach the top",
                "Don't break the crates", "Big leaps", "Crash through", "Container track", "Port Train race 2",
                "Port Train Race 3", "Big flaming jump", "Lift or not", "Falling containers", "More falling containers",
            ]),
        new("street", "city", LevelDataManager.StarsAmountToOpenStreetLevels,
            [31, 22, 16, 12, 20, 24, 24, 21, 26, 12, 17, 40, 20, 28, 33, 15, 22, 20, 22, 18],
            [
                "Escape the cop", "Jump over", "Bascule bridge escape", "Triple threat", "Bus jump",
                "Ride the streetcar", "Rooftop hopping", "Beat the cops", "Ride and ride the streetcars",
                "Beware the sidestreets", "Race the streetcar", "Loops and cops", "Bus jumps 2", "Iron track",
                "Pyramid", "Explode the chaser", "Fun at the rooftops", "Cop chase again", "This and that",
                "Ultimate cop chase",
            ]),
        new("goldenGate", "goldengate", LevelDataManager.StarsAmountToOpenGateLevels,
            [19, 18, 22, 32, 21, 11, 14, 27, 38, 13, 23, 25, 7.5f, 15, 13, 19, 36, 16, 21, 15],
            [
                "Ring after another", "Jump over the Bridge", "Climb high up", "What a view", "Loop it",
                "The Big Ring", "Off the bridge", "Jumps after another", "Crazy loops", "Don't explode",
                "Escape the shut-off", "Nutty loop", "From ship to ship", "Crazy ring jump", "Buses and Fire rings",
                "Uppity up", "Why all the containers", "Triple landings", "Uppity loopity and the boxes",
                "Barrels and cops",
            ]),
        new("wasteland", "wasteland", LevelDataManager.StarsAmountToOpenWastelandLevels,
            [19, 60, 60, 32, 36, 60, 60, 60, 40, 60],
            Numbered("Wasteland Level", LevelDataManager.NumberOfWastelandLevels)),
        new("racing", "racing", 0,
            [.. Enumerable.Repeat(30f, LevelDataManager.NumberOfRacingLevels)],
            Numbered("Racing Level", LevelDataManager.NumberOfRacingLevels)),
        new("copChase", "copchase", LevelDataManager.StarsAmountToOpenCopLevels,
            [39, 16, 16, 20, 26, 24, 25, 21, 16, 17, 13.5f, 30, 21, 20.5f, 10.5f, 38, 43, 65, 44, 55],
            Numbered("Cop chase Level", LevelDataManager.NumberOfCopChaseLevels)),
    ];

    /// <summary>The seven themes, in the order of their numbers.</summary>
    public static IReadOnlyList<Theme> All { get; } = [.. Enumerable.Range(0, themes.Length).Select(n => (Theme)n)];

    /// <summary>
    /// Goal times alone set the count, so LevelNames must be just as long, or a name lookup for a
    /// late level would throw. A longer list also shifts what MERGESetStars reads: Arizona's 23
    /// levels fill old slots 0 to 22 and Port starts at 23, so a 24th Arizona level would take
    /// Port's first result.
    /// </summary>
    public int LevelCount => GoalTimes.Count;

    /// <summary>
    /// An enum can hold any integer, so −1 and 7 are turned away here. The bound comes from the
    /// enum and not from the table, so a new theme needs both a member before ENumberOfThemes and
    /// an entry at the same position.
    /// </summary>
    public static bool Exists(Theme theme) => theme is >= 0 and < Theme.ENumberOfThemes;

    /// <summary>
    /// Does no check of its own: a number outside the table throws IndexOutOfRangeException.
    /// LevelDataManager asks Exists first or walks All.
    /// </summary>
    public static ThemeInfo Of(Theme theme) => themes[(int)theme];

    /// <summary>
    /// Names count from 1 while levels count from 0, so racing level 0 reads "Racing Level 1" and
    /// level 48 "Racing Level 49", though its analytics name is "racing_48".
    /// </summary>
    static string[] Numbered(string name, int count) => [.. Enumerable.Range(1, count).Select(n => $"{name} {n}")];
}
