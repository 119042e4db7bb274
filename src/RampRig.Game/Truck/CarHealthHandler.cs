using RampRig.Engine.Physics;
using RampRig.Engine.Platform;
using RampRig.Engine.Ui;
using RampRig.Game.Arenas;
using RampRig.Game.Core;
using RampRig.Game.Level;

namespace RampRig.Game.Truck;

/// <summary>
/// Decides how a run ends: kills the truck on crashes and records why, notices the finish line and the checkpoints,
/// revives at the last checkpoint, burns nitro while its button is held, and in duels ends a truck that stands still.
/// Trucks that the game drives only ever explode.
/// </summary>
public sealed partial class CarHealthHandler : Component, ISpikesHit, IStartFromCheckPoint
{
    /// <summary>Seconds dead before the fail screen is asked for.</summary>
    const float DeadBeforeFailScreen = 1;

    /// <summary>Seconds to the win screen after the finish line.</summary>
    const float FinishWait = 1.5f;

    /// <summary>Nitro units burnt per second.</summary>
    const float NitroBurnRate = 0.2f;

    static readonly StageLocal<CarHealthHandler?> player = new();

    public Template? explosion;
    public SceneObject? carFire;
    public SceneObject? nitroEmitter;

    /// <summary>1 alive, 0 dead.</summary>
    public float carHealth = 1;
    public Slider? healthSlider;
    public bool reachedGoal;

    /// <summary>A truck that the game drives, a chaser or a race opponent, got to the finish before this one.</summary>
    public bool beatenToTheLine;

    /// <summary>Driven by the game: a police chaser or the replayed opponent.</summary>
    public bool amIPoliceCar;
    public CarController car = null!;
    public bool checkpointreached;
    public Vector3 checkpointPosition;
    public Quaternion checkpointRotation;
    public Freeze defaulconstraints;
    public Vector3 originalCarPosition;

    /// <summary>Seconds.</summary>
    public float timeSinceDeath;
    public bool calledFailedCanvas;
    public SceneObject? bikeRider;
    public Rider? bikeRiderScript;

    /// <summary>The fail and win screens to copy where the scene has none.</summary>
    public Template? gameFailCanvas;
    public Template? gameSuccessCanvas;
    public GameFailedScript? gameFailedScript;
    public GameSucceededScript? gameSuccessScript;

    /// <summary>The arena's end screen, in an arena level.</summary>
    public ArenaEndScreen? arenaFinishedScript;

    // The duel's stand-still rule: where the truck last moved, and for how long it has stayed within reach of it.
    public Vector3 previousPosition;
    public float timeInPreviousPosition;

    /// <summary>Metres that count as moving.</summary>
    public float tolerance = 1;

    /// <summary>Seconds of standing still before the truck is ended, and before the hint to keep moving shows.</summary>
    public int timelimit = 10;
    public int showKeepMovingCanvas = 7;
    public SceneObject? keepMoving;

    /// <summary>The one explosion of a truck that the game drives has happened.</summary>
    public bool exploded;

    Body body = null!;
    bool setUp;

    /// <summary>The player's truck's handler: the fail screen revives this one, whatever else is on the road.</summary>
    public static CarHealthHandler? instance => player.Value;

    static GameData Hub => GameData.data;
    static GameEngine Run => Hub.mGameEngine;

    protected override void OnWake()
    {
        if (TryGet<CarController>() is not { automaticGasControl: true })
            player.Value = this;
    }

    protected override void OnEnabled()
    {
        if (setUp)
            return;
        setUp = true;
        SetUp();
    }

