using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.GoldenGate;

/// <summary>
/// The Golden Gate courses, by level: along the bay's causeway, up onto the great red bridge and off it, over ships,
/// through loops and rings of fire, each the road its name promises, with a run-up, its stunt and a breather between.
/// </summary>
public static partial class GoldenGateCourses
{
    /// <summary>The roads of the levels, by 0-based level, each marked as the bay's.</summary>
    public static IReadOnlyList<Func<CourseBuilder, CourseBuilder>> Roads { get; } = [.. ByLevel().Select(InTheBay)];

    static Func<CourseBuilder, CourseBuilder>[] ByLevel() =>
        [
            RingAfterAnother,
            JumpOverTheBridge,
            ClimbHighUp,
            WhatAView,
            LoopIt,
            TheBigRing,
            OffTheBridge,
            JumpsAfterAnother,
            CrazyLoops,
            DontExplode,
            EscapeTheShutOff,
            NuttyLoop,
            FromShipToShip,
            CrazyRingJump,
            BusesAndFireRings,
            UppityUp,
            WhyAllTheContainers,
            TripleLandings,
            UppityLoopityAndTheBoxes,
            BarrelsAndCops,
        ];

    /// <summary>A road of the bay, marked as one for the race camera.</summary>
    static Func<CourseBuilder, CourseBuilder> InTheBay(Func<CourseBuilder, CourseBuilder> road) =>
        builder => road(builder).BayMark();

    /// <summary>Metres of flat road behind the start, so that the camera's first view shows road, not its end.</summary>
    const float Behind = 40;

    /// <summary>Metres of road past the finish, on which the truck rolls out while the result shows.</summary>
    const float RollOut = 200;
}
