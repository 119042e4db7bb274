using RampRig.Engine.Input;
using RampRig.Engine.Platform;

namespace RampRig.Engine.Ui;

/// <summary>
/// Lets tests and tools use the screens as a player does: by what is in sight, with the pointer at its real place.
/// A control is named by its object's name, by the end of its path ("PausePanel/Home") or by a text on it.
/// </summary>
public static class ScreenDriver
{
    const float FaintestVisible = 0.05f;

    /// <summary>How long to wait for a control that is still sliding or popping in.</summary>
    const float PatienceSeconds = 1;

    /// <summary>The controls that would answer a press on their middle, from back to front.</summary>
    public static List<Control> ReachableControls(this HeadlessHost host)
    {
        var stack = host.Survey();
        return
        [
            .. stack
                .Widgets.Where(shown => shown.Alpha >= FaintestVisible)
                .Select(shown => shown.Widget)
                .OfType<Control>()
                .Where(control =>
                    control.Interactable
                    && (control is ScrollView ? stack.ReachesWithin(control) : stack.Reaches(control))
                ),
        ];
    }

    /// <summary>What is drawn on the screen and not faded out, from back to front, covered or not.</summary>
    public static List<Widget> DrawnWidgets(this HeadlessHost host) =>
        [.. host.Survey().Widgets.Where(shown => shown.Alpha >= FaintestVisible).Select(shown => shown.Widget)];

    /// <summary>The texts that are on the screen, not faded out and not behind a panel or its shade.</summary>
    public static List<Text> VisibleLabels(this HeadlessHost host)
    {
        var widgets = host.Survey().Widgets;
        return [.. widgets.Where((_, index) => IsLegible(widgets, index)).Select(shown => (Text)shown.Widget)];
    }

    public static List<string> VisibleTexts(this HeadlessHost host) =>
        host.VisibleLabels().ConvertAll(label => label.Value);

    public static bool Shows(this HeadlessHost host, string text) => host.VisibleTexts().Contains(text);

    public static bool CanReach(this HeadlessHost host, string name) => host.FindReachable(name) is not null;

    /// <summary>The topmost reachable control of that name, waiting a moment for it; fails if there is none.</summary>
    public static Control Reach(this HeadlessHost host, string name) =>
        host.TryRunUntil(() => host.CanReach(name), PatienceSeconds)
            ? host.FindReachable(name)!
            : throw host.OutOfReach(name);

    public static void Click(this HeadlessHost host, string name) => host.Click(host.Reach(name));

    /// <summary>Clicks the control that an object has or holds.</summary>
    public static void Click(this HeadlessHost host, SceneObject holder) =>
        host.Click(holder.FindInChildren<Control>() ?? throw host.OutOfReach(holder.Path));

    public static void Click(this HeadlessHost host, Control control) => host.Hold(control, seconds: 0);

    /// <summary>Clicks a control if it comes within reach and settles, as a player's click that may miss.</summary>
    public static bool TryClick(this HeadlessHost host, Control control)
    {
        if (host.TryPlaceOf(control) is not { } place)
            return false;
        host.Click(place);
        return true;
    }

    public static void Hold(this HeadlessHost host, string name, float seconds) => host.Hold(host.Reach(name), seconds);

    /// <summary>Keeps the pointer down on a control for a span of real time, then lets go.</summary>
    public static void Hold(this HeadlessHost host, Control control, float seconds)
    {
        host.PressDown(control);
        host.Run(seconds);
        host.Send(InputEvent.PointerUp);
    }

    /// <summary>Puts the pointer down on a control and leaves it there.</summary>
    public static void PressDown(this HeadlessHost host, Control control) => host.PressDown(host.PlaceOf(control));

    /// <summary>Drags from the middle of a control by some pixels.</summary>
    public static void Drag(this HeadlessHost host, string name, Vector2 pixels, float seconds = 0.2f)
    {
        var place = host.PlaceOf(host.Reach(name));
        host.Drag(place, place + pixels, seconds);
    }

    static ScreenStack Survey(this HeadlessHost host)
    {
        host.Stage.MakeCurrent();
        return host.Stage.System<UiSystem>().Survey();
    }

    /// <summary>The middle of a control, once it is within reach and has stopped sliding.</summary>
    static Vector2 PlaceOf(this HeadlessHost host, Control control) =>
        host.TryPlaceOf(control) ?? throw host.OutOfReach(control.Object.Path);

    static Vector2? TryPlaceOf(this HeadlessHost host, Control control)
    {
        var place = control.Rect.ScreenBounds.Centre;
        if (!host.TryRunUntil(() => host.ReachableControls().Contains(control), PatienceSeconds))
            return null;
        for (int frame = 0; frame < PatienceSeconds * Clock.FramesPerSecond; frame++)
        {
            host.Step();
            var before = place;
            place = control.Rect.ScreenBounds.Centre;
            if (Vector2.Distance(before, place) < 2 && host.ReachableControls().Contains(control))
                return place;
        }
        return null;
    }

    static Control? FindReachable(this HeadlessHost host, string name)
    {
        var controls = host.ReachableControls();
        return controls.FindLast(control => $"/{control.Object.Path}".EndsWith($"/{name}"))
            ?? controls.FindLast(control =>
                control is not ScrollView && control.Object.FindAllInChildren<Text>().Exists(text => text.Value == name)
            );
    }

    static bool IsLegible(List<ShownWidget> widgets, int index)
    {
        var shown = widgets[index];
        if (shown.Widget is not Text { Value: not "" } text || shown.Alpha * text.Alpha < FaintestVisible)
            return false;
        var middle = text.Rect.ScreenBounds.Centre;
        return shown.Clip.Contains(middle)
            && !widgets.Skip(index + 1).Any(over => over.Widget is Image { Alpha: > 0 } && over.IsHitAt(middle));
    }

    static InvalidOperationException OutOfReach(this HeadlessHost host, string name) =>
        new(
            $"\"{name}\" is hidden, covered or disabled in \"{host.Stage.Scenes.Active.Name}\". Within reach: "
                + string.Join(", ", host.ReachableControls().Select(control => control.Object.Name))
        );
}
