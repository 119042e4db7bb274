using RampRig.Content.Courses.Kit;

namespace RampRig.Tests.Content.Courses.Kit;

public sealed class LoopPathTests
{
    /// <summary>Each row: the loop's radius and the spacing of its points, in metres.</summary>
    [Theory]
    [InlineData(10, 2.5f)]
    [InlineData(13, 2.5f)]
    [InlineData(16, 1)]
    public void A_loop_leaves_the_road_without_a_crease_bends_evenly_and_lands_back_on_it_level(
        float radius,
        float spacing
    )
    {
        var path = LoopPath.Points(radius, spacing);
        var points = path.Select(each => each.Point).ToList();
        var headings = points
            .Zip(points.Skip(1))
            .Select(pair => MathF.Atan2(pair.Second.Y - pair.First.Y, pair.Second.X - pair.First.X))
            .Select(radians => radians * Maths.RadiansToDegrees)
            .ToList();
        float[] turns = [.. headings.Zip(headings.Skip(1)).Select(pair => Turn(pair.First, pair.Second))];
        // A circle of these points turns by its whole step at once where it meets the road.
        float circleStep = spacing / radius * Maths.RadiansToDegrees;

        Assert.InRange(Math.Abs(Turn(0, headings[0])), 0, circleStep / 4);
        Assert.InRange(Math.Abs(Turn(headings[^1], 0)), 0, circleStep / 4);
        Assert.All(turns, turn => Assert.InRange(turn, 0, circleStep * 1.05f));
        Assert.Equal(360, turns.Sum() + Turn(0, headings[0]) + Turn(headings[^1], 0), tolerance: 0.5f);
        Assert.Equal(0, points[^1].Y, tolerance: 0.05f);
        Assert.True(points[^1].X > 0, "the way out lands beyond the way in");
        // A teardrop: its foot wider than its circle and no more than twice as wide, and about a quarter taller. The
        // way in never reaches back behind where it leaves the road, so the road before the loop is not crossed.
        float width = points.Max(point => point.X) - points.Min(point => point.X);
        Assert.InRange(width, 2 * radius, 4 * radius);
        Assert.InRange(points.Min(point => point.X), -0.01f, 0.01f);
        Assert.InRange(points.Max(point => point.Y), 2 * radius, 2.6f * radius);
        Assert.Equal(0, path[0].Degrees);
        Assert.Equal(360, path[^1].Degrees, tolerance: 0.01f);
    }

    /// <summary>Degrees from one heading to the next, counter-clockwise, from −180 to 180.</summary>
    static float Turn(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;
}
