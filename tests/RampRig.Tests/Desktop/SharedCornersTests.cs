/*
 * Checks that SharedCorners lays a faceted mesh out with at most half the vertices and still draws
 * the same triangles. The theory takes a mesh from Build, lays it out and compares the two
 * triangle by triangle through Corners and Turns. The fact covers the limits: corners whose
 * texture coordinates differ must not merge, and a face of blended colours must not count as
 * faceted.
 */
using RampRig.Desktop.Drawing;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Desktop;

public sealed class SharedCornersTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("bevelled boxes and a sphere")]
    public void Shared_corners_draw_the_same_triangles_each_with_its_own_looks_on_its_last_corner(string shape)
    {
        var mesh = Build(shape);
        var layout = new SharedCorners();

        Assert.True(SharedCorners.Faceted(mesh.Vertices, mesh.Indices));
        layout.Lay(mesh.Vertices, mesh.Indices);

        Assert.Equal(mesh.Indices.Length, layout.Indices.Length);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var source = Corners(mesh.Vertices, mesh.Indices.Slice(i, 3));
            var laid = Corners(layout.Vertices, layout.Indices.Slice(i, 3));
            // The layout may turn a triangle to bring another corner last, so each of its three
            // turns passes; a mirrored order, which would reverse the winding, does not.
            Assert.Contains(laid, Turns(source));
            // In a faceted mesh the first corner speaks for the whole face; once laid out, the
            // triangle's last corner must carry those looks.
            var looks = mesh.Vertices[mesh.Indices[i]];
            var last = layout.Vertices[layout.Indices[i + 2]];
            Assert.Equal((looks.Normal, looks.PackedColor, looks.Sheen), (last.Normal, last.PackedColor, last.Sheen));
        }
        Assert.True(
            layout.Vertices.Length * 2 <= mesh.Vertices.Length,
            $"{shape}: {layout.Vertices.Length} of {mesh.Vertices.Length} corners"
        );
    }

    [Fact]
    public void Corners_of_one_place_stay_apart_where_their_texture_differs_and_a_blended_face_is_not_faceted()
    {
        var builder = new MeshBuilder();
        var a = new Vector3(0, 0, 0);
        var (b, c, d) = (new Vector3(0, 1, 0), new Vector3(1, 1, 0), new Vector3(1, 0, 0));
        builder.Face([a, b, c, d], uvs: [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX]);
        // Here c has texture (0, 1) and d (0, 0), against (1, 1) and (1, 0) in the first quad.
        // Merging by position alone would leave six corners.
        builder.Face(
            [d, c, c + Vector3.UnitX, d + Vector3.UnitX],
            uvs: [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX]
        );
        var textured = builder.Build();
        var layout = new SharedCorners();
        layout.Lay(textured.Vertices, textured.Indices);

        // The two quads meet along c–d, where the first's texture ends and the second's begins.
        Assert.Equal(8, layout.Vertices.Length);

        var blended = new MeshBuilder();
        blended.Face([a, b, c], colors: [Color.White, Color.Black, Color.White]);
        Assert.False(SharedCorners.Faceted(blended.Build().Vertices, blended.Build().Indices));
    }

    static Mesh Build(string shape)
    {
        var builder = new MeshBuilder(seed: 3);
        if (shape == "box")
            return builder.Box(Vector3.Zero, Vector3.One).Build();
        builder.Box(Vector3.Zero, new Vector3(2, 1, 3), bevel: 0.2f);
        builder.Box(new Vector3(4, 0, 0), new Vector3(1, 2, 1), bevel: 0.1f);
        return builder.Sphere(new Vector3(0, 3, 0), 1, sides: 12).Build();
    }

    static (Vector3, Vector3, Vector3) Corners(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangle) =>
        (vertices[triangle[0]].Position, vertices[triangle[1]].Position, vertices[triangle[2]].Position);

    /// <summary>
    /// Turning keeps the winding: A, B, C also gives B, C, A and C, A, B, but not A, C, B.
    /// </summary>
    static (Vector3, Vector3, Vector3)[] Turns((Vector3 A, Vector3 B, Vector3 C) t) =>
        [(t.A, t.B, t.C), (t.B, t.C, t.A), (t.C, t.A, t.B)];
}
