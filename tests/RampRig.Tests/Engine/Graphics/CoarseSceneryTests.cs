using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>
/// Scenery far enough away that its corners would move by no more than a pixel or two is drawn from a coarser copy
/// of its chunks, and thin things that such a copy would lose are drawn whole.
/// </summary>
public sealed class CoarseSceneryTests
{
    /// <summary>
    /// A rough ball about three metres across, of more sides than a few pixels can show: it stands in a chunk drawn
    /// coarse from about 125 m.
    /// </summary>
    static readonly Mesh rock = new MeshBuilder()
        .Rock(Vector3.Zero, new Vector3(1.5f, 1.2f, 1.4f), 0.2f, sides: 36)
        .Build();

    /// <summary>A fan of blades, each a few centimetres wide, that a coarse grid would flatten into lines.</summary>
    static readonly Mesh tuft = Tuft();

    [Theory]
    [InlineData(20, false)]
    [InlineData(150, true)]
    public void Far_rocks_are_drawn_from_fewer_triangles_that_keep_their_place_and_near_ones_whole(
        float metres,
        bool coarse
    )
    {
        using var host = new TestStage();
        var list = Picture(host, rock, metres);

        int drawn = Triangles(list.Opaque);
        int laid = Rocks * rock.TriangleCount;
        if (coarse)
            Assert.InRange(drawn, laid / 10, laid * 3 / 4);
        else
            Assert.Equal(laid, drawn);
        var field = Field(metres);
        foreach (var draw in list.Opaque)
        {
            var bounds = draw.Mesh.Bounds;
            Assert.True(Vector3.Distance(bounds.Min, Vector3.Clamp(bounds.Min, field.Min, field.Max)) < 0.5f);
            Assert.True(Vector3.Distance(bounds.Max, Vector3.Clamp(bounds.Max, field.Min, field.Max)) < 0.5f);
        }
    }

    [Fact]
    public void Rocks_twice_as_far_are_drawn_from_a_copy_coarser_still()
    {
        int Drawn(float metres)
        {
            using var host = new TestStage();
            return Triangles(Picture(host, rock, metres).Opaque);
        }

        Assert.InRange(Drawn(300), 1, Drawn(150) * 3 / 4);
    }

    /// <summary>
    /// Coarse copies are built when a camera first comes near enough to draw them, so a scenery first seen from beyond
    /// its pieces' range must draw, once the camera has come, the very copies that one seen from there at once draws.
    /// </summary>
    [Fact]
    public void Rocks_first_gathered_from_beyond_their_range_are_drawn_from_the_same_coarse_copy_once_the_camera_comes()
    {
        using var atOnce = new TestStage();
        var seenAtOnce = Picture(atOnce, rock, 150);
        using var later = new TestStage();
        var lens = Lay(later, rock, 150);
        var seenLater = new DrawList();
        foreach (float x in (float[])[5000, 400, 0])
        {
            lens.Transform.Position = new Vector3(x, 2, 0);
            seenLater.Gather(lens);
        }

        Assert.Equal(Shapes(seenAtOnce.Opaque), Shapes(seenLater.Opaque));
        Assert.InRange(Triangles(seenLater.Opaque), 1, Rocks * rock.TriangleCount * 3 / 4);
    }

    /// <summary>The corners of each draw, in order, as a picture draws them.</summary>
    static Vector3[][] Shapes(ReadOnlySpan<MeshDraw> draws)
    {
        var shapes = new List<Vector3[]>();
        foreach (var draw in draws)
            shapes.Add([.. draw.Mesh.Vertices.ToArray().Select(vertex => vertex.Position)]);
        return [.. shapes];
    }

    [Fact]
    public void Far_blades_of_grass_are_drawn_whole_as_a_coarse_copy_would_lose_them()
    {
        using var host = new TestStage();
        var list = Picture(host, tuft, metres: 100);

        Assert.Equal(Rocks * tuft.TriangleCount, Triangles(list.Opaque));
    }

