using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// The engine and gearbox, and the game's own forces on top of the wheels: a push along the truck's nose shaped by
/// the engine part, nitro, speed and slope; a pitch torque while driving; the pitch rate in the air from tilt or the
/// flip buttons; landed flips with their coins; and the hold that keeps the player's truck in the course plane.
/// </summary>
public sealed partial class Drivetrain : Component
{
    /// <summary>Radians a second to revolutions a minute.</summary>
    const float RpmPerRadianSecond = 9.549296f;

    public Wheel[] poweredWheels = [];

    /// <summary>Reverse, neutral (a ratio below 0.01), then the forward gears.</summary>
    public float[] gearRatios = [];
    public float finalDriveRatio = 3.23f;
    public float minRPM = 800;
    public float maxRPM = 6400;

    /// <summary>Newton-metres, at its rpm.</summary>
    public float maxTorque = 664;
    public float torqueRPM = 4000;

    /// <summary>Watts, at its rpm.</summary>
    public float maxPower = 317000;
    public float powerRPM = 5000;
    public float engineInertia = 0.3f;
    public float engineBaseFriction = 25;
    public float engineRPMFriction = 0.02f;

    /// <summary>The axis of the engine's reaction torque in neutral.</summary>
    public Vector3 engineOrientation = Vector3.UnitZ;
    public Quaternion originalOrientation;
    public Vector3 originalEulerAngle;
    public float originalZPostion;

    /// <summary>Newton-metres per radian a second that pull each powered wheel toward their mean speed.</summary>
    public float differentialLockCoefficient;

    // From the truck controller.
    public float throttle;
    public float throttleInput;
    public bool userForward;
    public bool userBackward;
    public bool areFrontWheelsOnTheGround = true;
    public bool areBackWheelsOnTheGround = true;

    public bool automatic = true;
    public bool areAllWheelsOnTheGround_previously = true;
    public int gear = 2;
    public float rpm;
    public float slipRatio;
    public bool skidDisabled = true;

    /// <summary>Driven by the game: no flip watch, no pitch torque, no air input, no straightening.</summary>
    public bool automaticAirControl;

    /// <summary>The replayed opponent.</summary>
    public bool isRaceCar;

    /// <summary>A truck on show in the garage, whose pitch rate is held at 0.</summary>
    public bool garageCar;

    /// <summary>Factors on the drive force.</summary>
    public float powerCoeff = 1;
    public float kerroin = 1;
    public float kerroin2 = 1;

    /// <summary>Radians a second.</summary>
    public float engineAngularVelo;

    /// <summary>The truck is being replayed: its spin is left alone and it is not straightened.</summary>
    public bool simulatedGhostDrive;

    /// <summary>Newton-metres added to every torque that this component applies.</summary>
    public Vector3 torqueToStabilize;

    public FlipStatus flips;

    /// <summary>The in-race text that shows the flips.</summary>
    public SceneObject? UItext;

    /// <summary>Signed pitch of the last step in the air, in degrees.</summary>
    public float previousAngle;

    /// <summary>0 none, 1 a back flip under way, 2 a front flip under way.</summary>
    public int flipStatus;
    public int backFlips;
    public int forwardFlips;

    /// <summary>Drive-force multiplier while nitro burns.</summary>
    public float nitro = 2;

    /// <summary>Climbing boost of the bus and of the van.</summary>
    public float busFactor = 4;
    public float chevyFactor = 2;

    /// <summary>Metres a second: the speed cap at the lowest and the highest engine value.</summary>
    public float speed1 = 45;
    public float speed2 = 80;

    Body body = null!;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    protected override void OnEnabled()
    {
        if (body is not null)
            return;
        body = Get<Body>();
        originalOrientation = Transform.Rotation;
        originalEulerAngle = Transform.Euler;
        originalZPostion = Transform.Position.Z;
        flips = default;
        UItext = Stage.FindAllWithTag(Tags.CheckpointText).LastOrDefault();
    }

    /// <summary>Newton-metres at the present rpm, from a curve through the peak torque and the torque of peak power.</summary>
    public float CalcEngineTorque()
    {
        float r = rpm;
        if (r < 0)
            return 0;
        float torque;
        if (r < torqueRPM)
            torque = maxTorque * (1 - Sqr(r / torqueRPM - 1));
        else
        {
            float powerTorque = maxPower / (powerRPM * (-2 * MathF.PI) / 60);
            float curve = 2 * torqueRPM * powerRPM - powerRPM * powerRPM - torqueRPM * torqueRPM;
            torque = MathF.Max(0, maxTorque + Sqr(r - torqueRPM) * (maxTorque + powerTorque) / curve);
        }
        if (r > maxRPM)
            torque = MathF.Max(0, torque * (1 - 0.006f * (r - maxRPM)));
        return torque;
    }

    public void ShiftUp()
    {
        if (gear < gearRatios.Length - 1)
            gear++;
    }

    public void ShiftDown()
    {
        if (gear > 0)
            gear--;
    }

    /// <summary>0 nose down, 0.5 upside down, else half the climb of the nose.</summary>
    public float GetTheValueUpToLoop()
    {
        if (Transform.Forward.Y < 0)
            return 0;
        return Transform.Up.Y < 0 ? 0.5f : 0.5f * Transform.Forward.Y;
    }

