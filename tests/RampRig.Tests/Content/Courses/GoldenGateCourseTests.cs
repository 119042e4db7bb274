using RampRig.Content.Courses.GoldenGate;
using RampRig.Game.Core;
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

    static LevelEntry Entry(int level) => new($"goldengate {level + 1}", LevelWay.Career, Theme.EGoldenGate, level);
}
