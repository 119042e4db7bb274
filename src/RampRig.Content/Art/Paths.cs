namespace RampRig.Content.Art;

/// <summary>SVG path data for common shapes, all wound clockwise so that joined ones merge.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Ellipse(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0z";

    /// <summary>A box from its upper left corner, with corners of radius <paramref name="r"/>.</summary>
    public static string Box(float x, float y, float width, float height, float r = 0) =>
        $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}"
        + $"H{x + r}a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}z";

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        Ring(x, y, 2 * points, corner => corner % 2 == 0 ? outer : inner);

    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Ring(x, y, 4 * teeth, corner => corner % 4 < 2 ? outer : inner, offset: -0.5f);

    /// <summary>Wedges that spread from a point, with gaps as wide as they are.</summary>
    public static string Rays(float x, float y, float radius, int count) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    $"M{x} {y}L{Point(x, y, radius, (float)i / count)}L{Point(x, y, radius, (i + 0.5f) / count)}z"
                )
        );

    static string Ring(float x, float y, int corners, Func<int, float> radius, float offset = 0) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(i => Point(x, y, radius(i), (i + offset) / corners)))}z";

    static string Point(float x, float y, float radius, float turns) =>
        $"{x + radius * MathF.Sin(turns * MathF.Tau):0.##} {y - radius * MathF.Cos(turns * MathF.Tau):0.##}";
}
