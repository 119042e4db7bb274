using RampRig.Content.Courses.TestCourses;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Tools.Autopilot;

/// <summary>The autopilot driving real levels with the player's keys, judged by what their result screens show.</summary>
public sealed class AutopilotTests
{
    static readonly TestCourse slowJump = KitCourses.Named("slow-jump")!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void It_wins_three_stars_on_the_great_canyon_jump(bool inTour)
    {
        var way = inTour ? LevelWay.Tour : LevelWay.Career;
        var result = LevelDrive.Drive(new LevelEntry("arizona 3", way, Theme.EArizona, 2), DriverStyle.Sharp);
        Assert.Null(result.Failure);
        Assert.Equal(3, result.Stars);
        Assert.False(result.IsMiss);
        Assert.StartsWith("arizona 3 stars=3 time=", result.ToString());
    }

    [Fact]
    public void A_crash_is_a_miss_that_names_what_ended_the_run()
    {
        // Too slow for the gap, the truck falls into the pit.
        var result = LevelDrive.Drive(Kit(slowJump), new DriverStyle(SpeedFactor: 0.5f));
        Assert.True(result.IsMiss);
        Assert.Equal(0, result.Stars);
        Assert.Contains(nameof(FailReason.EOutOfBounds), result.Failure);
        Assert.EndsWith($"MISS ({result.Failure})", result.ToString());
    }

    [Fact]
    public void It_stands_at_a_wait_hint_for_its_seconds_and_holds_the_hinted_speed_into_the_jump()
    {
        using var drive = new LevelDrive();
        LevelWays.Enter(drive.Host, Kit(slowJump));
        var hints = drive.Host.Stage.FindAllComponents<DriveHint>();
        var wait = hints.Single(hint => hint.IsWait);
        var speedHint = hints.Single(hint => !hint.IsWait);
        float waitX = wait.Transform.Position.X;
        // The front wheels meet the ramp a few metres ahead of the truck's middle.
        float rampX = speedHint.Transform.Position.X - 3;

        var autopilot = new Pilot(drive.Host, DriverStyle.Sharp);
        var run = GameData.data.mGameEngine;
        float stood = 0;
        float? speedAtRamp = null;
        while (!run.levelFinished && run.failreason == FailReason.ENone)
        {
            autopilot.Drive();
            drive.Host.Step();
            var truck = TruckView.Of(CarHealthHandler.instance)!.Value;
            if (truck.Position.X < waitX)
                stood += MathF.Abs(truck.Velocity.X) < 0.8f && truck.Position.X > waitX - 15 ? Clock.RealDelta : 0;
            else
                Assert.True(stood >= wait.waitSeconds, $"passed the wait hint after standing {stood} s");
            if (speedAtRamp is null && truck.Position.X > rampX)
                speedAtRamp = truck.Velocity.Length();
        }
        Assert.Equal(FailReason.ENone, run.failreason);
        Assert.InRange(speedAtRamp!.Value, speedHint.speed - 1, speedHint.speed + 1);
        Assert.Equal(run.singleRunCoinsAmountToCollect, run.singleRunCoins);
    }

    [Fact]
    public void Holding_the_gas_alone_flies_past_the_coins_that_the_speed_hint_leads_to()
    {
        var hinted = LevelDrive.Drive(Kit(slowJump), DriverStyle.Sharp);
        var gasOnly = LevelDrive.Drive(Kit(slowJump), new DriverStyle(GasOnly: true));
        Assert.Equal(hinted.CoinsToCollect, hinted.Coins);
        Assert.True(gasOnly.Coins < gasOnly.CoinsToCollect, gasOnly.ToString());
    }

    static LevelEntry Kit(TestCourse course) => new($"kit {course.Name}", LevelWay.Kit, Theme.EArizona, 0, course);
}
