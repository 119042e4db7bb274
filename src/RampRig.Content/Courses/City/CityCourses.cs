namespace RampRig.Content.Courses.City;

/// <summary>
/// The City courses, by level: streets, rooftops, streetcars and police, each the road its name promises, with a
/// run-up, its stunt and a breather between, coins along the line a truck drives, and a checkpoint before each hard
/// part.
/// </summary>
public static partial class CityCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level; the rest are still plain roads.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [
        EscapeTheCop,
        JumpOver,
        BasculeBridgeEscape,
        TripleThreat,
        BusJump,
        RideTheStreetcar,
        RooftopHopping,
        BeatTheCops,
        RideAndRideTheStreetcars,
        BewareTheSidestreets,
        RaceTheStreetcar,
        LoopsAndCops,
        BusJumps2,
        IronTrack,
        Pyramid,
        ExplodeTheChaser,
        FunAtTheRooftops,
        CopChaseAgain,
        ThisAndThat,
        UltimateCopChase,
    ];

    /// <summary>Metres of flat road behind the start, so that the camera's first view shows road, not its end.</summary>
    const float Behind = 40;

    /// <summary>Metres of road past the finish, on which the truck rolls out while the result shows.</summary>
    const float RollOut = 200;
}
