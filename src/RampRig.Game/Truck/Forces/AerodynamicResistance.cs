using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// Pushes an airborne truck down, harder with a stronger engine, until it falls fast enough: jumps stay short and
/// landings come soon, however strong the truck.
/// </summary>
public sealed class AerodynamicResistance : Component
{
    /// <summary>The engine value's span above its lowest, 0.16 to 2.4.</summary>
    const float EngineSpan = 2.24f;

    public CarController? carController;
    public Drivetrain? drivetrain;

    /// <summary>Newtons of push at the lowest engine value, and the extra across the engine's range.</summary>
    public float fixedEngineMinPower = -20000;
    public float minvalue = -30000;

    /// <summary>Metres a second of fall beyond which the push stops; worked out again each frame.</summary>
    public float maxdeltavalue = -10;

    protected override void OnEnabled()
    {
        carController ??= TryGet<CarController>();
        drivetrain ??= TryGet<Drivetrain>();
    }

    protected override void OnFrame()
    {
        var run = GameData.data.mGameEngine;
        if (run.IsItArenaLevel() || !run.raceStarted || drivetrain is null || carController is null)
            return;
        if (drivetrain.areFrontWheelsOnTheGround || drivetrain.areBackWheelsOnTheGround)
            return;
        float engine = GameData.data.mPlayerDataManager.GetEngineValue() - PlayerDataManager.MinPartValue;
        maxdeltavalue = -10 - 15 * engine / EngineSpan;
        float push = (fixedEngineMinPower + minvalue * engine / EngineSpan) * (Clock.Delta / 0.016f) * 2.4f * 0.5f;
        if (!carController.IsCarWellInTheAir())
            push *= 0.1f;
        var body = Get<Body>();
        if (body.Velocity.Y >= maxdeltavalue)
            body.AddForce(new Vector3(0, push * body.Mass / 1810, 0));
    }
}
