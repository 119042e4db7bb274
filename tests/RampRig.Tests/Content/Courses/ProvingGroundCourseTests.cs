/*
 * Opens the Proving Ground course with the default truck or with the last engine at its top level,
 * holds the right key throughout, and requires the truck to reach the goal.
 */
using RampRig.Engine.Input;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

public sealed class ProvingGroundCourseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Holding_the_gas_carries_a_truck_over_every_obstacle_to_the_finish(bool bestParts)
    {
        using var game = new TestGame();
        if (bestParts)
        {
            // The last engine in the list, set before the course opens.
            game.Player.selectedEngine = PlayerDataManager.numberOfCarParts - 1;
            game.Player.engineUpgradeStatus[game.Player.selectedEngine] = PartState.MaxLevel;
        }
        game.Open(_ => RampRig.Content.Courses.ProvingGround.Lay());
        var truck = game.Stage.FindWithTag(Tags.Car)!;
        var health = truck.Get<CarHealthHandler>();
        game.SetKey(Key.Right, true);
        // A wreck ends the wait too, so a true result alone does not prove a finish; the assertion
        // checks the goal again.
        bool finished = game.TryRunUntil(() => health.reachedGoal || health.carHealth <= 0, 60);
        Assert.True(
            finished && health.reachedGoal,
            $"stopped at x {truck.Transform.Position.X:F0}: {game.Engine.failreason}, health {health.carHealth}"
        );
    }
}
