using RampRig.Content.Courses.CopChase;
using RampRig.Engine.Input;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Truck;
using RampRig.Tools.Autopilot;

namespace RampRig.Tests.Content.Courses;

/// <summary>
/// The Cop Chase courses: each won with three stars by a driver who reads the road, and the police of its pieces doing
/// what a chase needs of them: pulling out of a side street only as the truck comes, and going up on a barricade.
/// </summary>
public sealed class CopChaseCourseTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The level whose second side-street patrol the truck meets; the level with a barricade before its finish.</summary>
    const int OutOfTheSideStreet = 1;
    const int FirstPursuit = 0;

    public static TheoryData<int> Levels => [.. Enumerable.Range(0, CopChaseCourses.Roads.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Driving_a_level_well_wins_three_stars(int level)
    {
        var result = LevelDrive.Drive(
            new LevelEntry($"copchase {level + 1}", LevelWay.Career, Theme.ECopChase, level),
            DriverStyle.Sharp
        );
        Assert.Null(result.Failure);
        Assert.Equal(3, result.Stars);
    }

    [Fact]
    public void A_side_street_patrol_waits_until_the_truck_comes_then_pulls_across_its_lane()
    {
        game.Open(Theme.ECopChase, OutOfTheSideStreet);
        var patrol = Patrols().MinBy(police => police.Transform.Position.X)!;
        float waiting = patrol.Transform.Position.Z;
        game.Run(2);
        Assert.Equal(waiting, patrol.Transform.Position.Z, 0.1f);
        game.SetKey(Key.Right, true);
        game.RunUntil(() => CarHealthHandler.instance!.Transform.Position.X > patrol.Transform.Position.X, 20);
        game.Run(1.5f);
        Assert.True(waiting > 10, $"waits in its street, at z={waiting}");
        Assert.True(patrol.Transform.Position.Z < 0, $"crossed to z={patrol.Transform.Position.Z}");
    }

    [Fact]
    public void The_patrol_on_the_tail_goes_up_on_the_barricade_and_the_truck_wins()
    {
        game.Open(Theme.ECopChase, FirstPursuit);
        var patrol = Patrols().Single().Get<CarHealthHandler>();
        game.SetKey(Key.Right, true);
        game.RunUntil(() => game.Shows("Level Complete!") || game.Engine.failreason != FailReason.ENone, 60);
        Assert.Equal(FailReason.ENone, game.Engine.failreason);
        Assert.True(patrol.carHealth <= 0, "the patrol is wrecked");
    }

    IEnumerable<SceneObject> Patrols() => game.Stage.FindAllWithTag(Tags.PoliceCar);
}
