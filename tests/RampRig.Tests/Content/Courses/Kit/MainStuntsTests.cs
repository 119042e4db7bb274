/*
 * Checks the marks that courses lay for their main stunt: a named object at the place the truck is
 * sent from, with a child whose local position holds the velocity. Two tests compare a mark with
 * positions worked out from the road's own slope or ramp, and one of them also holds the marked
 * road against an unmarked twin. The last goes through the themes' courses and counts the marks in
 * each.
 */
using RampRig.Content.Courses;
using RampRig.Content.Courses.Kit;
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Tests.Content.Courses.Kit;

/// <summary>The mark of a course's main stunt, from which its picture is taken.</summary>
public sealed class MainStuntsTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The mark goes in between the slope and the loop, so a mark that moved the road's end would
    /// shift the loop and all after it. Passing the builder straight back gives the plain road.
    /// </summary>
    static CourseBuilder Road(Func<CourseBuilder, CourseBuilder> mark) =>
        mark(new CourseBuilder(new SceneObject("Course")).Flat(40).StartHere().Slope(degrees: 10, length: 50))
            .Loop(radius: 13)
            .Flat(20)
            .Finish();

    [Fact]
    public void A_mark_lies_its_run_up_short_of_the_road_s_end_with_its_velocity_and_changes_nothing_of_the_road()
    {
        game.Open(_ => { });
        var plain = Road(road => road).Build();
        var marked = Road(road => road.MainStunt(speed: 22, degrees: 180, rise: 26, runUp: 3)).Build();
        game.Step();

        var mark = marked.Child(MainStunts.MarkName);
        float radians = 10 * Maths.DegreesToRadians;
        // About (89.24, 8.68), which puts the mark near (92.24, 34.68) with its 3 m run-up and 26
        // m rise.
        var top = new Vector2(40 + 50 * MathF.Cos(radians), 50 * MathF.Sin(radians));
        // Sent back along x, so its run-up lies ahead of the road's end.
        Assert.Equal(top.X + 3, mark.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal(top.Y + 26, mark.Transform.Position.Y, tolerance: 0.01f);
        // The child's offset from the mark is read as metres a second: 22 at 180 degrees gives
        // (-22, 0).
        var velocity = mark.Child(MainStunts.AimName).Transform.LocalPosition;
        Assert.Equal(-22, velocity.X, tolerance: 0.01f);
        Assert.Equal(0, velocity.Y, tolerance: 0.01f);
        Assert.Empty(mark.Components);
        Assert.Null(mark.FindInChildren<Collider>(includeHidden: true));
        // The lists are compared in order and without tolerance, so a slab added, moved, resized
        // or switched off shows up.
        Assert.Equal(Slabs(plain), Slabs(marked));
    }

    [Fact]
    public void A_mark_off_the_lip_sends_the_truck_from_the_latest_jump_s_lip_along_its_ramp()
    {
        game.Open(_ => { });
        var road = new CourseBuilder(new SceneObject("Course")).Flat(40).StartHere().Jump(ramp: 24, height: 3, gap: 14);
        road.MainStuntOffTheLip(speed: 26).Flat(20).Finish();

        var mark = road.Root.Child(MainStunts.MarkName);
        float radians = 24 * Maths.DegreesToRadians;
        // A ramp 3 m high at 24 degrees is about 6.74 m long on the ground, so its lip is near x =
        // 46.74. The speed of 26 splits into about 23.75 along and 10.58 up.
        Assert.Equal(40 + 3 / MathF.Tan(radians), mark.Transform.Position.X, tolerance: 0.01f);
        Assert.Equal(3, mark.Transform.Position.Y, tolerance: 0.01f);
        var velocity = mark.Child(MainStunts.AimName).Transform.LocalPosition;
        Assert.Equal(26 * MathF.Cos(radians), velocity.X, tolerance: 0.01f);
        Assert.Equal(26 * MathF.Sin(radians), velocity.Y, tolerance: 0.01f);
        // With no jump laid before it there is no lip to start from, and the call throws.
        Assert.Throws<InvalidOperationException>(() =>
            new CourseBuilder(new SceneObject("Flat")).Flat(40).MainStuntOffTheLip()
        );
    }

    [Fact]
    public void Courses_with_a_mark_have_only_one()
    {
        // Offenders are gathered by name and checked at the end, so one failure lists them all.
        var marks = new List<string>();
        int marked = 0;
        foreach (var theme in Enum.GetValues<Theme>().Where(theme => theme != Theme.ENumberOfThemes))
            game.Open(_ =>
            {
                var roads = ThemeCourses.Of(theme);
                for (int level = 0; level < roads.Count; level++)
                {
                    var course = roads[level](new CourseBuilder(new SceneObject($"{theme} {level + 1}"))).Root;
                    int count = course.Children.Count(child => child.Name == MainStunts.MarkName);
                    // Counts courses, not marks: a course with two still adds one.
                    marked += Math.Min(count, 1);
                    if (count > 1)
                        marks.Add($"{course.Name} has {count}");
                }
            });
        Assert.Empty(marks);
        // Without this, the test would pass if the search by name found no marks at all.
        Assert.True(marked > 0, "No course has a mark.");
    }

    /// <summary>
    /// Hidden colliders are included, and each one's enabled state is kept, so a change that can't
    /// be seen on the road still counts as a difference.
    /// </summary>
    static List<(Vector3, Vector3, bool)> Slabs(SceneObject course) =>
        course
            .FindAllInChildren<BoxCollider>(includeHidden: true)
            .Select(slab => (slab.Transform.Position, slab.Size, slab.Enabled))
            .ToList();
}
