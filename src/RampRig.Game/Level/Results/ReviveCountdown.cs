using RampRig.Engine.Ui;

namespace RampRig.Game.Level;

/// <summary>
/// A bar on the revive offer that runs down as the time to revive runs out, and the offer's Revive button, which goes
/// grey once a revive could no longer bring the truck back. In Tour's first theme the offer stands half a second longer
/// than a revive works, and a video watched then would pay nothing.
/// </summary>
public sealed class ReviveCountdown : Component
{
    public GameFailedScript? screen;
    public Slider? bar;
    public Button? reviveButton;

    protected override void OnFrame()
    {
        if (screen is null)
            return;
        const float limit = FailPlans.ReviveLimit;
        bar?.Value = Maths.Clamp01((limit - screen.secondsDead) / (limit - 1));
        bool inTime = screen.secondsDead < limit;
        if (reviveButton is not null && reviveButton.Interactable != inTime)
            reviveButton.Interactable = inTime;
    }
}
