namespace RampRig.Engine.Ui;

/// <summary>
/// A window onto a larger child, which the player drags, flings or turns with the wheel. Give its object a clipping
/// <see cref="Group"/>. Content that is smaller than the window stays where it is.
/// </summary>
public sealed class ScrollView : Control
{
    const float UnitsPerNotch = 90;

    /// <summary>The share of its speed that a fling keeps from one frame to the next.</summary>
    const float Glide = 0.93f;

    /// <summary>Canvas units per frame below which a fling stops.</summary>
    const float RestSpeed = 0.2f;

    Vector2 velocity;

    public ScrollView() => ShowsFeedback = false;

    public required UiRect Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    /// <summary>From 0 with the content's left edge in view to 1 with its right edge.</summary>
    public float HorizontalPosition
    {
        get => PositionAlong(Direction.Horizontal);
        set => JumpTo(Direction.Horizontal, value);
    }

    /// <summary>From 0 with the content's foot in view to 1 with its top.</summary>
    public float VerticalPosition
    {
        get => PositionAlong(Direction.Vertical);
        set => JumpTo(Direction.Vertical, value);
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>How much of the content does not fit.</summary>
    Vector2 Overflow => Vector2.Max(Content.Size - Rect.Size, Vector2.Zero);

    /// <summary>How much of the content is hidden to the left and below.</summary>
    Vector2 Passed => Rect.Bounds.Min - Content.Bounds.Min - Content.Transform.LocalPosition.AsVector2();

    /// <summary>Scrolls a part of the content as near to the middle as it can come.</summary>
    public void CentreOn(UiRect item)
    {
        velocity = Vector2.Zero;
        Move((Rect.Bounds.Centre - Rect.ToLocal(item.ScreenBounds.Centre)) * Axes);
    }

    /// <summary>Whether a drag of this many pixels runs mainly along an axis that scrolls.</summary>
    internal bool Follows(Vector2 drag) =>
        MathF.Abs(drag.X) > MathF.Abs(drag.Y) ? Horizontal && Overflow.X > 0 : Vertical && Overflow.Y > 0;

    internal void Turn(float notches) =>
        velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX * Axes) * notches * UnitsPerNotch * (1 - Glide);

    internal override void OnPointerHeld()
    {
        var drag = Input.PointerWentDown ? Vector2.Zero : Input.PointerDelta / Transform.Scale.AsVector2() * Axes;
        velocity = Vector2.Lerp(velocity, drag, 0.5f);
        Move(drag);
    }

    protected override void OnLateFrame()
    {
        if (IsPressed)
            return;
        Move(velocity);
        velocity = velocity.Length() > RestSpeed ? velocity * Glide : Vector2.Zero;
    }

    float PositionAlong(Direction direction) => Maths.InverseLerp(0, Overflow[(int)direction], Passed[(int)direction]);

    void JumpTo(Direction direction, float position)
    {
        velocity = Vector2.Zero;
        Move(Vector2.Zero.WithElement((int)direction, (Passed - Overflow * position)[(int)direction]));
    }

    /// <summary>Shifts the content, no further than to its ends.</summary>
    void Move(Vector2 shift)
    {
        var allowed = Passed - Vector2.Clamp(Passed - shift, Vector2.Zero, Overflow);
        Content.AnchoredPosition += new Vector2(Overflow.X > 0 ? allowed.X : 0, Overflow.Y > 0 ? allowed.Y : 0);
    }
}
