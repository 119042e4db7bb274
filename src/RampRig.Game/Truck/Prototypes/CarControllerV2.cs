/*
 * Drives the truck from the physics step, with OnEnabled doing the one-time setup and starting a
 * routine that refits the wheels whenever the tyre value changes. Each step pins Z, updates the
 * shown rpm and gear, poses the wheel models from the colliders' last ground hits, and then either
 * drives or steers in the air, depending on whether a wheel touched. A ghost truck gets the
 * gauges, wheels and yaw hold but no push or air control from here. The tyre size class links the
 * parts: it picks the wheel dimensions and also scales the push.
 */
using RampRig.Engine.Physics;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// A second, simpler driver for a truck on wheel colliders: a speed-capped push along the nose with nitro, a little
/// counter-gravity, flip control in the air, the hold in the course plane, wheels sized by the tyres, and a gear and
/// rpm that are only shown.
/// </summary>
public sealed partial class CarControllerV2 : Component
{
    /// <summary>Seconds between looks at the equipped tyres.</summary>
    const float TireCheckInterval = 0.5f;

    /// <summary>Metres a second below which the push grows.</summary>
    const float LowSpeed = 8;

    /// <summary>Blend between the low and the high engine force and speed cap.</summary>
    public float t = 0.5f;
    public float minEngine = 4.24f;
    public float maxEngine = 7;
    public float nitro = 2;

    /// <summary>Share of gravity that is taken off while driving.</summary>
    public float gee = 0.5f;

    // By tyre size class.
    public float[] scale = [1, 1.15f, 1.3f];
    /// <summary>
    /// These arrays are indexed by SizeClass, so each needs three entries.
    /// </summary>
    public float[] radius = [0.33f, 0.42f, 0.55f];
    public float[] distance = [0.3f, 0.6f, 0.6f];
    public float[] center = [0, 0, 0.2f];
    public float[] wheelFactors = [1, 1, 1];
    public float[] forceAppPoint = [0, 0, 0];

    /// <summary>
    /// FitTires overwrites these four, and torque, from the arrays above.
    /// </summary>
    public float wheelRadius = 0.46f;
    public float suspensionDistance = 0.45f;
    public float currentCenter = 0.1f;
    public float currentScale = 1;
    /// <summary>
    /// Paired with models by index: FR, FL, BR, BL, with unset wheels left out.
    /// </summary>
    public WheelCollider[] colliders = [];
    public Transform[] models = [];
    public Transform? wheelFR;
    public Transform? wheelFL;
    public Transform? wheelBR;
    public Transform? wheelBL;
    public float baseTorque = 1.1f;
    public float torque = 100;
    /// <summary>
    /// A shift lands between the two thresholds (3000 going up, 4500 coming down), so it does not
    /// set off another at once.
    /// </summary>
    public float shiftDownRPM = 2000;
    public float shiftUpRPM = 5000;
    public float maxRPM = 5500;
    public float idleRPM = 500;
    public float newGearUpRPM = 3000;
    public float newGearDownRPM = 4500;
    public Transform? centerOfMass;
    public bool isItGhostCar;
    public bool isAnyWheelOnGround = true;
    public bool isRampHit;
    /// <summary>
    /// Indexed by currentGear, where 0 is reverse; the length sets the top gear.
    /// </summary>
    public float[] gears = [-10, 9, 6, 4.5f, 3, 2.5f];
    public float motorRPM;
    public int currentGear = 1;
    public float forwardSlip;
    public Body body = null!;
    public CarController? car;
    public float originalZposition = -999999;
    public Vector3 originalCenterOfMass;
    /// <summary>
    /// Starts at -1 so that the first tyre value counts as a change.
    /// </summary>
    public float lastTireSettings = -1;
    public Vector3 origScale;
    public Vector3[] origPosition = new Vector3[4];

    /// <summary>Degrees of yaw held every step.</summary>
    public float transformToY = 90;

    /// <summary>Slope factor of the shown rpm.</summary>
    public float kerroin = 1.5f;

    /// <summary>Metres a second: the speed cap at t = 0 and at t = 1.</summary>
    public float maxSpeed0 = 60;
    public float maxSpeed1 = 100;
    public int numOfFakeGears = 5;
    public float gearDistributionBias = 0.2f;
    public float[] gearDistribution = [];
    public int fakeGear;
    public float fakeRPM;
    public float rpmFactor;
    public float dustFactor;

