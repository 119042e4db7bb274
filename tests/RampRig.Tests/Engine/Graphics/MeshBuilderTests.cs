/*
 * Checks the triangles that MeshBuilder makes by measuring them instead of comparing vertex lists.
 * A table pairs building actions with volumes worked out beforehand, and one theory runs through
 * it by name, summing signed volumes and comparing normals with windings. The other tests cover
 * replacing the geometry of a finished mesh and leaving out one face of a box.
 */
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Engine.Graphics;

/// <summary>A solid that is closed and faces outward has its true volume wherever it stands.</summary>
public sealed class MeshBuilderTests
{
    /// <summary>
    /// A U of 3 by 2 with a notch of 1 by 1: its area is 5, so extruded by 2 it holds 10.
    /// </summary>
    static readonly Vector2[] Hook = Outline.Of(0, 0, 3, 0, 3, 2, 2, 2, 2, 1, 1, 1, 1, 2, 0, 2);

    /// <summary>
    /// The volumes are those of the facets: 4 sides at radius 1 make a square of area 2, so the rod
    /// holds 2 × 5 = 10 and the ring (8 − 2) × 1 = 6. The bevelled extrusion is two frusta of
    /// height 1 between areas 16 and 4, each (16 + 4 + 8) / 3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["box bevelled to a diamond"] = (mesh => mesh.Box(Vector3.One, new Vector3(2), bevel: 1), 4 / 3f),
        ["concave extrusion"] = (mesh => mesh.Extrude(Hook, 2), 10),
        ["concave extrusion, clockwise"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(Hook)], 2), 10),
        ["bevelled extrusion"] = (mesh => mesh.Extrude(Outline.Of(0, 0, 4, 0, 4, 4, 0, 4), 2, bevel: 1), 56 / 3f),
        ["lathe from the top"] = (mesh => mesh.Lathe(Outline.Of(0, 3, 1, 0), sides: 4), 2),
        ["lathed ring"] = (mesh => mesh.Lathe(Outline.Of(1, 0, 2, 0, 2, 1, 1, 1, 1, 0), sides: 4), 6),
        ["upright rod"] = (mesh => mesh.Rod(Vector3.Zero, Vector3.UnitY * 5, 1, sides: 4), 10),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, 1, sides: 96), 4.18f),
        ["appended"] = (mesh => mesh.Append(new MeshBuilder().Box(Vector3.One, Vector3.One).Build()), 1),
        // More corners than a builder keeps in one block, as a course's looks have.
        ["thousands of small boxes"] = (ManyBoxes, 3),
    };

    static void ManyBoxes(MeshBuilder mesh)
    {
        // Boxes 0.1 wide stand 0.2 apart, 15 by 15 to a layer, so none touch and 3000 × 0.001
        // makes 3.
        for (int i = 0; i < 3000; i++)
            mesh.Box(new Vector3(i % 15, i / 15 % 15, i / 225) * 0.2f, new Vector3(0.1f));
    }

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory, MemberData(nameof(ShapeNames))]
    public void Solids_are_closed_and_face_outward_also_in_a_mirror(string shape)
    {
        var builder = new MeshBuilder();
        // Away from the origin a gap in the surface would shift the sum below. MirrorX adds the
        // shape twice, once reflected, hence the doubled volume at the end.
        using (builder.At(new Vector3(5, -3, 7), new Vector3(20, 30, 40)))
            builder.MirrorX(() => Shapes[shape].Build(builder));
        var mesh = builder.Build();

        float volume = 0;
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var outward = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The first corner's normal may lean about 11° from the face, and the small constant
            // lets triangles of almost no area pass.
            Assert.True(
                Vector3.Dot(outward, a.Normal) >= 0.98f * outward.Length() - 1e-5f,
                "A normal disagrees with its winding."
            );
            // Signed volume of the tetrahedron from the origin to this triangle; over a closed
            // surface these add up to what it encloses, and a triangle facing inward subtracts.
            volume += Vector3.Dot(a.Position, outward) / 6;
        }
        Assert.Equal(2 * Shapes[shape].Volume, volume, tolerance: 0.02f);
    }

    [Fact]
    public void A_mesh_given_a_new_shape_takes_its_bounds_and_a_new_version()
    {
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(8)).Build();
        var triangle = new MeshBuilder().Triangle(Vector3.UnitX, Vector3.UnitY, Vector3.One).Build();

        mesh.Replace(triangle.Vertices, triangle.Indices);

        Assert.Equal((1, 1), (mesh.TriangleCount, mesh.Version));
        Assert.Equal(new Bounds(Vector3.Zero, Vector3.One), mesh.Bounds);
    }

    [Theory]
    [InlineData(BoxFaces.Back, 0, 0, 1)]
    [InlineData(BoxFaces.Left, -1, 0, 0)]
    [InlineData(BoxFaces.Top, 0, 1, 0)]
    public void A_box_leaves_out_the_face_that_it_is_told_is_hidden_and_keeps_the_others_facing_out(
        BoxFaces hidden,
        float x,
        float y,
        float z
    )
    {
        var mesh = new MeshBuilder { Jitter = 0 }
            .Box(Vector3.Zero, new Vector3(2, 2, 2), hidden)
            .Build();

        // Six faces of two triangles, less the hidden one.
        Assert.Equal(10, mesh.TriangleCount);
        var facing = new HashSet<Vector3>();
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Vertices[indices[i]], mesh.Vertices[indices[i + 1]], mesh.Vertices[indices[i + 2]]);
            var outward = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            // The box is centred on the origin, so a face looks outward when its normal points the
            // same way as its own centre.
            Assert.True(Vector3.Dot(outward, (a.Position + b.Position + c.Position) / 3) > 0);
            facing.Add(Vector3.Round(outward));
        }
        Assert.Equal(5, facing.Count);
        Assert.DoesNotContain(new Vector3(x, y, z), facing);
    }
}
