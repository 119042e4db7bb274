namespace RampRig.Content.Courses.Kit;

/// <summary>
/// The road of a loop: a circle at the top that the road eases into and out of, a teardrop. On a bare circle the road's
/// bend starts all at once, so a truck's nose meets a wall that its tail has not yet felt and its bump stops take the
/// blow; here the bend grows evenly along an easing curve, over which the truck tips back and its springs take up the
/// load a little at a time, and the way out mirrors the way in.
/// </summary>
/// <remarks>
/// The easing curves turn the road past the upright before the circle takes over, as a loop for stunt riders is built:
/// a fast, light two-wheeler that met the circle after only an eighth of a turn pressed its front spring through its
/// travel and lost a sixth of its speed on the bump stop. The loop is therefore wider than its circle at its foot, and
/// taller. The way in starts on the road half the loop's reach before the bottom of the circle, and the way out lands
/// on it as far after, so the road on either side keeps its place.
/// </remarks>
public static class LoopPath
{
    /// <summary>Degrees of the turn that each easing curve makes before the circle takes over.</summary>
    public const float EasedDegrees = 105;

    /// <summary>Metres of road between the points of the integration.</summary>
    const float Step = 0.05f;

    /// <summary>
    /// Points along the loop at about a spacing in metres, from where the way in leaves the road to where the way out
    /// meets it again, with the turn in degrees (0 to 360) at each; the first point is at the origin.
    /// </summary>
    public static List<(Vector2 Point, float Degrees)> Points(float radius, float spacing)
    {
        float eased = EaseLength(radius);
        float total = 2 * MathF.PI * radius + eased;
        int substeps = Math.Max(1, (int)MathF.Round(spacing / Step));
        int count = (int)MathF.Ceiling(total / (substeps * Step));
        float step = total / (count * substeps);
        var points = new List<(Vector2, float)> { (Vector2.Zero, 0) };
        var at = Vector2.Zero;
        for (int i = 0; i < count * substeps; i++)
        {
            // The heading in the middle of the small step, integrated by the midpoint rule.
            float turn = Turn((i + 0.5f) * step, radius, eased, total);
            at += step * new Vector2(MathF.Cos(turn), MathF.Sin(turn));
            if ((i + 1) % substeps == 0)
                points.Add((at, Turn((i + 1) * step, radius, eased, total) * Maths.RadiansToDegrees));
        }
        return points;
    }

    /// <summary>Metres from the road to the top of a loop's road: a little more than its circle's height.</summary>
    public static float Height(float radius) => Points(radius, Step).Max(each => each.Point.Y);

    /// <summary>Metres along each easing curve: the bend grows evenly over them to the circle's.</summary>
    public static float EaseLength(float radius) => 2 * radius * EasedDegrees * Maths.DegreesToRadians;

    /// <summary>Radians of turn after a distance along the loop of a total length.</summary>
    static float Turn(float along, float radius, float eased, float total)
    {
        if (along <= eased)
            return along * along / (2 * radius * eased);
        if (along >= total - eased)
            return 2 * MathF.PI - Turn(total - along, radius, eased, total);
        return eased / (2 * radius) + (along - eased) / radius;
    }
}
