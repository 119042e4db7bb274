using RampRig.Engine.Input;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>Nitro, which holds the gas too: the HUD button or Space. An empty tank lets go of both.</summary>
public sealed class NitroButtonHandler : HeldButton
{
    static readonly Key[] keys = [Key.Space];

    /// <summary>Seconds held.</summary>
    public float timePressed;

    /// <summary>Seconds until the boost is felt in full.</summary>
    public float timeToApplyFully = 1;

    /// <summary>The level offers no nitro.</summary>
    public bool amIdisabledByLevel;

    protected override Key[] Keys => keys;

    public override void ButtonPressedOrReleased(bool buttonPressed)
    {
        if (amIdisabledByLevel || Run.IsItArenaLevel())
            return;
        Run.pressingNitroButton = buttonPressed;
        Run.pressingForwardButton = buttonPressed;
    }

    protected override void OnEnabled() => timePressed = 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        var engine = Run;
        timePressed = engine.pressingNitroButton ? timePressed + Clock.Delta : 0;
        engine.nitroEffect = timePressed > timeToApplyFully ? 1 : timePressed / timeToApplyFully;
        if (engine.pressingNitroButton && GameData.data.mPlayerDataManager.nitroLevel <= 0)
            engine.pressingNitroButton = engine.pressingForwardButton = false;
    }
}
