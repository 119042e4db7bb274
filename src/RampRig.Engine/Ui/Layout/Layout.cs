namespace RampRig.Engine.Ui;

/// <summary>
/// Places its object's active children. It acts only when they, their sizes or its own settings have changed, so
/// animations may move them in between.
/// </summary>
public abstract class Layout : Widget
{
    readonly List<UiRect> items = [];
    int arrangedFor;

    /// <summary>The gap between neighbours, across and down.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>The gap to the left and right edges, and to the top and bottom edges.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the rectangle takes the size that the children need, as the content of a scroll view must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Changes whenever a setting of the subclass does.</summary>
    protected abstract int Settings { get; }

    /// <summary>Places the children now instead of at the end of the frame.</summary>
    public void Arrange()
    {
        if (Survey() == arrangedFor)
            return;
        Arrange(items);
        arrangedFor = Survey();
    }

    protected override void OnEnabled() => Arrange();

    protected override void OnLateFrame() => Arrange();

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>Where the upper left corner of a block of children goes, across and down from the rectangle's own.</summary>
    protected Vector2 StartOf(Vector2 block) =>
        Padding + (Rect.Size - 2 * Padding - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's upper left corner at a distance across and down from the rectangle's own.</summary>
    protected static void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        child.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        child.Size = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }

    /// <summary>Collects the children and sums up everything that their places depend on.</summary>
    int Survey()
    {
        var state = new HashCode();
        state.Add((Rect.Size, Spacing, Padding, Alignment, Settings));
        items.Clear();
        foreach (var child in Object.Children)
        {
            if (!child.IsActiveSelf || child.TryGet<UiRect>() is not { } item)
                continue;
            items.Add(item);
            state.Add((item, item.Size));
        }
        return state.ToHashCode();
    }
}
