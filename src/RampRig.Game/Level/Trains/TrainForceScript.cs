using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Core;

namespace RampRig.Game.Level;

/// <summary>
/// Runs a kinematic train along its own forward axis while the player has the wheel. A plain train runs at full speed
/// from then on; an accelerating one stands until one of its launch volumes meets it, then gathers speed.
/// </summary>
public sealed class TrainForceScript : Component
{
    /// <summary>Stands until launched, then reaches full speed in 1 / <see cref="defaultAcceleration"/> seconds.</summary>
    public bool acceleratingTrain;
    public bool trainLaunched;

    /// <summary>The share of <see cref="defaultHighspeed"/> at which it runs.</summary>
    public float currentSpeed;

    /// <summary>Shares of full speed gained each second, once launched.</summary>
    public float defaultAcceleration = 0.25f;

    /// <summary>Metres a second at full speed.</summary>
    public float defaultHighspeed = 20;

    /// <summary>The level whose plain trains run faster than full speed, and by what share: its race is the keenest.</summary>
    public const int FastLevel = 6;
    const float FastSpeed = 1.2f;

    /// <summary>Seconds after waking at which a plain train takes its speed, once the level's controller knows its level.</summary>
    const float SpeedDelay = 0.1f;

    Body? body;
    bool driving;

    /// <summary>Metres a second along its forward axis.</summary>
    public float Speed => driving ? currentSpeed * defaultHighspeed : 0;

    protected override void OnWake()
    {
        body = TryGet<Body>();
        if (!acceleratingTrain)
            return;
        currentSpeed = 0;
        Log.Line("speed should be 0");
    }

    protected override void OnStart()
    {
        if (!acceleratingTrain)
            After(SpeedDelay, SetSpeedForTrain);
    }

    /// <summary>Full speed, or more in the level of the train race.</summary>
    void SetSpeedForTrain()
    {
        int level = GameManager.instance?.currentLevel ?? GameData.data.mLevelDataManager.CurrentLevel;
        if (level == FastLevel)
        {
            currentSpeed = FastSpeed;
            Log.Line("level is 6 and speed should be 1.2");
        }
        else
        {
            currentSpeed = 1;
            Log.Line("should be 1");
        }
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.CableCarForward)
            trainLaunched = true;
    }

    protected override void OnFrame()
    {
        driving = DrivingPanel.IsShown(Stage);
        if (driving && trainLaunched && currentSpeed < 1)
            currentSpeed = MathF.Min(1, currentSpeed + defaultAcceleration * Clock.Delta);
    }

    protected override void OnPhysicsStep()
    {
        driving = DrivingPanel.IsShown(Stage);
        if (driving && body is { IsKinematic: true })
            body.MoveTo(Transform.Position + Transform.Forward * (currentSpeed * defaultHighspeed * Clock.Delta));
    }
}
