/*
 * Checks the generated desert scenery: that a seed fixes its layout, that lengthening the road
 * leaves earlier props alone, that triangles are well formed and limited in number, and that the
 * ground fits the road. Layouts are compared as lists of strings made from each placement's mesh
 * and matrix, so order counts as well as content.
 */
using RampRig.Content.Props;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;

namespace RampRig.Tests.Content.Scenery;

public sealed class DesertSceneryTests
{
    /// <summary>
    /// Triangles per 100 m of road, all three depths together. The picture that the game must match held 47,000
    /// triangles in all, truck and course included, and showed about 150 m of road.
    /// </summary>
    const int TrianglesPer100Metres = 14_000;

    /// <summary>
    /// Waves of 6 m either way on a climb of 1 in 30: at x = 600 the road is about 20 + 3.9 = 23.9
    /// high.
    /// </summary>
    static readonly RoadProfile Hilly = new(0, 600, x => 6 * MathF.Sin(x / 40) + x / 30);

    [Fact]
    public void One_seed_lays_one_desert_and_another_seed_another()
    {
        var first = Fingerprint(DesertScenery.Lay(Hilly, seed: 5));
        Assert.Equal(first, Fingerprint(DesertScenery.Lay(Hilly, seed: 5)));
        Assert.NotEqual(first, Fingerprint(DesertScenery.Lay(Hilly, seed: 6)));
    }

    [Fact]
    public void A_longer_road_keeps_the_props_of_a_shorter_one()
    {
        // Both roads are flat and share a seed, so only length differs. Props trims 20 m from each
        // end, which leaves x from 20 to 280 and keeps out whatever the shorter road's ends
        // change.
        var shorter = Props(DesertScenery.Lay(RoadProfile.Flat(0, 300), seed: 3), 0, 300);
        var longer = Props(DesertScenery.Lay(RoadProfile.Flat(0, 2000), seed: 3), 0, 300);
        Assert.True(shorter.Count > 100, $"only {shorter.Count} props");
        Assert.Equal(shorter, longer);
    }

    public static TheoryData<string> MeshSets => ["desert", "loose props"];

    [Theory, MemberData(nameof(MeshSets))]
    public void Every_triangle_has_area_and_faces_the_way_its_normal_says(string set)
    {
        // Distinct checks a mesh once however often it is placed.
        var meshes =
            set == "desert"
                ? DesertScenery.Lay(Hilly, seed: 1).Placements.Select(placement => placement.Mesh).Distinct()
                : [LooseProps.CrateLook(1.2f), LooseProps.DrumLook];
        Faces.AssertOutward(meshes, set);
    }

    [Fact]
    public void A_hundred_metres_of_road_costs_a_bounded_number_of_triangles()
    {
        int shorter = DesertScenery.Lay(new RoadProfile(0, 500, Hilly.HeightAt), seed: 2).TriangleCount;
        int longer = DesertScenery.Lay(new RoadProfile(0, 1500, Hilly.HeightAt), seed: 2).TriangleCount;
        // The roads differ by 1000 m, ten lengths of 100 m, and subtracting cancels any cost that
        // does not grow with length. The lower bound of 3,500 catches scenery that has become too
        // sparse.
        int per100 = (longer - shorter) / 10;
        Assert.InRange(per100, TrianglesPer100Metres / 4, TrianglesPer100Metres);
    }

    [Fact]
    public void The_ground_meets_the_road_and_stays_low_in_front_of_it()
    {
        var ground = DesertScenery.GroundOf(Hilly, seed: 4);
        for (float x = 0; x <= 600; x += 7)
        {
            float road = Hilly.HeightAt(x);
            // At both edges the ground may lie up to 0.2 below the road but not above it.
            Assert.InRange(ground(x, -Hilly.HalfWidth) - road, -0.2f, 0);
            Assert.InRange(ground(x, Hilly.HalfWidth) - road, -0.2f, 0);
            // Negative z is the side in front of the road, where ground may rise at most 0.35
            // above road height; the far side has no such limit here.
            for (float z = -Hilly.HalfWidth; z > -60; z -= 5)
                Assert.True(ground(x, z) <= road + 0.35f, $"The ground at ({x}, {z}) would hide the truck.");
        }
    }

    /// <summary>What tells two layouts apart: every mesh's size and place.</summary>
    static List<string> Fingerprint(SceneryBatch batch) =>
        [
            .. batch.Placements.Select(placement =>
                $"{placement.Mesh.TriangleCount} {placement.Mesh.Bounds} {placement.Matrix}"
            ),
        ];

    /// <summary>The props that stand between two x, well inside the shorter road.</summary>
    static List<string> Props(SceneryBatch batch, float from, float to) =>
        [
            .. batch
                .Placements.Where(placement => !placement.Matrix.IsIdentity)
                .Where(placement =>
                    placement.Matrix.Translation.X > from + 20 && placement.Matrix.Translation.X < to - 20
                )
                .Where(placement => placement.Matrix.Translation.Z < 300)
                .Select(placement => $"{placement.Mesh.TriangleCount} {placement.Matrix}"),
        ];
}
