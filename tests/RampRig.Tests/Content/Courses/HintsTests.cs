/*
 * Builds a short course holding one speed hint and one wait, then checks where the two ended up,
 * what they carry and that no collider hangs under them. The stage is opened empty before the
 * course is built, and the hints are told apart by sorting them along x.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Engine.Physics;
using RampRig.Game.Level;

namespace RampRig.Tests.Content.Courses;

/// <summary>The driving hints that a course lays for a driver that reads the road.</summary>
public sealed class HintsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Hints_lie_where_the_road_has_got_to_with_their_speed_or_wait_and_nothing_a_truck_can_touch()
    {
        game.Open(_ => { });
        var course = new CourseBuilder(new SceneObject("Course"))
            .Flat(40)
            .StartHere()
            .Slope(degrees: 10, length: 50)
            .Hint(speed: 30)
            .Flat(60)
            .Wait(seconds: 2)
            .Flat(20)
            .Finish()
            .Build();
        game.Step();

        var hints = course.FindAllInChildren<DriveHint>().OrderBy(hint => hint.Transform.Position.X).ToList();
        Assert.Equal(2, hints.Count);
        var (speed, wait) = (hints[0], hints[1]);
        // At the top of the slope.
        float radians = 10 * Maths.DegreesToRadians;
        // With 40 m of flat and 50 m of slope at 10 degrees, the road has got to about x = 89.24,
        // y = 8.68. The wait comes 60 m of flat later, at x = 149.24.
        Assert.Equal(40 + 50 * MathF.Cos(radians), speed.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal(50 * MathF.Sin(radians), speed.Transform.Position.Y, tolerance: 0.01f);
        Assert.Equal((30f, false), (speed.speed, speed.IsWait));
        Assert.Equal(speed.Transform.Position.X + 60, wait.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal((2f, true), (wait.waitSeconds, wait.IsWait));
        Assert.All(hints, hint => Assert.Null(hint.Object.FindInChildren<Collider>()));
    }
}
