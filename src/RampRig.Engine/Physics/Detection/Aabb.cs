/*
 * Bounds space with two corners, and each change returns a new box rather than altering this one.
 * Boxes grow from Empty through With, and Overlaps compares two of them. For rays, Reciprocal does
 * the division up front, and its result goes to IsCrossedBy for as many boxes as needed.
 */
namespace RampRig.Engine.Physics;

/// <summary>A box along the axes, for telling quickly that two things are apart.</summary>
readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so the first With sets both corners to that point. Its Size overflows to minus
    /// infinity, so add a point before measuring or transforming it.
    /// </summary>
    public static readonly Aabb Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Aabb With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb Moved(Vector3 offset) => new(Min + offset, Max + offset);

    /// <summary>All the space that the box passes through on its way.</summary>
    public Aabb Swept(Vector3 travel) => With(Min + travel).With(Max + travel);

    /// <summary>
    /// Sums the absolute matrix rows scaled by the half size, so the result encloses the turned box
    /// but may be looser: a 2 m cube turned 45° about y becomes 2.83 m wide in x and z.
    /// </summary>
    public Aabb Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2;
        var reach =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * half.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * half.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * half.Z;
        var center = Vector3.Transform(Center, matrix);
        return new Aabb(center - reach, center + reach);
    }

    public Vector3[] Corners()
    {
        var corners = new Vector3[8];
        // Bits of i pick Max for x, y and z: 5 gives Max.X, Min.Y, Max.Z.
        for (int i = 0; i < corners.Length; i++)
            corners[i] = new Vector3((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, i < 4 ? Min.Z : Max.Z);
        return corners;
    }

    /// <summary>
    /// Boxes that only share a face count as overlapping.
    /// </summary>
    public bool Overlaps(in Aabb other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>One over each component, kept finite so that a ray along an axis needs no special case.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    public bool IsCrossedBy(Vector3 origin, Vector3 reciprocal, float distance)
    {
        var (toMin, toMax) = ((Min - origin) * reciprocal, (Max - origin) * reciprocal);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        // The zero floor lets a ray that starts inside count as crossing. For x from 2 to 4, a
        // unit ray from 0 along x enters at 2, so a distance of 1 misses.
        float enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        float leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, distance));
        return enter <= leave;
    }
}
