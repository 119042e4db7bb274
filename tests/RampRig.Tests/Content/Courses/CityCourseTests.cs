using RampRig.Content.Courses.City;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The City courses, each driven by the autopilot from the level select as a player would come to it, in Career and
/// in Tour: three stars with every coin, in three quarters to nineteen twentieths of the goal time.
/// </summary>
public sealed class CityCourseTests
{
    const float FastestShare = 0.75f,
        SlowestShare = 0.95f;

    /// <summary>Tour shows the first fifteen courses of the City.</summary>
    const int TourLevels = 15;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, CityCourses.Roads.Count)];

    public static TheoryData<int> TourLevelsData =>
        [.. Enumerable.Range(0, Math.Min(TourLevels, CityCourses.Roads.Count))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Driving_a_Career_level_well_wins_three_stars_with_every_coin_inside_the_goal(int level)
    {
        var result = LevelDrive.Drive(
            new LevelEntry($"city {level + 1}", LevelWay.Career, Theme.ECity, level),
            DriverStyle.Sharp
        );
        Assert.Null(result.Failure);
        Assert.False(result.IsMiss, result.ToString());
        Assert.Equal(3, result.Stars);
        Assert.InRange(result.Seconds / result.Goal, FastestShare, SlowestShare);
    }

    /// <summary>
    /// The levels, 0-based, that a truck holding the gas alone cannot win: police out of side streets run it down, or
    /// it flies up into the elevated railway's deck. The first seven teach the street with the gas alone.
    /// </summary>
    public static TheoryData<int> MoreThanGas => [7, 9, 11, 12, 13, 14, 16, 17, 18, 19];

    [Theory]
    [MemberData(nameof(MoreThanGas))]
    public void Holding_the_gas_alone_does_not_win_a_level_that_asks_for_more(int level)
    {
        var result = LevelDrive.Drive(
            new LevelEntry($"city {level + 1}", LevelWay.Career, Theme.ECity, level),
            new DriverStyle(GasOnly: true)
        );
        Assert.True(result.IsMiss, result.ToString());
    }

    [Theory]
    [MemberData(nameof(TourLevelsData))]
    public void Driving_a_Tour_level_well_wins_three_stars(int level)
    {
        var result = LevelDrive.Drive(
            new LevelEntry($"tour city {level + 1}", LevelWay.Tour, Theme.ECity, level),
            DriverStyle.Sharp
        );
        Assert.False(result.IsMiss, result.ToString());
        Assert.Equal(3, result.Stars);
    }
}
