namespace RampRig.Content.Courses.Wasteland;

/// <summary>
/// The Wasteland courses, by level: ruins, wrecks, spikes, hammers and a burning sky. Six of them are races against a
/// recorded drive, started side by side; the rest are run against the clock.
/// </summary>
public static partial class WastelandCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [
        IntoTheRuins,
        ScrapyardRace,
        SpikeFieldRace,
        HammerRow,
        OilDepot,
        BurningSkyRace,
        BrokenMotorwayRace,
        RuinedTownRace,
        Gauntlet,
        LastRace,
    ];

    /// <summary>Metres of flat road behind the start, so that the camera's first view shows road, not its end.</summary>
    const float Behind = 40;

    /// <summary>Metres of road past the finish, on which the truck rolls out while the result shows.</summary>
    const float RollOut = 200;
}
