using RampRig.Engine.Graphics;
using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Game.Arenas;
using RampRig.Game.Core;

namespace RampRig.Game.Truck;

/// <summary>
/// The root of every drivable truck. It turns the held-button flags (or, for a truck that the game drives, the chase
/// rule or a recorded drive) into two pedal flags, smooths them into throttle and brake for the drivetrain and the
/// wheels, records the player's drive in duels, throws off the driver on a crash and lets the truck ride lifts.
/// </summary>
public sealed partial class CarController : Component
{
    /// <summary>Held until the race starts: it may only fall and pitch.</summary>
    const Freeze HeldAtStart = Freeze.PositionX | Freeze.PositionZ | Freeze.RotationY | Freeze.RotationZ;

    const float BikeShift = -0.7f;

    /// <summary>
    /// Seconds over which the brake comes fully on once a player's truck has crossed the finish line, so that it rolls
    /// to a stop on the road beyond it, under the result, rather than off the end of the world.
    /// </summary>
    const float FinishBrakeSeconds = 1;

    /// <summary>Endless-camera mode: the main camera follows at (+6, +6) and the older touch controls are on.</summary>
    public bool enableEndlessCamera;

    /// <summary>Inside a trigger tagged "Camtrigger".</summary>
    public bool enableSideViewCamera;
    public Camera? playerCamera;
    public List<Light> theDirectionalLights = [];

    /// <summary>The game drives this truck: a police chaser or the replayed opponent.</summary>
    public bool automaticGasControl;
    public bool policeLaneChanger;
    public bool policeSideways;

    /// <summary>Metres along x below which a sideways chaser starts chasing.</summary>
    public float policeWhenToChase = 50;

    /// <summary>Metres of lead along x beyond which a lane changer moves to the chased lane.</summary>
    public float whenToChangeLanes = 10;
    public bool isChasingCar;

    /// <summary>With four wheels 0 and 1 are the front, 2 and 3 the rear; with two, 0 front and 1 rear.</summary>
    public Wheel[] wheels = [];

    /// <summary>The drive that a truck driven by the game replays.</summary>
    public List<driveData>? mDriveData;
    public Transform? centerOfMass;
    public SceneObject? groundEffect;
    public float inertiaFactor = 0.5f;

    // Smoothed pedals, 0 to 1; the signed pedal integrator, −1 to 1.
    public float brake;
    public float throttle;
    public float throttleInput;
    public float steering;
    public float lastShiftTime = -1;
    public float handbrake;

    /// <summary>A truck driven by the game is inside a trigger tagged "holdthegas".</summary>
    public bool holdTheGas;
    public Drivetrain drivetrain = null!;
    public SoundController? soundController;
    public CarHealthHandler carHealthHandler = null!;

    /// <summary>Seconds of the throttle's fade-in after a shift.</summary>
    public float shiftSpeed = 0.8f;

    /// <summary>Seconds for the throttle to rise from 0 to 1 with little slip, and with much slip without traction control.</summary>
    public float throttleTime = 1;
    public float throttleTimeTraction = 10;

    /// <summary>Seconds for the throttle or brake to fall from 1 to 0, with little and with much slip.</summary>
    public float throttleReleaseTime = 0.5f;
    public float throttleReleaseTimeTraction = 0.1f;
    public bool tractionControl = true;
    public bool KeepStillUntilStart = true;
    public float carInitXPosition;
    public float carInitYRotation;

    // The older full-screen touch halves: +1 while held, −1 otherwise.
    public float mobileAccel = -1;
    public float mobileBrake = -1;
    public bool previousAccelKey;
    public SceneObject? carToChase;
    public bool previousForwardKey;
    public bool previousBackwardKey;

    /// <summary>The replayed opponent, rather than a police chaser.</summary>
    public bool isRaceCarOpponent;
    public Body thisCarBody = null!;
    public Freeze origConstraints;

    /// <summary>A motorbike, set 0.7 m back along z at start.</summary>
    public bool amIBike;
    public Template? bikeDriverModel;
    public SceneObject? bikeDriverObj;
    public SceneObject? BikeDriverDummy;
    public bool bikerRemoved;
    public bool startWithFullscreenForward;

    /// <summary>One more drive sample is to be taken after the finish.</summary>
    public bool oneMore = true;

    /// <summary>The gas of a truck that the game drives, in the last frame.</summary>
    public bool gas;

    /// <summary>Replay velocity gain per frame.</summary>
    public float deltaSpeed = 0.15f;

    /// <summary>Seconds between drive samples.</summary>
    public float recordingTimeInterval = 0.1f;

