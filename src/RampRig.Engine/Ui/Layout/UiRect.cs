namespace RampRig.Engine.Ui;

/// <summary>
/// The rectangle of an object on a canvas, in canvas units with y up. Its corners follow two anchors, which are
/// fractions of the parent's rectangle. The object's <see cref="Transform"/> sits at the pivot and is the only record
/// of its place, so whatever moves, scales or turns the transform does the same to the rectangle.
/// </summary>
public sealed class UiRect : Widget
{
    Vector2 anchorMin = Anchor.Centre;
    Vector2 anchorMax = Anchor.Centre;
    Vector2 pivot = Anchor.Centre;
    Vector2 extraSize;

    /// <summary>The point of the parent from which <see cref="AnchoredPosition"/> counts, when it was last worked out.</summary>
    Vector2 origin;

    /// <summary>The bottom left corner's anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The top right corner's anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point about which it turns and scales, as fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger it is than the span between its anchors: its whole size, when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    /// <summary>How far the pivot lies from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.AsVector2() - origin;
        set => Transform.LocalPosition = new Vector3(origin + value, Transform.LocalPosition.Z);
    }

    /// <summary>Canvas units.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => ExtraSize = value - ParentBounds.Size * (anchorMax - anchorMin);
    }

    /// <summary>Canvas units.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>Canvas units.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the object's own axes, whose origin is the pivot.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>In pixels from the window's bottom left corner.</summary>
    public Rect ScreenBounds => Bounds.Transformed(ToScreen);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = Transform.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    Rect ParentBounds => Object.Parent?.TryGet<UiRect>()?.Bounds ?? default;

    /// <summary>Makes a child object with an empty rectangle at the middle of its parent.</summary>
    public static UiRect Create(string name, SceneObject? parent)
    {
        var rect = new SceneObject(name, parent).Add(new UiRect());
        rect.Refit();
        return rect;
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Refit();
    }

    /// <summary>A screen point in the object's own axes; not a number while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>A template is built without its parent, which is known by now.</summary>
    protected override void OnWake() => Refit();

    void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        Refit();
    }

    /// <summary>Follows a change of its settings or of the parent's rectangle, keeping the anchored position.</summary>
    void Refit()
    {
        var parent = ParentBounds;
        var span = new Rect(parent.At(anchorMin), parent.At(anchorMax));
        Transform.LocalPosition += new Vector3(span.At(pivot) - origin, 0);
        origin = span.At(pivot);

        var size = span.Size + extraSize;
        var bounds = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (bounds == Bounds)
            return;
        Bounds = bounds;
        foreach (var child in Object.Children)
            child.TryGet<UiRect>()?.Refit();
    }
}
