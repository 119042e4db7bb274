namespace RampRig.Engine.Input;

/// <summary>
/// Keys, pointer and tilt as they stand for the whole of one frame. A press and release that arrive together are
/// spread over two frames, so that no tap is lost.
/// </summary>
public sealed class InputState(Vector2 screenSize)
{
    /// <summary>The accelerometer's reading, in g, that holding A or D leans towards.</summary>
    const float FullTilt = 0.45f;

    /// <summary>In g per real second.</summary>
    const float TiltRate = 3;

    readonly Queue<InputEvent> waiting = [];
    readonly SwitchState[] keys = new SwitchState[Enum.GetValues<Key>().Length];
    SwitchState pointer;

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; private set; } = screenSize;

    /// <summary>Pixels from the bottom left corner; off the screen until the pointer first moves.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>Pixels that the pointer moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld => pointer.IsHeld;
    public bool PointerWentDown => pointer.WentDown;
    public bool PointerWentUp => pointer.WentUp;

    /// <summary>Whether the window lost the focus in this frame: what went up then was dropped, not clicked.</summary>
    public bool LostFocus { get; private set; }

    /// <summary>Mouse wheel notches in this frame; positive away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>The stand-in accelerometer's x, in g: A leans it below zero and D above.</summary>
    public float Tilt { get; private set; }

    public bool IsHeld(Key key) => keys[(int)key].IsHeld;

    public bool WentDown(Key key) => keys[(int)key].WentDown;

    public bool WentUp(Key key) => keys[(int)key].WentUp;

    /// <summary>Hides this frame's press from whoever asks later, for a control that has answered it alone.</summary>
    public void Consume(Key key) => keys[(int)key].Changed = false;

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent inputEvent) => waiting.Enqueue(inputEvent);

    internal void BeginFrame()
    {
        foreach (ref var key in keys.AsSpan())
            key.Changed = false;
        pointer.Changed = false;
        (PointerDelta, Scroll, TypedText, LostFocus) = (Vector2.Zero, 0, "", false);

        while (waiting.TryPeek(out var next) && TryApply(next))
            waiting.Dequeue();

        float lean = (IsHeld(Key.D) ? FullTilt : 0) - (IsHeld(Key.A) ? FullTilt : 0);
        Tilt = Maths.MoveTowards(Tilt, lean, TiltRate * Clock.RealDelta);
    }

    /// <summary>False when the event has to wait for the next frame.</summary>
    bool TryApply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                return next.Key == Key.None || keys[(int)next.Key].TrySet(next.Kind == InputEventKind.KeyDown);
            case InputEventKind.PointerDown or InputEventKind.PointerUp:
                return pointer.TrySet(next.Kind == InputEventKind.PointerDown);
            case InputEventKind.PointerMoved:
                return TryMovePointer(next.Value);
            case InputEventKind.FocusLost:
                return TryReleaseAll();
            case InputEventKind.Typed:
                TypedText += next.Character;
                break;
            case InputEventKind.Scrolled:
                Scroll += next.Value.Y;
                break;
            case InputEventKind.Resized when next.Value is { X: >= 1, Y: >= 1 }:
                ScreenSize = next.Value;
                break;
        }
        return true;
    }

    /// <summary>A press or release keeps its place for its whole frame.</summary>
    bool TryMovePointer(Vector2 position)
    {
        if (pointer.Changed)
            return false;
        PointerDelta += position - Pointer;
        Pointer = position;
        return true;
    }

    bool TryReleaseAll()
    {
        LostFocus = true;
        bool released = pointer.TrySet(false);
        foreach (ref var key in keys.AsSpan())
            released &= key.TrySet(false);
        return released;
    }
}