    /// <summary>The z lane of a replayed truck, −1 until taken.</summary>
    public float origPosZ = -1;
    public bool isGhostGasOn;
    public bool isGhostBrakeOn;

    /// <summary>On a lift: inside at least one of its triggers.</summary>
    public bool inElevator;
    public int colliderCount;
    public float myMobileBrake;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    /// <summary>Metres a second: the wheels' mean slip speed.</summary>
    public float slipVelo => wheels.Sum(wheel => wheel.slipVelo / wheels.Length);

    public void UpdateTires()
    {
        foreach (var wheel in wheels)
            wheel.setWheelParameters();
    }

    public bool IsAnyWheelOnGround() => wheels.Any(wheel => wheel.isOnGround);

    public bool IsCarWellInTheAir() => wheels.All(wheel => wheel.wellInAir);

    public bool WouldBiggerWheelBeOnGround() => wheels.Any(wheel => wheel.WouldBiggerWheelBeOnGround());

    public void RemoveBikeDriver()
    {
        if (bikerRemoved)
            return;
        bikerRemoved = true;
        bikeDriverObj?.SetActive(false);
        if (bikeDriverModel is { } dummy && bikeDriverObj is { } figure)
            BikeDriverDummy = Stage.Spawn(dummy, figure.Transform.Position, figure.Transform.Rotation);
    }

    public void PutDriverBack()
    {
        if (!bikerRemoved)
            return;
        bikerRemoved = false;
        bikeDriverObj?.SetActive(true);
        BikeDriverDummy?.Destroy();
        BikeDriverDummy = null;
    }

    public void ChangeStatus(int delta)
    {
        colliderCount += delta;
        inElevator = colliderCount > 0;
    }

    public bool ghostGivingGas() => gas;

    protected override void OnEnabled()
    {
        if (thisCarBody is not null)
            return;
        SetUp();
    }

    void SetUp()
    {
        myMobileBrake = brake;
        if (amIBike)
            Transform.Position += new Vector3(0, 0, BikeShift);
        theDirectionalLights = Stage.FindAllComponents<Light>();
        var levels = Hub.mLevelDataManager;
        if ((automaticGasControl && !isRaceCarOpponent) || levels.IsThisCurrentLevel(Theme.EArizona, 7))
            KeepStillUntilStart = false;
        ResetNitroBonus();
        TakeReplaySource();

        thisCarBody = Get<Body>();
        origConstraints = thisCarBody.Constraints;
        carInitXPosition = Transform.Position.X;
        carInitYRotation = Transform.Rotation.Y;
        if (centerOfMass is not null)
            thisCarBody.CenterOfMass = centerOfMass.LocalPosition;
        var inertia = thisCarBody.Inertia;
        if (inertia.X > 0 && inertia.Y > 0 && inertia.Z > 0)
            thisCarBody.Inertia = inertia * MathF.Abs(inertiaFactor);

        drivetrain = Get<Drivetrain>();
        soundController = TryGet<SoundController>();
        carHealthHandler = Get<CarHealthHandler>();
        groundEffect ??= Object.Children.LastOrDefault(child => child.Name == "GroundEffect");
        if (automaticGasControl)
            MarkDrivenByGame();
        Run.ResetSingleRunStats();
        if (enableEndlessCamera && playerCamera is null)
        {
            playerCamera = Camera.Main;
            Hub.mSettings.useOldControls = true;
        }
        if (enableEndlessCamera && playerCamera is not null)
            playerCamera.SortsBlendedByDepth = true;
        StartRoutine(Recording());
    }

    void ResetNitroBonus()
    {
        var engine = Run;
        var player = Hub.mPlayerDataManager;
        if (engine.nitroBonusAdded && engine.nitroAmountBeforeBonus < player.nitroLevel)
            player.nitroLevel = engine.nitroAmountBeforeBonus;
        engine.nitroBonusAdded = false;
        player.nitroLevel = MathF.Max(0, player.nitroLevel);
        engine.raceStarted = false;
    }

    void TakeReplaySource()
    {
        var drives = Hub.mTrackDataManager;
        bool duel = Run.IsItArenaLevel() || Run.IsItRacingLevel();
        if (duel && Object.Tag == Tags.GhostCar && drives.dp is not null && drives.currentOpponentDrive is not null)
            mDriveData = drives.dp;
    }

    void MarkDrivenByGame()
    {
        carHealthHandler.amIPoliceCar = true;
        drivetrain.automaticAirControl = true;
        drivetrain.isRaceCar = isRaceCarOpponent;
        if (!isRaceCarOpponent)
            carToChase = Stage.FindAllWithTag(Tags.Car).LastOrDefault();
    }

