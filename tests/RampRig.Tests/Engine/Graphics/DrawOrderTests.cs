/*
 * Checks the order in which DrawList hands out meshes: solid ones nearest first with water after
 * them, blended ones from the back forward. Both tests put meshes and a camera on a TestStage,
 * step it once and then gather a fresh list for that camera, so the meshes must stand before the
 * step. The list is not asked for names; the tests tell the meshes apart by mesh and position.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>What a picture draws first: the nearest opaque meshes, so that what they hide is never shaded.</summary>
public sealed class DrawOrderTests
{
    [Fact]
    public void Opaque_meshes_go_nearest_first_and_open_water_after_them_all_however_near()
    {
        using var host = new TestStage();
        var plate = new MeshBuilder().Box(Vector3.Zero, new Vector3(2, 2, 2)).Build();
        var sea = new MeshBuilder()
            .Quad(new(-500, 0, -500), new(-500, 0, 500), new(500, 0, 500), new(500, 0, -500))
            .Build();
        // The water is placed first and passes 5 metres below the camera, nearer than the box at
        // 10, so neither the order of placing nor plain distance would put it last.
        Place("Sea", sea, new Vector3(0, -3, 0), Material.Water);
        Place("Far", plate, new Vector3(0, 0, 60), Material.Matte);
        Place("Near", plate, new Vector3(0, 0, 10), Material.Matte);
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 2, 0) } };
        var lens = camera.Add(new Camera { FieldOfView = 60 });
        host.Step();

        var list = new DrawList();
        list.Gather(lens);
        Assert.Equal(
            ["Near", "Far", "Sea"],
            list.Opaque.ToArray()
                .Select(draw =>
                    draw.Mesh == sea ? "Sea"
                    : draw.Matrix.Translation.Z < 30 ? "Near"
                    : "Far"
                )
        );
    }

    [Theory]
    [InlineData(false, "Aside", "Ahead")]
    [InlineData(true, "Ahead", "Aside")]
    public void Blended_meshes_go_farthest_first_by_distance_or_by_depth_as_the_camera_sorts(
        bool byDepth,
        string first,
        string second
    )
    {
        using var host = new TestStage();
        var pane = new MeshBuilder().Box(Vector3.Zero, new Vector3(1, 1, 0.1f)).Build();
        var glass = Material.Matte with { Blend = Blend.Transparent };
        // Aside is the farther from the camera, ahead the deeper along its view.
        Place("Aside", pane, new Vector3(9, 0, 10), glass);
        Place("Ahead", pane, new Vector3(0, 0, 12), glass);
        // Aside is √(9² + 10²) ≈ 13.5 metres away but 10 deep, Ahead 12 by both measures, so the
        // two sortings give opposite orders. Aside stands 42° off the view's axis, which takes a
        // wide lens.
        var lens = new SceneObject("Camera").Add(new Camera { FieldOfView = 100, SortsBlendedByDepth = byDepth });
        host.Step();

        var list = new DrawList();
        list.Gather(lens);
        Assert.Equal(
            [first, second],
            list.Blended.ToArray().Select(draw => draw.Matrix.Translation.X > 1 ? "Aside" : "Ahead")
        );
    }

    static void Place(string name, Mesh mesh, Vector3 position, Material material)
    {
        var thing = new SceneObject(name) { Transform = { Position = position } };
        thing.AddMesh(mesh, material);
    }
}
