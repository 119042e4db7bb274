using RampRig.Engine.Ui;

namespace RampRig.Game.Level;

/// <summary>A bar on the revive offer that runs down as the time to revive runs out.</summary>
public sealed class ReviveCountdown : Component
{
    public GameFailedScript? screen;
    public Slider? bar;

    protected override void OnFrame()
    {
        if (screen is null || bar is null)
            return;
        float limit = FailPlans.OfferLimit(GameManager.instance);
        bar.Value = Maths.Clamp01((limit - screen.secondsDead) / (limit - 1));
    }
}
