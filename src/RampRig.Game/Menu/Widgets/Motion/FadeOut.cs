using RampRig.Engine.Animation;
using RampRig.Engine.Ui;

namespace RampRig.Game.Menu;

/// <summary>
/// A transition over the screen: the two halves of the logo slide in from either side and out again, and the ground
/// behind them fades away, after which the overlay removes itself.
/// </summary>
public sealed class FadeOut : Component
{
    /// <summary>Seconds that the ground stays opaque.</summary>
    const float StayFullSeconds = 0.5f;

    public Image? BGImg;
    public SceneObject? UpperLogo,
        LowerLogo;

    /// <summary>Alpha lost per sixtieth of a second.</summary>
    public float rateToFade = 0.01f;
    public bool startFadeOut;
    public float stayFullTimer;

    float W => Stage.ScreenSize.X / Canvas.PixelsPerUnit(Stage.ScreenSize);

    protected override void OnStart()
    {
        Slide(UpperLogo, W, 0.6f, Ease.OutQuad, from: true)?.Then(EndTransition);
        Slide(LowerLogo, -W, 0.6f, Ease.OutQuad, from: true);
    }

    public void EndTransition()
    {
        Slide(UpperLogo, -W, 0.4f, Ease.InQuad, from: false);
        Slide(LowerLogo, W, 0.4f, Ease.InQuad, from: false);
    }

    public void MidTransition()
    {
        Slide(UpperLogo, -0.02f * W, 1, Ease.Linear, from: false)?.Then(EndTransition);
        Slide(LowerLogo, 0.02f * W, 1, Ease.Linear, from: false);
    }

    protected override void OnFrame()
    {
        stayFullTimer += Clock.Delta;
        if (stayFullTimer > StayFullSeconds)
            startFadeOut = true;
        if (!startFadeOut || BGImg is null)
            return;
        BGImg.Alpha -= rateToFade * 60 * Clock.Delta;
        if (BGImg.Alpha <= 0)
            Object.Destroy();
    }

    /// <summary>Moves a half from or to a place beside its own along x.</summary>
    static Tween? Slide(SceneObject? half, float dx, float seconds, Ease ease, bool from)
    {
        if (half is null)
            return null;
        var place = half.Transform.LocalPosition + new Vector3(dx, 0, 0);
        return (from ? half.MoveFrom(place, seconds) : half.MoveTo(place, seconds)).Eased(ease);
    }
}
