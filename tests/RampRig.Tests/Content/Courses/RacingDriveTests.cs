using RampRig.Content.Courses;
using RampRig.Content.Courses.Arena;
using RampRig.Content.Courses.Racing;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Truck;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The racing opponents that ship with the game, seven on each track: each replays to the
/// finish of its track, so that a change of a course or of the physics cannot leave a stale one, and each is quicker
/// than the opponent before it on the same track.
/// </summary>
public sealed class RacingDriveTests
{
    const int Opponents = LevelDataManager.RacesPerOpponent;

    /// <summary>Every shipped race, by its level.</summary>
    public static TheoryData<int> Races() => [.. Enumerable.Range(0, LevelDataManager.NumberOfRacingLevels)];

    static string NameOf(int level) => $"{level / Opponents}{level % Opponents}";

    static float FinishTime(string name) => DrivePacking.Unpack(DriveFile.Read(ShippedDrives.Find(name)!).dp!)[^1].t;

    [Fact]
    public void Each_track_ships_seven_opponents_each_quicker_than_the_one_before()
    {
        for (int track = 0; track < RacingCourses.Roads.Count; track++)
        {
            var names = Enumerable.Range(0, Opponents).Select(opponent => $"{opponent}{track}").ToList();
            Assert.All(names, name => Assert.True(ShippedDrives.Find(name) is not null, $"drive \"{name}\" ships"));
            var times = names.Select(FinishTime).ToList();
            Assert.True(
                times.Zip(times.Skip(1)).All(pair => pair.Second < pair.First),
                $"track {track + 1}: {string.Join(", ", times)}"
            );
            Assert.All(names, name => Assert.False(DriveFile.Read(ShippedDrives.Find(name)!).x, name));
        }
    }

    [Fact]
    public void No_coin_lies_where_the_countdown_clears_them_nor_in_the_opponents_lane()
    {
        using var game = new TestGame();
        for (int track = 0; track < RacingCourses.Roads.Count; track++)
        {
            var course = LevelCourses.Lay(Theme.ERacing, track);
            var start = course.Child(CourseBuilder.PlaceholderName).Transform.Position;
            var coins = course
                .FindAllInChildren<SphereCollider>()
                .Where(each => each.Object.Tag == Tags.Dollar)
                .Select(each => each.Transform)
                .ToList();
            Assert.NotEmpty(coins);
            // Far beyond what a truck from a standstill covers in the race's first second.
            Assert.All(coins, coin =>
                Assert.True(coin.Position.X - start.X > 20, $"track {track + 1}: {coin.Position}")
            );
            Assert.All(coins, coin => Assert.True(coin.Position.Z < ArenaLanes.OpponentLane / 2, $"{coin.Position}"));
        }
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void A_shipped_opponent_replays_to_the_finish_of_its_track(int level)
    {
        using var game = new TestGame();
        game.Open(Theme.ERacing, level);
        // The player stands aside: the opponent wins the race when its replay crosses the finish line.
        game.Stage.FindWithTag(Tags.Car)!.Get<CarHealthHandler>().Enabled = false;
        Assert.NotNull(game.Stage.FindWithTag(Tags.GhostCar));
        float last = FinishTime(NameOf(level));
        game.RunUntil(() => game.Engine.failreason == FailReason.ETrainWon, withinSeconds: last + 5);
        Assert.InRange(game.Engine.raceLoserTime, last - 3, last + 1);
        game.Step();
        Assert.True(game.Shows("Your opponent got to the finish first."));
        Assert.Empty(game.Errors);
    }
}
