using RampRig.Content.Courses.GoldenGate;
using RampRig.Game.Core;
using RampRig.Game.Level.Cameras;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The Golden Gate courses, each reached through the level select and driven by the autopilot as a player would:
/// three stars with every coin, in a time that the goal asks for,.
/// </summary>
public sealed class GoldenGateCourseTests
{
    /// <summary>A course driven well takes between these shares of its goal time: close to it, never far under it.</summary>
    const float FastestShare = 0.75f,
        SlowestShare = 0.95f;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, GoldenGateCourses.Roads.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Driving_a_level_well_wins_three_stars_in_most_of_its_goal_time(int level)
    {
        var result = LevelDrive.Drive(Entry(level), DriverStyle.Sharp);
        Assert.Null(result.Failure);
        Assert.Equal(3, result.Stars);
        Assert.Equal(result.CoinsToCollect, result.Coins);
        Assert.InRange(result.Seconds / result.Goal, FastestShare, SlowestShare);
    }

    [Fact]
    public void Holding_the_gas_alone_wins_no_more_than_half_of_the_theme()
    {
        var gasOnly = new DriverStyle(GasOnly: true);
        var won = Enumerable
            .Range(0, GoldenGateCourses.Roads.Count)
            .Where(level => !LevelDrive.Drive(Entry(level), gasOnly).IsMiss)
            .ToList();
        Assert.True(won.Count <= GoldenGateCourses.Roads.Count / 2, $"won by the gas alone: {string.Join(", ", won)}");
    }

    [Theory]
    [InlineData(Theme.EGoldenGate, 0, true)]
    [InlineData(Theme.EGoldenGate, 19, true)]
    [InlineData(Theme.EArizona, 0, false)]
    public void The_race_camera_stands_wider_on_the_bay_s_courses_only(Theme theme, int level, bool wider)
    {
        using var game = new TestGame();
        game.Open(theme, level);
        Assert.Equal(wider, game.Stage.FindAllComponents<CarCamera>().Single().isItSanFrancisco);
    }

    static LevelEntry Entry(int level) => new($"goldengate {level + 1}", LevelWay.Career, Theme.EGoldenGate, level);
}
