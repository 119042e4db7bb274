namespace RampRig.Engine.Input;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    None,
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    Backspace,
    LeftShift,
    A,
    D,
    R,
    X,
    Z,
    Q,
    W,
    C,
    G,
    L,
}
