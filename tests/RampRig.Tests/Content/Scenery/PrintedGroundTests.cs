using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Content.Scenery.Wasteland;

namespace RampRig.Tests.Content.Scenery;

/// <summary>
/// The ground that a land prints with a picture covers the scenery's nearest depth and no more: farther off, where
/// the picture's detail would flicker without smaller copies of it, the ground is only painted.
/// </summary>
public sealed class PrintedGroundTests
{
    static readonly RoadProfile Hilly = new(0, 400, x => 6 * MathF.Sin(x / 40) + x / 30);

    public static TheoryData<string> Lands => ["desert", "wasteland"];

    [Theory, MemberData(nameof(Lands))]
    public void Printed_ground_spans_the_nearest_depth_on_both_sides_of_the_road_and_stops_there(string land)
    {
        var batch = land == "desert" ? DesertScenery.Lay(Hilly, seed: 3) : WastelandScenery.Lay(Hilly, seed: 3);
        var depths = batch
            .Placements.Where(placement => placement.Material.Texture is not null)
            .SelectMany(placement =>
                placement
                    .Mesh.Vertices.ToArray()
                    .Select(vertex => Vector3.Transform(vertex.Position, placement.Matrix).Z)
            )
            .ToList();

        Assert.NotEmpty(depths);
        Assert.Equal(-SceneryLayout.PrintedReach, depths.Min(), 0.01f);
        Assert.Equal(SceneryLayout.PrintedReach, depths.Max(), 0.01f);
    }
}
