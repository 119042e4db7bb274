using RampRig.Content.Courses.GoldenGate;
using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;
using RampRig.Game.Truck;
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

    /// <summary>
    /// The courses that climb high over the bay, "Climb high up" and "What a view", driven on the gas alone: the road
    /// runs through banks of fog that rise behind it, and in front of the truck the fog keeps below it, so it never
    /// veils the truck. ("Uppity up", foggy too, wants a stop that the gas alone does not make.)
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_foggy_course_runs_through_fog_that_rises_behind_the_truck_and_stays_below_it_in_front(int level)
    {
        using var game = new TestGame();
        game.Open(Theme.EGoldenGate, level);
        var fog = Assert.Single(game.Stage.FindAllComponents<MeshRenderer>(), mesh => mesh.Object.Name == "FogBank");
        Assert.Equal(Blend.Transparent, fog.Material.Blend);
        Assert.False(fog.CastsShadows);
        var puffs = fog.Mesh!.Vertices.ToArray();
        var truck = CarHealthHandler.instance!.Transform;
        var wheels = truck.Object.FindAllInChildren<Wheel>();
        int inFog = 0;
        var body = truck.Object.Get<Body>();
        bool risesBehind = false;
        game.SetKey(Key.Right, true);
        game.RunUntil(
            () =>
            {
                var at = truck.Position;
                if (at.X < fog.Bounds.Min.X + 20 || at.X > fog.Bounds.Max.X - 20)
                    return at.X > fog.Bounds.Max.X || game.Engine.failreason != FailReason.ENone;
                // The gas alone may drop the truck through a break in the deck: the check ends there.
                if (body.Velocity.Y < -12)
                    return true;
                if (!wheels.All(wheel => wheel.isOnGround))
                    return false;
                inFog++;
                var near = puffs.Where(puff => MathF.Abs(puff.Position.X - at.X) < 3).ToList();
                Assert.All(near.Where(puff => puff.Position.Z < 0), puff =>
                    Assert.True(puff.Position.Y < at.Y - 1, $"fog at {puff.Position}, the truck at {at}")
                );
                risesBehind |= near.Any(puff => puff.Position.Z > 0 && puff.Position.Y > at.Y + 2);
                return false;
            },
            withinSeconds: 60
        );
        Assert.True(inFog > 60, $"{inFog} frames on the road over the fog");
        Assert.True(risesBehind, "the fog rises above the road behind it");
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
