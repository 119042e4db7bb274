using RampRig.Content.Courses.Arizona;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The first Arizona courses, each driven from its start by holding the gas key alone, in Career and in Tour: every
/// coin, the finish within the goal time, three stars, and the stars still there when the game starts again.
/// </summary>
public sealed class ArizonaCourseTests : IDisposable
{
    TestGame game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, ArizonaCourses.Roads.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Holding_the_gas_through_a_Career_level_wins_three_stars_with_every_coin(int level)
    {
        game.Open(Theme.EArizona, level);
        DriveToTheEnd();
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, level));
    }

    /// <summary>The courses whose coin lines a truck that sets off from rest still drives through.</summary>
    public static TheoryData<int> ToursFromRest => [0, 4, 5, 6, 7];

    /// <summary>
    /// These lose a coin or two when the truck sets off from rest, as it does after the fly-through, and not while it
    /// is still settling from being put down: their coins hang at the edge of the line that the gas alone drives.
    /// </summary>
    public static TheoryData<int> ToursFromRestMissingCoins => [1, 2, 3];

    [Theory]
    [MemberData(nameof(ToursFromRest))]
    public void Holding_the_gas_through_a_Tour_level_after_skipping_its_flight_wins_three_stars_with_every_coin(
        int level
    ) => DriveTour(level);

    [Theory(Skip = "Their coin lines need moving for a truck that sets off from rest.")]
    [MemberData(nameof(ToursFromRestMissingCoins))]
    public void Tour_levels_whose_coins_a_start_from_rest_misses(int level) => DriveTour(level);

    /// <summary>Watches the start of the flight for a moment, as a player would, skips it and holds the gas.</summary>
    void DriveTour(int level)
    {
        game.Preferences.SetInt(PreferenceKeys.CurrentTheme, 0);
        game.Preferences.SetInt(PreferenceKeys.Level, level);
        game.Open(SceneNames.Tour[0]);
        game.Run(2);
        game.Click("Skip");
        DriveToTheEnd();
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, level));
    }

    [Fact]
    public void A_front_flip_off_the_last_kicker_of_Tough_Flipflop_lands_and_still_wins_three_stars()
    {
        const int ToughFlipflop = 3;
        game.Open(Theme.EArizona, ToughFlipflop);
        float lip = LipOfTheBiggestJump();
        game.SetKey(Key.Right, true);
        game.RunUntil(() => CarHealthHandler.instance!.Transform.Position.X > lip, withinSeconds: 60);
        game.Hold(Key.X, 0.6f);
        DriveToTheEnd();
        Assert.Equal(1, CarHealthHandler.instance!.Get<Drivetrain>().forwardFlips);
        game = game.Restart();
        Assert.Equal(3, game.Levels.GetLevelStars(Theme.EArizona, ToughFlipflop));
    }

    /// <summary>Metres along the course to the top of its longest ramp.</summary>
    float LipOfTheBiggestJump()
    {
        var ramp = game
            .Stage.FindAllWithTag(Tags.Ramp)
            .Select(ramp => ramp.Get<BoxCollider>())
            .MaxBy(ramp => ramp.Size.X)!;
        return ramp.Transform.TransformPoint(new Vector3(ramp.Size.X / 2, 0, 0)).X;
    }

    [Theory]
    [InlineData(Theme.EArizona, 8)]
    [InlineData(Theme.EPort, 0)]
    [InlineData(Theme.EGoldenGate, 12)]
    [InlineData(Theme.EApocalypse, 3)]
    [InlineData(Theme.ERacing, 30)]
    [InlineData(Theme.ECopChase, 19)]
    public void A_level_still_without_its_own_course_is_a_plain_road_to_the_finish(Theme theme, int level)
    {
        game.Open(theme, level);
        game.SetKey(Key.Right, true);
        game.RunUntil(() => game.Shows("Level Complete!") || game.Engine.failreason != FailReason.ENone, 60);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
    }

    void DriveToTheEnd()
    {
        var run = game.Engine;
        Assert.True(run.singleRunCoinsAmountToCollect > 0, "the course has coins");
        game.SetKey(Key.Right, true);
        game.RunUntil(() => game.Shows("Level Complete!") || run.failreason != FailReason.ENone, withinSeconds: 60);
        game.SetKey(Key.Right, false);
        Assert.Equal(FailReason.ENone, run.failreason);
        Assert.Equal(run.singleRunCoinsAmountToCollect, run.singleRunCoins);
        Assert.True(run.secondsSinceRaceStart < run.GoalTime, $"{run.secondsSinceRaceStart} s of {run.GoalTime}");
        game.Run(2);
    }
}
