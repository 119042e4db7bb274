using System.Globalization;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Courses.TestCourses;
using RampRig.Game.Arenas;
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
    public void A_drive_with_another_truck_and_the_best_parts_drives_that_truck_and_needs_only_to_finish()
    {
        using var drive = new LevelDrive();
        var setup = new TruckSetup(Truck: 10, BestParts: true);
        var result = drive.Play(
            new LevelEntry("arizona 2", LevelWay.Career, Theme.EArizona, 1),
            DriverStyle.Sharp,
            setup
        );

        Assert.Equal($"Truck{Res.ModelOf(10)}", CarHealthHandler.instance!.Object.Name);
        var player = GameData.data.mPlayerDataManager;
        Assert.Equal(PartState.MaxLevel, player.EquippedLevel(PartType.Engine));
        Assert.Null(result.Failure);
        Assert.False(result.IsMiss, result.ToString());
        Assert.Contains("truck=10 best-parts", result.ToString());
    }

    /// <summary>
    /// A player races an opponent in whichever truck they have, with the parts that they have by then: the bus, a
    /// heavy truck, takes on the last opponent of the first track with its parts, and wins.
    /// </summary>
    [Fact]
    public void Every_truck_races_with_the_parts_its_opponent_is_matched_against()
    {
        var output = new StringWriter();
        int code = CourseCheck.Run(["racing:43"], [DriverStyle.Sharp], [new TruckSetup(Truck: 4)], false, 1, output);
        Assert.Equal(0, code);
        Assert.StartsWith("racing 43 trophy=won", output.ToString());
        Assert.Contains("truck=4 tier=6", output.ToString());
    }

    /// <summary>
    /// A player who buys the ice-cream van or the big rig and never a part races the late opponents on the parts that
    /// a new game gives; the stock truck on those parts wins the tightest of those races by a fifth of a second, and
    /// so do they.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void A_bought_truck_on_a_new_game_s_parts_wins_the_tightest_late_race(int truck)
    {
        var output = new StringWriter();
        var parts = new TruckSetup(Truck: truck, Parts: PartSet.TryParse("0:0,0:0,0:0,0"));
        int code = CourseCheck.Run(["racing:43"], [DriverStyle.Sharp], [parts], false, 1, output);
        Assert.True(code == 0, output.ToString());
        Assert.StartsWith("racing 43 trophy=won", output.ToString());
    }

    /// <summary>
    /// The arenas' piles of crates, met at full speed by the trucks that lift their noses least under the gas and by
    /// the bike: a pile too high throws a crate onto the cab or the rider.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(9, 2)]
    [InlineData(7, 10)]
    public void A_duel_through_the_crates_is_won_in_the_trucks_it_is_hardest_for(int arena, int truck)
    {
        var entry = new LevelEntry($"arena {arena}", LevelWay.Arena, Theme.EArizona, arena - 1);
        var result = LevelDrive.Drive(entry, DriverStyle.Sharp, new TruckSetup(truck));
        Assert.Null(result.Failure);
        Assert.True(result.Trophy, result.ToString());
    }

    /// <summary>
    /// Crazy Ring Jump on the gas alone, whose second hoop's coins are won or lost by a fiftieth of a second: it must
    /// end alike however many frames the game ran before the menu, as a player's menu runs for as long as they like.
    /// </summary>
    [Fact]
    public void A_level_drives_alike_however_many_frames_ran_before_it_was_chosen()
    {
        var entry = new LevelEntry("goldengate 14", LevelWay.Career, Theme.EGoldenGate, 13);
        var ends = Enumerable
            .Range(0, 3)
            .Select(frames =>
            {
                using var drive = new LevelDrive();
                drive.Host.Step(frames);
                var result = drive.Play(entry, new DriverStyle(GasOnly: true));
                return $"{result} x={CarHealthHandler.instance!.Object.Transform.Position.X:0.00}";
            })
            .ToList();
        Assert.All(ends, end => Assert.Equal(ends[0], end));
    }

    [Fact]
    public void A_fall_is_a_miss_that_names_what_ended_the_run()
    {
        // A pit too wide for a truck that has just set off.
        var pit = new TestCourse("pit", road =>
            road.Flat(40).StartHere().Flat(20).Gap(road.End + new Vector2(60, 0)).Flat(60).Finish().Flat(100)
        );
        var result = LevelDrive.Drive(Kit(pit), DriverStyle.Sharp);
        Assert.True(result.IsMiss);
        Assert.Equal(0, result.Stars);
        Assert.Contains(nameof(FailReason.EOutOfBounds), result.Failure);
        Assert.EndsWith($"MISS ({result.Failure})", result.ToString());
    }

    [Fact]
    public void A_wreck_that_no_fail_reason_names_ends_the_drive_and_the_line_tells_where_the_coins_were_left()
    {
        // A hammer that meets the cab wrecks the truck, and the fail screen offers a revive with no reason set.
        var hammer = new TestCourse("hammer-blow", road =>
            road.Flat(40).StartHere().Flat(110).Hammer(height: 10, phase: 0).Flat(70).Coins(2).Finish().Flat(100)
        );
        var result = LevelDrive.Drive(Kit(hammer), DriverStyle.Sharp);
        Assert.StartsWith("wrecked at x=", result.Failure);
        Assert.True(result.Seconds < 20, $"ended at once, not after the stuck limit: {result}");
        Assert.Equal(2, result.CoinsLeft.Count);
        string left = string.Join(",", result.CoinsLeft.Select(x => x.ToString("0.#", CultureInfo.InvariantCulture)));
        Assert.Contains($"coins=0/2 left={left}", result.ToString());
    }

    [Fact]
    public void It_stands_at_a_wait_hint_for_its_seconds_and_comes_to_the_hinted_speed_before_the_jump()
    {
        using var drive = new LevelDrive();
        LevelWays.Enter(drive.Host, Kit(slowJump));
        var hints = drive.Host.Stage.FindAllComponents<DriveHint>();
        var wait = hints.Single(hint => hint.IsWait);
        var speedHint = hints.Single(hint => !hint.IsWait);
        float waitX = wait.Transform.Position.X;
        float runUpX = speedHint.Transform.Position.X - Pilot.RunUpMetres;

        var autopilot = new Pilot(drive.Host, DriverStyle.Sharp);
        var run = GameData.data.mGameEngine;
        float stood = 0;
        float? speedAtRunUp = null;
        while (!run.levelFinished && run.failreason == FailReason.ENone)
        {
            autopilot.Drive();
            drive.Host.Step();
            var truck = TruckView.Of(CarHealthHandler.instance)!.Value;
            if (truck.Position.X < waitX)
                stood += MathF.Abs(truck.Velocity.X) < 0.8f && truck.Position.X > waitX - 15 ? Clock.RealDelta : 0;
            else
                Assert.True(stood >= wait.waitSeconds, $"passed the wait hint after standing {stood} s");
            if (speedAtRunUp is null && truck.Position.X > runUpX)
                speedAtRunUp = truck.Velocity.Length();
        }
        Assert.Equal(FailReason.ENone, run.failreason);
        Assert.InRange(speedAtRunUp!.Value, speedHint.speed - 1, speedHint.speed + 1);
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

    [Fact]
    public void A_recorded_race_reads_back_from_its_file_as_the_drive_from_start_to_finish()
    {
        using var folder = new TemporaryFolder();
        string path = folder.File("race.bytes");
        var race = new LevelEntry("arizona 10", LevelWay.Career, Theme.EArizona, 9);
        var (result, record, problem) = DriveRecording.Record(race, DriverStyle.Sharp, path);
        Assert.Null(problem);

        var read = DriveFile.Read(File.ReadAllBytes(path));
        Assert.False(read.x, "the drive reached the finish");
        Assert.Equal(record!.dp!.Count, read.dp!.Count);
        var samples = DrivePacking.Unpack(read.dp);
        Assert.True(samples[^1].x - samples[0].x > 200, $"from {samples[0].x} to {samples[^1].x}");
        Assert.InRange(samples[^1].t, result.Seconds - 0.2f, result.Seconds + 0.5f);
        Assert.True(samples.Zip(samples.Skip(1)).All(pair => pair.Second.t >= pair.First.t));
    }

    [Fact]
    public void A_level_that_keeps_no_record_of_the_drive_writes_no_file()
    {
        using var folder = new TemporaryFolder();
        string path = folder.File("course.bytes");
        var (_, record, problem) = DriveRecording.Record(
            new LevelEntry("arizona 1", LevelWay.Career, Theme.EArizona, 0),
            DriverStyle.Sharp,
            path
        );
        Assert.Null(record);
        Assert.NotNull(problem);
        Assert.False(File.Exists(path));
    }
}
