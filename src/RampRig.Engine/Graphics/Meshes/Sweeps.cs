namespace RampRig.Engine.Graphics;

/// <summary>Shapes made by stretching a skin over a row of rings.</summary>
public static class Sweeps
{
    /// <summary>
    /// Joins closed rings, each with as many points, into a solid. <paramref name="colorAt"/> picks a face's colour
    /// from the number of the ring and of the point at which the face starts.
    /// </summary>
    public static MeshBuilder Loft(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3[]> rings,
        bool caps = true,
        Func<int, int, Color>? colorAt = null
    )
    {
        var paint = mesh.Color;
        bool insideOut = SignedVolume(rings) < 0;
        for (int ring = 0; ring < rings.Length - 1; ring++)
        {
            var (from, to) = insideOut ? (rings[ring + 1], rings[ring]) : (rings[ring], rings[ring + 1]);
            for (int point = 0; point < from.Length; point++)
            {
                int next = (point + 1) % from.Length;
                mesh.Color = colorAt?.Invoke(ring, point) ?? paint;
                mesh.Band(from[point], from[next], to[next], to[point]);
            }
        }
        if (caps)
        {
            mesh.Color = colorAt?.Invoke(0, 0) ?? paint;
            mesh.Cap(rings[0], reversed: !insideOut);
            mesh.Color = colorAt?.Invoke(rings.Length - 2, 0) ?? paint;
            mesh.Cap(rings[^1], reversed: insideOut);
        }
        mesh.Color = paint;
        return mesh;
    }

    /// <summary>
    /// An outline in x and y, given a thickness in z about z = 0. The two ends are smaller than the outline by the bevel.
    /// </summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector2> outline,
        float depth,
        float bevel = 0
    )
    {
        float half = depth / 2;
        if (bevel <= 0)
            return mesh.Loft([Ring(outline, -half), Ring(outline, half)]);
        var end = Outline.Inset(outline, bevel);
        float shoulder = MathF.Max(0, half - bevel);
        return mesh.Loft([Ring(end, -half), Ring(outline, -shoulder), Ring(outline, shoulder), Ring(end, half)]);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. <paramref name="colorAt"/> is given the number of
    /// the profile's segment and of the side. A profile that ends where it starts makes a ring, and gets no caps.
    /// </summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector2> profile,
        int sides = 10,
        bool caps = true,
        Func<int, int, Color>? colorAt = null
    )
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[profile.Length][];
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Ring(
                circle,
                new Vector3(0, profile[i].Y, 0),
                Vector3.UnitX * profile[i].X,
                Vector3.UnitZ * profile[i].X
            );
        return mesh.Loft(rings, caps && profile[0] != profile[^1], colorAt);
    }

    /// <summary>A cylinder between two points; with an end radius, a taper or a cone.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh,
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 6,
        float? endRadius = null,
        bool caps = true
    ) => mesh.Tube([from, to], [radius, endRadius ?? radius], sides, caps);

    /// <summary>A pipe that bends at each point of a path.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3> path,
        float radius,
        int sides = 6,
        bool caps = true
    ) => mesh.Tube(path, [radius], sides, caps);

    /// <summary>A pipe with a radius for each point of its path; the last radius serves any further points.</summary>
    public static MeshBuilder Tube(
        this MeshBuilder mesh,
        ReadOnlySpan<Vector3> path,
        ReadOnlySpan<float> radii,
        int sides = 6,
        bool caps = true
    )
    {
        var circle = Outline.Circle(1, sides);
        var rings = new Vector3[path.Length][];
        var up = Vector3.UnitY;
        for (int i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized();
            // Each ring keeps the last one's up, so the pipe does not twist.
            var facing = Rotations.Looking(arriving + leaving, up);
            up = facing.Rotate(Vector3.UnitY);
            float radius = radii[Math.Min(i, radii.Length - 1)];
            rings[i] = Ring(circle, path[i], facing.Rotate(Vector3.UnitX) * radius, up * radius);
        }
        return mesh.Loft(rings, caps);
    }

    /// <summary>
    /// An open sheet of triangles through (columns + 1) × (rows + 1) points. It faces up when columns go along +x and
    /// rows along +z.
    /// </summary>
    public static MeshBuilder Sheet(
        this MeshBuilder mesh,
        int columns,
        int rows,
        Func<int, int, Vector3> pointAt,
        Func<int, int, Color>? colorAt = null
    )
    {
        var paint = mesh.Color;
        var points = new Vector3[columns + 1, rows + 1];
        for (int column = 0; column <= columns; column++)
        for (int row = 0; row <= rows; row++)
            points[column, row] = pointAt(column, row);

        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
        {
            mesh.Color = colorAt?.Invoke(column, row) ?? paint;
            mesh.Band(
                points[column, row],
                points[column, row + 1],
                points[column + 1, row + 1],
                points[column + 1, row]
            );
        }
        mesh.Color = paint;
        return mesh;
    }

    /// <summary>An outline in x and y as a ring for <see cref="Loft"/>, at a depth z.</summary>
    public static Vector3[] Ring(ReadOnlySpan<Vector2> outline, float z) =>
        Ring(outline, Vector3.UnitZ * z, Vector3.UnitX, Vector3.UnitY);

    /// <summary>An outline as a ring for <see cref="Loft"/>, with its x and y laid along two vectors.</summary>
    public static Vector3[] Ring(ReadOnlySpan<Vector2> outline, Vector3 center, Vector3 across, Vector3 up)
    {
        var ring = new Vector3[outline.Length];
        for (int i = 0; i < ring.Length; i++)
            ring[i] = center + across * outline[i].X + up * outline[i].Y;
        return ring;
    }

    /// <summary>One face where four corners lie flat, and two facets where they do not.</summary>
    static void Band(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        const float NearlyFlat = 0.999f;
        var first = Vector3.Cross(b - a, c - a);
        var second = Vector3.Cross(c - a, d - a);
        if (Vector3.Dot(first, second) > NearlyFlat * first.Length() * second.Length() + 1e-12f)
            mesh.Quad(a, b, c, d);
        else
            mesh.Triangle(a, b, c).Triangle(a, c, d);
    }

    static void Cap(this MeshBuilder mesh, Vector3[] ring, bool reversed) =>
        mesh.Polygon(reversed ? [.. Enumerable.Reverse(ring)] : ring);

    /// <summary>Six times the volume inside the capped rings; negative when the skin would face inward.</summary>
    static float SignedVolume(ReadOnlySpan<Vector3[]> rings)
    {
        // Measured from a corner of the first cap, which therefore adds nothing.
        var origin = rings[0][0];
        float volume = Vector3.Dot(rings[^1][0] - origin, MeshBuilder.AreaNormal(rings[^1]));
        for (int ring = 0; ring < rings.Length - 1; ring++)
        {
            var (from, to) = (rings[ring], rings[ring + 1]);
            for (int point = 0; point < from.Length; point++)
            {
                int next = (point + 1) % from.Length;
                volume += Vector3.Dot(
                    from[point] - origin,
                    MeshBuilder.AreaNormal([from[point], from[next], to[next], to[point]])
                );
            }
        }
        return volume;
    }
}
