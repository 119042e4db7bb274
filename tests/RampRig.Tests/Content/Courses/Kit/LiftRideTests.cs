/*
 * Drives a truck onto a lift and on to the finish with the right key, once letting go of the gas
 * on the lift and once holding it. The key takes the case's setting when the truck is 3 m past the
 * lift's start, the game runs on while the lift rises, and full gas then takes the truck to the
 * goal.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Engine.Input;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses.Kit;

public sealed class LiftRideTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_truck_drives_onto_the_lift_rides_it_up_to_the_roof_and_drives_on_to_the_finish(bool holdingTheGas)
    {
        const float Height = 9;
        game.Open(_ =>
        {
            new CourseBuilder(new SceneObject("Course"))
                .Flat(30)
                .StartHere()
                .Flat(40)
                .Lift(Height, roof: 60)
                .Finish()
                .Flat(40)
                .Build();
            ProvingGround.AddDrivingControls();
            ProvingGround.AddRaceCamera();
        });
        var truck = game.Stage.FindWithTag(Tags.Car)!;
        var health = truck.Get<CarHealthHandler>();
        // The flats of 30 m and 40 m before the lift put its start here, so this changes with
        // them.
        float liftStart = 70;
        game.SetKey(Key.Right, true);
        game.RunUntil(() => truck.Transform.Position.X > liftStart + 3, withinSeconds: 20);
        game.SetKey(Key.Right, holdingTheGas);
        game.Run(6);
        Assert.True(truck.Transform.Position.Y > Height, $"at {truck.Transform.Position}");
        game.SetKey(Key.Right, true);
        // Death ends the wait as well, so the goal is checked again below.
        bool finished = game.TryRunUntil(() => health.reachedGoal || health.carHealth <= 0, 30);
        Assert.True(finished && health.reachedGoal, $"at {truck.Transform.Position}: {game.Engine.failreason}");
    }
}
