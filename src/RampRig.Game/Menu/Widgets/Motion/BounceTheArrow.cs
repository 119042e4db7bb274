using RampRig.Engine.Animation;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>An arrow that bobs up and down for ever, a tenth of the screen's height.</summary>
public sealed class BounceTheArrow : Component
{
    protected override void OnStart() => PulsateUp();

    public void PulsateUp()
    {
        float drop = 0.1f * Stage.ScreenSize.Y / Canvas.PixelsPerUnit(Stage.ScreenSize);
        Object.MoveBy(new Vector3(0, -drop, 0), 0.35f).Eased(Ease.OutSine).Looped(TweenLoop.PingPong);
    }

    public void PulsateDown() { }
}
