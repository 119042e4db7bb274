/*
 * Checks ClosedShape.Holds against meshes made by Build, which starts from a whole box and drops,
 * reverses or adds triangles by editing its index list, or builds another shape outright. One test
 * covers the verdicts, the other the memory used by an instance that has already looked at a mesh.
 */
using RampRig.Desktop.Drawing;
using RampRig.Engine.Graphics;

namespace RampRig.Tests.Desktop;

public sealed class ClosedShapeTests
{
    [Theory]
    [InlineData("box", true)]
    [InlineData("bevelled box and sphere", true)]
    [InlineData("sheet", false)]
    [InlineData("box without its last face", false)]
    [InlineData("box with a face turned inside out", false)]
    [InlineData("box with a fin", false)]
    public void A_mesh_is_closed_when_each_edge_between_two_places_is_met_once_each_way(string shape, bool closed) =>
        Assert.Equal(closed, new ClosedShape().Holds(Build(shape)));

    /// <summary>A shadow map first meets a mesh in the middle of a drive, whose frames must not feed the collector.</summary>
    [Fact]
    public void Looking_at_a_mesh_allocates_nothing()
    {
        var shape = new ClosedShape();
        var (small, large) = (Build("box"), Build("bevelled box and sphere"));
        // Only the small mesh is looked at before the count starts, so the larger one has to be
        // handled without allocating either.
        shape.Holds(small);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool closed = shape.Holds(large) && shape.Holds(small);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(closed);
    }

    static Mesh Build(string shape)
    {
        var builder = new MeshBuilder(seed: 3);
        if (shape == "sheet")
            return builder.Quad(new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 0)).Build();
        if (shape == "bevelled box and sphere")
            return builder
                .Box(Vector3.Zero, new Vector3(2, 1, 3), bevel: 0.2f)
                .Sphere(new Vector3(0, 3, 0), 1, sides: 12)
                .Build();
        var box = builder.Box(Vector3.Zero, Vector3.One).Build();
        // Three indices make a triangle and six a face of the box. Cutting six leaves a hole,
        // writing the last three backwards reverses one triangle, and the fin hangs a further
        // triangle on an edge already in use.
        var indices = box.Indices.ToArray();
        return shape switch
        {
            "box without its last face" => new Mesh(box.Vertices, indices.AsSpan(0, indices.Length - 6)),
            "box with a face turned inside out" => new Mesh(
                box.Vertices,
                [.. indices[..^3], indices[^1], indices[^2], indices[^3]]
            ),
            "box with a fin" => new Mesh(box.Vertices, [.. indices, indices[0], indices[1], box.Vertices.Length - 1]),
            _ => box,
        };
    }
}
