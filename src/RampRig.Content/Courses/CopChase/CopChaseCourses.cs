namespace RampRig.Content.Courses.CopChase;

/// <summary>
/// The Cop Chase courses, by level: getaways in which the police press the truck from behind, out of side streets and
/// across its lane, and can be outrun over jumps they cannot make or wrecked on what the truck clears.
/// </summary>
public static partial class CopChaseCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [
        FirstPursuit,
        OutOfTheSideStreet,
        Roadblock,
        ThroughTheGate,
        DesertHighway,
        ShakeThemAtTheCrossing,
        HammerAlley,
        DoubleRoadblock,
        DustDash,
        BewareTheSideStreets,
        LetItCross,
        CableCarGetaway,
        BridgeBreakout,
        CrossTraffic,
        OneBigLeap,
        OverTheRooftop,
        CraneLift,
        TheLongChase,
        JumpsAndCops,
        UltimateChase,
    ];

    /// <summary>Metres of flat road behind the start, so that the camera's first view shows road, not its end.</summary>
    const float Behind = 40;

    /// <summary>Metres of road past the finish, on which the truck rolls out while the result shows.</summary>
    const float RollOut = 200;
}
