namespace RampRig.Content.Courses.Port;

/// <summary>
/// The Port courses, by level: each is the road its name promises, among the port's quays, cranes, containers,
/// warehouses and ships, with a run-up, its stunt and a breather between, coins along the line a truck drives, and a
/// checkpoint before each hard part.
/// </summary>
public static partial class PortCourses
{
    /// <summary>The roads of the levels that have their own course, by 0-based level.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } =
    [
        GetALift,
        CarefulAfterLift,
        LongJumpsAhead,
        ContainerRun,
        RoofOfTheWarehouse,
        DriveThroughTheTrains,
        HardContainerHopping,
        TheLoopAndJumps,
        MovingContainers,
        DontGetCrushed,
        Containerpile,
        FunAtTheTop,
        PortTrainRace1,
        ReachTheTop,
        DontBreakTheCrates,
        BigLeaps,
        CrashThrough,
        ContainerTrack,
        PortTrainRace2,
        PortTrainRace3,
        BigFlamingJump,
        LiftOrNot,
        FallingContainers,
        MoreFallingContainers,
    ];

    /// <summary>Metres of flat road behind the start, so that the camera's first view shows road, not its end.</summary>
    const float Behind = 40;

    /// <summary>Metres of road past the finish, on which the truck rolls out while the result shows.</summary>
    const float RollOut = 200;
}