    [Fact]
    public void A_far_rock_s_long_thin_stay_is_drawn_whole_beside_its_coarse_copy_and_a_speck_goes()
    {
        var stay = new MeshBuilder().Beam(new Vector3(2, 0, 0), new Vector3(2, 6, 1), 0.04f, 0.04f).Build();
        var speck = new Bounds(new Vector3(-2.6f, 0, 0), new Vector3(-2.55f, 0.05f, 0.05f));
        var anchored = new MeshBuilder().Append(rock).Append(stay).Box(speck.Center, speck.Size).Build();
        using var host = new TestStage();
        var list = Picture(host, anchored, metres: 300);

        int stays = 0,
            specks = 0;
        foreach (var draw in list.Opaque)
        {
            var vertices = draw.Mesh.Vertices.ToArray();
            var indices = draw.Mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                var corners = indices.Slice(i, 3).ToArray().Select(index => vertices[index].Position).ToArray();
                stays += corners.All(corner => AtSomeRock(corner, OnStay)) ? 1 : 0;
                specks += corners.All(corner => AtSomeRock(corner, place => Near(speck, place))) ? 1 : 0;
            }
        }
        Assert.InRange(Triangles(list.Opaque), 1, Rocks * anchored.TriangleCount * 3 / 4);
        Assert.Equal(Rocks * stay.TriangleCount, stays);
        Assert.Equal(0, specks);

        bool OnStay(Vector3 place)
        {
            foreach (var corner in stay.Vertices)
                if (Vector3.Distance(corner.Position, place) < 1e-4f)
                    return true;
            return false;
        }
    }

    /// <summary>Whether a place in the picture's row at 300 m is, seen from one of its meshes, as the test asks.</summary>
    static bool AtSomeRock(Vector3 place, Func<Vector3, bool> test) =>
        Enumerable.Range(0, Rocks).Any(row => test(place - Spot(row, 300)));

    static bool Near(Bounds box, Vector3 place) =>
        Vector3.Distance(place, Vector3.Clamp(place, box.Min, box.Max)) < 0.05f;

    const int Rocks = 12;

    /// <summary>A row of meshes across the view at a distance, in one scenery, and the picture of them.</summary>
    static DrawList Picture(TestStage host, Mesh mesh, float metres)
    {
        var list = new DrawList();
        list.Gather(Lay(host, mesh, metres));
        return list;
    }

    /// <summary>A row of meshes across the view at a distance, in one scenery, and the camera that looks at them.</summary>
    static Camera Lay(TestStage host, Mesh mesh, float metres)
    {
        var scenery = new SceneObject("Scenery").Add(new StaticScenery());
        for (int i = 0; i < Rocks; i++)
            scenery.Add(mesh, Matrix4x4.CreateTranslation(Spot(i, metres)));
        var lens = new SceneObject("Camera") { Transform = { Position = new Vector3(0, 2, 0) } }.Add(
            new Camera { FieldOfView = 60 }
        );
        host.Step();
        return lens;
    }

    static Vector3 Spot(int i, float metres) => new((i - Rocks / 2) * metres / 20, 0, metres);

    /// <summary>The box that holds all the rocks of a row.</summary>
    static Bounds Field(float metres)
    {
        var reach = rock.Bounds.Size / 2;
        return new Bounds(Spot(0, metres) - reach, Spot(Rocks - 1, metres) + reach);
    }

    static Mesh Tuft()
    {
        var mesh = new MeshBuilder();
        for (int blade = 0; blade < 6; blade++)
        {
            var foot = new Vector3(0.2f * blade - 0.5f, 0, 0.05f * blade);
            var tip = foot + new Vector3(0.1f, 1.1f, 0);
            mesh.Triangle(foot, tip, foot + new Vector3(0.04f, 0, 0));
            mesh.Triangle(foot + new Vector3(0.04f, 0, 0), tip, foot);
        }
        return mesh.Build();
    }

    static int Triangles(ReadOnlySpan<MeshDraw> draws)
    {
        int count = 0;
        foreach (var draw in draws)
            count += draw.Mesh.TriangleCount;
        return count;
    }
}
