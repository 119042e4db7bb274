using RampRig.Content.Courses;
using RampRig.Content.Courses.Wasteland;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The Wasteland courses: each driven from its start as a player would, to the finish with every coin inside the goal
/// time; a race puts its opponent's truck down beside the player's, and a course against the clock has none.
/// </summary>
public sealed class WastelandCourseTests : IDisposable
{
    TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The keys that win each course, by 0-based level: the speed to hold into the jumps that want it.</summary>
    static readonly Dictionary<int, Func<CourseDrive>> plans = new()
    {
        // Into the ruins: the gas alone.
        [0] = () => new CourseDrive(),
    };

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, WastelandCourses.Roads.Count)];

    public static TheoryData<int> PlannedLevels => [.. plans.Keys.Where(level => level < WastelandCourses.Roads.Count)];

    [Theory]
    [MemberData(nameof(PlannedLevels))]
    public void Driving_a_level_well_wins_three_stars_with_every_coin(int level)
    {
        game.Open(Theme.EApocalypse, level);
        var run = game.Engine;
        Assert.True(run.singleRunCoinsAmountToCollect > 0, "the course has coins");
        plans[level]().Drive(game);
        Assert.Equal(FailReason.ENone, run.failreason);
        Assert.Equal(run.singleRunCoinsAmountToCollect, run.singleRunCoins);
        Assert.True(run.secondsSinceRaceStart < run.GoalTime, $"{run.secondsSinceRaceStart} s of {run.GoalTime}");
        game.Run(2);
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EApocalypse, level));
    }

    /// <summary>The races whose opponent's drive ships with the game.</summary>
    public static TheoryData<int> RacesWithDrives =>
        [
            .. Enumerable
                .Range(0, WastelandCourses.Roads.Count)
                .Where(level => ShippedDrives.Find($"ApocalypticLevel{level + 1}") is not null),
        ];

    [Theory]
    [MemberData(nameof(RacesWithDrives))]
    public void A_shipped_drive_replays_to_the_finish_ahead_of_a_truck_that_stands_still(int level)
    {
        game.Open(Theme.EApocalypse, level);
        Assert.Single(game.Stage.FindAllWithTag(Tags.GhostCar));
        game.RunUntil(() => game.Engine.failreason != FailReason.ENone, withinSeconds: 60);
        Assert.Equal(FailReason.ETrainWon, game.Engine.failreason);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void A_race_starts_its_opponent_beside_the_truck_and_a_course_against_the_clock_has_none(int level)
    {
        game.Open(Theme.EApocalypse, level);
        bool race = LevelDataManager.IsRace(Theme.EApocalypse, level);
        var truck = game.Stage.FindWithTag(Tags.Car)!.Transform.Position;
        var opponents = game
            .Stage.FindAllWithTag(Tags.RaceOpponent)
            .Concat(game.Stage.FindAllWithTag(Tags.GhostCar))
            .ToList();
        Assert.Equal(race, opponents.Count > 0);
        foreach (var opponent in opponents)
            Assert.InRange(opponent.Transform.Position.X - truck.X, -2, 2);
    }

    [Fact]
    public void A_truck_too_slow_for_the_wreck_jump_crashes_down_among_the_wrecks_and_is_lost()
    {
        const int IntoTheRuins = 0;
        game.Open(Theme.EApocalypse, IntoTheRuins);
        var bus = game.Stage.Find("BurntBus")!.Transform.Position;
        var tanker = game.Stage.Find("Tanker")!.Transform.Position;
        Assert.True(tanker.X > bus.X, "the tanker lies beyond the bus, in the same gap");
        new CourseDrive().Speed(at: 150, speed: 14).Drive(game);
        Assert.Equal(FailReason.EOutOfBounds, game.Engine.failreason);
        Assert.InRange(CarHealthHandler.instance!.Transform.Position.X, bus.X - 8, tanker.X + 8);
        Assert.Empty(game.Errors);
    }
}
