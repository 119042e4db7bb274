using RampRig.Engine.Input;

namespace RampRig.Desktop.Window;

/// <summary>
/// The pointer as the game was last told of it: where it is, in game pixels, and whether its button is held. Reports
/// of a press and a release that came in one frame go through it one after the other, so that the game gets both.
/// </summary>
sealed class PointerTracker
{
    public Vector2 Place { get; private set; } = new(-1, -1);
    public bool Held { get; private set; }

    public void MoveTo(InputState input, Vector2 place)
    {
        if (place == Place)
            return;
        Place = place;
        input.Post(InputEvent.PointerMoved(place));
    }

    /// <summary>Moves to where the button went down or up, then tells of it if that is news.</summary>
    public void Press(InputState input, bool down, Vector2 place)
    {
        MoveTo(input, place);
        if (down == Held)
            return;
        Held = down;
        input.Post(down ? InputEvent.PointerDown : InputEvent.PointerUp);
    }

    /// <summary>For a window that lost the focus, which has let go of the button already.</summary>
    public void LetGo() => Held = false;
}
