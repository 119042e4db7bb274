using System.Diagnostics;
using RampRig.Content.Scenery;
using RampRig.Content.Scenery.Desert;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Content.Scenery;

/// <summary>Laid into the engine's chunks, the desert costs a picture the same however long the road is.</summary>
public sealed class SceneryChunkTests
{
    /// <summary>The scenery's share of the 47,000 triangles in the whole view of the picture that the game must match.</summary>
    const int SceneryInView = 36_000;

    /// <summary>Where the race camera looks from, beside the truck: straight at the road, from in front of it.</summary>
    static readonly (Vector3 Place, Vector3 Target) Side = (new(200, 4, -24), new(200, 2.5f, 0));

    [Fact]
    public void A_picture_costs_no_more_on_a_long_road_than_on_a_short_one()
    {
        var (shortTriangles, shortChunks) = DrawnAt(RoadProfile.Flat(0, 400), Side);
        var (longTriangles, _) = DrawnAt(RoadProfile.Flat(0, 4000), Side);
        Assert.InRange(longTriangles, shortTriangles * 0.95f, shortTriangles * 1.05f);
        Assert.InRange(longTriangles, 5_000, SceneryInView);
        Assert.True(shortChunks > 10, $"only {shortChunks} chunks in view");
    }

    /// <summary>
    /// A picture merges only the chunks that it may draw, as merging a long road's every chunk at once held them all
    /// at the moment of a scene's loading that holds the most memory; a worker merges the rest from the next on.
    /// </summary>
    [Fact]
    public void Chunks_out_of_view_of_the_first_picture_are_merged_after_it_on_a_worker()
    {
        using var host = new TestStage();
        var (scenery, lens) = Laid(host, RoadProfile.Flat(0, 4000), Side);
        var list = new DrawList();

        list.Gather(lens);
        Assert.False(scenery.IsMerged);

        list.Gather(lens);
        var clock = Stopwatch.StartNew();
        while (!scenery.IsMerged && clock.Elapsed < TimeSpan.FromSeconds(30))
            Thread.Sleep(10);
        Assert.True(scenery.IsMerged);
    }

    [Fact]
    public void A_batch_handed_over_to_be_merged_keeps_only_its_water()
    {
        var batch = new SceneryBatch();
        batch.Add(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(), Matrix4x4.Identity);
        batch.AddWater(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build());
        var scenery = new StaticScenery();

        batch.HandOverTo(scenery);

        Assert.Empty(batch.Placements);
        Assert.Single(batch.Water);
    }

    /// <summary>The triangles drawn by a camera, and the chunks drawn.</summary>
    static (int Triangles, int Chunks) DrawnAt(RoadProfile road, (Vector3 Place, Vector3 Target) view)
    {
        using var host = new TestStage();
        var (_, lens) = Laid(host, road, view);
        var list = new DrawList();
        list.Gather(lens);
        int triangles = 0;
        foreach (var draw in list.Opaque)
            triangles += draw.Mesh.TriangleCount;
        return (triangles, list.Opaque.Length);
    }

    /// <summary>The desert along a road, and a camera that looks at it, in the stage being built.</summary>
    static (StaticScenery Scenery, Camera Lens) Laid(
        TestStage host,
        RoadProfile road,
        (Vector3 Place, Vector3 Target) view
    )
    {
        var scenery = new SceneObject("Scenery").Add(new StaticScenery());
        DesertScenery.Lay(road, seed: 8).HandOverTo(scenery);
        var camera = new SceneObject("Camera") { Transform = { Position = view.Place } };
        camera.Transform.LookAt(view.Target);
        var lens = camera.Add(new Camera { FieldOfView = 50 });
        host.Step();
        return (scenery, lens);
    }
}
