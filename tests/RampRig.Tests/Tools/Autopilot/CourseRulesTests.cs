using RampRig.Content.Courses.Port;
using RampRig.Game.Core;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Tools.Autopilot;

/// <summary>The rules of fair courses: the goal time, and the climb of a theme's difficulty by the gas alone.</summary>
public sealed class CourseRulesTests
{
    [Theory]
    // Levels of Arizona won with the gas alone, of its first four (which have courses of their own).
    [InlineData(new[] { 1, 2 }, new string[] { "arizona 3 needs more than the gas" })]
    [InlineData(new[] { 1, 2, 3 }, new string[] { "arizona: the gas alone wins 3 of its 4 own courses (1, 2, 3)" })]
    [InlineData(new[] { 2, 3, 4 }, new string[] { "arizona 1 needs more", "arizona: the gas alone wins 3 of its 4" })]
    public void The_first_three_Arizona_levels_are_won_with_the_gas_and_at_most_half_of_all(int[] won, string[] broken)
    {
        var drives = Enumerable.Range(1, 4).Select(level => Drive(Theme.EArizona, level, won.Contains(level)));
        var lines = CourseRules.OffTheClimb(drives).ToList();
        Assert.Equal(broken.Length, lines.Count);
        Assert.All(broken.Zip(lines), pair => Assert.StartsWith(pair.First, pair.Second));
    }

    [Fact]
    public void Two_of_four_won_with_the_gas_after_the_first_three_break_no_rule()
    {
        var drives = new[]
        {
            Drive(Theme.EArizona, 1, won: true),
            Drive(Theme.EArizona, 2, won: true),
            Drive(Theme.EArizona, 3, won: false),
            Drive(Theme.EArizona, 4, won: false),
        };
        Assert.Equal(["arizona 3 needs more than the gas, as the first 3 must not"], CourseRules.OffTheClimb(drives));
    }

    [Theory]
    [InlineData(17.9f, true)]
    [InlineData(18.1f, false)]
    [InlineData(22.7f, false)]
    [InlineData(22.9f, true)]
    public void A_three_star_run_ends_within_three_quarters_and_nineteen_twentieths_of_the_goal_time(
        float seconds,
        bool broken
    )
    {
        // Arizona 1 has a goal of 24 s.
        var drive = Drive(Theme.EArizona, 1, won: true) with { Seconds = seconds, Goal = 24 };
        Assert.Equal(broken, CourseRules.OffTheGoal([drive]).Any());
        Assert.Empty(CourseRules.OffTheGoal([drive with { Stars = 2 }]));
    }

    /// <summary>A gas-only drive of a Career level that wins three stars or misses a coin.</summary>
    static DriveResult Drive(Theme theme, int level, bool won) =>
        new(
            new LevelEntry(
                $"{(theme == Theme.EArizona ? "arizona" : "port")} {level}",
                LevelWay.Career,
                theme,
                level - 1
            ),
            new DriverStyle(GasOnly: true),
            Stars: won ? 3 : 2,
            Trophy: false,
            Seconds: 20,
            Goal: 30,
            Coins: won ? 10 : 9,
            CoinsToCollect: 10,
            Failure: null
        );
}