    void SetUp()
    {
        body = Get<Body>();
        checkpointreached = false;
        Hub.checkpointReached = false;
        checkpointPosition = originalCarPosition = Transform.Position;
        checkpointRotation = Transform.Rotation;
        defaulconstraints = body.Constraints;
        Run.failreason = FailReason.ENone;
        Run.runOnHold = false;

        healthSlider = amIPoliceCar ? null : Stage.FindWithTag(Tags.HealthSlider)?.TryGet<Slider>();
        carFire?.SetActive(false);
        ShowHealth();
        if (Stage.Scenes.Active.BuildIndex != BuildIndex.ProvingGround)
            FindResultScreens();
        if (Run.IsItArenaLevel() && !amIPoliceCar)
            FindArenaEndScreen();

        timeSinceDeath = 0;
        calledFailedCanvas = false;
        reachedGoal = false;
        Run.singleRunCoins = 0;
        Run.singleRunCoinsAmountToCollect = Stage.FindAllWithTag(Tags.Dollar).Count;
        car = Get<CarController>();
        nitroEmitter?.SetActive(false);
        KeepTiltOutOfDuels();
        bikeRiderScript = bikeRider?.TryGet<Rider>();
    }

    void FindResultScreens()
    {
        var failScreen = Stage.FindWithTag(Tags.GameFailedCanvas)
            ?? (gameFailCanvas is null ? null : Stage.Spawn(gameFailCanvas, Vector3.Zero));
        gameFailedScript = failScreen?.TryGet<GameFailedScript>();
        var winScreen = Stage.FindWithTag(Tags.GameSuccessCanvas);
        if (winScreen is null)
        {
            Log.Line("Success canvas not found");
            winScreen = gameSuccessCanvas is null ? null : Stage.Spawn(gameSuccessCanvas);
        }
        gameSuccessScript = winScreen?.TryGet<GameSucceededScript>();
    }

    /// <summary>Tilt is off in arenas, where every duel is driven alike, and comes back after them.</summary>
    void KeepTiltOutOfDuels()
    {
        var settings = Hub.mSettings;
        bool arena = Run.IsItArenaLevel();
        if (settings.sensorControl && arena)
        {
            (settings.temporarilySensorControlDisabled, settings.sensorControl, settings.touchControl) = (
                true,
                false,
                true
            );
            Log.Line("disable tilt control sensor");
        }
        else if (settings.temporarilySensorControlDisabled && !arena)
        {
            (settings.temporarilySensorControlDisabled, settings.sensorControl, settings.touchControl) = (
                false,
                true,
                false
            );
            Log.Line("enable tilt control sensor");
        }
    }

    void ShowHealth()
    {
        if (healthSlider is not null)
            healthSlider.Value = carHealth;
    }

    protected override void OnFrame()
    {
        float dt = Clock.Delta;
        if (Run.IsItArenaLevel() && Run.raceStarted && !amIPoliceCar)
            WatchStandingStill(dt);
        if (Stage.Scenes.Active.BuildIndex <= BuildIndex.MainMenu || amIPoliceCar)
            return;
        BurnNitro(dt);
        if ((carHealth <= 0 || IsStuckOnTheRoof()) && !reachedGoal)
        {
            // A wreck waits for the player's choice; a truck on its roof may yet roll back, until the fail screen opens.
            if (carHealth <= 0)
                Run.runOnHold = true;
            timeSinceDeath += dt;
            if (timeSinceDeath > DeadBeforeFailScreen && !calledFailedCanvas)
                RunFailSequence();
        }
    }

    void WatchStandingStill(float dt)
    {
        if (Vector3.Distance(Transform.Position, previousPosition) < tolerance)
        {
            timeInPreviousPosition += dt;
            if (timeInPreviousPosition > timelimit)
            {
                keepMoving?.Destroy();
                carHealth = 0;
                ExplodeGhostCar();
                RemoveTheRider();
            }
            else if (timeInPreviousPosition > showKeepMovingCanvas && keepMoving is not { IsDestroyed: false })
                keepMoving = Hub.mResources.canvases[Res.KeepMovingCanvas] is { } hint ? Stage.Spawn(hint) : null;
            return;
        }
        keepMoving?.Destroy();
        keepMoving = null;
        timeInPreviousPosition = 0;
        previousPosition = Transform.Position;
    }

    void BurnNitro(float dt)
    {
        var player = Hub.mPlayerDataManager;
        bool burning = Run.pressingNitroButton && player.nitroLevel > 0;
        nitroEmitter?.SetActive(burning);
        if (burning)
            player.nitroLevel = MathF.Max(0, player.nitroLevel - NitroBurnRate * dt);
    }

