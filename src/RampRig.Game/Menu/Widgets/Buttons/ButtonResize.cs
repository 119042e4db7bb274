using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>A button that shrinks to 80 % while it is held.</summary>
public sealed class ButtonResize : Component
{
    const float Pressed = 0.8f;

    public Button? button;
    Vector2 size;

    protected override void OnStart()
    {
        button = TryGet<Button>();
        size = Get<UiRect>().Size;
        button?.PressedChanged += held => Get<UiRect>().Size = held ? size * Pressed : size;
    }
}
