using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Courses.Port;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The Port courses driven from the level select by the autopilot, which reads each course's speed and wait hints as
/// a player reads the road; and the containers that the port's jib cranes let fall, driven with the keys.
/// </summary>
public sealed class PortCourseTests
{
    /// <summary>The shares of its goal time within which a well driven run of a course ends.</summary>
    const float FastestShare = 0.75f,
        SlowestShare = 0.95f;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, PortCourses.Roads.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Driving_a_Port_course_well_wins_three_stars_with_every_coin_a_little_inside_its_goal_time(int level)
    {
        var result = LevelDrive.Drive(
            new LevelEntry($"port {level + 1}", LevelWay.Career, Theme.EPort, level),
            DriverStyle.Sharp
        );
        Assert.Null(result.Failure);
        Assert.Equal(3, result.Stars);
        Assert.Equal(result.CoinsToCollect, result.Coins);
        Assert.InRange(result.Seconds / result.Goal, FastestShare, SlowestShare);
    }

    /// <summary>Metres along the test road at which the container hangs, and at which it is let go before a truck.</summary>
    const float ContainerAt = 90;

    const float Lead = 12;

    /// <summary>
    /// Flat out the truck is under the container and past before it comes down; at a crawl it is still short of it
    /// when the container drops through the quay; in between, it is under the container as it comes down.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, true)]
    [InlineData(14, false)]
    [InlineData(5, true)]
    public void A_falling_container_wrecks_a_truck_that_is_under_it_as_it_comes_down(float speed, bool passes)
    {
        using var game = new TestGame();
        var truck = OpenUnderTheJib(game);
        var body = truck.Get<Body>();
        bool ended = game.TryRunUntil(
            () =>
            {
                game.SetKey(Key.Right, body.Velocity.X < speed);
                return Ended(game, truck);
            },
            withinSeconds: 40
        );
        Assert.True(ended, $"still going at {truck.Transform.Position}");
        Assert.Equal(passes, truck.reachedGoal);
        if (!passes)
            Assert.Equal(FailReason.EOutOfBounds, game.Engine.failreason);
    }

    [Fact]
    public void A_truck_that_stops_short_of_a_falling_container_drives_on_over_the_quay_once_it_has_fallen()
    {
        using var game = new TestGame();
        var truck = OpenUnderTheJib(game);
        game.SetKey(Key.Right, true);
        game.RunUntil(() => truck.Transform.Position.X > ContainerAt - Lead - 2, withinSeconds: 20);
        game.SetKey(Key.Right, false);
        game.SetKey(Key.Left, true);
        game.Run(3);
        game.SetKey(Key.Left, false);
        Assert.True(truck.Transform.Position.X < ContainerAt - 4, $"stopped short: at {truck.Transform.Position}");
        game.SetKey(Key.Right, true);
        Assert.True(game.TryRunUntil(() => Ended(game, truck), 20), $"still going at {truck.Transform.Position}");
        Assert.True(truck.reachedGoal, $"{game.Engine.failreason} at {truck.Transform.Position}");
    }

    static bool Ended(TestGame game, CarHealthHandler truck) =>
        truck.reachedGoal || truck.carHealth <= 0 || game.Engine.failreason != FailReason.ENone;

    static CarHealthHandler OpenUnderTheJib(TestGame game)
    {
        game.Open(_ =>
        {
            new CourseBuilder(new SceneObject("Course"))
                .Flat(30)
                .StartHere()
                .Flat(ContainerAt - 30)
                .FallingContainer(Lead)
                .Flat(40)
                .Finish()
                .Flat(60)
                .Build();
            ProvingGround.AddDrivingControls();
            ProvingGround.AddRaceCamera();
        });
        return game.Stage.FindWithTag(Tags.Car)!.Get<CarHealthHandler>();
    }
}
