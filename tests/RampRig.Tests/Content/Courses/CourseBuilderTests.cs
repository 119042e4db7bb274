using RampRig.Content.Courses;
using RampRig.Content.Courses.Arizona;
using RampRig.Engine.Physics;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Tests.Content.Courses;

public sealed class CourseBuilderTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A truck that reverses off the start at full throttle backs into the wall at the road's back end and stands on
    /// the road before it, whole, rather than falling off it or climbing onto the wall's top: on plain starts and on the
    /// decks of the bridge and the ships.
    /// </summary>
    [Theory]
    [InlineData(Theme.EArizona, 0)]
    [InlineData(Theme.ECity, 0)]
    [InlineData(Theme.EGoldenGate, 5)]
    [InlineData(Theme.EGoldenGate, 12)]
    [InlineData(Theme.EApocalypse, 0)]
    [InlineData(Theme.ERacing, 0)]
    [InlineData(Theme.ECopChase, 0)]
    public void Reversing_off_the_start_meets_a_wall_and_not_a_fall(Theme theme, int level)
    {
        game.Open(theme, level);
        game.Run(1);
        var truck = game.Stage.FindWithTag(Tags.Car)!;
        var start = truck.Transform.Position;
        game.SetKey(RampRig.Engine.Input.Key.Left, true);
        game.Run(7);
        AssertSeenOverTheWall(truck, start);
        game.SetKey(RampRig.Engine.Input.Key.Left, false);
        game.Run(2);
        var stood = truck.Transform.Position;
        Assert.True(game.Engine is { failreason: FailReason.ENone, runOnHold: false }, $"the run ended at {stood}");
        Assert.True(
            stood.Y > start.Y - 1 && stood.Y < start.Y + 1 && stood.X > start.X - 41 && stood.X < start.X - 20,
            $"from {start} the truck reversed to {stood}"
        );
    }

    /// <summary>
    /// The race camera, which trails the reversing truck, either stands before the wall or looks down over its lip at
    /// the truck: its line of sight to the truck's middle passes above the lip, 39.4 m behind the start and 1.8 m over
    /// the height at which the truck stood there.
    /// </summary>
    void AssertSeenOverTheWall(SceneObject truck, Vector3 start)
    {
        var eye = RampRig.Engine.Graphics.Camera.Main!.Transform.Position;
        var seen = truck.Transform.Position;
        float lip = start.X - 39.4f;
        if (eye.X >= lip)
            return;
        float sight = float.Lerp(eye.Y, seen.Y, (lip - eye.X) / (seen.X - eye.X));
        Assert.True(sight > start.Y + 1.8f, $"the camera at {eye} looks at the truck at {seen} through the wall");
    }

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
        Assert.Equal(42, to - from, tolerance: 0.01f);
        Assert.True(road.FloorHeight < road.End.Y, "the world ends below the road");
        Assert.Equal(road.FloorHeight, course.Child("OutOfBounds").Transform.Position.Y);

        // The scenery's ground drops into a canyon under the pit, deeper than the world's end, and knows it lies there.
        var ground = LevelCourses.GroundOf(course, road);
        Assert.True(ground.OverAPit((from + to) / 2) && !ground.OverAPit(road.Start.X));
        Assert.True(ground.HeightNear((from + to) / 2) < road.FloorHeight);
    }

    /// <summary>Each row: a jump's ramp height and gap in metres, and the camera volume that it gets, if any.</summary>
    [Theory]
    [InlineData(2.5f, 14, null)]
    [InlineData(6, 30, TriggerTypes.HighJump)]
    [InlineData(4, 36, TriggerTypes.DistantJump)]
    [InlineData(9, 48, TriggerTypes.DistantJump)]
    public void A_high_or_long_jump_gets_a_camera_volume_over_its_whole_flight(
        float height,
        float gap,
        TriggerTypes? expected
    )
    {
        game.Open(_ => { });
        var road = new CourseBuilder(new SceneObject("Course")).Flat(50).Jump(ramp: 25, height, gap);
        var lip = road.End.X - gap - height / MathF.Tan(12 * Maths.DegreesToRadians);
        var course = road.Flat(50).Build();

        var volumes = course
            .Children.Select(child => child.TryGet<CameraTriggerHandler>())
            .OfType<CameraTriggerHandler>();
        if (expected is null)
        {
            Assert.Empty(volumes);
            return;
        }
        var volume = Assert.Single(volumes);
        Assert.Equal(expected, volume.triggerType);
        var box = volume.Get<BoxCollider>();
        Assert.True(box.IsTrigger);
        float from = volume.Transform.Position.X - box.Size.X / 2;
        float to = volume.Transform.Position.X + box.Size.X / 2;
        Assert.InRange(lip, from, from + 5);
        Assert.True(to >= lip + gap, "it reaches over the landing");
        Assert.True(volume.Transform.Position.Y + box.Size.Y / 2 > 20, "it is high enough for the flight");
    }
}
