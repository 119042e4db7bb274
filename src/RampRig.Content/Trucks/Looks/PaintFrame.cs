using RampRig.Engine.Graphics;

namespace RampRig.Content.Trucks.Looks;

/// <summary>
/// How a livery's picture lies on a body. The left half of the picture is the side, seen from the right with the
/// nose to the right; the right half is the top, seen from above with the nose to the right and the right side at the
/// foot. Picture units run 0..<see cref="Size"/> across each half and down it.
/// </summary>
public readonly record struct PaintFrame(float Tail, float Nose, float Foot, float Top, float HalfWidth)
{
    /// <summary>Picture units across each half and down the picture.</summary>
    public const float Size = 512;

    public static PaintFrame Of(TruckDesign design)
    {
        var (min, max) = design.Extent;
        return new(min.X - 0.05f, max.X + 0.05f, min.Y - 0.05f, max.Y + 0.05f, design.Chassis.Width / 2 + 0.05f);
    }

    /// <summary>Across the side half, from a length along the vehicle.</summary>
    public float SideX(float z) => (z - Tail) / (Nose - Tail) * Size;

    /// <summary>Down the side half, from a height.</summary>
    public float SideY(float y) => (Top - y) / (Top - Foot) * Size;

    /// <summary>Down the top half, from a distance to the right of the middle.</summary>
    public float TopY(float x) => (HalfWidth + x) / (2 * HalfWidth) * Size;

    /// <summary>The texture coordinate of a corner of a face that points along <paramref name="normal"/>.</summary>
    public Vector2 Uv(Vector3 position, Vector3 normal)
    {
        float across = SideX(position.Z) / Size / 2;
        return MathF.Abs(normal.X) > 0.5f
            ? new Vector2(across, SideY(position.Y) / Size)
            : new Vector2(0.5f + across, TopY(position.X) / Size);
    }

    /// <summary>A copy of a mesh with every corner given its place in the picture.</summary>
    public Mesh Wrap(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        for (int i = 0; i < vertices.Length; i++)
            vertices[i].Uv = Uv(vertices[i].Position, vertices[i].Normal);
        return new Mesh(vertices, mesh.Indices);
    }
}
