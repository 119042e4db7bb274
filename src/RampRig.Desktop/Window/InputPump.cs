using RampRig.Engine.Input;
using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>
/// Turns what the window's devices did since the last look into the engine's input events. A key or a mouse button
/// tapped and let go between two looks still arrives as a press and a release, in the order they happened.
/// </summary>
sealed class InputPump
{
    readonly bool[] held = new bool[KeyMap.All.Length];
    readonly PointerTracker pointer = new();
    Vector2 screenSize;
    bool focused = true;

    /// <summary>Call once the window is open.</summary>
    public InputPump(Vector2 screenSize)
    {
        this.screenSize = screenSize;
        MouseButtonReports.Listen();
    }

    /// <summary>Call after the window has polled its events.</summary>
    public void Pump(InputState input)
    {
        FollowFocus(input);
        FollowSize(input);
        FollowKeys(input);
        FollowText(input);
        FollowPointer(input);
    }

    /// <summary>Losing the focus lets go of everything that was held.</summary>
    void FollowFocus(InputState input)
    {
        bool now = Raylib.IsWindowFocused();
        if (focused && !now)
        {
            input.Post(InputEvent.FocusLost);
            Array.Clear(held);
            pointer.LetGo();
        }
        focused = now;
    }

    void FollowSize(InputState input)
    {
        var size = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (size == screenSize || size.X < 1 || size.Y < 1)
            return;
        screenSize = size;
        input.Post(InputEvent.Resized(size));
    }

    void FollowKeys(InputState input)
    {
        // Keys that went down since the last look, even those already up again.
        for (
            var key = (KeyboardKey)Raylib.GetKeyPressed();
            key != KeyboardKey.Null;
            key = (KeyboardKey)Raylib.GetKeyPressed()
        )
        {
            int index = KeyMap.IndexOf(key);
            if (index < 0)
                continue;
            if (held[index])
                input.Post(InputEvent.KeyUp(KeyMap.All[index].Game));
            input.Post(InputEvent.KeyDown(KeyMap.All[index].Game));
            held[index] = true;
        }
        for (int index = 0; index < KeyMap.All.Length; index++)
        {
            var (device, game) = KeyMap.All[index];
            bool down = Raylib.IsKeyDown(device);
            if (down == held[index])
                continue;
            held[index] = down;
            input.Post(down ? InputEvent.KeyDown(game) : InputEvent.KeyUp(game));
        }
    }

    static void FollowText(InputState input)
    {
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            if (character is >= 32 and <= char.MaxValue)
                input.Post(InputEvent.Typed((char)character));
        }
    }

    void FollowPointer(InputState input)
    {
        while (MouseButtonReports.TryTake(out var report))
        {
            if (report.Button == MouseButton.Left)
                pointer.Press(input, report.Down, ToGame(report.Place));
        }
        // The state as it stands now, after any presses heard: where nothing is heard, it is all there is.
        pointer.Press(input, Raylib.IsMouseButtonDown(MouseButton.Left), ToGame(Raylib.GetMousePosition()));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            input.Post(InputEvent.Scrolled(wheel));
    }

    /// <summary>The window counts from its top left corner in its own units, the game from the bottom left in pixels.</summary>
    Vector2 ToGame(Vector2 mouse)
    {
        var units = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var scale = units.X > 0 && units.Y > 0 ? screenSize / units : Vector2.One;
        return new Vector2(mouse.X * scale.X, screenSize.Y - mouse.Y * scale.Y);
    }
}