    /// <summary>Lying on its roof, hardly moving: pitched more than about 119.5° either way.</summary>
    bool IsStuckOnTheRoof() => Roll is > 35 and < 43 && body.Velocity.Length() < 1;

    /// <summary>
    /// How far over the truck has pitched, as the crash rules read it: the size of its rotation's z part, scaled as
    /// radians are to degrees. Upright it reads 0, at 119.5° of pitch 35, and upside down its top, about 40.5.
    /// </summary>
    float Roll => MathF.Abs(Transform.Rotation.Z * 57.29578f);

    /// <summary>
    /// The fail screen opens what the level calls for, and tells when it has finished. In an arena a wreck is a
    /// defeat that did not finish.
    /// </summary>
    void RunFailSequence()
    {
        if (Run.IsItArenaLevel())
        {
            calledFailedCanvas = true;
            OpenArenaEndScreen()?.GameLost();
            return;
        }
        calledFailedCanvas = GameFailedScript.Of(Stage)?.RunFailSequence(timeSinceDeath) ?? false;
    }

    /// <summary>The hub's end screen of this arena, made from its template when there is none.</summary>
    void FindArenaEndScreen()
    {
        if (Hub.arenaFinishedScript is null && Hub.arenaFinishedCanvas is { } template)
        {
            var copy = Stage.Spawn(template);
            Hub.arenaFinishedScript = copy.TryGet<ArenaEndScreen>();
            copy.SetActive(false);
        }
        arenaFinishedScript = Hub.arenaFinishedScript;
    }

    ArenaEndScreen? OpenArenaEndScreen()
    {
        arenaFinishedScript?.Object.SetActive(true);
        return arenaFinishedScript;
    }

    /// <summary>Every wheel stops where it is, and the win screen follows after a while.</summary>
    public void TimeForWait(float seconds)
    {
        foreach (var wheel in car.wheels)
            if (wheel.Object.TryGet<Body>() is null)
                wheel.Object.Add(new Body { Constraints = Freeze.All, UseGravity = false });
        After(seconds, () =>
        {
            gameSuccessScript?.ShowGameSucceeded();
            GameManager.instance?.UnLockNextLevel();
        });
    }

    public void RemoveTheRider() => car.RemoveBikeDriver();

    /// <summary>The one explosion of a truck: fire, and no health left.</summary>
    public void ExplodeGhostCar()
    {
        if (exploded)
            return;
        exploded = true;
        Explode(asChild: false);
        carHealth = 0;
    }

    /// <summary>The blast, where effects are on, and the fire that burns on the wreck.</summary>
    void Explode(bool asChild)
    {
        if (explosion is not null && MySoundManager.EffectsOn)
            Stage.Spawn(explosion, Transform.Position, parent: asChild ? Object : null);
        carFire?.SetActive(true);
    }

    public void SpikesHit()
    {
        if (carHealth > 0)
        {
            Explode(asChild: false);
            carHealth = 0;
            RemoveTheRider();
        }
        if (!amIPoliceCar)
            Run.failreason = FailReason.EOutOfBounds;
    }

    /// <summary>The revive: back at the last checkpoint, or at the start, whole and ready to drive.</summary>
    public void startFromCheckPoint()
    {
        Run.ResetButtons();
        carFire?.SetActive(false);
        carHealth = 1;
        gameFailedScript?.ReviveButtonclicked = false;
        timeSinceDeath = 0;
        Run.failreason = FailReason.ENone;
        Run.runOnHold = false;
        Transform.Position = new Vector3(checkpointPosition.X, checkpointPosition.Y, originalCarPosition.Z);
        Transform.Rotation = checkpointRotation;
        body.Constraints = defaulconstraints;
        body.Velocity = body.AngularVelocity = Vector3.Zero;
        Transform.SkipInterpolation();
        calledFailedCanvas = false;
        Run.raceStarted = true;
        car.PutDriverBack();
        ShowHealth();
    }
}