    protected override void OnFrame()
    {
        HoldOrRelease();
        if (Run.disableCarControl)
            return;
        ReportAxles();
        bool accel = false;
        bool brakeKey = false;
        if (automaticGasControl)
            DriveByGame(ref accel, ref brakeKey);
        else if (carHealthHandler.carHealth > 0 && !carHealthHandler.reachedGoal)
            ReadPlayer(ref accel, ref brakeKey);
        float braked = brake;
        Smooth(accel, brakeKey, Clock.Delta);
        if (carHealthHandler.reachedGoal && !automaticGasControl)
            brake = Maths.Clamp01(braked + Clock.Delta / FinishBrakeSeconds);
        foreach (var wheel in wheels)
        {
            (wheel.brake, wheel.handbrake, wheel.steering) = (brake, handbrake, steering);
            wheel.ControlsStatus(accel, brakeKey);
        }
        if (enableEndlessCamera && playerCamera is not null)
        {
            var eye = playerCamera.Transform;
            eye.Position = new Vector3(Transform.Position.X + 6, Transform.Position.Y + 6, eye.Position.Z);
        }
    }

    void HoldOrRelease()
    {
        if (KeepStillUntilStart)
            thisCarBody.Constraints = HeldAtStart;
        else if (thisCarBody.Constraints != origConstraints && !policeSideways && Run.failreason == FailReason.ENone)
            thisCarBody.Constraints = origConstraints;
        else if (Run.failreason != FailReason.ENone)
            thisCarBody.Constraints = Freeze.None;
    }

    void ReportAxles()
    {
        if (wheels.Length >= 4)
        {
            drivetrain.areFrontWheelsOnTheGround = wheels[0].isOnGround || wheels[1].isOnGround;
            drivetrain.areBackWheelsOnTheGround = wheels[2].isOnGround || wheels[3].isOnGround;
        }
        else if (wheels.Length == 2)
        {
            drivetrain.areFrontWheelsOnTheGround = wheels[0].isOnGround;
            drivetrain.areBackWheelsOnTheGround = wheels[1].isOnGround;
        }
    }

    void DriveByGame(ref bool accel, ref bool brakeKey)
    {
        if (carToChase is not null && !isRaceCarOpponent)
            ChasePolice(ref accel, ref brakeKey);
        if (Run.raceStarted)
            TryToControlTheOpponentCarFromDataNew(ref accel, ref brakeKey);
        if (accel && !previousAccelKey)
            Log.Line("Hitting the gas!");
        gas = accel;
        previousAccelKey = accel;
        drivetrain.userForward = accel;
        drivetrain.userBackward = brakeKey;
    }

    /// <summary>Samples the player's drive every tenth of a second in duels, and once more after the finish.</summary>
    IEnumerable<Wait> Recording()
    {
        var engine = Run;
        if (!(engine.IsItArenaLevel() || engine.IsItRacingLevel()) || automaticGasControl)
            yield break;
        var drives = Hub.mTrackDataManager;
        drives.recording = [];
        while (true)
        {
            bool sample = engine.raceStarted;
            if (!sample && oneMore && engine.raceWinnerTime > 0)
                (sample, oneMore) = (true, false);
            if (sample)
                drives.AddRecordingPoint(
                    Transform.Position.X,
                    Transform.Position.Y,
                    SignedPitch(Transform),
                    engine.pressingForwardButton,
                    engine.pressingBackwardButton,
                    engine.pressingNitroButton
                );
            yield return Wait.Seconds(recordingTimeInterval);
        }
    }

    /// <summary>Degrees from level: positive nose up, −180 to 180.</summary>
    public static float SignedPitch(Transform transform)
    {
        var nose = transform.Forward;
        return Maths.Angle(nose, Vector3.UnitX) * (nose.Y > 0 ? 1 : -1);
    }

    protected override void OnTriggerEntered(Collider other) => NoteTrigger(other, entered: true);

    protected override void OnTriggerLeft(Collider other) => NoteTrigger(other, entered: false);

    void NoteTrigger(Collider other, bool entered)
    {
        switch (other.Tag)
        {
            case Tags.HoldTheGas when automaticGasControl:
                holdTheGas = entered;
                break;
            case Tags.ElevatorTrigger:
                RideLift(other, entered);
                break;
            case Tags.CamTrigger:
                enableSideViewCamera = entered;
                break;
        }
    }

    /// <summary>The truck rides a lift's platform while it is inside any of its triggers, however they overlap.</summary>
    void RideLift(Collider trigger, bool entered)
    {
        ChangeStatus(entered ? 1 : -1);
        if (isRaceCarOpponent)
            return;
        if (entered)
            Object.SetParent(trigger.Object.Parent);
        else if (!inElevator)
            Object.SetParent(null);
    }
}
