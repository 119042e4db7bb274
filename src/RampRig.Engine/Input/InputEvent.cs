namespace RampRig.Engine.Input;

/// <summary>Something the player did. The window, the tests and the tools all drive the game with these.</summary>
public readonly struct InputEvent
{
    internal InputEventKind Kind { get; private init; }
    internal Key Key { get; private init; }
    internal char Character { get; private init; }
    internal Vector2 Value { get; private init; }

    /// <summary>The left mouse button, which stands in for a finger, goes down.</summary>
    public static InputEvent PointerDown => new() { Kind = InputEventKind.PointerDown };

    public static InputEvent PointerUp => new() { Kind = InputEventKind.PointerUp };

    /// <summary>The window is no longer the one in use: everything held is let go.</summary>
    public static InputEvent FocusLost => new() { Kind = InputEventKind.FocusLost };

    public static InputEvent KeyDown(Key key) => new() { Kind = InputEventKind.KeyDown, Key = key };

    public static InputEvent KeyUp(Key key) => new() { Kind = InputEventKind.KeyUp, Key = key };

    public static InputEvent Typed(char character) => new() { Kind = InputEventKind.Typed, Character = character };

    /// <param name="position">Pixels from the window's bottom left corner.</param>
    public static InputEvent PointerMoved(Vector2 position) =>
        new() { Kind = InputEventKind.PointerMoved, Value = position };

    /// <param name="notches">Turns of the mouse wheel; positive away from the player.</param>
    public static InputEvent Scrolled(float notches) =>
        new() { Kind = InputEventKind.Scrolled, Value = new(0, notches) };

    /// <param name="size">In pixels. An empty size, as of a minimised window, is ignored.</param>
    public static InputEvent Resized(Vector2 size) => new() { Kind = InputEventKind.Resized, Value = size };
}
