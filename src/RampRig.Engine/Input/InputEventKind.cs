namespace RampRig.Engine.Input;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
enum InputEventKind
{
    KeyDown,
    KeyUp,
    Typed,
    PointerMoved,
    PointerDown,
    PointerUp,
    Scrolled,
    Resized,
    FocusLost,
}