    /// <summary>Whether the slope factor applies to the shown rpm.</summary>
    public bool yes;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    protected override void OnEnabled()
    {
        // A body already found means setup has run; enabling again must not reset the race or
        // start a second tyre routine.
        if (body is not null)
            return;
        originalZposition = Transform.Position.Z;
        car = TryGet<CarController>();
        body = Get<Body>();
        originalCenterOfMass = centerOfMass?.LocalPosition ?? Vector3.Zero;
        isItGhostCar = Object.Root.Tag == Tags.GhostCar;
        if (TryGet<CarHealthHandler>() is { } health)
            health.amIPoliceCar = isItGhostCar;
        foreach (var collider in colliders)
        {
            collider.ConfigureVehicleSubsteps(5, 10, 10);
            collider.forwardStiffness = 1;
        }
        // Dropping unset wheels closes the gaps, so later wheels move down an index.
        models = [.. new[] { wheelFR, wheelFL, wheelBR, wheelBL }.OfType<Transform>()];
        origScale = models.Length > 0 ? models[0].Scale : Vector3.One;
        for (int i = 0; i < models.Length && i < origPosition.Length; i++)
            origPosition[i] = models[i].LocalPosition;
        var player = Hub.mPlayerDataManager;
        player.nitroLevel = MathF.Max(0, player.nitroLevel);
        Run.raceStarted = false;
        Run.ResetSingleRunStats();
        // FitTires reads body, originalCenterOfMass, models and origScale, so the routine starts
        // only after they are set.
        StartRoutine(CheckTires());
        SetUpGears();
    }

    IEnumerable<Wait> CheckTires()
    {
        while (true)
        {
            FitTires();
            yield return Wait.Seconds(TireCheckInterval);
        }
    }

    /// <summary>Sizes the wheels for the equipped tyres, and lifts the truck a metre clear of the road.</summary>
    void FitTires()
    {
        float tyres = Hub.mPlayerDataManager.GetTireValue();
        // An unchanged value must stop here, or the truck would be lifted a metre at every check.
        if (tyres == lastTireSettings)
            return;
        lastTireSettings = tyres;
        int size = SizeClass(tyres);
        currentScale = scale[size];
        wheelRadius = radius[size];
        // Both lengths grow with the wheel scale: size class 2 gives 1.3 * 0.6 = 0.78 of travel
        // and a middle 1.3 * 0.2 = 0.26 lower.
        suspensionDistance = currentScale * distance[size];
        currentCenter = currentScale * center[size];
        torque = baseTorque * body.Mass * wheelFactors[size];
        body.CenterOfMass = originalCenterOfMass;
        foreach (var collider in colliders)
        {
            collider.suspensionDistance = suspensionDistance;
            collider.radius = wheelRadius;
            collider.center = -Vector3.UnitY * currentCenter;
            collider.forceAppPointDistance = forceAppPoint[size];
        }
        foreach (var model in models)
            model.LocalScale = currentScale * origScale;
        Transform.Position += Vector3.UnitY;
    }

    static int SizeClass(float tyres) =>
        tyres <= 0.31f ? 0
        : tyres <= 0.71f ? 1
        : 2;

    protected override void OnPhysicsStep()
    {
        float dt = Clock.PhysicsStep;
        Transform.Position = Transform.Position with { Z = originalZposition };
        bool gas = isItGhostCar ? car?.isGhostGasOn ?? false : Run.pressingForwardButton;
        bool brake = Run.pressingBackwardButton;
        // The gauges and the gear change run before TurnWheels, so they see the ground contact of
        // the previous step.
        CalculateFakeRPM();
        ChangeGears(gas, brake);
        TurnWheels(dt);
        if (!Run.raceStarted)
        {
            // Arena and racing levels wait for the race to be started elsewhere; on other levels
            // the first gas or brake starts it.
            if (Run.IsItArenaLevel() || Run.IsItRacingLevel())
                return;
            if (gas || brake)
                Run.StartTheRace();
        }
        if (!isItGhostCar && isAnyWheelOnGround)
            Drive(gas, brake, dt);
        else if (!isItGhostCar)
            ControlInTheAir(dt);
        HoldYaw();
    }

    void ChangeGears(bool gas, bool brake)
    {
        // Reverse is entered only from first gear; higher gears must first drop as motorRPM falls
        // below shiftDownRPM.
        if (brake && currentGear == 1)
            (currentGear, motorRPM) = (0, idleRPM);
        else if ((gas && currentGear == 0) || (gas && motorRPM > shiftUpRPM && isAnyWheelOnGround))
            ShiftUp();
        else if (currentGear > 1 && motorRPM < shiftDownRPM)
            (currentGear, motorRPM) = (currentGear - 1, newGearDownRPM);
    }

    public void ShiftUp()
    {
        if (currentGear >= gears.Length - 1)
            return;
        currentGear++;
        motorRPM = newGearUpRPM;
    }

    public void ShiftDown()
    {
        if (currentGear <= 0)
            return;
        currentGear--;
        motorRPM = newGearDownRPM;
    }

