using RampRig.Engine.Input;
using Raylib_cs;

namespace RampRig.Desktop.Window;

/// <summary>
/// Turns what the window's devices did since the last look into the engine's input events. A key tapped and let go
/// between two looks still arrives as a press and a release.
/// </summary>
sealed class InputPump
{
    readonly bool[] held = new bool[KeyMap.All.Length];
    Vector2 pointer = new(-1, -1);
    Vector2 screenSize;
    bool pointerHeld;
    bool focused = true;

    public InputPump(Vector2 screenSize) => this.screenSize = screenSize;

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
            pointerHeld = false;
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
        // The window counts from its top left corner in its own units, the game from the bottom left in pixels.
        var mouse = Raylib.GetMousePosition();
        var units = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var scale = units.X > 0 && units.Y > 0 ? screenSize / units : Vector2.One;
        var place = new Vector2(mouse.X * scale.X, screenSize.Y - mouse.Y * scale.Y);
        if (place != pointer)
        {
            pointer = place;
            input.Post(InputEvent.PointerMoved(place));
        }
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (down != pointerHeld)
        {
            pointerHeld = down;
            input.Post(down ? InputEvent.PointerDown : InputEvent.PointerUp);
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            input.Post(InputEvent.Scrolled(wheel));
    }
}
