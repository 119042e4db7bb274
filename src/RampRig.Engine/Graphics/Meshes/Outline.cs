namespace RampRig.Engine.Graphics;

/// <summary>Flat closed shapes, given as their corners in order. They may be concave but must not cross themselves.</summary>
public static class Outline
{
    /// <summary>Corners from their coordinates, written x, y, x, y and so on.</summary>
    public static Vector2[] Of(params ReadOnlySpan<float> coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }

    public static Vector2[] Circle(float radius, int sides, Vector2 center = default) =>
        Radial(sides, center, _ => radius);

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5, Vector2 center = default) =>
        Radial(points * 2, center, corner => corner % 2 == 0 ? outerRadius : innerRadius);

    /// <summary>Positive when the corners run anticlockwise, with x to the right and y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 1; i < outline.Length - 1; i++)
            twice += Turn(outline[0], outline[i], outline[i + 1]);
        return twice / 2;
    }

    /// <summary>The outline with every edge moved inward by a distance; a negative one grows it.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        // Holds the corner of a sharp spike to about twice the distance.
        const float SharpestMitre = 0.4f;
        float inward = SignedArea(outline) > 0 ? distance : -distance;
        var inset = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            inset[i] =
                outline[i] + (before + after) * (inward / MathF.Max(1 + Vector2.Dot(before, after), SharpestMitre));
        }
        return inset;
    }

    /// <summary>Cuts an outline into triangles that run the same way round as it does: three corner numbers each.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var triangles = new int[Math.Max(0, outline.Length - 2) * 3];
        var left = new List<int>(Enumerable.Range(0, outline.Length));
        float way = Maths.Sign(SignedArea(outline));
        int at = 0;
        int misses = 0;
        for (int filled = 0; filled < triangles.Length; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count];
            int b = left[at];
            int c = left[(at + 1) % left.Count];
            // What is left may be flat and have no ear; after a full lap any corner will do.
            if (misses++ < left.Count && !IsEar(outline, left, outline[a], outline[b], outline[c], way))
            {
                at++;
                continue;
            }
            (triangles[filled++], triangles[filled++], triangles[filled++]) = (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;
    }

    /// <summary>Twice the area of a triangle; positive when it turns left at <paramref name="b"/>.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c, float way)
    {
        if (Turn(a, b, c) * way <= 0)
            return false;
        foreach (int corner in left)
        {
            var p = outline[corner];
            if (
                p != a
                && p != b
                && p != c
                && Turn(a, b, p) * way >= 0
                && Turn(b, c, p) * way >= 0
                && Turn(c, a, p) * way >= 0
            )
                return false;
        }
        return true;
    }

    static Vector2 LeftOf(Vector2 edge) =>
        edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));

    static Vector2[] Radial(int corners, Vector2 center, Func<int, float> radiusAt)
    {
        var points = new Vector2[corners];
        for (int i = 0; i < corners; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / corners);
            points[i] = center + new Vector2(sin, cos) * radiusAt(i);
        }
        return points;
    }
}
