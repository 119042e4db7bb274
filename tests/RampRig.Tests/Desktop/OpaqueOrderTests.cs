using RampRig.Desktop.Drawing;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Desktop;

/// <summary>Which opaque draws go ahead of those that sample the shadow maps.</summary>
[Collection(DrawingCollection.Name)]
public sealed class OpaqueOrderTests(DrawingFixture gl)
{
    /// <summary>A box of a metre each way at a place, with its distance from the camera at the origin.</summary>
    static MeshDraw Box(Vector3 place, ShadowMapsUsed shadows, Material? material = null) =>
        new MeshDraw(
            new MeshBuilder().Box(Vector3.Zero, Vector3.One).Build(),
            Matrix4x4.CreateTranslation(place),
            material ?? Material.Matte
        )
        {
            Distance = place.Length(),
            Shadows = shadows,
        };

    [Fact]
    public void Draws_without_shadows_go_first_unless_they_meet_a_later_draw_that_stays_or_are_water() =>
        gl.Run(() =>
        {
            using var gpu = new GpuResources();
            using var batches = new SceneryBatches();
            MeshDraw[] draws =
            [
                Box(new Vector3(0, 0, 5), ShadowMapsUsed.Near),
                // Far and apart from all: it goes first.
                Box(new Vector3(0, 0, 200), ShadowMapsUsed.None),
                // Touches the shadowed one after it, whose faces could tie with its own: it stays.
                Box(new Vector3(0, 30, 210), ShadowMapsUsed.None),
                Box(new Vector3(0, 31, 210.5f), ShadowMapsUsed.Far),
                // Clear of the water below it: it goes first too.
                Box(new Vector3(0, -17, 300), ShadowMapsUsed.None),
                // A tenth of a metre above the water, less than a few steps of the depth buffer this far: it stays.
                Box(new Vector3(0, -18.9f, 300), ShadowMapsUsed.None),
                // Open water stays last.
                Box(new Vector3(0, -20, 300), ShadowMapsUsed.None, Material.Water),
            ];
            batches.Gather(draws, gpu);
            var order = new OpaqueOrder();

            var arranged = order.Arrange(draws, batches, Vector3.Zero, near: 0.3f).ToArray();

            Assert.Equal([1, 4, 0, 2, 3, 5, 6], arranged);
            Assert.Equal(2, order.Ahead);
            return 0;
        });
}
