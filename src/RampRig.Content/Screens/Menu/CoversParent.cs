using RampRig.Engine.Ui;

namespace RampRig.Content.Screens.Menu;

/// <summary>Keeps a picture's shape while it covers its parent, cutting off what overflows at the sides or the top.</summary>
public sealed class CoversParent(float aspect) : Component
{
    protected override void OnLateFrame()
    {
        var rect = Get<UiRect>();
        if (Object.Parent?.TryGet<UiRect>() is not { } parent)
            return;
        var room = parent.Size;
        var size =
            room.X / room.Y > aspect ? new Vector2(room.X, room.X / aspect) : new Vector2(room.Y * aspect, room.Y);
        if (rect.Size != size)
            rect.Size = size;
    }
}
