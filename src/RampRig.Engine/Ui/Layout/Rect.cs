namespace RampRig.Engine.Ui;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point that lies the given fractions of the width and height from the lower left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The inverse of <see cref="At"/>.</summary>
    public Vector2 FractionOf(Vector2 point) => (point - Min) / Size;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>The smallest upright rectangle that holds this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        var centre = Vector2.Transform(Centre, matrix);
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Rect(centre - reach, centre + reach);
    }
}
