using RampRig.Content.Courses.Arizona;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The Arizona courses, each driven from its start with the keys that win it, in Career and in Tour: every coin, the
/// finish within the goal time, three stars, and the stars still there when the game starts again.
/// </summary>
public sealed class ArizonaCourseTests : IDisposable
{
    TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>Levels from this one on take between these shares of their goal time when driven well.</summary>
    const int FirstTimedLevel = 8;
    const float FastestShare = 0.75f,
        SlowestShare = 0.95f;

    /// <summary>Tour shows the first fifteen courses of each of its themes.</summary>
    const int TourLevels = 15;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, ArizonaCourses.Roads.Count)];

    public static TheoryData<int> TourLevelsData => [.. Enumerable.Range(0, TourLevels)];

    /// <summary>The levels on which a truck that only holds the gas cannot win.</summary>
    public static TheoryData<int> MoreThanGas =>
        [.. Enumerable.Range(0, ArizonaCourses.Roads.Count).Where(ArizonaDrives.AsksMoreThanGas)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Driving_a_Career_level_well_wins_three_stars_with_every_coin(int level)
    {
        game.Open(Theme.EArizona, level);
        DriveToTheEnd(level);
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, level));
    }

    [Theory]
    [MemberData(nameof(TourLevelsData))]
    public void Driving_a_Tour_level_well_wins_three_stars_with_every_coin(int level)
    {
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 0);
        game.Preferences.SetInt(PreferenceKeys.Level, level);
        game.Open(SceneNames.Tour[0]);
        // Watches the start of the flight for a moment, as a player would, and skips the rest.
        game.Run(2);
        game.Click("Skip");
        DriveToTheEnd(level);
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, level));
    }

    [Theory]
    [MemberData(nameof(MoreThanGas))]
    public void Holding_the_gas_alone_does_not_win_a_level_that_asks_for_more(int level)
    {
        game.Open(Theme.EArizona, level);
        var run = game.Engine;
        new CourseDrive().Drive(game);
        bool won =
            run.failreason == FailReason.ENone
            && run.singleRunCoins == run.singleRunCoinsAmountToCollect
            && run.secondsSinceRaceStart < run.GoalTime;
        Assert.False(
            won,
            $"three stars by the gas alone: {run.failreason} {run.singleRunCoins}/{run.singleRunCoinsAmountToCollect} {run.secondsSinceRaceStart}"
        );
    }

    [Fact]
    public void A_front_flip_off_the_last_kicker_of_Tough_Flipflop_lands_and_still_wins_three_stars()
    {
        const int ToughFlipflop = 3;
        game.Open(Theme.EArizona, ToughFlipflop);
        float lip = LipOfTheBiggestJump() - CarHealthHandler.instance!.Transform.Position.X;
        DriveToTheEnd(ToughFlipflop, ArizonaDrives.For(ToughFlipflop).FlipAt(lip, Key.X, 0.75f));
        Assert.Equal(1, CarHealthHandler.instance!.Get<Drivetrain>().forwardFlips);
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, ToughFlipflop));
    }

    [Fact]
    public void Bumpy_road_races_the_drive_that_ships_for_it_in_the_lane_beside_the_truck()
    {
        const int BumpyRoad = 9;
        game.Open(Theme.EArizona, BumpyRoad);
        game.SetKey(Key.Right, true);
        game.RunUntil(() => game.Engine.secondsSinceRaceStart > 4, withinSeconds: 20);
        var truck = CarHealthHandler.instance!.Transform.Position;
        var opponent = Assert.Single(game.Stage.FindAllWithTag(Tags.GhostCar)).Transform.Position;
        Assert.InRange(opponent.X - truck.X, -60, 60);
        Assert.True(opponent.Z > truck.Z + 2, "in a lane of its own, away from the camera");
    }

    [Fact]
    public void Bumpy_road_is_lost_to_the_shipped_drive_by_a_truck_that_holds_back()
    {
        const int BumpyRoad = 9;
        game.Open(Theme.EArizona, BumpyRoad);
        new CourseDrive().Speed(0, 30).Drive(game);
        Assert.Equal(FailReason.ETrainWon, game.Engine.failreason);
    }

    /// <summary>Metres along the world's x to the top of the course's longest ramp.</summary>
    float LipOfTheBiggestJump()
    {
        var ramp = game
            .Stage.FindAllWithTag(Tags.Ramp)
            .Select(ramp => ramp.Get<BoxCollider>())
            .MaxBy(ramp => ramp.Size.X)!;
        return ramp.Transform.TransformPoint(new Vector3(ramp.Size.X / 2, 0, 0)).X;
    }

    /// <summary>Drives the open level by its plan, or by <paramref name="drive"/>, and checks the run's result.</summary>
    void DriveToTheEnd(int level, CourseDrive? drive = null)
    {
        var run = game.Engine;
        Assert.True(run.singleRunCoinsAmountToCollect > 0, "the course has coins");
        (drive ?? ArizonaDrives.For(level)).Drive(game);
        Assert.Equal(FailReason.ENone, run.failreason);
        Assert.Equal(run.singleRunCoinsAmountToCollect, run.singleRunCoins);
        float share = run.secondsSinceRaceStart / run.GoalTime;
        Assert.True(share < 1, $"{run.secondsSinceRaceStart} s of {run.GoalTime}");
        if (level >= FirstTimedLevel)
            Assert.InRange(share, FastestShare, SlowestShare);
        game.Run(2);
    }
}
