using RampRig.Engine.Graphics;
using RampRig.Engine.Input;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Makes a part glow brighter while the gas is held and fade when it is let go: exhaust tips that heat up, lamps that
/// flare. Past three quarters of the glow, its particles (sparks, heat) start.
/// </summary>
public sealed class MaterialEmissionController : Component
{
    /// <summary>The glow above which the particles run.</summary>
    const float ParticleGlow = 0.75f;

    public MeshRenderer? rendererInUse;
    public float currentEmissionValue;
    public float emissionValueMin;
    public float emissionValueMax = 1;

    /// <summary>Glow gained or lost per second.</summary>
    public float emissionChangeSpeed = 1;

    /// <summary>The colour of the glow at full strength.</summary>
    public Color emissionColor = Color.White;

    public ParticleEmitter? particleSystemUsed;
    public bool isItGhostCar;
    public CarController? controller;

    protected override void OnWake()
    {
        rendererInUse = Object.TryGet<MeshRenderer>();
        if (rendererInUse is not null)
            rendererInUse.Emission = Color.Black;
    }

    protected override void OnStart()
    {
        var top = Object.Root;
        isItGhostCar = top.Tag == Tags.GhostCar;
        if (isItGhostCar)
            controller = top.TryGet<CarController>();
    }

    protected override void OnFrame()
    {
        if (isItGhostCar && controller is null)
            return;
        bool held = isItGhostCar ? controller!.isGhostGasOn : Input.IsHeld(Key.W) || Gas.IsHeld(null, opponent: false);
        float step = emissionChangeSpeed * Clock.Delta;
        if (held && currentEmissionValue < emissionValueMax)
            currentEmissionValue += step;
        else if (!held && currentEmissionValue > emissionValueMin)
            currentEmissionValue -= step;
        if (currentEmissionValue > emissionValueMin && rendererInUse is not null)
            rendererInUse.Emission = emissionColor.Shaded(currentEmissionValue) with { A = 1 };
        if (particleSystemUsed is not null)
            particleSystemUsed.Emits = currentEmissionValue > ParticleGlow;
    }
}
