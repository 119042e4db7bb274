/*
 * Builds a course with climbs, a loop and a jump inside an opened test scene, then reads the
 * height line that `CourseLine.Of` draws from it. The same line feeds `DesertScenery.GroundOf`, so
 * both the line and the land made from it are checked at chosen distances along the course.
 */
using RampRig.Content.Courses;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Scenes;

namespace RampRig.Tests.Content.Scenes;

public sealed class CourseLineTests
{
    [Fact]
    public void The_desert_rises_with_a_courses_climbs_and_stays_down_under_its_loops_and_ramps()
    {
        using var game = new TestGame();
        RoadProfile line = null!;
        game.Open(_ =>
            line = CourseLine.Of(
                new CourseBuilder(new SceneObject("Course"))
                    .Flat(50)
                    .Slope(degrees: 30, length: 20)
                    .Flat(20)
                    .Slope(degrees: -30, length: 20)
                    .Flat(40)
                    .Loop(radius: 16)
                    .Flat(40)
                    .Jump(ramp: 30, height: 6, gap: 20, landing: 30)
                    .Flat(40)
                    .Build(floorFrom: -50, floorTo: 400)
            )
        );
        // A 20 m slope at 30 degrees covers 20 × cos 30 = 17.32 m along the course and rises 20 ×
        // sin 30 = 10 m. The middle of the flat top is therefore at 77.32 with height 10, and the
        // loop's place, past the equal descent, is 144.64.
        float plateau = 50 + 17.32f + 10;
        float loop = 50 + 17.32f + 20 + 17.32f + 40;
        float ramp = loop + 40 + 9;
        var ground = DesertScenery.GroundOf(line, seed: 1);

        Assert.Equal(7, line.HalfWidth);
        Assert.Equal(0, line.HeightAt(25), tolerance: 0.01f);
        Assert.Equal(10, line.HeightAt(plateau), tolerance: 0.05f);
        Assert.Equal(10, ground(plateau, -line.HalfWidth), tolerance: 0.2f);
        for (float x = loop - 15; x <= loop + 15; x += 1)
            Assert.Equal(0, line.HeightAt(x), tolerance: 0.05f);
        Assert.True(line.HeightAt(ramp) < 3, $"The ground rises to {line.HeightAt(ramp)} under the ramp.");
    }
}
