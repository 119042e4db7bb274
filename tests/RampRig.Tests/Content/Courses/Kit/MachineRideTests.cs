/*
 * Puts one machine at a time into a short road and drives the truck over it with the right key.
 * Open lays the road around the piece it is given, DriveOnto brings the truck onto the machine and
 * leaves the gas held or released, and DriveToTheFinish holds the gas until the goal or death.
 * Tests of machines that carry the truck let the game run between those two steps and check where
 * it was taken. The hammer test loads a whole test course instead, because it reads the outcome
 * from the level's screens.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Courses.TestCourses;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using TestCourseScene = RampRig.Content.Scenes.TestCourseScene;

namespace RampRig.Tests.Content.Courses.Kit;

/// <summary>The real truck, driven by the keys alone, onto the machines that carry it, and on to the finish.</summary>
public sealed class MachineRideTests : IDisposable
{
    /// <summary>Metres along the course at which the machine's piece starts.</summary>
    const float MachineAt = 70;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's stage
    /// or held keys.
    /// </summary>
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_truck_drives_onto_the_lift_rides_it_up_to_the_roof_and_drives_on_to_the_finish(bool holdingTheGas)
    {
        const float Height = 9;
        var truck = Open(road => road.Lift(Height, roof: 60));
        DriveOnto(MachineAt + 3, holdingTheGas);
        game.Run(6);
        Assert.True(truck.Transform.Position.Y > Height, $"at {truck.Transform.Position}");
        DriveToTheFinish(truck);
    }

    [Fact]
    public void The_truck_rides_the_cable_car_over_the_pit_and_drives_off_at_the_far_station()
    {
        const float Span = 40;
        var truck = Open(road => road.CableCar(Span));
        DriveOnto(MachineAt + 4, holdingTheGas: false);
        game.Run(10);
        // The piece starts at 70 m and the span is 40 m, so the truck has to be beyond x = 110.
        Assert.True(
            truck.Transform.Position.X > MachineAt + Span,
            $"carried over the pit: at {truck.Transform.Position}"
        );
        DriveToTheFinish(truck);
    }

    [Fact]
    public void The_cable_car_keeps_its_gate_shut_against_a_truck_that_holds_the_gas_until_it_has_docked()
    {
        const float Span = 40;
        Open(road => road.CableCar(Span));
        var car = game.Stage.Find("CableCar")!;
        var gate = Assert.Single(car.FindAllInChildren<SlidingDoor>());
        // Worked out before the truck moves, while the car is still at its near end; read later,
        // it would be a span too far.
        float docked = car.Transform.Position.X + Span;
        DriveOnto(MachineAt + 4, holdingTheGas: true);
        game.RunUntil(() => gate.isSliding, withinSeconds: 15);
        // A gate that opened before the station would let the truck drive off into the gap before it.
        Assert.InRange(car.Transform.Position.X, docked - 1.5f, docked + 0.5f);
    }

    [Fact]
    public void The_gantry_crane_hoists_the_truck_on_its_container_carries_it_over_and_lets_it_off_at_the_far_quay()
    {
        const float Span = 44;
        var truck = Open(road => road.GantryCrane(Span, hoist: 5));
        DriveOnto(MachineAt + 4, holdingTheGas: false);
        // The lift off the ground is checked on its own, since a truck seen only at the far quay,
        // low again, would not show that it had been hoisted.
        game.RunUntil(() => truck.Transform.Position.Y > 5, withinSeconds: 4);
        game.Run(10);
        // Half the container's worth of slack is not assumed: the bound is simply 12 m short of
        // the span's end, 70 + 44 - 12 = 102.
        Assert.True(
            truck.Transform.Position.X > MachineAt + Span - 12,
            $"carried over the pit: at {truck.Transform.Position}"
        );
        Assert.True(truck.Transform.Position.Y < 2, $"let down: at {truck.Transform.Position}");
        DriveToTheFinish(truck);
    }

    [Fact]
    public void A_sliding_door_opens_in_time_for_a_truck_that_holds_the_gas()
    {
        // The extra flat gives the door's piece 30 m of road before it, as much as its lead.
        var truck = Open(road => road.Flat(30).SlidingDoor(lead: 30));
        DriveToTheFinish(truck);
    }

    [Fact]
    public void The_bascule_bridge_rises_into_a_ramp_that_the_truck_jumps_to_its_far_leaf()
    {
        var truck = Open(road => road.Flat(60).BasculeBridge(gap: 50));
        DriveToTheFinish(truck);
        // Reaching the finish alone would not show that the leaves had risen.
        Assert.All(game.Stage.FindAllComponents<RampRig.Game.Level.BasculeBridgeHandler>(), leaf =>
            Assert.True(leaf.riseUp)
        );
    }

    /// <summary>
    /// The two cases differ in the hammer's phase alone: with the gas held from the start, 0 ends
    /// in a wreck and 2.4 lets the truck through.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2.4f, true)]
    public void A_hammer_that_meets_the_cab_kills_the_truck_and_one_swung_away_lets_it_by(float phase, bool getsBy)
    {
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        var course = new TestCourse("hammer-timing", road =>
            road.Flat(40).StartHere().Flat(110).Hammer(height: 10, phase: phase).Flat(70).Finish().Flat(100)
        );
        game.Stage.Scenes.Load(TestCourseScene.Of(course));
        game.Step();
        game.SetKey(Key.Right, true);
        // Either screen ends the run, so a wreck is seen at once instead of running out the time.
        game.RunUntil(() => game.Shows("Level Complete!") || game.Shows("Revive?"), withinSeconds: 30);
        Assert.Equal(getsBy, game.Shows("Level Complete!"));
    }

    /// <summary>
    /// The piece is added to a road that has already reached 70 m, so whatever it lays first starts
    /// at MachineAt. The 40 m after the finish leave the truck road to run out on.
    /// </summary>
    SceneObject Open(Func<CourseBuilder, CourseBuilder> machine)
    {
        game.Open(_ =>
        {
            machine(new CourseBuilder(new SceneObject("Course")).Flat(30).StartHere().Flat(MachineAt - 30))
                .Flat(20)
                .Finish()
                .Flat(40)
                .Build();
            ProvingGround.AddDrivingControls();
            ProvingGround.AddRaceCamera();
        });
        return game.Stage.FindWithTag(Tags.Car)!;
    }

    void DriveOnto(float x, bool holdingTheGas)
    {
        var truck = game.Stage.FindWithTag(Tags.Car)!;
        game.SetKey(Key.Right, true);
        game.RunUntil(() => truck.Transform.Position.X > x, withinSeconds: 20);
        game.SetKey(Key.Right, holdingTheGas);
    }

    /// <summary>
    /// Death stops the wait early, and the goal is then checked separately so that a wreck or a
    /// timeout fails with the truck's position and the fail reason.
    /// </summary>
    void DriveToTheFinish(SceneObject truck)
    {
        var health = truck.Get<CarHealthHandler>();
        game.SetKey(Key.Right, true);
        bool finished = game.TryRunUntil(() => health.reachedGoal || health.carHealth <= 0, 30);
        Assert.True(finished && health.reachedGoal, $"at {truck.Transform.Position}: {game.Engine.failreason}");
    }
}
