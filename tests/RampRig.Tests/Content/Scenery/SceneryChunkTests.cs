using RampRig.Content.Scenery;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Content.Scenery;

/// <summary>Laid into the engine's chunks, the desert costs a picture the same however long the road is.</summary>
public sealed class SceneryChunkTests
{
    /// <summary>The whole view of the picture that the game must match, truck and course included.</summary>
    const int TrianglesInView = 47_000;

    /// <summary>A share of that view for the scenery alone, leaving the rest to the truck and the course.</summary>
    const int SceneryInView = TrianglesInView * 3 / 4;

    /// <summary>Where the race camera looks from, beside the truck: straight at the road, from in front of it.</summary>
    static readonly (Vector3 Place, Vector3 Target) Side = (new(200, 4, -24), new(200, 2.5f, 0));

    /// <summary>Looking down the road at a slant, as the proving ground does.</summary>
    static readonly (Vector3 Place, Vector3 Target) Slant = (new(193, 4.6f, -15), new(209, 1.6f, 4));

    [Fact]
    public void A_picture_costs_no_more_on_a_long_road_than_on_a_short_one()
    {
        var (shortTriangles, shortChunks) = DrawnAt(RoadProfile.Flat(0, 400), Side);
        var (longTriangles, _) = DrawnAt(RoadProfile.Flat(0, 4000), Side);
        Assert.InRange(longTriangles, shortTriangles * 0.95f, shortTriangles * 1.05f);
        Assert.InRange(longTriangles, 5_000, SceneryInView);
        Assert.True(shortChunks > 10, $"only {shortChunks} chunks in view");
    }

    [Fact]
    public void A_long_view_down_the_road_stays_within_the_budget()
    {
        var (triangles, _) = DrawnAt(RoadProfile.Flat(0, 4000), Slant, far: 1300);
        Assert.InRange(triangles, 5_000, SceneryInView);
    }

    /// <summary>The triangles drawn by a camera, and the chunks drawn.</summary>
    static (int Triangles, int Chunks) DrawnAt(RoadProfile road, (Vector3 Place, Vector3 Target) view, float far = 1500)
    {
        using var host = new TestStage();
        var scenery = new SceneObject("Scenery").Add(new StaticScenery());
        DesertScenery.Lay(road, seed: 8).AddTo(scenery);
        var camera = new SceneObject("Camera") { Transform = { Position = view.Place } };
        camera.Transform.LookAt(view.Target);
        var lens = camera.Add(new Camera { FieldOfView = 50, Far = far });
        host.Step();

        var list = new DrawList();
        list.Gather(lens);
        int triangles = 0;
        foreach (var draw in list.Opaque)
            triangles += draw.Mesh.TriangleCount;
        return (triangles, list.Opaque.Length);
    }
}
