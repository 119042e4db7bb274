using RampRig.Content.Courses;
using RampRig.Content.Courses.Arizona;
using RampRig.Game.Core;

namespace RampRig.Tests.Content.Courses;

public sealed class CourseBuilderTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_course_yields_its_fly_through_from_start_to_finish_and_its_pits_above_the_floor()
    {
        game.Open(_ => { });
        var road = ArizonaCourses.Roads[2](new CourseBuilder(new SceneObject("Course")));
        var course = road.Build();

        var flight = road.FlyThrough;
        Assert.Equal(road.Start.X, flight[0].X, tolerance: 0.01f);
        Assert.Equal(course.Child("FinishLine").Transform.Position.X, flight[^1].X, tolerance: 0.01f);
        Assert.True(flight.Zip(flight.Skip(1)).All(pair => pair.First.X < pair.Second.X), "in the order of the road");
        Assert.All(flight, point => Assert.True(point.Z < 0, "on the camera's side"));
        Assert.Equal(flight.Count, course.Child("WayPoints").Children.Count);

        var (from, to) = Assert.Single(road.Pits);
        Assert.Equal(48, to - from, tolerance: 0.01f);
        Assert.True(road.FloorHeight < road.End.Y, "the world ends below the road");
        Assert.Equal(road.FloorHeight, course.Child("OutOfBounds").Transform.Position.Y);
    }
}
