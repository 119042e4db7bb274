using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Port;

namespace RampRig.Tests.Content.Scenery;

/// <summary>The rail yard behind the road: its wagons stand clear of the road, and its track faces the camera or the sky.</summary>
public sealed class PortRailYardTests
{
    /// <summary>A road over a gap into the water, between hills, as wide as a course's.</summary>
    static readonly RoadProfile Road = new(0, 600, x => x is > 250 and < 280 ? -20 : 4 * MathF.Sin(x / 60))
    {
        HalfWidth = 7,
    };

    [Fact]
    public void Wagons_stand_on_a_track_behind_the_road_that_is_seen_from_the_camera_and_broken_over_the_water()
    {
        var batch = PortRailYard.Lay(Road, seed: 3);
        var wagons = batch.Placements.Where(placement => placement.Matrix != Matrix4x4.Identity).ToList();
        var track = batch.Placements.Where(placement => placement.Matrix == Matrix4x4.Identity).ToList();
        Assert.True(wagons.Count > 10, $"{wagons.Count} wagons");
        Assert.NotEmpty(track);
        foreach (var wagon in wagons)
        {
            var bounds = wagon.Mesh.Bounds.Transformed(wagon.Matrix);
            Assert.True(bounds.Min.Z > Road.HalfWidth + 4, $"A wagon at {bounds} stands on the road.");
            Assert.False(bounds.Max.X > 250 && bounds.Min.X < 280, $"A wagon at {bounds} stands in the water.");
        }
        foreach (var piece in track)
        foreach (var vertex in piece.Mesh.Vertices)
        {
            Assert.True(vertex.Position.Z > Road.HalfWidth + 4, $"The track at {vertex.Position} runs on the road.");
            Assert.False(vertex.Position.X is > 253 and < 277, $"The track at {vertex.Position} runs in the water.");
            Assert.True(
                vertex.Normal.Y > 0.5f || vertex.Normal.Z < -0.5f,
                $"The track at {vertex.Position} faces away."
            );
        }
    }
}