    public void LateStart() => Hub.mSettings.SetShadows();

    public static float Sqr(float x) => x * x;

    /// <summary>a, or b when a lies strictly farther from v.</summary>
    public static float Closer(float v, float a, float b) => MathF.Abs(a - v) > MathF.Abs(b - v) ? b : a;

    protected override void OnPhysicsStep()
    {
        float dt = Clock.PhysicsStep;
        WatchFlips();
        float push = DriveWheels(dt);
        float direction =
            userForward ? 1
            : userBackward ? -1
            : 0;
        var tilt = ReadTilt();
        GroundPitchTorque(ref direction, tilt, push, dt);
        bool nitroBurns = !isRaceCar && Run.pressingNitroButton && Hub.mPlayerDataManager.nitroLevel > 0;
        float basePush = 10 * push * (nitroBurns ? nitro : 1) * (userBackward ? -0.5f : 1);
        if (poweredWheels.Length > 0 && poweredWheels[0].isOnGround)
            Push(basePush, direction, nitroBurns, dt);
        ControlPitchRate(direction, tilt, dt);
        LevelOpponent();
        DampTakeOff();
        slipRatio = skidDisabled ? 0 : slipRatio * MathF.Sign(Ratio);
        rpm = MathF.Max(engineAngularVelo * RpmPerRadianSecond, minRPM);
        if (automatic)
            ShiftGears();
        StraightenCar();
    }

    float Ratio => gearRatios[gear] * finalDriveRatio;

    /// <summary>Spreads the engine's torque over the powered wheels; returns the engine's effort in newton-metres.</summary>
    float DriveWheels(float dt)
    {
        float ratio = Ratio;
        float friction = engineBaseFriction + rpm * engineRPMFriction;
        float effort = throttle * (CalcEngineTorque() + MathF.Abs(friction));
        slipRatio = 0;
        if (MathF.Abs(ratio) < 0.01f)
        {
            engineAngularVelo += (effort - friction) / engineInertia * dt;
            body.AddTorque(torqueToStabilize - engineOrientation * effort);
            return effort;
        }
        int count = poweredWheels.Length;
        if (count == 0)
        {
            engineAngularVelo = 0;
            return effort;
        }
        float mean = 0;
        foreach (var wheel in poweredWheels)
            mean += wheel.angularVelocity / count;
        float slips = 0;
        foreach (var wheel in poweredWheels)
        {
            wheel.drivetrainInertia = engineInertia * ratio * ratio / count;
            wheel.driveTorque = ratio * effort / count + (mean - wheel.angularVelocity) * differentialLockCoefficient;
            wheel.driveFrictionTorque = MathF.Abs(ratio) * friction / count;
            slips += wheel.slipRatio / count;
        }
        slipRatio = skidDisabled ? 0 : slips;
        engineAngularVelo = ratio * mean;
        return effort;
    }

    /// <summary>Tilt in place of the flip buttons, and the sign by which air input turns the truck.</summary>
    (float Input, float Sign, float Raw) ReadTilt()
    {
        var settings = Hub.mSettings;
        if (!settings.sensorControl)
            return (1, settings.reverseTouchControl ? -1 : 1, 0);
        float t = Math.Clamp(-Input.Tilt, -1, 1);
        if (MathF.Abs(t) < 0.05f)
            t = 0;
        return (4 * t, 1, t);
    }

    /// <summary>While driving on the ground, gas lifts the nose and the brake dips it. Tilt may change the direction.</summary>
    void GroundPitchTorque(ref float direction, (float Input, float Sign, float Raw) tilt, float effort, float dt)
    {
        bool onGround = poweredWheels.Length > 0 && poweredWheels[0].isOnGround;
        if (!onGround || direction == 0)
            return;
        bool tilting = Hub.mSettings.sensorControl && tilt.Raw != 0;
        int car = Hub.mPlayerDataManager.selectedCar;
        float factor;
        if (direction > 0)
        {
            if (tilting)
                direction = 0;
            factor = GasLift(car);
        }
        else
        {
            if (tilting)
                direction = 4 * tilt.Raw;
            factor = 0.5f * BrakeDip(car);
        }
        if (!automaticAirControl)
            body.AddTorque(
                torqueToStabilize + new Vector3(0, 0, 10 * effort * factor * 0.85f * direction * 11 * 40 * dt)
            );
    }

    /// <summary>How strongly the gas lifts the nose of a truck on the ground, by its number.</summary>
    static float GasLift(int truck) =>
        truck switch
        {
            1 => 0.5f,
            2 => 0.6f,
            4 => 1,
            >= 0 and <= 9 => 0.7f,
            _ => 1,
        };

    /// <summary>How strongly the brake dips the nose of a truck on the ground, by its number, before it is halved.</summary>
    static float BrakeDip(int truck) =>
        truck switch
        {
            1 => 0.5f,
            2 => 0.6f,
            3 or 5 => 0.7f,
            4 => 1,
            0 or >= 6 and <= 9 => 0.95f,
            _ => 1,
        };
}
