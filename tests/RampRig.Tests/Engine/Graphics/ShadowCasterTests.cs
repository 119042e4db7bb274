using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>
/// A mesh whose shadow the sharp map covers whole is drawn into that map alone, as the picture shades all that the
/// sharp map covers from it; one that reaches beyond the sharp map goes into the coarse one too.
/// </summary>
public sealed class ShadowCasterTests
{
    /// <param name="metres">How far ahead of the camera a two-metre box stands: under the default sun the sharp map
    /// covers the ground to about 50 metres ahead, and the coarse one beyond.</param>
    [Theory]
    [InlineData(17, true, false)]
    [InlineData(50, true, true)]
    [InlineData(70, false, true)]
    public void A_mesh_is_drawn_into_the_coarse_map_only_where_the_sharp_one_misses_some_of_it(
        float metres,
        bool sharp,
        bool coarse
    )
    {
        using var host = new TestStage();
        var list = BoxAhead(host, metres);

        Assert.Equal(sharp, list.NearCasters.Length == 1);
        Assert.Equal(coarse, list.FarCasters.Length == 1);
    }

    /// <summary>
    /// A box out of view to the right, 40 m aside and 20 m ahead, under a sun 50° high from the left or the right: its
    /// shadow falls across the view, or away from it, where drawing it into a map would be wasted.
    /// </summary>
    [Theory]
    [InlineData(-90, true)]
    [InlineData(90, false)]
    public void A_mesh_out_of_view_casts_only_where_its_shadow_may_fall_into_view(float sunHeading, bool casts)
    {
        using var host = new TestStage();
        new SceneObject("Sun") { Transform = { LocalEuler = new(50, sunHeading, 0) } }.Add(new Light());
        var box = new SceneObject("Box") { Transform = { Position = new Vector3(40, 1, 20) } };
        box.AddMesh(new MeshBuilder().Box(Vector3.Zero, new Vector3(2, 2, 2)).Build());
        var lens = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 1, 0) } }.Add(
            new Camera { FieldOfView = 60 }
        );
        host.Step();
        var list = new DrawList();
        list.Gather(lens);

        Assert.Empty(list.Opaque.ToArray());
        Assert.Equal(casts, list.NearCasters.Length + list.FarCasters.Length > 0);
    }

    /// <summary>What a camera sees of a two-metre box that stands some metres ahead of it on a stage.</summary>
    /// <param name="shadowDistance">The stage's shadow distance in metres, when not its own.</param>
    internal static DrawList BoxAhead(TestStage host, float metres, float? shadowDistance = null)
    {
        var box = new SceneObject("Box") { Transform = { Position = new Vector3(0, 1, metres) } };
        box.AddMesh(new MeshBuilder().Box(Vector3.Zero, new Vector3(2, 2, 2)).Build());
        var lens = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 1, 0) } }.Add(
            new Camera { FieldOfView = 60 }
        );
        host.Step();
        if (shadowDistance is { } distance)
            VisibleWorld.Of(lens.Stage).Settings.ShadowDistance = distance;
        var list = new DrawList();
        list.Gather(lens);
        return list;
    }
}
