/*
 * Carries the truck off on a machine, sends it back through the pause menu and has it ride the
 * same machine to the finish. The course is laid with its checkpoint 20 m before the machine, and
 * the level's screens are built too, since the test clicks a button in them. The machine's
 * position before the first ride is the measure throughout: over 5 m away means it has gone, under
 * 0.2 m means it is back.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Screens.Level;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses.Kit;

/// <summary>
/// A truck sent back to a checkpoint before a machine, after the machine has carried it away, finds the machine
/// waiting at its start again and rides it a second time.
/// </summary>
public sealed class MachineRewindTests : IDisposable
{
    /// <summary>Metres along the course: the checkpoint, and the start of the machine's piece after it.</summary>
    const float CheckpointX = 60;

    const float MachineAt = 80;

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Machines => ["lift", "cable car", "gantry crane"];

    [Theory]
    [MemberData(nameof(Machines))]
    public void The_pause_menus_checkpoint_puts_the_machine_back_and_the_truck_rides_it_again(string machine)
    {
        var truck = Open(machine);
        // The last arm takes any other name as the crane, here and in Open, so a machine added to
        // the list needs an arm in both.
        Component carrier = machine switch
        {
            "lift" => game.Stage.FindComponent<LiftingContainer>()!,
            "cable car" => game.Stage.FindComponent<CableCarController>()!,
            _ => game.Stage.FindComponent<GantryCraneController>()!,
        };
        var moving = carrier.Transform;
        // Taken before the truck sets off, while the machine still stands at its start.
        var start = moving.Position;

        RideAndWait(truck, moving, start);
        Assert.True(Vector3.Distance(moving.Position, start) > 5, $"the {machine} stayed at {moving.Position}");

        game.SetKey(Key.Right, false);
        game.Press(Key.Escape);
        game.Click("Checkpoint");
        game.Step();
        Assert.Equal(CheckpointX, truck.Transform.Position.X, tolerance: 1);
        // A truck still parented to something would be moved along with it after the rewind.
        Assert.Null(truck.Object.Parent);
        Assert.True(Vector3.Distance(moving.Position, start) < 0.2f, $"the {machine} is at {moving.Position}");

        // The start position still serves for this second ride because the machine has just been
        // found back at it.
        RideAndWait(truck, moving, start);
        game.SetKey(Key.Right, true);
        bool finished = game.TryRunUntil(() => truck.reachedGoal || truck.carHealth <= 0, 30);
        Assert.True(finished && truck.reachedGoal, $"at {truck.Transform.Position}: {game.Engine.failreason}");
    }

    /// <summary>Drives onto the machine, lets go of the gas, and waits until the machine has gone its way.</summary>
    void RideAndWait(CarHealthHandler truck, Transform moving, Vector3 start)
    {
        game.SetKey(Key.Right, true);
        game.RunUntil(() => truck.Transform.Position.X > MachineAt + 4, withinSeconds: 20);
        game.SetKey(Key.Right, false);
        // The result is dropped on purpose of the wait: after the first ride the caller's own
        // check names a machine that stayed put. The further run gives the machine time to go on
        // beyond those first 5 m.
        game.TryRunUntil(() => Vector3.Distance(moving.Position, start) > 5, 10);
        game.Run(3);
    }

    CarHealthHandler Open(string machine)
    {
        // The same theme and level number go into the scene's path below, so change them together.
        game.Levels.CurrentTheme = Theme.EArizona;
        game.Levels.CurrentLevel = 2;
        game.Open(
            _ =>
            {
                // The flats add up to the constants: 30 + 30 m reaches the checkpoint at 60, and
                // 20 m more reaches the machine at 80.
                var road = new CourseBuilder(new SceneObject("Course"))
                    .Flat(30)
                    .StartHere()
                    .Flat(CheckpointX - 30)
                    .Checkpoint()
                    .Flat(MachineAt - CheckpointX);
                road = machine switch
                {
                    "lift" => road.Lift(height: 9, roof: 60),
                    "cable car" => road.CableCar(span: 40),
                    _ => road.GantryCrane(span: 44, hoist: 5),
                };
                road.Flat(20).Finish().Flat(40).Build();
                ProvingGround.AddRaceCamera();
                LevelScreens.Build(ScreenSet.Career);
            },
            buildIndex: BuildIndex.FirstSharedScene,
            name: SharedScenes.PathOf(Theme.EArizona, 2)
        );
        return CarHealthHandler.instance!;
    }
}
