namespace RampRig.Engine.Ui;

/// <summary>Gives its children one size and fills rows with them, from the upper left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Canvas units.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells in a row; 0 takes as many as the width has room for.</summary>
    public int Columns { get; set; }

    protected override int Settings => HashCode.Combine(CellSize, Columns);

    protected override void Arrange(List<UiRect> children)
    {
        var step = CellSize + Spacing;
        int room = (int)((Rect.Width - 2 * Padding.X + Spacing.X) / step.X + 1e-3f);
        int columns = Math.Max(1, Math.Min(children.Count, Columns > 0 ? Columns : room));
        var block = step * new Vector2(columns, (children.Count + columns - 1) / columns) - Spacing;
        if (FitsContent)
            Rect.Height = block.Y + 2 * Padding.Y;

        var start = StartOf(block);
        for (int i = 0; i < children.Count; i++)
            Place(children[i], start + step * new Vector2(i % columns, i / columns), CellSize);
    }
}
