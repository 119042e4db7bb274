using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Content.Courses.TestCourses;
using RampRig.Engine.Input;
using RampRig.Engine.Physics;
using RampRig.Engine.Ui;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Game.Level.Props;

/// <summary>The stunt pieces under the real truck, and each piece's test course driven with the gas alone.</summary>
public sealed class StuntPieceTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_seesaw_tips_under_the_truck_once_it_is_past_the_pivot_and_lets_it_down_on_the_far_side()
    {
        var truck = PropCourse.Open(game, road => road.Seesaw(length: 18, pivotHeight: 2.2f));
        var plank = game.Stage.FindAllWithTag(Tags.Seesaw).Single();
        float pivot = plank.Transform.Position.X;
        Assert.True(plank.Transform.Euler.Z is > 5 and < 90, $"it waits with its far end up: {plank.Transform.Euler}");
        float highest = 0;

        PropCourse.DriveUntil(game, () =>
        {
            highest = MathF.Max(highest, truck.Transform.Position.Y);
            return truck.Transform.Position.X > pivot + 20;
        });
        PropCourse.AssertUnhurt(game);
        game.Run(2);
        Assert.True(plank.Transform.Euler.Z is > 300 and < 355, $"it came down ahead: {plank.Transform.Euler}");
        Assert.True(highest > 2.5f, "the truck climbed it");
    }

    /// <summary>
    /// Flat out, the truck is under the boulder as it comes down; held to a crawl, it comes by once the boulder has
    /// gone through the road, and drives on over the spot.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, false)]
    [InlineData(12, true)]
    public void A_rockfall_wrecks_a_truck_that_is_under_its_boulder_as_it_comes_down(float speed, bool passes)
    {
        var truck = PropCourse.Open(game, road => road.Flat(30).Rockfall(lead: 22));
        var body = truck.Get<Body>();
        float rock = game.Stage.Find(ArizonaPieces.FallingRockName)!.Transform.Position.X;
        game.RunUntil(
            () =>
            {
                game.SetKey(Key.Right, body.Velocity.X < speed);
                return truck.Transform.Position.X > rock + 10
                    || game.Engine.failreason != FailReason.ENone
                    || truck.carHealth <= 0;
            },
            withinSeconds: 30
        );
        if (passes)
            PropCourse.AssertUnhurt(game);
        else
            Assert.Equal(FailReason.EOutOfBounds, game.Engine.failreason);
    }

    /// <summary>
    /// Held to a careful speed up its neck, the truck comes down on the drinking dinosaur's back over its shoulders and
    /// takes every coin there; flat out, it flies on over them.
    /// </summary>
    [Theory]
    [InlineData(18, true)]
    [InlineData(float.PositiveInfinity, false)]
    public void A_drinking_dinosaur_s_back_keeps_its_coins_for_a_truck_that_climbs_its_neck_gently(
        float speed,
        bool takesThem
    )
    {
        // A run-up long enough for the speed of the gas held, as down the canyon's side on the course.
        const float RunUp = 220,
            Neck = 30,
            Back = 24,
            Tail = 36;
        var truck = PropCourse.Open(game, road =>
            road.Flat(RunUp).GrazingDinosaur(height: 12, neck: Neck, back: Back, tail: Tail, coins: 3, skip: 6)
        );
        var body = truck.Get<Body>();
        float end = PropCourse.PieceX + RunUp + Neck + Back + Tail + 10;
        game.RunUntil(
            () =>
            {
                game.SetKey(Key.Right, body.Velocity.X < speed);
                return truck.Transform.Position.X > end || game.Engine.failreason != FailReason.ENone;
            },
            withinSeconds: 30
        );
        PropCourse.AssertUnhurt(game);
        Assert.Equal(3, game.Engine.singleRunCoinsAmountToCollect);
        Assert.Equal(takesThem, game.Engine.singleRunCoins == 3);
    }

    public static TheoryData<string> FlaringPieces => ["ring-of-fire", "fireworks", "burning-barrels"];

    [Theory]
    [MemberData(nameof(FlaringPieces))]
    public void Flames_and_fireworks_go_off_as_the_truck_passes_and_it_drives_on(string name)
    {
        var road = PropTestCourses.All.Single(course => course.Name == name).Road;
        OpenTestCourse(road);
        var launcher = game
            .Stage.FindAllWithTag(Tags.Fireworks)
            .Concat(game.Stage.FindAllWithTag(Tags.BurningBarrel))
            .First()
            .Get<fireworskhandler>();
        Assert.False(launcher.theFireworksparticlesystem!.IsPlaying);

        PropCourse.DriveUntil(game, () => launcher.theFireworksparticlesystem.IsPlaying, withinSeconds: 30);
        Assert.True(launcher.theFireworksparticlesystem.IsPlaying);
        PropCourse.AssertUnhurt(game);
    }

    public static TheoryData<string> Courses => [.. PropTestCourses.All.Select(course => course.Name)];

    [Theory]
    [MemberData(nameof(Courses))]
    public void Each_test_course_is_driven_to_its_finish_with_the_gas_held(string name)
    {
        OpenTestCourse(PropTestCourses.All.Single(course => course.Name == name).Road);
        PropCourse.DriveUntil(game, () => false, withinSeconds: 60);
        PropCourse.AssertUnhurt(game);
        Assert.True(game.Shows("Level Complete!"));
    }

    void OpenTestCourse(Func<CourseBuilder, CourseBuilder> road) => PropCourse.Open(game, road, standalone: true);
}
