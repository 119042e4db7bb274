namespace RampRig.Engine.Ui;

/// <summary>
/// Everything that the canvases show at one moment, from back to front. Painting, the pointer and the shortcut keys
/// all read this one list, so what answers is always what is seen.
/// </summary>
sealed class ScreenStack
{
    readonly List<Canvas> sorted = [];

    public List<ShownWidget> Widgets { get; } = [];

    public void Collect(List<Canvas> canvases, Vector2 screenSize)
    {
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            if (!IsShown(canvas))
                continue;
            int place = sorted.Count;
            while (place > 0 && sorted[place - 1].SortOrder > canvas.SortOrder)
                place--;
            sorted.Insert(place, canvas);
        }

        Widgets.Clear();
        foreach (var canvas in sorted)
            Collect(canvas.Object, new ShownWidget(canvas, null, new Rect(Vector2.Zero, screenSize), 1, true));
    }

    /// <summary>The topmost widget that stops the pointer at a point.</summary>
    public ShownWidget? HitAt(Vector2 point)
    {
        for (int i = Widgets.Count - 1; i >= 0; i--)
            if (Widgets[i].IsHitAt(point))
                return Widgets[i];
        return null;
    }

    public Control? ControlAt(Vector2 point) => HitAt(point)?.Owner;

    /// <summary>Whether a press on the middle of a control would reach it.</summary>
    public bool Reaches(Control control) => ControlAt(control.Rect.ScreenBounds.Centre) == control;

    /// <summary>Whether a press on the middle of a control would reach it or something that it holds, as a list's card.</summary>
    public bool ReachesWithin(Control control) =>
        ControlAt(control.Rect.ScreenBounds.Centre) is { } hit
        && (hit == control || hit.Object.IsWithin(control.Object));

    static bool IsShown(Canvas? canvas) =>
        canvas is null || (canvas.IsRunning && IsShown(canvas.Object.Parent?.FindInParents<Canvas>()));

    void Collect(SceneObject node, ShownWidget inherited)
    {
        foreach (var component in node.Components)
        {
            if (component is Group { IsRunning: true } group)
                inherited = Inside(group, inherited);
            else if (component is Control { IsRunning: true } control and not Slider { Handle: null })
                Widgets.Add(inherited = inherited with { Widget = control, Owner = control });
        }
        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic)
                Widgets.Add(inherited with { Widget = graphic });
        foreach (var child in node.Children)
            if (child.IsActive && child.TryGet<Canvas>() is null)
                Collect(child, inherited);
    }

    static ShownWidget Inside(Group group, ShownWidget outside) =>
        outside with
        {
            Clip = group.Clips ? outside.Clip.Intersect(group.Rect.ScreenBounds) : outside.Clip,
            Alpha = outside.Alpha * group.Alpha,
            TakesPointer = outside.TakesPointer && group.BlocksPointer,
        };
}
