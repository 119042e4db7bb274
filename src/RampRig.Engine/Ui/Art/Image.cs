namespace RampRig.Engine.Ui;

/// <summary>Shows a picture over its rectangle, tinted by its colour; without a picture, the plain colour.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Fits the picture inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Fills the rectangle with the middle of the picture, cut to the rectangle's shape, instead of stretching it.</summary>
    public bool CoversArea { get; set; }

    /// <summary>
    /// The part of the picture that shows, in fractions of it from the lower left corner: all of it, unless the picture
    /// <see cref="CoversArea"/> and is of another shape than the rectangle.
    /// </summary>
    public Engine.Ui.Rect ShownPart
    {
        get
        {
            var size = Rect.Bounds.Size;
            if (!CoversArea || Picture is null || size.X <= 0 || size.Y <= 0)
                return Engine.Ui.Rect.Unit;
            float shape = size.X / size.Y / (Picture.Size.X / Picture.Size.Y);
            var part = shape < 1 ? new Vector2(shape, 1) : new Vector2(1, 1 / shape);
            var half = part / 2;
            return new Engine.Ui.Rect(new Vector2(0.5f) - half, new Vector2(0.5f) + half);
        }
    }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether the pointer stops here, even where the image is faded out, instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The pointer passes through the parts of the picture that are less opaque than this.</summary>
    public float HitAlphaThreshold { get; set; }

    /// <summary>The part of the rectangle that the picture covers.</summary>
    internal Rect Area
    {
        get
        {
            var bounds = Rect.Bounds;
            if (!KeepsAspect || Picture is null)
                return bounds;
            var room = bounds.Size / Picture.Size;
            var half = Picture.Size * MathF.Min(room.X, room.Y) / 2;
            return new Rect(bounds.Centre - half, bounds.Centre + half);
        }
    }

    internal bool IsSolidAt(Vector2 local) =>
        HitAlphaThreshold <= 0 || Picture is null || Picture.AlphaAt(Area.FractionOf(local)) >= HitAlphaThreshold;
}
