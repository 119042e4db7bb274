namespace RampRig.Engine.Ui;

/// <summary>Lines its children up at their own sizes, from left to right or from top to bottom.</summary>
public sealed class RowLayout : Layout
{
    public Direction Direction { get; set; }

    protected override int Settings => (int)Direction;

    protected override void Arrange(List<UiRect> children)
    {
        int along = (int)Direction;
        float length = -Spacing[along];
        foreach (var child in children)
            length += child.Size[along] + Spacing[along];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(along, length + 2 * Padding[along]);

        float used = 0;
        foreach (var child in children)
        {
            var corner = StartOf(child.Size.WithElement(along, length));
            corner[along] += used;
            Place(child, corner, child.Size);
            used += child.Size[along] + Spacing[along];
        }
    }
}
