using RampRig.Engine.Input;

namespace RampRig.Engine.Ui;

/// <summary>Keeps a stage's canvases fitted to the window, and hands the pointer and the keys to their controls.</summary>
public sealed class UiSystem : StageSystem
{
    /// <summary>Canvas units that a press must travel before it counts as a drag.</summary>
    const float DragThreshold = 14;

    /// <summary>Frames between two looks at whether a held key still belongs to the same pedal.</summary>
    const int PedalCheckInterval = 6;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly ScreenStack stack = new();
    readonly Button?[] heldByKey = new Button?[Keys.Length];
    readonly Button?[] shownByKey = new Button?[Keys.Length];
    readonly bool[] takerKnown = new bool[Keys.Length];
    Vector2 fittedTo;
    Control? heldByPointer;
    Vector2 pressedAt;
    Vector2 controlPlaceAtPress;

    /// <summary>Those that have woken, oldest first.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal InputField? Focused { get; set; }

    InputState Input => Stage.Input;
    float DragPixels => DragThreshold * Canvas.PixelsPerUnit(Stage.ScreenSize);

    /// <summary>What is on the screen now. The result is overwritten by the next call.</summary>
    internal ScreenStack Survey()
    {
        stack.Collect(Canvases, Stage.ScreenSize);
        return stack;
    }

    protected internal override void BeforeFrame()
    {
        FitCanvases();
        if (Focused is { } field)
            Stage.Guard(field, static field => field.TakeKeys());
        FollowPointer();
        foreach (var key in Keys)
            FollowKey(key);
        if (Input.Scroll != 0)
            Survey().HitAt(Input.Pointer)?.Widget.Object.FindInParents<ScrollView>()?.Turn(Input.Scroll);
    }

    protected internal override void AfterFrame() => ShowKeyCaps();

    /// <summary>Shows each button's key cap while its key would press it, so that a key stands once, where it acts.</summary>
    void ShowKeyCaps()
    {
        var widgets = Survey().Widgets;
        Array.Clear(takerKnown);
        foreach (var widget in widgets)
        {
            if (widget.Widget is not Button { KeyCap: { } cap } button)
                continue;
            int key = (int)button.ShownKey;
            if (!takerKnown[key])
            {
                shownByKey[key] = TakerOf(button.ShownKey, widgets);
                takerKnown[key] = true;
            }
            bool shown = shownByKey[key] == button;
            if (cap.IsActiveSelf != shown)
                cap.SetActive(shown);
        }
    }

    /// <summary>The button that a key presses, or else the topmost live one within reach whose own rule reads the key.</summary>
    Button? TakerOf(Key key, List<ShownWidget> widgets)
    {
        // A field that is being typed in keeps every key but Enter, which ends the typing and goes on.
        if (Focused is not null && key != Key.Enter)
            return null;
        if (ButtonFor(key, widgets) is { } taker)
            return taker;
        for (int i = widgets.Count - 1; i >= 0; i--)
            if (
                widgets[i].Widget is Button { Interactable: true, KeyCap: not null } button
                && button.ShownKey == key
                && stack.Reaches(button)
            )
                return button;
        return null;
    }

    void FitCanvases()
    {
        if (fittedTo == Stage.ScreenSize)
            return;
        fittedTo = Stage.ScreenSize;
        foreach (var canvas in Canvases)
            canvas.Fit();
    }

    void FollowPointer()
    {
        if (Input.PointerWentDown && Survey().ControlAt(Input.Pointer) is { Interactable: true } target)
            Grab(target);
        if (heldByPointer is not { } held)
            return;

        if (!held.IsPressed || !held.Interactable)
            LetGo(held);
        else if (!Input.PointerHeld)
            Release(held);
        else if (ScrollViewTakingOver(held) is { } view)
        {
            LetGo(held);
            Grab(view);
        }
        else
            Stage.Guard(held, static control => control.OnPointerHeld());
    }

    void Grab(Control control)
    {
        heldByPointer = control;
        pressedAt = Input.Pointer;
        controlPlaceAtPress = control.Rect.ScreenBounds.Centre;
        control.SetPressed(true);
    }

    void LetGo(Control control)
    {
        heldByPointer = null;
        UnpressIfFree(control);
    }

    void Release(Control control)
    {
        // A button that travelled with the pointer was on a page being swiped, and was never meant to be clicked.
        bool swiped =
            Vector2.Distance(Input.Pointer, pressedAt) > DragPixels
            && Vector2.Distance(control.Rect.ScreenBounds.Centre, controlPlaceAtPress) > DragPixels;
        bool clicked = !swiped && !Input.LostFocus && Survey().ControlAt(Input.Pointer) == control;
        LetGo(control);
        if (clicked)
            Click(control);
    }

    ScrollView? ScrollViewTakingOver(Control held)
    {
        var drag = Input.Pointer - pressedAt;
        if (held.KeepsDrag || drag.Length() < DragPixels)
            return null;
        var view = held.Object.Parent?.FindInParents<ScrollView>();
        return view is { IsRunning: true, Interactable: true } && view.Follows(drag) ? view : null;
    }

    /// <summary>A key clicks a button as it goes down. A key that is already down only presses pedals that come within reach.</summary>
    void FollowKey(Key key)
    {
        var before = heldByKey[(int)key];
        if (!Input.IsHeld(key) || Focused is not null)
            HoldByKey(key, null);
        else if (Input.WentDown(key))
            PressByKey(key);
        else if (Stage.Clock.FrameCount % PedalCheckInterval == 0 && before is null or { IsHoldable: true })
            HoldByKey(key, ButtonFor(key) is { IsHoldable: true } pedal ? pedal : null);
    }

    void PressByKey(Key key)
    {
        if (ButtonFor(key) is not { } button)
            return;
        Input.Consume(key);
        HoldByKey(key, button);
        Click(button);
    }

    void HoldByKey(Key key, Button? button)
    {
        var before = heldByKey[(int)key];
        heldByKey[(int)key] = button;
        if (before is not null)
            UnpressIfFree(before);
        button?.SetPressed(true);
    }

    /// <summary>The pointer and several keys may hold one control; it comes up with the last of them.</summary>
    void UnpressIfFree(Control control)
    {
        if (heldByPointer != control && Array.IndexOf<Control?>(heldByKey, control) < 0)
            control.SetPressed(false);
    }

    Button? ButtonFor(Key key) => ButtonFor(key, Survey().Widgets);

    Button? ButtonFor(Key key, List<ShownWidget> widgets)
    {
        for (int i = widgets.Count - 1; i >= 0; i--)
            if (widgets[i].Widget is Button { Interactable: true } button && Answers(button, key))
                return button;
        return null;
    }

    bool Answers(Button button, Key key) => Array.IndexOf(button.Shortcuts, key) >= 0 && stack.Reaches(button);

    void Click(Control control) => Stage.Guard(control, static control => control.OnClicked());
}
