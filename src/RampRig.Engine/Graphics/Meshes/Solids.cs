/*
 * Adds closed solids to a MeshBuilder as extension methods that hand the builder back for
 * chaining. Plain boxes go to it as quads, while round and bevelled solids become rings of points
 * that Loft or Lathe skins, turning the faces outward by the sign of the volume. Paint, placement
 * and the random series live in the builder, so the order of calls affects the result.
 */
namespace RampRig.Engine.Graphics;

/// <summary>Boxes, balls and other ready-made solids.</summary>
public static class Solids
{
    /// <summary>A box; a bevel cuts that much off every edge.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel = 0)
    {
        var (x, y, z) = (MathF.Abs(size.X) / 2, MathF.Abs(size.Y) / 2, MathF.Abs(size.Z) / 2);
        // The bevel stops at the smallest half size, so a and b in BevelledBox cannot go negative:
        // a 2 × 1 × 4 box asked for 0.8 gets 0.5. Faces that shrink to nothing there are dropped
        // by the builder.
        if (bevel > 0)
            return mesh.BevelledBox(center, x, y, z, MathF.Min(bevel, MathF.Min(x, MathF.Min(y, z))));

        // The BoxFaces argument selects the other overload; without it this call would return here
        // endlessly.
        return mesh.Box(center, size, hidden: BoxFaces.None);
    }

    /// <summary>A box without the faces that something else hides, such as those sunk in a wall.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, BoxFaces hidden)
    {
        // A negative size would swap corners and turn faces inward, hence the absolute values.
        var (x, y, z) = (MathF.Abs(size.X) / 2, MathF.Abs(size.Y) / 2, MathF.Abs(size.Z) / 2);
        Vector3 Corner(int right, int up, int far) => center + new Vector3(right * x, up * y, far * z);
        void Side(BoxFaces face, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
        {
            // A hidden face draws no number for its shade, which shifts the shades of later faces.
            if (!hidden.HasFlag(face))
                mesh.Quad(a, b, c, d);
        }
        Side(BoxFaces.Front, Corner(-1, -1, -1), Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, -1, -1));
        Side(BoxFaces.Back, Corner(1, -1, 1), Corner(1, 1, 1), Corner(-1, 1, 1), Corner(-1, -1, 1));
        Side(BoxFaces.Left, Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(-1, 1, -1), Corner(-1, -1, -1));
        Side(BoxFaces.Right, Corner(1, -1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(1, -1, 1));
        Side(BoxFaces.Top, Corner(-1, 1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, 1, -1));
        Side(BoxFaces.Bottom, Corner(-1, -1, 1), Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, -1, 1));
        return mesh;
    }

    /// <summary>A square-edged bar between two points, kept as upright as its direction allows.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height)
    {
        using (mesh.At((from + to) / 2, Rotations.Looking(to - from)))
            return mesh.Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)));
    }

    public static MeshBuilder Sphere(this MeshBuilder mesh, Vector3 center, float radius, int sides = 8) =>
        mesh.Ellipsoid(center, new Vector3(radius), sides);

    /// <summary>
    /// Zero roughness still draws a number for each point between the poles, so a ball moves the
    /// builder's series on.
    /// </summary>
    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, int sides = 8) =>
        mesh.Rock(center, radii, roughness: 0, sides);

    /// <summary>A lumpy ball, different each time; <paramref name="roughness"/> is a share of the radii.</summary>
    public static MeshBuilder Rock(
        this MeshBuilder mesh,
        Vector3 center,
        Vector3 radii,
        float roughness = 0.2f,
        int sides = 6
    )
    {
        int bands = Math.Max(3, (sides + 1) / 2);
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[bands + 1][];
        for (int band = 0; band <= bands; band++)
        {
            var (width, height) = MathF.SinCos(MathF.PI * band / bands);
            // Points of a pole ring must coincide, so they skip the random lump, which would tear
            // the tip open. At roughness 0.2 a pole sits at 0.9 of its radius, the others between
            // 0.8 and 1.2.
            bool isPole = band == 0 || band == bands;
            rings[band] = new Vector3[sides];
            for (int side = 0; side < sides; side++)
            {
                var direction = isPole
                    ? Vector3.UnitY * height * (1 - roughness / 2)
                    : new Vector3(circle[side].X * width, height, circle[side].Y * width)
                        * (1 + mesh.Random(-roughness, roughness));
                rings[band][side] = center + direction * radii;
            }
        }
        return mesh.Loft(rings, caps: false);
    }

    /// <summary>A ring that lies flat about the y axis; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static MeshBuilder Torus(
        this MeshBuilder mesh,
        float radius,
        float thickness,
        int sides = 12,
        int tubeSides = 5
    )
    {
        // Repeating the first point closes the tube and makes Lathe leave out caps: 5 tube sides
        // give 6 rings and 5 bands.
        var tube = Outline.Circle(thickness, tubeSides, new Vector2(radius, 0));
        return mesh.Lathe([.. tube, tube[0]], sides);
    }

    static MeshBuilder BevelledBox(this MeshBuilder mesh, Vector3 center, float x, float y, float z, float bevel)
    {
        var (a, b) = (x - bevel, y - bevel);
        // Both outlines need eight points in matching order. Doubled corners in the end let each
        // slanted waist edge narrow to a point, forming the box's corner triangles.
        var end = Outline.Of(-a, b, a, b, a, b, a, -b, a, -b, -a, -b, -a, -b, -a, b);
        var waist = Outline.Of(-a, y, a, y, x, b, x, -b, a, -y, -a, -y, -x, -b, -x, b);
        using (mesh.At(center))
            return mesh.Loft(
                    [
                        Sweeps.Ring(end, -z),
                        Sweeps.Ring(waist, bevel - z),
                        Sweeps.Ring(waist, z - bevel),
                        Sweeps.Ring(end, z),
                    ],
                    caps: false
                )
                .Quad(new(-a, -b, -z), new(-a, b, -z), new(a, b, -z), new(a, -b, -z))
                .Quad(new(a, -b, z), new(a, b, z), new(-a, b, z), new(-a, -b, z));
    }
}
