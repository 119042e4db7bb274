using RampRig.Content.Courses.Kit;

namespace RampRig.Content.Courses.TestCourses;

/// <summary>A course for each machine: a run-up, the machine, and a short road on to the finish.</summary>
public static class MachineTestCourses
{
    /// <summary>Metres of road behind the start, and from the start to the machine.</summary>
    const float Behind = 40;

    const float RunUp = 80;

    /// <summary>Metres of road past the finish, on which the truck rolls out while the result shows.</summary>
    const float RollOut = 150;

    public static IReadOnlyList<TestCourse> All { get; } =
    [
        new("lift", road =>
            Around(road, machine => machine.Lift(height: 9, roof: 60).Coins(5).Slope(degrees: -20, length: 27))
        ),
        new("container-lift", road =>
            Around(road, machine =>
                machine.Lift(height: 6, roof: 50, container: true).Coins(4).Slope(degrees: -20, length: 18)
            )
        ),
        new("cable-car", road => Around(road, machine => machine.CableCar(span: 50).Flat(30).Coins(3))),
        new("gantry-crane", road => Around(road, machine => machine.GantryCrane(span: 44, hoist: 5).Flat(30).Coins(3))),
        new("sliding-door", road => Around(road, machine => machine.Flat(40).Coins(3).SlidingDoor(lead: 30))),
        new("bascule-bridge", road => Around(road, machine => machine.Flat(60).BasculeBridge(gap: 50).Flat(30))),
        new("hammer", road =>
            Around(road, machine => machine.Flat(30).Hammer(height: 10, phase: 2.4f).Flat(30).Coins(3))
        ),
        new("forklift", road => Around(road, machine => machine.Flat(30).ForkliftBay(patrol: 20).Flat(30).Coins(3))),
        new("ambient", road =>
            Around(road, machine =>
                machine.Flat(20).BobbingArrow().Flat(30).SlammingBolt().Buoy(along: 12).Flat(30).Coins(3)
            )
        ),
    ];

    static CourseBuilder Around(CourseBuilder road, Func<CourseBuilder, CourseBuilder> machine) =>
        machine(road.Flat(Behind).StartHere().Flat(RunUp).Coins(4)).Flat(40).Finish().Flat(RollOut);
}
