using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>
/// A mesh with a coarse stand-in is drawn as it where it is small in the picture, and always casts its shadow as it:
/// the triangles that reach the graphics card are those that the picture can show.
/// </summary>
public sealed class CoarseStandInTests
{
    static readonly Mesh coarsest = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.6f, 0.6f, 0.6f)).Build();
    static readonly Mesh coarse = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, sides: 6).Build(coarsest);
    static readonly Mesh fine = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, sides: 16).Build(coarse);

    /// <param name="metres">How far ahead of the camera the mesh stands: a ball whose bounds are 1.7 m across is 54
    /// pixels across at 20 metres in a picture 720 high under a 60° lens, 27 at 40 and 13 at 80.</param>
    /// <param name="drawn">0 for the mesh itself, 1 for its stand-in and 2 for the stand-in's own.</param>
    [Theory]
    [InlineData(20, 0)]
    [InlineData(40, 1)]
    [InlineData(80, 2)]
    public void A_mesh_is_drawn_coarser_the_smaller_it_is_in_the_picture_and_casts_its_shadow_coarsest_always(
        float metres,
        int drawn
    )
    {
        using var host = new TestStage();
        var list = Picture(host, fine, metres);

        Assert.Equal(new[] { fine, coarse, coarsest }[drawn], Assert.Single(list.Opaque.ToArray()).Mesh);
        var casters = list.NearCasters.ToArray().Concat(list.FarCasters.ToArray()).ToArray();
        Assert.NotEmpty(casters);
        Assert.All(casters, draw => Assert.Equal(coarsest, draw.Mesh));
    }

    /// <summary>
    /// A stand-in as coarse as a second one waits until the mesh is as small as the second waits for, and the coarse
    /// shadow map, whose texels are larger than the picture's pixels, takes it sooner than the picture does.
    /// </summary>
    /// <param name="metres">As above: at 50 m the ball is 21 pixels across, beyond the sharp map, and 12 of the coarse
    /// map's texels.</param>
    [Theory]
    [InlineData(20, false, false)]
    [InlineData(50, false, true)]
    [InlineData(80, true, true)]
    public void A_stand_in_that_skips_a_level_is_drawn_from_that_level_s_size_and_cast_by_texels(
        float metres,
        bool drawnCoarse,
        bool castCoarse
    )
    {
        var skipping = new Mesh(fine.Vertices, fine.Indices) { Coarse = coarsest, CoarseSkips = 1 };
        using var host = new TestStage();
        var list = Picture(host, skipping, metres);

        Assert.Equal(drawnCoarse ? coarsest : skipping, Assert.Single(list.Opaque.ToArray()).Mesh);
        var casters = list.NearCasters.ToArray().Concat(list.FarCasters.ToArray()).ToArray();
        Assert.NotEmpty(casters);
        Assert.All(casters, draw => Assert.Equal(castCoarse ? coarsest : skipping, draw.Mesh));
    }

    /// <summary>
    /// Haze takes a mesh's contrast, and with it what its stand-ins would lose: the thicker the haze at its depth, the
    /// sooner a stand-in is drawn, while the shadows, which no haze covers, are cast as in clear air.
    /// </summary>
    /// <param name="hazeEnd">Metres at which the haze, from the camera on, hides all: at 20 m one of 200 m leaves the
    /// ball 81 % of its contrast, one of 60 m 46 % and one of 25 m 5 %.</param>
    [Theory]
    [InlineData(200, 0)]
    [InlineData(60, 1)]
    [InlineData(25, 2)]
    public void Haze_makes_a_mesh_take_its_stand_ins_sooner_but_not_its_shadow(float hazeEnd, int drawn)
    {
        using var host = new TestStage();
        Atmosphere.Create(Sky.Day with { HazeStart = 0, HazeEnd = hazeEnd });
        var list = Picture(host, fine, metres: 20);

        Assert.Equal(new[] { fine, coarse, coarsest }[drawn], Assert.Single(list.Opaque.ToArray()).Mesh);
        Assert.All(list.NearCasters.ToArray(), draw => Assert.Equal(coarsest, draw.Mesh));
    }

    [Fact]
    public void A_mesh_without_a_stand_in_is_drawn_and_casts_as_itself_at_any_size()
    {
        using var host = new TestStage();
        var list = Picture(host, coarsest, metres: 60);

        Assert.Equal(coarsest, Assert.Single(list.Opaque.ToArray()).Mesh);
        Assert.All(list.FarCasters.ToArray(), draw => Assert.Equal(coarsest, draw.Mesh));
        Assert.NotEmpty(list.FarCasters.ToArray());
    }

    static DrawList Picture(TestStage host, Mesh mesh, float metres)
    {
        var ball = new SceneObject("Ball") { Transform = { Position = new Vector3(0, 1, metres) } };
        ball.AddMesh(mesh);
        var lens = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 1, 0) } }.Add(
            new Camera { FieldOfView = 60 }
        );
        host.Step();
        var list = new DrawList();
        list.Gather(lens);
        return list;
    }
}
