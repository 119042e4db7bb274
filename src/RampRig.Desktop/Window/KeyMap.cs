using RampRig.Engine.Input;
using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>The keyboard keys that stand for the game's keys.</summary>
static class KeyMap
{
    public static readonly (KeyboardKey Device, Key Game)[] All =
    [
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.LeftShift, Key.LeftShift),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.D, Key.D),
        (KeyboardKey.R, Key.R),
        (KeyboardKey.X, Key.X),
        (KeyboardKey.Z, Key.Z),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.G, Key.G),
        (KeyboardKey.L, Key.L),
    ];

    /// <summary>The place of a keyboard key in <see cref="All"/>, or −1 for one that the game ignores.</summary>
    public static int IndexOf(KeyboardKey device)
    {
        for (int index = 0; index < All.Length; index++)
        {
            if (All[index].Device == device)
                return index;
        }
        return -1;
    }
}
