namespace RampRig.Desktop.Drawing;

/// <summary>Whole pixels of a surface, from the corner at (X, Y), counted from the surface's first row.</summary>
readonly record struct PixelRectangle(int X, int Y, int Width, int Height)
{
    /// <summary>The pixels that two corners in pixels span, and a margin around them.</summary>
    public static PixelRectangle Between(Vector2 from, Vector2 to, int margin)
    {
        int x = (int)MathF.Floor(from.X) - margin;
        int y = (int)MathF.Floor(from.Y) - margin;
        return new(x, y, (int)MathF.Ceiling(to.X) + margin - x, (int)MathF.Ceiling(to.Y) + margin - y);
    }

    /// <summary>The pixels that lie in both, or none.</summary>
    public PixelRectangle Within(PixelRectangle other)
    {
        int x = Math.Max(X, other.X);
        int y = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width);
        int top = Math.Min(Y + Height, other.Y + other.Height);
        return new(x, y, Math.Max(0, right - x), Math.Max(0, top - y));
    }
}
