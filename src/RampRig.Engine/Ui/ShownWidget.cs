namespace RampRig.Engine.Ui;

/// <summary>A widget as it stands on the screen, with what the objects above it pass down.</summary>
/// <param name="Widget">A graphic or a control.</param>
/// <param name="Owner">The control that it is, or is a part of.</param>
/// <param name="Clip">The pixels to which it is confined.</param>
/// <param name="Alpha">The opacity of the groups around it.</param>
/// <param name="TakesPointer">False inside a group that lets the pointer through.</param>
readonly record struct ShownWidget(Widget Widget, Control? Owner, Rect Clip, float Alpha, bool TakesPointer)
{
    public bool IsHitAt(Vector2 point)
    {
        if (!TakesPointer || Widget is not (Control or Image { BlocksPointer: true }) || !Clip.Contains(point))
            return false;
        var local = Widget.Rect.ToLocal(point);
        return Widget.Rect.Bounds.Contains(local) && (Widget.TryGet<Image>()?.IsSolidAt(local) ?? true);
    }
}
