using RampRig.Engine.Animation;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>Slides a row of buttons in from the right, one after another.</summary>
public sealed class SlideFromRight : Component
{
    /// <summary>Seconds between two buttons.</summary>
    const float Stagger = 0.05f;

    public SceneObject[] buttonsToMove = [];

    public void MoveButtons()
    {
        for (int i = 0; i < buttonsToMove.Length; i++)
        {
            var button = buttonsToMove[i];
            float width = button.TryGet<UiRect>()?.Width ?? 0;
            button.MoveFrom(button.Transform.LocalPosition + new Vector3(width, 0, 0)).Delayed(Stagger * i);
        }
    }
}