    void TurnWheels(float dt)
    {
        // Ground contact is rebuilt each step, whereas isRampHit is only ever set in this loop.
        isAnyWheelOnGround = false;
        for (int i = 0; i < models.Length && i < colliders.Length; i++)
        {
            var model = models[i];
            var wheel = colliders[i];
            // Revolutions a minute times 360 / 60 is degrees a second: 60 rpm over 0.02 s turns
            // the wheel 7.2 degrees.
            float spin = Maths.Wrap(model.LocalEuler.X + dt * wheel.rpm * 360 / 60, 360);
            model.LocalRotation = Rotations.Euler(spin, 0, 0);
            float y;
            if (wheel.GetGroundHit(out var hit))
            {
                isAnyWheelOnGround = true;
                // The distance from mount to ground, less the radius, is how far the wheel hangs:
                // 0.7 with radius 0.46 puts the model 0.24 below its original height.
                y =
                    origPosition[i].Y
                    - (Vector3.Dot(wheel.Transform.Position - hit.Point, wheel.Transform.Up) - wheel.radius);
                if (hit.Collider.Tag == Tags.Ramp)
                    isRampHit = true;
                if (hit.Collider.Tag == Tags.Spikes)
                    Object.Parent?.Send<ISpikesHit>(truck => truck.SpikesHit());
            }
            else
                y = origPosition[i].Y - wheel.suspensionDistance + wheel.center.Y;
            model.LocalPosition = model.LocalPosition with { Y = y };
        }
    }

    void Drive(bool gas, bool brake, float dt)
    {
        var player = Hub.mPlayerDataManager;
        var push = Transform.Forward * (body.Mass + 80) * 0.961538f;
        bool nitroBurns = Run.pressingNitroButton && player.nitroLevel > 0;
        // Brake wins over gas. At 5 or more along X it takes 6% off the velocity each step, 20
        // becoming 18.8; below that it pushes backwards at half strength.
        if (brake)
        {
            if (body.Velocity.X >= 5)
            {
                body.Velocity *= 0.94f;
                push = Vector3.Zero;
            }
            else
                push *= -0.5f;
        }
        else if (!gas && !nitroBurns)
            push = Vector3.Zero;
        // With the defaults at t = 0.5 this is 2.12 + 3.5 = 5.62, doubled to 11.24 by nitro.
        float engine = (minEngine * (1 - t) + t * maxEngine) * (nitroBurns ? nitro : 1);
        float speed = body.Velocity.Length();
        // The factor falls from 9 at standstill to 1 at LowSpeed, so the push meets the normal one
        // without a jump.
        if (speed < LowSpeed)
            push *= 9 - speed;
        push *= wheelFactors[SizeClass(lastTireSettings)];
        // Applied even with no pedal held, since this method runs whenever a wheel is on the
        // ground.
        body.Velocity += -gee * Stage.Physics.Gravity * dt;
        float cap = (1 - t) * maxSpeed0 + t * maxSpeed1;
        // Nitro ignores the cap, which is 80 at t = 0.5 with the defaults.
        if ((speed < cap || nitroBurns) && push.Length() > 1)
            body.AddForce(engine * push * dt);
    }

    void ControlInTheAir(float dt)
    {
        var settings = Hub.mSettings;
        float input;
        float sign;
        if (settings.sensorControl && !Run.IsItArenaLevel())
        {
            float lean = Math.Clamp(-Input.Tilt, -1, 1);
            // Leans under 0.05 count as none; the rest reach up to 2 either way.
            input = 2 * (MathF.Abs(lean) < 0.05f ? 0 : lean);
            sign = 1;
        }
        else
        {
            sign = settings.reverseTouchControl ? -1 : 1;
            // The two layouts give the same button opposite signs, and the new one is 1.7 times as
            // strong. If both buttons are held, the one tested first wins.
            input = settings.useOldControls
                ? Run.pressingFlipbackwardButton
                    ? -1
                    : Run.pressingFlipforwardButton
                        ? 1
                        : 0
                : Run.pressingFlipforwardButton
                    ? -1.7f
                    : Run.pressingFlipbackwardButton
                        ? 1.7f
                        : 0;
        }
        // No input leaves the spin alone. Otherwise X and Y spin are cleared and Z gains, for
        // example, 1.7 * 5 * 0.02 = 0.17 a step.
        if (input != 0)
            body.AngularVelocity = new Vector3(0, 0, body.AngularVelocity.Z + sign * input * 5 * dt);
    }

    void HoldYaw()
    {
        var euler = Transform.Euler;
        // Maps yaw to -180 to 180, so 270 becomes -90. Within 2 degrees of a half turn the
        // rotation is left alone; any other deviation is set back to transformToY, keeping X and
        // clearing Z.
        float yaw = euler.Y > 180 ? euler.Y - 360 : euler.Y;
        if (yaw is > -178 and < 178 && yaw != transformToY)
            Transform.Rotation = Rotations.Euler(euler.X, transformToY, 0);
    }
}
